namespace Fenlo.Desktop.Rendering;

/// <summary>What drawing the meshes, and their shadows, asked of OpenGL.</summary>
public readonly record struct Workload(int DrawCalls, int Triangles)
{
    public static Workload operator +(Workload a, Workload b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}

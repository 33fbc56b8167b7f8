namespace Fenlo.Desktop.Rendering;

/// <summary>What the 3-D passes, shadows included, asked of OpenGL.</summary>
public readonly record struct Workload(int DrawCalls, int Triangles)
{
    public static Workload operator +(Workload a, Workload b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}

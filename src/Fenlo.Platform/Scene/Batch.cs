using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>How freely copies of a mesh are turned. The less, the more of its faces are known never to show.</summary>
public enum Turning
{
    None,
    AboutVertical,
    Free,
}

/// <summary>The copies of one mesh that are drawn together.</summary>
public sealed class Batch(Mesh mesh, bool mirrored)
{
    private const float Tolerance = 0.01f;

    private readonly List<Matrix4x4> copies = [];

    public Mesh Mesh { get; } = mesh;

    /// <summary>The copies are mirror images, whose triangles run the other way round.</summary>
    public bool Mirrored { get; } = mirrored;

    public Turning Turning { get; private set; }

    public ReadOnlySpan<Matrix4x4> Copies => CollectionsMarshal.AsSpan(copies);

    internal void Add(in Matrix4x4 world)
    {
        copies.Add(world);
        Turning = (Turning)Math.Max((int)Turning, (int)TurningOf(world));
    }

    internal void Clear()
    {
        copies.Clear();
        Turning = Turning.None;
    }

    /// <summary>Uneven scaling tilts the faces too, so it counts as a free turn.</summary>
    private Turning TurningOf(in Matrix4x4 world)
    {
        var scale = world.M22;
        bool Near(float value, float expected) => MathF.Abs(value - expected) <= Tolerance * scale;

        var upright = !Mirrored && Near(world.M12, 0) && Near(world.M32, 0) && Near(world.X.Length(), scale) && Near(world.Z.Length(), scale);
        return !upright ? Turning.Free : Near(world.M13, 0) && world.M11 > 0 ? Turning.None : Turning.AboutVertical;
    }
}

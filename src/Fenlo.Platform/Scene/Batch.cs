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

/// <summary>The copies of one mesh that are turned alike, and so are drawn together.</summary>
public sealed class Batch(Mesh mesh, Turning turning)
{
    private const float Tolerance = 0.01f;

    private readonly List<Matrix4x4> copies = [];

    public Mesh Mesh { get; } = mesh;

    public Turning Turning { get; } = turning;

    public ReadOnlySpan<Matrix4x4> Copies => CollectionsMarshal.AsSpan(copies);

    /// <summary>Mirroring and uneven scaling tilt the faces too, so they count as a free turn.</summary>
    internal static Turning TurningOf(in Matrix4x4 world)
    {
        var scale = world.M22;
        bool Near(float value, float expected) => MathF.Abs(value - expected) <= Tolerance * scale;

        var upright = Near(world.M12, 0) && Near(world.M32, 0) && Near(world.M11, world.M33) && Near(world.M13, -world.M31)
            && Near(MathF.Sqrt(world.M11 * world.M11 + world.M13 * world.M13), scale);
        return !upright ? Turning.Free : Near(world.M13, 0) && world.M11 > 0 ? Turning.None : Turning.AboutVertical;
    }

    internal void Add(in Matrix4x4 world) => copies.Add(world);

    internal void Clear() => copies.Clear();
}

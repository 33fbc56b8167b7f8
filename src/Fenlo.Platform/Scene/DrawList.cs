using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>Everything that one view shows at one moment, gathered for the renderer.</summary>
public sealed class DrawList
{
    private readonly List<(Mesh Mesh, Matrix4x4 World, bool CastsShadow)> items = [];

    /// <summary>The scene time at which the animations are shown.</summary>
    public double Time { get; private set; }

    public IReadOnlyList<(Mesh Mesh, Matrix4x4 World, bool CastsShadow)> Items => items;

    public void Collect(Node root, double time)
    {
        items.Clear();
        Time = time;
        root.Collect(this, Matrix4x4.Identity);
    }

    public void Add(Shape shape, in Matrix4x4 world, bool castsShadow) => items.Add((shape.Mesh, world, castsShadow));
}

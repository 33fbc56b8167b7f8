using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>Everything that one view shows at one moment, gathered for the renderer.</summary>
public sealed class DrawList
{
    /// <summary>What is flatter than this lies on the ground and casts no shadow.</summary>
    private const float LeastCastingHeight = 0.3f;

    private Matrix4x4 toPicture;
    private Matrix4x4 shadowToPicture;
    private Vector2 halfPicture;

    /// <summary>The scene time at which the animations are shown.</summary>
    public double Time { get; private set; }

    /// <summary>What is in the picture.</summary>
    public BatchSet Seen { get; } = new();

    /// <summary>What casts a shadow in the picture, whether or not it is in it.</summary>
    public BatchSet Casting { get; } = new();

    /// <param name="aspect">The picture's width over its height.</param>
    public void Collect(Node root, Camera camera, float aspect, double time)
    {
        Seen.Clear();
        Casting.Clear();
        Time = time;
        toPicture = camera.View;
        shadowToPicture = Sun.ToGround * toPicture;
        halfPicture = new(camera.Size * aspect, camera.Size);
        root.Collect(this, Matrix4x4.Identity);
    }

    public void Add(Shape shape, in Matrix4x4 world, bool castsShadow)
    {
        var mesh = shape.Mesh;
        var box = mesh.Bounds.Transformed(world);
        var seen = Overlaps(box.Transformed(toPicture));
        if (seen)
        {
            Seen.Add(mesh, world);
        }

        if (castsShadow && box.Max.Y >= LeastCastingHeight && (seen || Overlaps(box.Transformed(shadowToPicture))))
        {
            Casting.Add(mesh, world);
        }
    }

    /// <summary>Whether anything within a box of the world, or its shadow, could be in the picture.</summary>
    internal bool MayShow(in Bounds box) => Overlaps(box.Transformed(toPicture)) || Overlaps(box.Transformed(shadowToPicture));

    private bool Overlaps(in Bounds box) =>
        box.Min.X <= halfPicture.X && box.Max.X >= -halfPicture.X && box.Min.Y <= halfPicture.Y && box.Max.Y >= -halfPicture.Y;
}

using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

/// <summary>The timbers and the small parts that the products share.</summary>
internal static class Woodwork
{
    public static readonly Rgba Honey = 0xEDB04E;
    public static readonly Rgba Cherry = 0xC4683A;
    public static readonly Rgba Walnut = 0x96603A;
    public static readonly Rgba Driftwood = 0x9A948E;

    /// <summary>A rounded mass, by its centre and its three radii.</summary>
    public static Shape Lump(float x, float y, float along, float up, float across, Rgba colour, float tilt = 0) =>
        Sphere(1, colour, 7, 4).Turned(z: 90).Scaled(along, up, across).Turned(z: tilt).At(x, y, 0).Smooth();

    /// <summary>Rods from joint to joint in the x-y plane, each joint with its own radius.</summary>
    public static Shape Limb(Rgba colour, params (float X, float Y, float Radius)[] joints) => Many(joints.Length - 1, i =>
    {
        var (from, to) = (joints[i], joints[i + 1]);
        var (start, end) = (new Vector3(from.X, from.Y, 0), new Vector3(to.X, to.Y, 0));

        // Each rod runs on a little into the next, which closes the gap on the outside of a bend.
        var overlap = i + 2 < joints.Length ? Vector3.Normalize(end - start) * to.Radius * 0.4f : Vector3.Zero;
        return Rod(start, end + overlap, from.Radius, colour, 5, to.Radius).Smooth();
    });

    /// <summary>Part of a ring in the x-y plane, centred on the origin, from one angle anticlockwise to another.</summary>
    public static Shape Arch(
        float radius, float width, float depth, Rgba colour, float fromDegrees = 0, float toDegrees = 180, int steps = 6)
    {
        IEnumerable<(float, float)> Edge(float reach) => Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => (reach * angle.CosPi, reach * angle.SinPi));

        return Extrusion(depth, colour, [.. Edge(radius + width / 2), .. Edge(radius - width / 2).Reverse()]);
    }

    /// <summary>Something turned on the lathe.</summary>
    public static Shape Spun(Rgba colour, params (float Radius, float Y)[] profile) => Lathe(12, colour, profile).Smooth();

    /// <summary>A small bead, for an eye, a knob or a rivet.</summary>
    public static Shape Bead(float radius, Rgba colour) => Sphere(radius, colour, 5, 3).Smooth();

    /// <summary>A round spot of paint that faces +z.</summary>
    public static Shape Spot(float radius, Rgba colour, int sides = 6) => Disc(radius, colour, sides).Turned(x: 90);

    /// <summary>A shape on both flanks of a figure, each a distance from its middle.</summary>
    public static Shape Pair(this Shape shape, float apart) => shape.At(0, 0, apart).MirroredInDepth();

    /// <summary>A shape at the four corners of a rectangle.</summary>
    public static Shape AtCorners(this Shape shape, float x, float z) => shape.At(x, 0, z).Mirrored().MirroredInDepth();
}

namespace Fenlo.Platform.Geometry;

/// <summary>
/// The modelling kit's primitives, for <c>using static</c>. Upright ones stand on the origin; round ones are centred on it.
/// </summary>
public static class Kit
{
    /// <summary>A box that stands on the origin.</summary>
    public static Shape Box(float width, float height, float depth, Rgba colour) =>
        Extrusion(depth, colour, (-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));

    /// <summary>A gable that stands on the origin, its ridge running from front to back.</summary>
    public static Shape Wedge(float width, float height, float depth, Rgba colour) =>
        Extrusion(depth, colour, (-width / 2, 0), (width / 2, 0), (0, height));

    public static Shape Cylinder(float radius, float height, Rgba colour, int sides = 8) => Taper(radius, radius, height, colour, sides);

    public static Shape Cone(float radius, float height, Rgba colour, int sides = 8) => Taper(radius, 0, height, colour, sides);

    public static Shape Taper(float bottomRadius, float topRadius, float height, Rgba colour, int sides = 8) =>
        Lathe(sides, colour, (0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    /// <summary>A flat round patch that faces up.</summary>
    public static Shape Disc(float radius, Rgba colour, int sides = 12) => Lathe(sides, colour, (radius, 0), (0, 0));

    /// <summary>A flat outline on the ground, convex or not, that faces up.</summary>
    public static Shape Patch(Rgba colour, params (float X, float Z)[] outline) => new((builder, finish) =>
    {
        var points = Polygon.Anticlockwise(outline);
        Vector3 Corner(int i) => new(points[i].X, 0, points[i].Y);

        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            builder.Face(finish, colour, [Corner(c), Corner(b), Corner(a)]);
        }
    });

    /// <summary>A sphere centred on the origin.</summary>
    public static Shape Sphere(float radius, Rgba colour, int sides = 8, int bands = 5) =>
        Lathe(sides, colour, Arc(0, radius, -90, 90, bands));

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public static Shape Dome(float radius, Rgba colour, int sides = 8, int bands = 3) =>
        Lathe(sides, colour, [(0, 0), .. Arc(0, radius, 0, 90, bands)]);

    /// <summary>A ring that lies flat, centred on the origin.</summary>
    public static Shape Torus(float radius, float tubeRadius, Rgba colour, int sides = 10, int tubeSides = 4) =>
        Lathe(sides, colour, Arc(radius, tubeRadius, -180, 180, tubeSides));

    /// <summary>A pole from one point to another, tapering if it is given an end radius.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Rgba colour, int sides = 5, float? endRadius = null)
    {
        var span = to - from;
        var lean = float.RadiansToDegrees(MathF.Acos(Math.Clamp(span.Y / span.Length(), -1, 1)));
        return Taper(radius, endRadius ?? radius, span.Length(), colour, sides).Turned(lean, Angles.Heading(span)).At(from);
    }

    public static Shape Many(int count, Func<int, Shape> part) => Shape.Join(Enumerable.Range(0, count).Select(part));

    /// <summary>An outline in the x-y plane, convex or not, given a depth centred on that plane.</summary>
    public static Shape Extrusion(float depth, Rgba colour, params (float X, float Y)[] outline) => new((builder, finish) =>
    {
        var points = Polygon.Anticlockwise(outline);
        Vector3 Front(int i) => new(points[i % points.Length], depth / 2);
        Vector3 Back(int i) => new(points[i % points.Length], -depth / 2);

        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            builder.Face(finish, colour, [Front(a), Front(b), Front(c)]);
            builder.Face(finish, colour, [Back(c), Back(b), Back(a)]);
        }

        for (var i = 0; i < points.Length; i++)
        {
            builder.Face(finish, colour, [Front(i), Back(i), Back(i + 1), Front(i + 1)]);
        }
    });

    /// <summary>
    /// A profile spun round the vertical axis, with a flat side to the front. It runs up the outside (and, for a bowl, on down the
    /// inside); a radius of 0 closes an end.
    /// </summary>
    public static Shape Lathe(int sides, Rgba colour, params (float Radius, float Y)[] profile) => Lathe(sides, _ => colour, profile);

    /// <summary>A spun profile with a colour for each side.</summary>
    public static Shape Lathe(int sides, Func<int, Rgba> colour, params (float Radius, float Y)[] profile) => new((builder, finish) =>
    {
        Vector3 Spin(float radius, float y, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
            return new(radius * sin, y, radius * cos);
        }

        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            var (lowNormal, highNormal) = (ProfileNormal(profile, i, i - 1), ProfileNormal(profile, i, i + 1));
            for (var side = 0; side < sides; side++)
            {
                ReadOnlySpan<Vector3> corners =
                [
                    Spin(low.Radius, low.Y, side), Spin(low.Radius, low.Y, side + 1),
                    Spin(high.Radius, high.Y, side + 1), Spin(high.Radius, high.Y, side),
                ];
                ReadOnlySpan<Vector3> normals =
                [
                    Spin(lowNormal.X, lowNormal.Y, side), Spin(lowNormal.X, lowNormal.Y, side + 1),
                    Spin(highNormal.X, highNormal.Y, side + 1), Spin(highNormal.X, highNormal.Y, side),
                ];
                builder.Face(finish, colour(side), corners, normals);
            }
        }
    });

    /// <summary>The normal where a segment of a profile meets a neighbour: shared at a gentle bend, the segment's own at an edge.</summary>
    private static Vector2 ProfileNormal((float Radius, float Y)[] profile, int segment, int neighbour)
    {
        Vector2 Of(int i) => Vector2.Normalize(new(profile[i + 1].Y - profile[i].Y, profile[i].Radius - profile[i + 1].Radius));

        var own = Of(segment);
        var gentle = neighbour >= 0 && neighbour + 1 < profile.Length && Vector2.Dot(own, Of(neighbour)) > 0.45f;
        return gentle ? own + Of(neighbour) : own;
    }

    private static (float, float)[] Arc(float centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => (centre + radius * angle.CosPi, radius * angle.SinPi)),
    ];
}

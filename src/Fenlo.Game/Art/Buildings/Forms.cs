using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>Plain solids that the buildings need beyond the modelling kit's.</summary>
internal static class Forms
{
    /// <summary>A centred cylinder that shows its round face to the front.</summary>
    public static Shape Puck(float radius, float depth, Rgba colour, int sides = 10) =>
        Cylinder(radius, depth, colour, sides).At(0, -depth / 2, 0).Turned(x: 90);

    /// <summary>A centred cylinder that runs from left to right.</summary>
    public static Shape Shaft(float radius, float length, Rgba colour, int sides = 8) => Puck(radius, length, colour, sides).Turned(y: 90);

    /// <summary>A round mark that faces the front.</summary>
    public static Shape Spot(float radius, Rgba colour, int sides = 8) => Disc(radius, colour, sides).Turned(x: 90);

    /// <summary>An oblong mark that stands on the origin and faces the front.</summary>
    public static Shape Patch(float width, float height, Rgba colour) =>
        Spot(MathF.Sqrt(0.5f), colour, 4).At(0, 0.5f, 0).Scaled(width, height, 1);

    /// <summary>A band round an upright cylinder.</summary>
    public static Shape Band(float radius, float height, Rgba colour, int sides = 8) => Lathe(sides, colour, (radius, 0), (radius, height));

    /// <summary>A sphere of few faces, for things that are small or many.</summary>
    public static Shape Bead(float radius, Rgba colour) => Sphere(radius, colour, 5, 3);

    public static Shape Beam((float X, float Y, float Z) from, (float X, float Y, float Z) to, float radius, Rgba colour) =>
        Rod(new(from.X, from.Y, from.Z), new(to.X, to.Y, to.Z), radius, colour, 4);

    /// <summary>A slab with a round top that stands on the origin.</summary>
    public static Shape Arch(float width, float height, float depth, Rgba colour) =>
        Extrusion(depth, colour, [(-width / 2, 0), (width / 2, 0), .. Curve(width / 2, 0, 180, 6, height - width / 2)]);

    /// <summary>A curved strip round the origin that faces the front. Its angles run anticlockwise from the right.</summary>
    public static Shape Bow(float radius, float thickness, float depth, Rgba colour, float from = 0, float to = 180, int steps = 7) =>
        Extrusion(depth, colour, [.. Curve(radius, from, to, steps), .. Curve(radius - thickness, to, from, steps)]);

    /// <summary>A centred star that faces the front; with many short points it is a cog or a saw.</summary>
    public static Shape Star(float radius, Rgba colour, int points = 5, float waist = 0.48f, float depth = 0.35f) =>
        Extrusion(depth,
            colour, [.. Curve(radius, 90, 450, points * 2).Skip(1).Select((p, i) => i % 2 == 0 ? (p.X * waist, p.Y * waist) : p)]);

    /// <summary>Parts spread evenly round the axis that points to the front.</summary>
    public static Shape Spokes(int count, Func<int, Shape> part) => Many(count, i => part(i).Turned(z: 360f * i / count));

    /// <summary>A spun profile whose sides take turns at two colours.</summary>
    public static Shape Gores(int pairs, Rgba first, Rgba second, params (float Radius, float Y)[] profile) =>
        Lathe(pairs * 2, side => side % 2 == 0 ? first : second, profile);

    private static IEnumerable<(float X, float Y)> Curve(float radius, float from, float to, int steps, float lift = 0) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => (radius * angle.CosPi, radius * angle.SinPi + lift));
}

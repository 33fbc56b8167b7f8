using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The parts that hats share. A hat is modelled standing on the origin, round a head that is 1.7 in radius there.</summary>
internal static class Millinery
{
    public static readonly Rgba Scarlet = 0xE23B3B;
    public static readonly Rgba Felt = 0x45414F;
    public static readonly Rgba Straw = 0xF2D17C;
    public static readonly Rgba Sky = 0x3D9BF0;
    public static readonly Rgba Clover = 0x2FA84F;

    /// <summary>How far a hat is pulled down over the crown of the head.</summary>
    private const float Depth = 0.8f;

    public static Shape Hat(params Shape[] parts) => Shape.Join(parts).At(0, -Depth, 0).Smooth();

    /// <summary>A brim whose edge is turned up by <paramref name="lift"/>, or droops if that is negative.</summary>
    public static Shape Brim(float radius, Rgba colour, float lift = 0) =>
        Lathe(12, colour, (0, -0.1f), (radius, lift - 0.1f), (radius, lift + 0.08f), (1.5f, 0.1f));

    public static Shape Band(float radius, float height, Rgba colour) =>
        Lathe(12, colour, (radius, 0), (radius, height), (radius - 0.25f, height));

    public static Shape Cap(Rgba colour, float height = 1.6f) => Dome(1.85f, colour, 12).Scaled(1, height / 1.85f, 1);

    public static Shape Ball(float radius, Rgba colour) => Sphere(radius, colour, 6, 4);

    public static Shape Bead(float radius, Rgba colour) => Sphere(radius, colour, 4, 2);

    /// <summary>A round patch that faces the front.</summary>
    public static Shape Dot(float radius, Rgba colour, int sides = 6) => Disc(radius, colour, sides).Turned(90);

    /// <summary>A flat outline that faces the front.</summary>
    public static Shape Badge(Rgba colour, params (float X, float Y)[] outline) =>
        Patch(colour, [.. outline.Select(point => (point.X, -point.Y))]).Turned(90);

    public static Shape Star(float radius, Rgba colour) => Badge(colour, StarOutline(radius));

    public static (float X, float Y)[] StarOutline(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius * 0.48f, 90 + 36 * i))];

    /// <summary>A spot on a ball about the origin, so many degrees down from its top and round from its front.</summary>
    public static Shape Spot(float ballRadius, float radius, Rgba colour, float down, float round) =>
        Disc(radius, colour, 6).At(0, ballRadius, 0).Turned(down, round);

    public static Shape Flower(Rgba petals) =>
        Patch(petals, [.. Enumerable.Range(0, 15).Select(i => Polar(i % 3 == 0 ? 0.3f : 0.68f, 24 * i))]) + Cone(0.26f, 0.15f, Gold, 5);

    public static Shape Feather(Rgba colour) =>
        Extrusion(0.14f, colour, (0, 0), (0.42f, 0.9f), (0.4f, 1.7f), (-0.1f, 2.4f), (-0.36f, 1.2f));

    /// <summary>A flat band that stands on the x-y plane and curves round the origin between two angles.</summary>
    public static Shape Arch(float inner, float outer, float depth, Rgba colour, float from = 0, float to = 180, int steps = 6)
    {
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps)).ToArray();
        return Extrusion(depth, colour, [.. angles.Select(a => Polar(outer, a)),
            .. Enumerable.Reverse(angles).Select(a => Polar(inner, a))]);
    }

    /// <summary>A bent horn through the points, thinning from its first radius to its last.</summary>
    public static Shape Horn(Rgba colour, float radius, float endRadius, params Vector3[] points)
    {
        float RadiusAt(int i) => float.Lerp(radius, endRadius, (float)i / (points.Length - 1));

        // Each length runs a little into the next, which closes the outside of the bend.
        return Many(points.Length - 1, i =>
            Rod(points[i], Vector3.Lerp(points[i], points[i + 1], 1.12f), RadiusAt(i), colour, 5, RadiusAt(i + 1)));
    }

    /// <summary>A dome of coloured panels, like a beach ball's.</summary>
    public static Shape Panels(int count, (float Radius, float Y)[] profile, params Rgba[] colours) =>
        Lathe(count, panel => colours[panel % colours.Length], profile);

    public static (float X, float Y) Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return (radius * cos, radius * sin);
    }

    public static Shape Skull(Rgba holes) => Shape.Join(
        Box(1.5f, 0.17f, 0.04f, Snow).At(0, -0.08f, 0).Turned(z: 32).Mirrored().At(0, -0.22f, 0),
        Dot(0.44f, Snow, 8).At(0, 0.08f, 0.05f),
        Badge(Snow, (-0.22f, -0.5f), (0.22f, -0.5f), (0.26f, 0), (-0.26f, 0)).At(0, 0, 0.05f),
        Dot(0.13f, holes).At(0.18f, 0.04f, 0.08f).Mirrored());
}

/*
 * Holds ready-made sprays, each a shape with a count, a life in seconds and the figures for its
 * flight. Effect, PlotMarkers, DigSite and FenloFigure put them into Particles, as they stand or
 * as a changed copy made by a with expression, so a new figure here reaches each copy that does
 * not set its own. Static fields are set in the order they are written, so Cloud must stand above
 * Dust and Puff, which scale it.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Effects;

/// <summary>The kinds of particle that effects are mixed from.</summary>
public static class Sprays
{
    /// <summary>Degrees about x that stand a flat shape square to the camera.</summary>
    private const float TowardsCamera = -36;

    private static readonly Shape Cloud =
        (Sphere(1, 0xFFF6E2, 10, 6) + Sphere(0.7f, 0xF6E7C8, 8, 5).At(0.85f, -0.3f, 0).Mirrored()).Glowing();

    public static readonly Spray Dust = new(Cloud.Scaled(2.3f), 24, 0.9f) { Radius = 8, Reach = 8, Height = 1, Rise = 4 };

    /// <summary>
    /// The life of 0.55 seconds fits inside the 0.7 that FinishedProduct promises.
    /// </summary>
    public static readonly Spray Puff = new(Cloud.Scaled(1.2f), 9, 0.55f) { Radius = 0.8f, Reach = 3.5f, Height = 1, Rise = 4 };

    /// <summary>
    /// Placing replaces Radius, Reach, Rise and Life, but takes the count of 12, the Height and the
    /// Gravity from here.
    /// </summary>
    public static readonly Spray Stars =
        new(Star(5, 1.5f, 0.7f, Gold), 12, 0.9f) { Radius = 1, Reach = 8, Height = 2, Rise = 26, Gravity = 45 };

    public static readonly Spray Glints =
        new(Star(4, 1.2f, 0.35f, Snow), 7, 1.1f) { Radius = 3, Reach = 3, Height = 1, Rise = 7, Stagger = 1 };

    public static readonly Spray Arrows = new(
        Sign(0x7BEA4E, (-0.6f, -1.5f), (0.6f, -1.5f), (0.6f, 0), (1.5f, 0), (0, 1.8f), (-1.5f, 0), (-0.6f, 0)), 9, 0.8f)
    { Radius = 10, Height = 3, Rise = 24, Stagger = 0.4f };

    public static readonly Spray Bolts = new(
        Sign(0x6FE0FF, (0.7f, 2.2f), (-1.3f, -0.3f), (-0.1f, -0.3f), (-0.7f, -2.2f), (1.3f, 0.5f), (0.1f, 0.5f)), 7, 1.1f)
    { Radius = 3, Reach = 7, Height = 8, Rise = 16, Stagger = 0.3f };

    public static readonly Spray Chips =
        new(Box(0.9f, 0.25f, 0.5f, PaleWood), 7, 0.8f) { Reach = 6, Height = 2.4f, Rise = 15, Gravity = 50, Spin = 700 };

    public static readonly Spray Popcorn =
        new(Sphere(0.35f, Snow, 4, 3), 6, 0.6f) { Reach = 1.2f, Rise = 12, Gravity = 36, Stagger = 1, Repeats = true };

    public static readonly Spray Droplets =
        new(Sphere(0.22f, Water, 4, 2), 10, 0.45f) { Reach = 0.9f, Rise = 6, Stagger = 1, Repeats = true };

    public static readonly Spray Fireflies = new(Sphere(0.45f, 0xEEFF8A, 5, 3).Glowing(), 5, 5)
    { Radius = 4, Reach = 10, Height = 3, Rise = 1.6f, Stagger = 1, Repeats = true };

    public static readonly Spray Snores = new(
        Sign(Snow, (-1, 1), (1, 1), (1, 0.5f), (-0.2f, -0.5f), (1, -0.5f), (1, -1), (-1, -1), (-1, -0.5f), (0.2f, 0.5f), (-1, 0.5f)), 3, 3)
    { Reach = 2, Rise = 3, Stagger = 1, Repeats = true };

    /// <summary>Leaves or scraps of paper that flutter down.</summary>
    public static Spray Flutter(Rgba colour, int count, float life) =>
        new(Box(1.1f, 0.1f, 0.7f, colour), count, life) { Reach = 18, Height = 6, Rise = 26, Gravity = 28, Spin = 500 };

    /// <summary>
    /// The corners go round from the top at equal angles, on the outer radius for even i and the
    /// inner for odd. Five points make ten corners 36 degrees apart: with radii 1.5 and 0.7 the
    /// first is (0, 1.5) and the second about (0.41, 0.57).
    /// </summary>
    private static Shape Star(int points, float outer, float inner, Rgba colour) => Sign(colour,
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (Angle: MathF.PI * i / points, Radius: i % 2 == 0 ? outer : inner))
            .Select(tip => (tip.Radius * MathF.Sin(tip.Angle), tip.Radius * MathF.Cos(tip.Angle))),
    ]);

    /// <summary>
    /// Outlines are given upright, with the top at +y, and the finished plate is tilted as a whole.
    /// </summary>
    private static Shape Sign(Rgba colour, params (float X, float Y)[] outline) =>
        Extrusion(0.1f, colour, outline).Turned(TowardsCamera).Glowing();
}

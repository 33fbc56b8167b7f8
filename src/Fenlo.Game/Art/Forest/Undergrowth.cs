/*
 * Makes each small plant and stone once, modelled from the ground up so that callers need only
 * place and scale it, and offers Blot for ground patches of any size.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Forest;

/// <summary>The small things that break up the ground.</summary>
internal static class Undergrowth
{
    public static readonly Shape Tuft = Many(3, i => Blade(0x6FB946).Turned(z: 28 * i - 28).At(0.45f - 0.45f * i, 0, 0));

    public static readonly Shape Pebbles = Rock(0.9f) + Rock(0.55f).At(1.4f, 0, 0.6f);

    public static readonly Shape Boulder = Rock(3.2f).Turned(y: 20) + Rock(1.7f).At(3, 0, 1.6f);

    public static readonly Shape Fern = Lathe(3, 0x66BD4F, (0, 0), (0.6f, 1.5f), (0, 3.2f)).Turned(52).Around(5);

    public static readonly Shape Toadstools = Toadstool() + Toadstool().Scaled(0.65f).At(1.6f, 0, 0.8f);

    /// <summary>
    /// The berries sit 2.8 from the middle of a dome of radius 3, so their own 0.45 makes them
    /// stick out.
    /// </summary>
    public static readonly Shape Bush = Dome(3, 0x55AB4C, 6, 2) + Dome(2.1f, 0x66B94F, 5, 2).At(2.8f, 0, 1)
        + Many(3, i => Sphere(0.45f, 0xF2607A, 3, 2).At(0, 0, 2.8f).Turned(-25 - 14 * i, 45 * i - 50));

    /// <summary>
    /// Callers also pick flowers by index, so the order matters.
    /// </summary>
    public static readonly Shape[] Flowers = [Posy(Snow, Gold), Posy(0xFFE052, Amber), Posy(0xFF9EC0, Snow), Posy(0x9DB8FF, Snow)];

    /// <summary>A flat, roughly round patch.</summary>
    public static Shape Blot(float radius, float roughness, Rgba colour, int corners, int seed = 0) => Patch(colour,
    [
        .. Enumerable.Range(0, corners).Select(i => MathF.Tau * i / corners).Select(angle =>
        {
            // Whole multiples of the angle bring the outline back to its start. The swell stays
            // within 2.2 either way, so radius 100 with roughness 4 reaches from 95.6 to 104.4.
            // Keep the roughness well below the radius, or corners would cross the centre.
            var swell = MathF.Sin(3 * angle + seed) + 0.7f * MathF.Sin(5 * angle + 2 * seed) + 0.5f * MathF.Sin(11 * angle);
            var reach = radius + roughness * swell / 2;
            return (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
        }),
    ]);

    private static Shape Rock(float radius) => Lathe(5, Stone, (radius, 0), (0.7f * radius, 0.6f * radius), (0, 0.75f * radius));

    private static Shape Toadstool() => Lathe(4, Cream, (0.4f, 0), (0.3f, 1)) + Lathe(6, 0xE5483A, (1.1f, 0.9f), (0.75f, 1.5f), (0, 1.7f))
        + Disc(0.25f, Snow, 4).Turned(20).At(0.1f, 1.65f, 0.45f);

    /// <summary>
    /// The heart lies 0.03 above the petals before both are tilted, so the two discs never share a
    /// plane.
    /// </summary>
    private static Shape Posy(Rgba petals, Rgba heart) => Many(3, i => (Disc(0.62f, petals, 5) + Disc(0.24f, heart, 4).At(0, 0.03f, 0))
        .Turned(25).At(1.5f * i - 1.5f, 0.35f, i % 2 * 1.9f - 0.4f * i));

    /// <summary>
    /// The patch starts out flat with its tip at -1.8; turning it 42 degrees lifts the tip to about
    /// 1.2.
    /// </summary>
    private static Shape Blade(Rgba colour) => Patch(colour, (-0.45f, 0), (0.45f, 0), (0, -1.8f)).Turned(42);
}

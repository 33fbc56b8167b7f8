using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Forest;

/// <summary>The small things that break up the ground.</summary>
internal static class Undergrowth
{
    public static readonly Shape Tuft = Many(3, i => Blade(0x62A844).Turned(z: 28 * i - 28).At(0.45f - 0.45f * i, 0, 0));

    public static readonly Shape Pebbles = Rock(0.9f) + Rock(0.55f).At(1.4f, 0, 0.6f);

    /// <summary>A flat, roughly round patch.</summary>
    public static Shape Blot(float radius, float roughness, Rgba colour, int corners, int seed = 0) => Patch(colour,
    [
        .. Enumerable.Range(0, corners).Select(i => MathF.Tau * i / corners).Select(angle =>
        {
            var swell = MathF.Sin(3 * angle + seed) + 0.7f * MathF.Sin(5 * angle + 2 * seed) + 0.5f * MathF.Sin(11 * angle);
            var reach = radius + roughness * swell / 2;
            return (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
        }),
    ]);

    private static Shape Rock(float radius) => Lathe(5, Stone, (radius, 0), (0.7f * radius, 0.6f * radius), (0, 0.75f * radius));

    private static Shape Blade(Rgba colour) => Patch(colour, (-0.35f, 0), (0.35f, 0), (0, -2)).Turned(60);
}

/*
 * Stacks flat layers a few hundredths apart, so that height decides what covers what, from the far
 * forest floor at -0.16 up to the trails at -0.06. Of sizes them by the wave's outermost ring and
 * adds a trail for each open ring. Patches and trail edges use dice with fixed seeds, so a wave's
 * ground comes out the same each time.
 */
using static Fenlo.Game.Art.Forest.Undergrowth;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Forest;

/// <summary>The flat ground: forest floor, clearing, patches of other greens and trails, in layers just below zero.</summary>
internal static class Terrain
{
    private const float Horizon = 1200;

    private static readonly Rgba Trodden = Earth.Mix(Grass, 0.25f);

    public static Shape Of(int wave)
    {
        var edge = Landscape.RingRadius(wave);
        // In wave 1 the edge is 40: the far ring begins at 80, beneath a forest floor reaching
        // about 100, which hides the seam, and there are 6 + 14 = 20 meadows.
        return Shape.Join(
            Lathe(24, ForestFloor.Mix(Pine, 0.45f), (Horizon, 0), (edge + 40, 0)).At(0, -0.16f, 0),
            Blot(edge + 60, 4, ForestFloor, 96, 4).At(0, -0.14f, 0),
            Blot(edge + 30, 3.5f, Grass, 96, 1).At(0, -0.12f, 0),
            Many((int)(edge * edge / 260) + 14, i => Meadow(i, edge + 18)),
            Many(wave, i => RingTrail(i + 1)).At(0, -0.06f, 0));
    }

    private static Shape Meadow(int seed, float within)
    {
        var dice = new Dice(seed);
        var sunny = seed % 2 == 0;
        var radius = dice.Next(5, 11);
        // The square root spreads patches evenly over the area; without it they would crowd the
        // middle.
        return Blot(radius, radius / 5, sunny ? Grass.Mix(0xD8E870, 0.2f) : Grass.Mix(ForestFloor, 0.4f), 16, seed)
            .At(within * MathF.Sqrt(dice.Next()), sunny ? -0.08f : -0.1f, 0).Turned(y: dice.Next(0, 360));
    }

    /// <summary>The trail through a ring's plots, and six that join it to the ring within.</summary>
    private static Shape RingTrail(int ring)
    {
        var outer = Landscape.RingRadius(ring);
        var inner = ring == 1 ? 0 : Landscape.RingRadius(ring - 1);
        // 5 + 6 * ring is a whole number, so the wobble closes after one round.
        var loop = Trail((int)outer, share => Towards(MathF.Tau * share) * (outer + 1.5f * MathF.Sin(MathF.Tau * share * (5 + 6 * ring))));
        var spoke = Trail(8, share => new(float.Lerp(inner, outer, share), 1.6f * MathF.Sin(MathF.Tau * share)));
        return loop + spoke.Around(6).Turned(y: 30 * (ring - 1));
    }

    private static Shape Trail(int steps, Func<float, Vector2> course)
    {
        (float, float) Verge(int step, int side)
        {
            var point = course((float)step / steps);
            var along = Vector2.Normalize(course((step + 0.1f) / steps) - point);
            // The remainder gives the last step the first one's dice, so a loop's ends meet.
            point += new Vector2(-along.Y, along.X) * side * new Dice(step % steps * side).Next(1.5f, 2.4f);
            return (point.X, point.Y);
        }

        return Many(steps, i => Patch(Trodden, Verge(i, 1), Verge(i + 1, 1), Verge(i + 1, -1), Verge(i, -1)));
    }

    private static Vector2 Towards(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}

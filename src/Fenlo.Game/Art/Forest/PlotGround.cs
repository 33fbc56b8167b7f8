using static Fenlo.Game.Art.Forest.Undergrowth;
using static Fenlo.Game.Art.Palette;

namespace Fenlo.Game.Art.Forest;

/// <summary>The worn earth under an open plot. It lies just below zero, so that any floor covers it.</summary>
public sealed class PlotGround : Node
{
    private static readonly Shape[] Variants = [.. Enumerable.Range(0, 4).Select(Variant)];

    /// <summary>The look goes with the spot, so the ground stays as it is when two plots change places.</summary>
    protected override void Draw(DrawList list, in Matrix4x4 world) =>
        list.Add(Dice.At(world.Translation).Pick(Variants), world, castsShadow: false);

    private static Shape Variant(int seed) => Shape.Join(
        Blot(14.6f, 1, Earth.Mix(Grass, 0.45f), 32, seed + 1).At(0, -0.045f, 0),
        Blot(13.6f, 0.8f, Earth, 32, seed).At(0, -0.03f, 0),
        Blot(8, 1.1f, Earth.Lighter(0.12f), 16, seed + 2).At(-0.6f, -0.015f, 0.4f),
        Kit.Many(7, i => Kit.Disc(0.4f + 0.15f * (i % 3), Earth.Darker(0.1f), 5)
            .At(9.8f + i % 3, -0.015f, 0).Turned(y: 53 * i + 40 * seed)),
        Kit.Many(4, i => (i % 2 == 0 ? Pebbles : Tuft).At(OnRim(new Dice(4 * seed + i).Next(i, i + 0.8f) / 4 + 0.3f * seed))));

    private static Vector3 OnRim(float turns) => new Vector3(float.CosPi(2 * turns), 0, float.SinPi(2 * turns)) * 14;
}

using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using static Fenlo.Game.Art.Forest.Undergrowth;
using static Fenlo.Game.Art.Palette;

namespace Fenlo.Game.Art.Forest;

/// <summary>The worn earth under an open plot. It lies just below zero, so that any floor covers it.</summary>
public sealed class PlotGround : Node
{
    private static readonly Shape Model = Shape.Join(
        Blot(14.6f, 0.9f, Earth.Mix(Grass, 0.45f), 32, 1).At(0, -0.045f, 0),
        Blot(13.6f, 0.7f, Earth, 32).At(0, -0.03f, 0),
        Blot(8, 1.1f, Earth.Lighter(0.12f), 16, 2).At(-0.6f, -0.015f, 0.4f),
        Kit.Many(7, i => Kit.Disc(0.4f + 0.15f * (i % 3), Earth.Darker(0.1f), 5).At(9.8f + i % 3, -0.015f, 0).Turned(y: 53 * i)),
        Pebbles.At(-12.6f, 0, 4.6f),
        Pebbles.Turned(y: 130).At(10.6f, 0, -8.6f),
        Tuft.At(11.6f, 0, 7.8f),
        Tuft.At(-9.6f, 0, -9.8f));

    public PlotGround()
        : base(Model) => CastsShadow = false;
}

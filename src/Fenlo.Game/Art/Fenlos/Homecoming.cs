/*
 * Builds the whole picture in its constructor, ground first and then treasure, trees and figures;
 * the movement afterwards comes from the sparkle, the trees and the fenlos themselves.
 */
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Forest;
using static Fenlo.Game.Art.Forest.Undergrowth;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>Three fenlos cheering between stacks of coins and logs: the picture that greets a player who comes back.</summary>
public sealed class Homecoming : Node
{
    public Homecoming()
    {
        Add(new Node(Disc(60, Palette.Grass).At(0, -0.1f, 0) + Blot(9, 1, Palette.Earth, 24).Scaled(2, 1, 0.7f).At(0, -0.05f, 0)
            + Flowers[1].At(-18, 0, 6) + Flowers[2].At(17, 0, 6))
        { CastsShadow = false });
        // The log rows hold 3, 2 and 1 logs. Each row starts 0.95 further along, half the 1.9
        // spacing, so that its logs lie over the gaps below.
        Add(new Node(Coins(7).At(-14, 0, -2) + Coins(4).At(-17, 0, 0.5f) + Coins(2).At(-13, 0, 2)
            + Many(3, row => FenloTools.Log.Turned(y: 70).Repeated(3 - row, x: 1.9f).At(12.5f + 0.95f * row, 0.9f + 1.5f * row, 0))));
        Add(Effect.Sparkle()).Position = new(-14, 0, 1);
        for (var i = 0; i < 6; i++)
        {
            Add(new TreeFigure(1 + i % 2) { Position = new(9 * i - 22.5f, 0, -11 - 3 * (i % 2)) });
        }

        foreach (var role in Enum.GetValues<FenloRole>())
        {
            // Roles 0, 1 and 2 become sides -1, 0 and 1: the middle fenlo stands 2 further
            // forward, and the outer two turn 14 degrees inwards.
            var side = (int)role - 1;
            Add(new FenloFigure(role) { Position = new(6.8f * side, 0, 2.5f - 2 * side * side), Turn = new(0, -14 * side, 0) })
                .animNum = FenloMotion.Cheering;
        }
    }

    private static Shape Coins(int count) =>
        Many(count, i => Cylinder(1.7f, 0.7f, Palette.Gold.Darker(i % 2 * 0.12f), 12).At(0.2f * (i % 3), 0.7f * i, 0));
}

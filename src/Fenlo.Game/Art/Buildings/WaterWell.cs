/*
 * Composes the well's fixed stonework, roof and ornaments into one shared static model, with a
 * rocking windlass and a sliding bucket as its parts. Both parts are given the same 0.15, which
 * keeps handle and bucket in step; change them together.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A stone wishing well with a tiled roof, a windlass and a bucket.</summary>
public static class WaterWell
{
    public static readonly BuildingModel Model = new(
        Paving(8, Stone.Lighter(0.3f)) + Wall + Box(0.8f, 11.4f, 0.8f, DarkWood).At(4.1f, 0, 0).Mirrored()
        + (Wedge(9, 3.4f, 3.6f, PaleWood) + Roof(9.4f, 3.4f, 3.8f, Teal) + Star(0.9f, Gold).At(0, 1.4f, 1.8f)).At(0, 11.4f, 0)
        + Lantern().At(-5, 4.6f, 0.4f) + Vat(1.2f, 1.8f, Water).At(5.2f, 0.2f, 4.2f) + Bush().At(-6.6f, 0, -2.6f)
        + Many(3, i => Flower(i == 1 ? Snow : Pink).At(-6.2f + i, 0, 3 + i * 1.1f))
        + Strewn(4, 1.3f, i => Cylinder(0.55f, 0.2f + i % 2 * 0.3f, Gold, 6)).At(1, 0.2f, 6))
    {
        Parts =
        [
            Rocking(Windlass, new(0, 8, 0), 0.15f, x: 170),
            Sliding(Vat(1.1f, 1.6f, Water) + Bow(1.1f, 0.15f, 0.15f, Iron).At(0, 1.6f, 0)
                + Cylinder(0.1f, 1.6f, Cream, 4).At(0, 2.6f, 0), new(0, 3.7f, 0.3f), 0.15f, y: 0.5f),
        ],
    };

    /// <summary>
    /// Integer division makes three rows of ten blocks, 36 degrees apart, and each row turns 18
    /// degrees further so that the joints are staggered. Block 13 is in row 1: height 1.1, angle
    /// 468 + 18 = 486, which is 126 degrees.
    /// </summary>
    private static Shape Wall =>
        Many(30, i => Box(2.25f, 1.1f, 1.1f, Stone.Lighter(i * 7 % 4 * 0.08f)).At(0, i / 10 * 1.1f, 3.2f).Turned(y: i * 36 + i / 10 * 18))
        + Disc(3, Blue, 10).At(0, 2.4f, 0);

    private static Shape Windlass =>
        Shaft(0.45f, 10.4f, Wood, 6) + Shaft(0.85f, 2.6f, Cream) + Box(0.35f, 1.9f, 0.45f, Iron).At(5.2f, -0.2f, 0)
        + Shaft(0.28f, 1.3f, Red, 5).At(5.8f, 1.5f, 0);
}

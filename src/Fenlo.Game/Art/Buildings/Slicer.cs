/*
 * Joins the shed, bench and cut rounds into the static shape, while the blade, the sliding log and
 * the sawdust are parts. Round serves both as scenery and as the product. The blade, its black
 * slot and the red mount share x = -2.8, so they have to be moved as one.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>An open sawmill whose circular saw cuts a log into rounds.</summary>
public static class Slicer
{
    public static readonly BuildingModel Model = new(
        Shed.Turned(y: -8).At(0, 0, -4.8f) + Bench(10, 3.6f).At(-2, 0, 4) + Box(7.4f, 0.1f, 0.7f, Coal).At(-2.8f, 2.6f, 3.4f)
        + Wedge(3, 2.8f, 0.5f, Red).At(-2.8f, 2.6f, 2.7f) + Many(4, i => Round.At(i % 2 * 0.25f, i * 0.5f, 0)).At(-7.6f, 0, 0.2f)
        + Round.At(-4.4f, 0, 7.4f) + Cone(1.3f, 1, CutWood, 7).At(-1, 0, 7))
    {
        // The blade's centre is 2 above the foot of the slot and its radius is 4.1, so it is about
        // 7.2 wide there and fits the slot's 7.4.
        Parts =
        [
            Spinning(Blade, new(-2.8f, 4.6f, 3.4f), z: 520),
            Sliding(Log(3.6f, 1.1f).Turned(y: -35), new(1.5f, 3.6f, 4.2f), 0.6f, x: 0.4f),
            Sawdust(-0.4f, 4, 4.6f),
        ],
        WorkSpot = new(6, 0, 4),
        WorkFacing = new(0, 0, 5),
        AnimNumOzel = FenloMotion.Sawing,
        uretilenEsya = Round.Turned(x: 30).At(0, 0.6f, 0),
    };

    private static Shape Round =>
        Cylinder(1.4f, 0.5f, DarkWood, 9) + Disc(1.2f, PaleWood, 9).At(0, 0.53f, 0) + Lathe(9, Wood, (0.7f, 0.56f), (0.55f, 0.56f));

    private static Shape Blade =>
        Star(4.1f, Steel.Lighter(0.4f), 16, 0.82f, 0.25f) + Puck(0.9f, 0.6f, Red, 8)
        + Spokes(4, _ => Spot(0.34f, Iron, 6).At(1.9f, 0, 0.16f));

    /// <summary>
    /// Roof's ridge runs front to back, so the gable is turned by 90 to put the eaves in front; its
    /// depth of 12.6 thereby becomes the width.
    /// </summary>
    private static Shape Shed =>
        Posts(12, 8.4f, 4.6f, 0.9f) + (Wedge(5.4f, 2.6f, 12.6f, Wood) + Roof(5.4f, 2.6f, 12.6f, Red)).Turned(y: 90).At(0, 8.4f, 0)
        + Beam((6, 6, 2.3f), (4, 8.4f, 2.3f), 0.3f, DarkWood).Mirrored() + Box(12, 1.2f, 0.3f, Wood).At(0, 0.3f, -2.3f).Repeated(4, y: 1.4f)
        + LogPile(4).At(2, 0, 0) + Lantern().At(-6, 4.6f, 3.2f);
}

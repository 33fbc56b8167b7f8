/*
 * Builds one Model when the class is initialised: fixed scenery joined into a single shape, plus
 * moving parts with their own pivots. Private getters make each piece about its own origin, and
 * the initializer places it. The parts repeat world positions from the scenery, so moving the
 * gutter or the cauldron means moving the drop, bubbles and fire too.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A tapped pine whose resin runs down a gutter into a cauldron.</summary>
public static class ResinMaker
{
    public static readonly BuildingModel Model = new(
        Tree.At(3.6f, 0, -3.6f) + Shelves.Turned(y: 18).At(-4.6f, 0, -4) + Cauldron.At(0.4f, 0, 4.2f)
        + Beam((3.2f, 6.6f, -2.4f), (0.8f, 5.6f, 2.8f), 0.5f, Wood) + Beam((3.2f, 6.9f, -2.4f), (0.8f, 5.9f, 2.9f), 0.3f, Resin)
        + Vat(1.1f, 1.7f, Resin).At(6.2f, 0, 0.6f) + Jar.At(5.4f, 0, 5.2f) + Jar.Scaled(0.8f).At(7.2f, 0, 4))
    {
        // The drop sinks by 2 at full progress, from 5.5 at the gutter's end to 3.5, just under
        // the resin surface at 3.6. The bubbles turn about the cauldron's centre at that surface
        // height.
        Parts =
        [
            new(Bead(0.4f, Resin).Scaled(1, 1.5f, 1), new(0.8f, 5.5f, 3.1f), seconds =>
                Pose.Moved(y: -2 * Ease.In(Ease.Cycle(seconds, 1.4f)))),
            Spinning(Strewn(4, 1.6f, i => Bead(0.35f + i % 2 * 0.2f, Gold)), new(0.4f, 3.6f, 4.2f), y: -170),
            Blaze(0.4f, 0, 6),
        ],
        WorkSpot = new(-5, 0, 3.8f),
        WorkFacing = new(0, 0, 5),
        AnimNumOzel = FenloMotion.Stirring,
        uretilenEsya = Jar.Scaled(1.25f),
    };

    /// <summary>
    /// Must stay a getter: a static field declared below Model would still hold its default while
    /// Model is built.
    /// </summary>
    private static Rgba Resin => 0xFFA91F;

    private static Shape Jar =>
        Lathe(6, Resin, (0.7f, 0), (1, 0.6f), (0.9f, 1.3f), (0.5f, 1.7f)) + Cylinder(0.62f, 0.4f, Cream, 6).At(0, 1.65f, 0);

    private static Shape Tree =>
        Lathe(7, DarkWood, (2.4f, 0), (1.6f, 1.4f), (1.3f, 10))
        + Many(3, i => Cone(4.8f - i * 1.1f, 4.6f, Pine.Lighter(i * 0.07f)).At(0, 9 + i * 2.6f, 0))
        + Patch(0.3f, 1.1f, Resin).Turned(z: -50).Mirrored().At(0, 2.2f, 1.48f).Repeated(3, y: 0.9f);

    private static Shape Shelves =>
        Posts(5.4f, 7.4f, 2, 0.5f) + Box(5.4f, 7, 0.2f, Wood.Darker()).At(0, 0, -1)
        + Roof(3, 1.3f, 5.4f, Amber).Turned(y: 90).At(0, 7.4f, 0)
        + (Box(5.6f, 0.3f, 2.4f, Wood) + Jar.Scaled(0.75f).At(-1.6f, 0.3f, 0.4f).Repeated(3, x: 1.6f)).At(0, 1, 0).Repeated(2, y: 2.6f)
        + Lantern().At(3.3f, 4.6f, 1);

    /// <summary>
    /// The profile turns back down inside the rim, and the disc is 0.05 wider than that inner wall
    /// so no gap shows.
    /// </summary>
    private static Shape Cauldron =>
        Rock(0.8f, Stone).At(0, 0, 2.3f).Around(7)
        + Lathe(10, Iron, (1, 0.9f), (2.3f, 1.6f), (2.6f, 2.6f), (2.2f, 3.5f), (2.6f, 3.9f), (2.1f, 3.9f), (2.1f, 3.4f))
        + Disc(2.15f, Resin, 10).At(0, 3.6f, 0);
}

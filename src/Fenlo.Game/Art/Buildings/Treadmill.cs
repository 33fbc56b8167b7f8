/*
 * Composes the treadmill's fixed shape, moving parts and work points into one shared static model.
 * Track and Dynamo build fixed pieces around their own origins, and Model sets them in place. The
 * slats, flywheel and rays repeat the building's coordinates instead of hanging on those pieces,
 * so whoever moves a piece must move its parts and work points too.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A running belt that drives a flywheel and lights a giant bulb.</summary>
public static class Treadmill
{
    public static readonly BuildingModel Model = new(
        Track.At(-1, 0, 2.6f) + Wedge(5, 6.4f, 0.8f, Blue).At(-3.6f, 0, -4) + Dynamo.At(4.6f, 0, -4)
        + Beam((-3.6f, 6.6f, -3.9f), (3, 3, -3.9f), 0.16f, Coal) + Beam((-3.6f, 5, -3.9f), (3, 1.4f, -3.9f), 0.16f, Coal)
        + Shaft(0.16f, 2.4f, Steel, 4).At(6.4f, 0.7f, 5.8f) + Shaft(0.7f, 0.5f, Red).At(5.6f, 0.7f, 5.8f).Repeated(2, x: 1.6f))
    {
        // The slats lie 1.5 apart and shift by 1.5 times the cycle's progress, so each ends where
        // its neighbour began and the restart does not show. Rays 4, 5 and 6 of the ten get height
        // 0, which leaves a gap opposite ray 0.
        Parts =
        [
            new(Box(0.3f, 0.06f, 3.6f, Gold).Repeated(6, x: 1.5f), new(-4, 1.4f, 2.6f), seconds =>
                Pose.Moved(x: -1.5f * Ease.Cycle(seconds, 3))),
            Spinning(Wheel(4.2f, Amber, 0.8f), new(-3.6f, 5.8f, -3), z: 220),
            Pulsing(Spokes(10, i => Box(0.35f, i is > 3 and < 7 ? 0 : 1.3f, 0.2f, Lamplight).At(0, 3.3f, 0)).Glowing(),
                new(4.6f, 10, -4), 2, 0.08f, 0.08f)
                with { Fleeting = true },
        ],
        WorkSpot = new(-1.4f, 0, 7.4f),
        WorkPosition = new(-1.4f, 1.4f, 2.6f),
        WorkFacing = new(8, 0, 3.6f),
        AnimNumOzel = FenloMotion.Running,
    };

    /// <summary>
    /// The belt's top lies at 0.3 + 1.1 = 1.4, the height that the slats and WorkPosition in Model
    /// rely on.
    /// </summary>
    private static Shape Track =>
        Box(10, 1.1f, 3.8f, Coal).At(0, 0.3f, 0) + Puck(0.7f, 4.6f, Steel, 8).At(5, 0.7f, 0).Mirrored()
        + Box(10, 1, 0.35f, Red).At(0, 0, 2.1f).MirroredInDepth()
        + (Beam((4.8f, 0.6f, 2.1f), (4, 5.2f, 2.1f), 0.28f, Steel)
            + Beam((4, 4.6f, 2.1f), (1.6f, 4.4f, 2.1f), 0.25f, Red)).MirroredInDepth()
        + (Box(2, 0.5f, 4.6f, Iron) + Box(1.3f, 0.1f, 3, Leaf).Glowing().At(0, 0.5f, 0)).Turned(z: 35).At(4.2f, 5, 0);

    private static Shape Dynamo =>
        Box(4.4f, 4.4f, 3.6f, Blue) + Cylinder(1.3f, 2.2f, Steel).At(0, 4.4f, 0)
        + Band(1.38f, 0.25f, Iron).At(0, 4.9f, 0).Repeated(3, y: 0.55f)
        + Lathe(10, Lamplight, (1.3f, 6.6f), (1.5f, 7.6f), (2.5f, 9), (2.7f, 10.4f), (2.2f, 11.8f), (1.1f, 12.6f), (0, 12.8f)).Smooth()
        + Extrusion(0.2f, Gold, (0.7f, 3.9f), (-1, 1.9f), (-0.1f, 1.9f), (-0.7f, 0.4f), (1, 2.5f), (0.1f, 2.5f)).At(0, 0, 1.85f);
}

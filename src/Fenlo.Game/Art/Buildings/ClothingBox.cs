/*
 * Assembles an open clothes trunk and the things round it into one shared model. Yard, trunk, hat
 * stand, boxes and glasses are summed into a still shape, while the lid and the top hat are parts
 * with their own pivots and motion. Those pivots are written in yard coordinates, so they have to
 * be changed by hand when the trunk is moved.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A huge trunk full of clothes, with a top hat peeping out.</summary>
public static class ClothingBox
{
    public static readonly BuildingModel Model = new(
        Paving(9, Pink.Lighter(0.3f)) + Trunk.At(-1, 0, -1) + HatStand.At(7, 0, 0.6f) + HatBox(1.7f, Teal).At(-5.4f, 0.2f, 5)
        + HatBox(1.2f, Gold).At(-5.4f, 1.9f, 5) + Glasses.Turned(x: -25, y: -12).At(2, 1.1f, 6) + LampPost().At(-8, 0, -2.4f))
    {
        // The lid's pivot is the trunk's back top edge: z is -1 - 3.2 = -4.2, and y is the top of
        // the gold rim, 0.2 + 4.6 + 0.6 = 5.4.
        Parts =
        [
            Rocking(Lid.Turned(x: -68), new(-1, 5.4f, -4.2f), 0.3f, x: 6),
            new(TopHat, new(-1, 6.6f, -0.4f), seconds =>
                Pose.Moved(y: 0.6f * Ease.Wave(seconds, 0.5f)) + Pose.Turned(z: 9 * Ease.Wave(seconds, 0.25f))),
            .. Glints(-4, 6.4f, 0),
        ],
    };

    /// <summary>
    /// The trunk is a solid box. A dark panel on its top passes for the opening, and the clothes
    /// are rocks sunk through it.
    /// </summary>
    private static Shape Trunk =>
        Box(10, 5, 6.4f, Purple).At(0, 0.2f, 0) + Box(10.4f, 0.6f, 6.8f, Gold).At(0, 0.2f, 0).Repeated(2, y: 4.6f)
        + Box(0.9f, 5, 6.7f, Gold).At(3.6f, 0.2f, 0).Mirrored() + Box(9.2f, 0.1f, 5.6f, Coal).At(0, 5.4f, 0)
        + Puck(1, 0.5f, Gold, 8).At(0, 3.6f, 3.3f) + Patch(0.35f, 0.9f, Coal).At(0, 3.1f, 3.58f) + Rock(1.7f, Water).At(-3, 5.3f, 0.6f)
        + Rock(1.6f, Pink).At(3, 5.3f, 0.4f) + Rock(1.4f, Leaf).At(-0.6f, 5.2f, -1.4f)
        + Many(5, i => Box(1.3f, 0.7f, 0.25f, i % 2 == 0 ? Red : Snow).At(-2.2f, 4.9f - i * 0.7f, 3.55f))
        + Extrusion(0.25f, Teal, (-0.3f, 5.6f), (-0.65f, 2.8f), (0, 2), (0.65f, 2.8f), (0.3f, 5.6f)).At(2.2f, 0, 3.55f);

    /// <summary>
    /// The last shift by 3.2, half the depth, puts the back edge on the origin, so that a turn
    /// swings the lid as on a hinge and not about its middle.
    /// </summary>
    private static Shape Lid =>
        (Dome(1, Purple.Darker(0.3f), 4, 1).Scaled(6.4f, 0.1f, 4)
            + Arch(6.4f, 3.2f, 10, Purple).Scaled(1, 0.7f, 1).Turned(y: 90).At(0, 0.02f, 0)
            + Bow(3.4f, 0.4f, 0.9f, Gold).Scaled(1, 0.7f, 1).Turned(y: 90).At(3.6f, 0, 0).Mirrored()
            + Box(10.4f, 0.4f, 6.8f, Gold).At(0, -0.1f, 0) + Box(9.2f, 0.1f, 5.6f, Red).At(0, -0.2f, 0)).At(0, 0, 3.2f);

    private static Shape TopHat =>
        Cylinder(2.7f, 0.3f, Coal, 12) + Taper(1.6f, 1.9f, 3.4f, Coal, 12) + Band(1.74f, 0.8f, Pink, 12).At(0, 0.35f, 0);

    private static Shape HatStand =>
        Cone(1.3f, 0.9f, DarkWood, 6) + Cylinder(0.22f, 8.4f, DarkWood, 5) + Beam((0, 5, 0), (1.5f, 6, 0), 0.16f, DarkWood).Mirrored()
        + (Cylinder(1.9f, 0.2f, Thatch, 10) + Dome(1.1f, Thatch) + Band(1.14f, 0.4f, Red).At(0, 0.2f, 0)).Turned(z: -12).At(0, 8.1f, 0)
        + Gores(3, Blue, Gold, (0.9f, 0), (0, 2.2f)).Turned(z: -30).At(1.4f, 5.5f, 0);

    private static Shape Glasses =>
        (Torus(0.9f, 0.18f, Coal, 8, 3).Turned(x: 90) + Spot(0.85f, Water)).At(1.15f, 0, 0).Mirrored()
        + Box(0.6f, 0.2f, 0.2f, Coal).At(0, 0.2f, 0);

    /// <summary>
    /// Sides and lid make 1.7 in height, so a box stacked on one that stands at 0.2 goes at 1.9.
    /// </summary>
    private static Shape HatBox(float radius, Rgba colour) =>
        Gores(6, colour, Snow, (radius, 0), (radius, 1.3f)) + Cylinder(radius + 0.12f, 0.4f, colour, 12).At(0, 1.3f, 0);
}

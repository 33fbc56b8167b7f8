/*
 * Builds a bed in which the worker sleeps, with a canopy, a night table and a moon hung from the
 * canopy's arm. The moon and the glints are parts that BuildingFigure moves only while the
 * building works. The worker's place, the moon's pivot and the frame are given separately in plot
 * coordinates and must be kept in step.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A big soft bed under a hanging moon.</summary>
public static class Bed
{
    public static readonly BuildingModel Model = new(
        Paving(9, Purple.Lighter(0.45f)) + Frame.At(0, 0, -1) + NightTable.At(6.6f, 0, -3.6f) + Canopy.At(0, 0, -6.8f)
        + Bead(0.6f, Pink).Scaled(0.9f, 0.6f, 1.6f).At(5.6f, 0.4f, 2.6f).Repeated(2, x: 1.3f))
    {
        // The moon's pivot is near the end of the canopy's arm, which comes to (-6.6, 13.5, -4.9)
        // in the model. The sleeper lies at height 3, the top of the mattress (1.9 + 1.1), and
        // faces the foot of the bed, while the work spot is on the floor beside it.
        Parts = [Rocking(Mobile, new(-6.4f, 13.4f, -5), 0.35f, z: 9), .. Glints(-5, 8, -4)],
        WorkSpot = new(-6.4f, 0, 3),
        WorkPosition = new(0, 3, 0.6f),
        WorkFacing = new(0, 0, 12),
        AnimNumOzel = FenloMotion.Sleeping,
    };

    /// <summary>
    /// The quilt is four patches across and three along, with i / 4 added so that the colours
    /// alternate between rows. It is 7.6 wide over a mattress of 7, so it hangs over the sides, and
    /// its top is 0.3 above the mattress. The last box is the fold at its upper edge.
    /// </summary>
    private static Shape Frame =>
        Box(7.6f, 1, 11, Wood).At(0, 0.9f, 0) + Box(7, 1.1f, 10.6f, Snow).At(0, 1.9f, 0) + Arch(7.4f, 7.4f, 0.6f, Wood).At(0, 0, -5.5f)
        + Star(0.9f, Gold).At(0, 5.8f, -5.2f) + Box(7.4f, 2.2f, 0.5f, Wood).At(0, 0.9f, 5.5f) + Post(6.4f).At(3.8f, 0, -5.5f).Mirrored()
        + Post(3.6f).At(3.8f, 0, 5.5f).Mirrored() + Sphere(1, Snow).Scaled(2.8f, 0.7f, 1.4f).Smooth().At(0, 3.3f, -3.7f)
        + Many(12, i => Box(1.9f, 1.6f, 1.8f, (i + i / 4) % 2 == 0 ? Pink : Cream).At(1.9f * (i % 4 - 1.5f), 1.7f, 0.7f + i / 4 * 1.8f))
        + Box(7.7f, 1.7f, 0.9f, Cream).At(0, 1.75f, -0.6f);

    /// <summary>
    /// The curtains are thicker than the backcloth, 0.4 against 0.2, and so stand out from it. The
    /// beam is the moon's arm: if it moves, so must the pivot in Parts.
    /// </summary>
    private static Shape Canopy =>
        Extrusion(0.4f, Purple, (0, 13), (2, 13), (4.6f, 8), (5.2f, 0), (3.6f, 0), (3.2f, 7.6f)).Mirrored()
        + Extrusion(0.2f, Purple.Darker(0.35f), (-3.8f, 0), (3.8f, 0), (3.4f, 8), (0, 13), (-3.4f, 8))
        + Gores(5, Purple, Gold, (2.5f, 12), (2.5f, 12.9f), (0, 14.8f)).At(0, 0, 0.6f)
        + Beam((-1.6f, 12.6f, 0), (-6.6f, 13.5f, 1.9f), 0.18f, DarkWood);

    private static Shape NightTable =>
        Box(2.6f, 3, 2.4f, Wood) + Patch(2, 0.9f, PaleWood).At(0, 0.5f, 1.23f).Repeated(2, y: 1.2f)
        + Taper(0.6f, 0.15f, 1.4f, Gold, 6).At(0, 3, 0) + Taper(1.4f, 0.7f, 1.7f, Lamplight).At(0, 4.3f, 0);

    /// <summary>
    /// Everything hangs below the origin, so that the moon swings from the top of its cord like a
    /// pendulum.
    /// </summary>
    private static Shape Mobile =>
        Cylinder(0.07f, 1.6f, Cream, 4).At(0, -1.6f, 0)
        + Extrusion(0.5f, Gold, (0.6f, 1.9f), (-0.9f, 1.7f), (-1.9f, 0.5f), (-1.8f, -0.9f), (-0.6f, -1.9f), (0.9f, -1.8f), (1.8f, -0.8f),
            (0.5f, -0.9f), (-0.4f, -0.2f), (-0.4f, 0.9f))
            .Glowing().At(0, -3.3f, 0);

    /// <summary>
    /// The knob is placed from the height, so posts of 6.4 and 3.6 are both capped properly.
    /// </summary>
    private static Shape Post(float height) => Cylinder(0.45f, height, DarkWood, 6) + Bead(0.65f, Gold).At(0, height + 0.4f, 0);
}

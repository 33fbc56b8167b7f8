/*
 * Puts together a bath scene as one BuildingModel: a still body of floor, tub, shower and screen,
 * and moving parts for the duck and the bubbles. No worker motion is set, so BuildingFigure keeps
 * the parts moving all the time. The shapes below Model are computed properties because static
 * fields are set in textual order, and fields placed there would not be ready when Model is built.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A claw-footed bath full of foam, with a duck, a shower and a screen to watch.</summary>
public static class AdTub
{
    /// <summary>
    /// Adding the row, i / 6, shifts the colours by one in each row. Tile 0 is Snow and tile 6,
    /// next to it in depth, gives 6 + 1 = 7 and so is Water; with i alone the floor would be
    /// striped.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Many(24, i =>
            Box(2.5f, 0.2f, 2.8f, (i + i / 6) % 2 == 0 ? Snow : Water.Lighter(0.3f)).At(2.5f * (i % 6 - 2.5f), 0, 2.8f * (i / 6 - 1.5f)))
        + Tub.At(0, 0.2f, 1.4f) + Shower.At(-7, 0, 1.4f) + Screen.Turned(y: -12).At(2.4f, 0, -4.6f))
    {
        // The duck's pivot is at the water's surface: the tub stands at 0.2 and its water is 4
        // above that.
        Parts =
        [
            new(Duck, new(1.2f, 4.2f, 1.8f), seconds => Pose.Turned(y: 30 * Ease.Wave(seconds, 0.15f), z: 8 * Ease.Wave(seconds, 0.6f))),
            .. Rising(Sphere(0.6f, Water.Lighter(0.6f), 7).Smooth(), new(-1.6f, 4.6f, 2), 3, 0.25f),
        ],
    };

    /// <summary>
    /// Only the basin, rim and water are stretched to an oval. The legs and foam are added
    /// afterwards, so they keep their proportions and their x is final.
    /// </summary>
    private static Shape Tub =>
        (Lathe(14, Pink, (0, 0.9f), (2.4f, 0.9f), (3.2f, 2), (3.5f, 4.2f)).Smooth() + Torus(3.45f, 0.35f, Snow, 14).At(0, 4.3f, 0).Smooth()
            + Disc(3.3f, Water, 14).At(0, 4, 0)).Scaled(1.7f, 1, 1)
        + Rod(new(3.8f, 0, 2.2f), new(3.2f, 1.6f, 1.7f), 0.4f, Gold, 5, 0.7f).Mirrored().MirroredInDepth()
        + Strewn(7, 1.7f, i => Sphere(1.1f - i * 0.07f, Snow, 6, 4).Smooth()).At(-3.2f, 4.4f, 0) + Bead(0.8f, Snow).At(4.4f, 4.3f, -0.6f);

    /// <summary>
    /// Each drop is moved out by 0.7 and then turned, which spreads them in a ring; turned first,
    /// they would share one side. The last move brings the ring under the shower head.
    /// </summary>
    private static Shape Shower =>
        Cylinder(0.25f, 10, Gold, 5) + Bow(1.85f, 0.45f, 0.45f, Gold).At(1.62f, 10, 0) + Taper(1.3f, 0.3f, 1, Steel).At(3.25f, 9, 0)
        + Many(6, i => Cone(0.16f, 0.8f, Water, 4).At(0.7f, 7.8f - i % 3 * 0.8f, 0).Turned(y: i * 60)).At(3.25f, 0, 0);

    /// <summary>
    /// The Glass patch is 0.03 in front of the box's face so that the two don't flicker.
    /// BuildingModel finds that coating and lights it at night.
    /// </summary>
    private static Shape Screen =>
        Box(0.6f, 7, 0.6f, DarkWood).At(2.4f, 0, 0).Mirrored() + Box(7.6f, 5.2f, 1.2f, Amber).At(0, 6.6f, 0)
        + Patch(6.6f, 4.2f, Glass).At(0, 7.1f, 0.63f) + Coupon.Turned(z: 10).At(0, 9.2f, 0.75f)
        + (Beam((0, 11.8f, 0), (1.6f, 14, 0), 0.12f, Iron) + Bead(0.35f, Red).At(1.6f, 14, 0)).Mirrored();

    private static Shape Coupon =>
        Extrusion(0.2f, Purple, (0, -1.2f), (2.3f, -1.2f), (2.3f, -0.5f), (1.8f, 0), (2.3f, 0.5f), (2.3f, 1.2f), (0, 1.2f)).Mirrored()
        + Star(0.9f, Gold);

    /// <summary>
    /// The duck looks along x, so its eyes are mirrored in depth and not from side to side.
    /// </summary>
    private static Shape Duck =>
        (Sphere(1.3f, Gold, 7, 4).Scaled(1.25f, 0.8f, 1).At(0, 0.4f, 0) + Sphere(0.9f, Gold, 7, 4).At(0.9f, 1.8f, 0)).Smooth()
        + Cone(0.6f, 1.1f, Gold, 4).Turned(z: 50).At(-1.2f, 0.7f, 0) + Bead(0.5f, Flame).Scaled(1.2f, 0.45f, 1).At(1.85f, 1.65f, 0)
        + Bead(0.16f, Coal).At(1.2f, 2.1f, 0.68f).MirroredInDepth();
}

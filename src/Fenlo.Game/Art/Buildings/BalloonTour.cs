/*
 * Builds a moored balloon and its ticket booth. The ropes, poles and booth are the still body, and
 * the balloon is a part that bobs and tilts without pause, since no worker motion is set.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A hot-air balloon tugging at its moorings, and a ticket booth.</summary>
public static class BalloonTour
{
    /// <summary>
    /// The ropes and poles are mirrored about x 0 and only then moved to x 1.6, which keeps them
    /// even about the balloon. The bunting's 8.8 is the distance between the poles at -4.4 and 4.4.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Paving(5.4f, Teal.Lighter(0.35f)).At(1.6f, 0, 0) + Booth.Turned(y: 18).At(-6.4f, 0, 1.4f) + Sack(Earth).Scaled(0.7f).At(6.6f, 0, 4)
        + (Beam((4.4f, 0, 2), (1.3f, 3, 1), 0.09f, Cream) + Cylinder(0.25f, 1, DarkWood, 5).At(4.4f, 0, 2)).Mirrored().At(1.6f, 0, 0)
        + Cylinder(0.16f, 5, DarkWood, 4).At(4.4f, 0, 0).Mirrored().At(1.6f, 0, -5) + Bunting(8.8f).At(1.6f, 5, -5))
    {
        // The ropes don't follow the balloon, so a much larger bob or tilt would part the basket
        // from their ends.
        Parts = [new(Balloon, new(1.6f, 1.2f, 0), seconds =>
            Pose.Moved(y: 0.5f * Ease.Wave(seconds, 0.2f)) + Pose.Turned(z: 2 * Ease.Wave(seconds, 0.13f)))],
    };

    /// <summary>
    /// The teal belt is 5.6 wide where the envelope is 5.5, so it lies just outside the cloth. The
    /// fire is scaled before it is lifted, which leaves its base at 4, below the envelope's mouth.
    /// </summary>
    private static Shape Balloon =>
        Gores(7, Red, Gold, (1.3f, 5.8f), (2.4f, 7.4f), (4.5f, 9.8f), (5.5f, 12.4f), (5.1f, 15), (3.3f, 17.2f), (0, 18.2f))
        + Lathe(14, Teal, (5.3f, 11.7f), (5.6f, 12.4f), (5.5f, 13)) + Band(1.4f, 0.6f, Teal, 14).At(0, 5.4f, 0)
        + Fire().Scaled(0.6f).At(0, 4, 0) + Beam((1.3f, 2.2f, 1.3f), (0.9f, 5.6f, 0.9f), 0.1f, DarkWood).Around(4)
        + Taper(1.9f, 2.2f, 2.2f, Wood, 4) + Box(3.4f, 0.4f, 3.4f, DarkWood).At(0, 2, 0)
        + Box(2.6f, 0.1f, 2.6f, Wood.Darker(0.3f)).At(0, 2.4f, 0) + Bead(0.5f, Cream).Scaled(1, 1.3f, 1).At(0.8f, 1.1f, 1.7f).Mirrored();

    /// <summary>
    /// The window is 0.03 in front of the wall, and its Glass coating makes it one of the panes lit
    /// at night.
    /// </summary>
    private static Shape Booth =>
        Box(3.4f, 5.4f, 3, Blue) + Patch(2.4f, 2, Glass).At(0, 2.6f, 1.53f) + Box(3.6f, 0.3f, 1, Wood).At(0, 2.2f, 1.7f)
        + Gores(4, Red, Snow, (2.9f, 5.2f), (2.9f, 5.7f), (0, 7.8f)) + Bead(0.35f, Gold).At(0, 7.9f, 0)
        + Star(0.7f, Gold, depth: 0.1f).At(0, 1.1f, 1.55f);
}

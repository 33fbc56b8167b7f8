/*
 * Forms a still model from a roofed board, signpost, barrel and bench, and adds a glowing mark
 * that slides up and down and one loose notice that swings. Notice draws both the fixed papers and
 * the loose one. The moving parts are placed in the building's coordinates, so they must be
 * shifted by hand if Board moves from z = -1.6.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A roofed notice board, pinned with errands, under a bobbing exclamation mark.</summary>
public static class QuestBoard
{
    /// <summary>
    /// The scrolls stand 0.4 apart and lean by -18, 0 and 18 degrees, so they spread outwards from
    /// the barrel.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Paving(7.6f, Stone.Lighter(0.3f)) + Board.At(0, 0, -1.6f) + Signpost.At(7.2f, 0, 2.6f) + Barrel().At(-6.4f, 0, 2.4f)
        + Many(3, i => Cylinder(0.3f, 2, Snow, 5).Turned(z: (i - 1) * 18).At(-6.4f - (i - 1) * 0.4f, 2.4f, 2.4f)) + Bush().At(-7.4f, 0, -3)
        + Bench(5, 1.8f, 1.6f).At(0, 0.2f, 4.6f))
    {
        // Lowering the notice by 2.6 brings its pin close to the pivot, so it swings as if hung
        // from the pin.
        Parts =
        [
            Sliding((Taper(0.45f, 0.95f, 2.8f, Gold, 6).At(0, 1.5f, 0) + Bead(0.7f, Gold).At(0, 0.5f, 0)).Glowing(),
                new(0, 13.8f, -1.6f), 0.6f, y: 0.5f),
            Rocking(Notice(Gold.Lighter(0.5f)).At(0, -2.6f, 0), new(3, 8, -1), 0.5f, z: 8),
        ],
    };

    /// <summary>
    /// Wedge and Roof are turned by 90 degrees so that their length of about 11 runs along the
    /// board.
    /// </summary>
    private static Shape Board =>
        Box(0.9f, 10.6f, 0.9f, DarkWood).At(5.2f, 0, 0).Mirrored() + Box(10, 6.6f, 0.5f, Wood).At(0, 2.4f, 0)
        + Box(11.4f, 0.6f, 1, DarkWood).At(0, 2, 0) + Patch(9, 5.8f, Wood.Darker(0.2f)).At(0, 2.9f, 0.28f)
        + (Wedge(2.6f, 1.6f, 11, Wood) + Roof(2.6f, 1.6f, 11.4f, Teal)).Turned(y: 90).At(0, 10.6f, 0)
        + Notice(Snow).Turned(z: 6).At(-3, 5.4f, 0.4f) + Notice(Cream).Scaled(1.3f).Turned(z: -3).At(-0.1f, 4.2f, 0.4f)
        + Notice(Pink.Lighter(0.4f)).Scaled(0.8f).Turned(z: -9).At(-3.2f, 3, 0.4f)
        + Notice(Water.Lighter(0.5f)).Scaled(0.8f).Turned(z: 8).At(3.1f, 3, 0.4f) + Lantern().At(6.2f, 6.6f, 0.4f).Mirrored();

    /// <summary>
    /// A turn of 170 sets the second arm not quite opposite the first.
    /// </summary>
    private static Shape Signpost =>
        Cylinder(0.28f, 5.6f, DarkWood, 5) + Many(2, i =>
            Extrusion(0.25f, i == 0 ? Amber : Red, (-1.3f, 0), (1.1f, 0), (1.9f, 0.55f), (1.1f, 1.1f),
                (-1.3f, 1.1f)).Turned(y: i * 170).At(0, 2.8f + i * 1.4f, 0.35f));

    private static Shape Notice(Rgba paper) =>
        Box(2.1f, 2.7f, 0.1f, paper) + Patch(1.4f, 0.16f, Iron).At(0, 0.5f, 0.08f).Repeated(3, y: 0.55f)
        + Bead(0.24f, Red).At(0, 2.35f, 0.1f);
}

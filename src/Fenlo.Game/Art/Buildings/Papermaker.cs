/*
 * Puts the house, drying line, vat and paper stack into one still shape, then adds ripples turning
 * in the vat and sheets swinging on the line. The line and its sheets are built separately and
 * meet only because they share a place, a height of 7.4 and an angle of 25 degrees. Change one and
 * the other must follow.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A vat of pulp, sheets drying on a line, and a house under a huge roll of paper.</summary>
public static class Papermaker
{
    /// <summary>
    /// Five slabs of 0.3 make a stack 1.5 high, where the stone rests. Turned comes before At, so
    /// each slab twists about its own centre.
    /// </summary>
    public static readonly BuildingModel Model = new(
        House.Turned(y: -28).At(2.6f, 0, -4.2f) + Line.Turned(y: 25).At(-6, 0, -1.4f)
        + Vat(2.9f, 2.8f, Water.Lighter(0.25f)).At(0.2f, 0, 4.6f)
        + Many(5, i => Box(2.2f, 0.3f, 2.8f, i % 2 == 0 ? Snow : Cream).Turned(y: i * 9).At(-5.2f, i * 0.3f, 5))
        + Rock(0.6f, Stone).At(-5.2f, 1.5f, 5) + Posy(Blue).At(-3.6f, 0, -7))
    {
        // Heading turns the axis as well as the shape, so the sheets swing about the line itself.
        Parts =
        [
            Spinning(Bow(1.6f, 0.4f, 0.15f, Snow, 0, 80, 3).Turned(x: -90).At(0.4f, 0, 0).Around(3), new(0.2f, 2.45f, 4.6f), y: 200),
            Rocking(Sheets, new(-6, 7.4f, -1.4f), 0.6f, x: 16) with { Heading = 25 },
        ],
        WorkSpot = new(5.6f, 0, 3.8f),
        WorkFacing = new(0, 0, 5),
        AnimNumOzel = FenloMotion.Stirring,
        uretilenEsya = (Shaft(0.6f, 3, Snow) + Shaft(0.66f, 0.5f, Red)).At(0, 0.6f, 0),
    };

    /// <summary>
    /// The shafts of the roll grow longer as they grow thinner, 6.8, 7 and 9.4, so that the core
    /// and spindle show at the ends. Repeated before Turned keeps the printed lines on the slope of
    /// the hanging sheet.
    /// </summary>
    private static Shape House =>
        Walls(8, 7, 5.6f, Blue.Lighter(0.45f)) + Box(8.8f, 0.5f, 6.4f, Blue).At(0, 7, 0) + Door(Blue).At(2, 0, 2.8f)
        + Porthole().At(0, 4, 4).Turned(y: 90) + Lathe(12, Stone, (2.1f, 3.43f), (1.95f, 3.43f)).Turned(z: -90).At(0, 10.6f, 0)
        + Wedge(2.6f, 4, 0.5f, Blue).Turned(y: 90).At(3.9f, 7.4f, 0).Mirrored() + Shaft(0.45f, 9.4f, DarkWood, 6).At(0, 10.6f, 0)
        + Shaft(2.8f, 6.8f, Snow, 12).At(0, 10.6f, 0) + Shaft(1, 7, Wood).At(0, 10.6f, 0)
        + Box(6.8f, 4.2f, 0.15f, Snow).Turned(x: -9).At(0, 6.7f, 3.4f) + Shaft(0.5f, 6.8f, Cream).At(0, 6.5f, 3.7f)
        + Patch(4.6f, 0.18f, Blue.Lighter(0.3f)).Repeated(3, y: 0.8f).Turned(x: -9).At(0, 7.6f, 3.38f)
        + Window(Blue).Scaled(0.8f).At(-1.8f, 2.6f, 2.8f);

    private static Shape Line => Cylinder(0.28f, 8, DarkWood, 5).At(3.3f, 0, 0).Mirrored() + Shaft(0.1f, 6.6f, Cream, 4).At(0, 7.4f, 0);

    /// <summary>
    /// The sheets hang below the origin, so they swing from their top edge.
    /// </summary>
    private static Shape Sheets =>
        Many(3, i => (Box(1.7f, 2.8f, 0.1f, Snow).At(0, -2.8f, 0) + Box(0.25f, 0.7f, 0.3f, Red).At(0, -0.4f, 0)).At(2 * (i - 1), 0, 0));
}

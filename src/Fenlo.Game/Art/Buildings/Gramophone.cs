/*
 * Adds up fixed shapes with + into one still model, then lists moving parts that turn or rise
 * about pivots of their own. Pivots are written in the building's coordinates and follow nothing,
 * so whoever moves the cabinet must move the record and crank too. Record serves both the
 * turntable and the two spares leaning in front.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A giant wind-up gramophone with a brass horn.</summary>
public static class Gramophone
{
    public static readonly BuildingModel Model = new(
        Paving(8.6f, Teal.Lighter(0.3f)) + Cabinet.At(2, 0, -0.6f) + Horn + LampPost().At(-6.6f, 0, -3.6f)
        + Many(2, i => Record.Scaled(0.55f).Turned(x: 72).At(2.6f + i * 2.2f, 1.9f, 4.4f + i * 0.4f)))
    {
        // The record's pivot height is the top of the cabinet: 0.7 + 3.2 + 0.4 = 4.3.
        Parts =
        [
            Spinning(Record, new(2, 4.3f, -0.2f), y: -200),
            Spinning(Shaft(0.2f, 1.4f, Steel, 5) + Box(0.3f, 1.5f, 0.4f, Steel).At(0.7f, 0, 0)
                + Shaft(0.3f, 1, Red, 5).At(1.2f, 1.4f, 0), new(6.7f, 2.2f, 0), x: 180),
            .. Notes(-3.6f, 12, 2),
        ],
        WorkSpot = new(-5, 0, 4.4f),
        WorkFacing = new(-1, 0, 8),
        AnimNumOzel = FenloMotion.Listening,
    };

    /// <summary>
    /// The cream spot lies 0.6 off centre, so that the turning shows on an otherwise round shape.
    /// </summary>
    private static Shape Record =>
        Cylinder(3.2f, 0.2f, Coal, 14) + Lathe(14, Iron, (2.4f, 0.23f), (2.25f, 0.23f)) + Disc(1.2f, Red).At(0, 0.24f, 0)
        + Disc(0.3f, Cream, 5).At(0.6f, 0.28f, 0);

    private static Shape Cabinet =>
        Box(8.6f, 0.7f, 8, DarkWood) + Box(8, 3.2f, 7.4f, Wood).At(0, 0.7f, 0) + Box(8.6f, 0.4f, 8, DarkWood).At(0, 3.9f, 0)
        + Patch(6, 2, Wood.Darker(0.25f)).At(0, 1.3f, 3.73f) + Patch(0.25f, 1.6f, Gold).At(-2.4f, 1.5f, 3.76f).Repeated(7, x: 0.8f)
        + Beam((3.4f, 5.6f, -3), (1.9f, 5.2f, 1), 0.25f, Steel) + Bead(0.55f, Gold).At(1.9f, 5.1f, 1);

    /// <summary>
    /// The second set of gores runs from the rim at 4.7 back down inside, lining the bell, and the
    /// dark disc closes its throat.
    /// </summary>
    private static Shape Horn =>
        Rod(new(5.4f, 4, -3.8f), new(5.4f, 8, -4.2f), 0.55f, Gold, 6) + Bead(0.85f, Gold).At(5.4f, 8, -4.2f)
        + (Gores(6, Gold, Amber, (0.55f, 0), (0.9f, 3), (1.8f, 5.4f), (3.2f, 7), (4.7f, 7.7f))
            + Gores(6, Gold.Lighter(0.25f), Gold, (4.7f, 7.7f), (4.6f, 7.9f), (3, 7.2f), (1.6f, 5.6f))
            + Disc(1.7f, DarkWood).At(0, 5.7f, 0))
            .Turned(x: 54, y: -48).At(5.4f, 8, -4.2f);
}

/*
 * Sets two machines and a stool on a chequered floor and gives them a sliding claw and a spinning
 * coin. The machines belong to the still body, while the claw and coin are parts placed in the
 * model's coordinates, so moving a machine means moving its part as well. No worker motion is set,
 * so BuildingFigure runs the parts all the time.
 */
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A claw machine and a coin-drop cabinet, side by side.</summary>
public static class ArcadeMachines
{
    public static readonly BuildingModel Model = new(
        Many(30, i => Box(2.4f, 0.2f, 2.4f, (i + i / 6) % 2 == 0 ? Snow : Iron).At(2.4f * (i % 6 - 2.5f), 0, 2.4f * (i / 6 - 2)))
        + ClawMachine.Turned(y: 12).At(-3.4f, 0.2f, -1.6f) + CoinDrop.Turned(y: -16).At(4, 0.2f, -1.2f)
        + (Cylinder(0.25f, 1.8f, Steel, 5) + Cylinder(1.1f, 0.6f, Red).At(0, 1.8f, 0)).At(3, 0.2f, 4.2f))
    {
        // The claw's cord reaches 2.6 above its pivot, to 10.8, which is just the underside of the
        // machine's roof. The star is deeper than the coin, 0.55 against 0.4, so it shows on both
        // faces as they spin.
        Parts =
        [
            Sliding(Claw, new(-3.3f, 8.2f, -0.8f), 0.25f, x: 1.5f),
            Spinning(Puck(1.5f, 0.4f, Gold, 12) + Star(1, Amber, depth: 0.55f), new(4.2f, 12.6f, -1.8f), y: 110),
        ],
    };

    /// <summary>
    /// The prizes lie in two rows of four, with colour and height on cycles of five and three to
    /// look jumbled. Prize 5 is Red, in column 1 of the second row, at (-0.65, 4.9, 1.1). The
    /// Lamplight spots and Glass back are what BuildingModel lights at night.
    /// </summary>
    private static Shape ClawMachine =>
        Box(6.4f, 4, 5, Pink) + Box(6, 6.6f, 0.3f, Glass).At(0, 4, -2.2f) + Posts(6, 6.6f, 4.6f, 0.4f).Painted(Snow).At(0, 4, 0)
        + Box(6.8f, 1.8f, 5.2f, Pink).At(0, 10.6f, 0) + Spot(0.34f, Lamplight, 6).At(-2.6f, 11.5f, 2.63f).Repeated(6, x: 1.04f)
        + Star(1.5f, Gold).At(0, 13.6f, 1)
        + Many(8, i =>
            Sphere(0.85f, new[] { Red, Gold, Teal, Purple, Leaf }[i % 5], 6, 4).At(i % 4 * 1.35f - 2, 4.6f + i % 3 * 0.15f,
            i / 4 * 1.8f - 0.7f))
        + Box(5.4f, 0.5f, 1.4f, Purple).At(0, 3, 3) + Joystick.At(-1.2f, 3.5f, 3.2f) + Cylinder(0.45f, 0.25f, Gold, 6).At(1.2f, 3.5f, 3.2f)
        + Patch(2, 1.5f, Coal).At(-1.4f, 0.6f, 2.53f);

    /// <summary>
    /// The side panel is drawn in profile, with x as depth, then turned to face sideways and
    /// mirrored. The pins form two rows of seven with odd columns raised by 0.8: pin 8 is at x
    /// -1.1, y 7.6. Glass, pins and ball have rising z so that each shows in front of the last.
    /// </summary>
    private static Shape CoinDrop =>
        Extrusion(0.4f, Blue, (-2, 0), (2.6f, 0), (2.6f, 3.8f), (1.2f, 4.4f), (0.6f, 9), (1.8f, 9.4f), (1.8f, 11),
            (-2, 11)).Turned(y: -90).At(2.5f, 0, 0).Mirrored()
        + Box(4.8f, 3.6f, 4.4f, Blue.Darker()).At(0, 0, 0.2f) + Box(4.8f, 10.8f, 2.2f, Blue.Darker()).At(0, 0, -0.9f)
        + Box(4.8f, 1.5f, 2, Gold).At(0, 9.4f, 0.7f) + Patch(4.2f, 5, Glass).At(0, 4, 0.23f)
        + Many(14, i => Spot(0.17f, Blue, 5).At(i % 7 * 0.55f - 1.65f, 5.2f + i % 7 % 2 * 0.8f + i / 7 * 1.6f, 0.34f))
        + Spot(0.42f, Amber).At(0.3f, 7.3f, 0.38f)
        + Many(4, i => Box(1.1f, 0.6f, 1.6f, i % 2 == 0 ? Red : Leaf).At(i * 1.15f - 1.72f, 3.6f, 1.3f))
        + Spot(0.36f, Red, 6).At(-1.5f, 10.15f, 1.73f).Repeated(4, x: 1) + Patch(1.4f, 1.2f, Gold).At(0, 1.4f, 2.43f)
        + Patch(0.2f, 0.8f, Coal).At(0, 1.6f, 2.46f);

    private static Shape Joystick => Cylinder(0.12f, 0.9f, Steel, 4) + Bead(0.42f, Red).At(0, 1.1f, 0);

    /// <summary>
    /// The origin is at the hub, with the cord above it and one finger below, copied three times
    /// around the axis.
    /// </summary>
    private static Shape Claw =>
        Cylinder(0.12f, 2.6f, Iron, 4) + Bead(0.55f, Iron) + Bow(1, 0.25f, 0.3f, Iron, -65, 80, 4).At(0.1f, -0.9f, 0).Around(3);
}

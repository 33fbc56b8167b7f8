/*
 * Assembles the hut, the mangle's frame and some finished balls into a static shape, with two
 * drums and a tumbling ball as animated parts. The mangle is turned by -20 inside its own getter,
 * so the drums need the same Heading to line up with it. Roll supplies the ball's pose for each
 * moment of a repeating cycle.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A round thatched hut, and a mangle whose rollers turn logs into balls.</summary>
public static class Roller
{
    public static readonly BuildingModel Model = new(
        Hut.At(-3.2f, 0, -4.6f) + Mangle.At(2, 0, 3.4f) + Ball.Painted(Wood).At(7.4f, 0, 6.4f) + Posy(Pink).At(-8.6f, 0, -1)
        + (Box(2.6f, 0.8f, 6.8f, DarkWood) + Ball.At(0, 0.4f, -2.1f).Repeated(3, z: 2.1f)).Turned(y: 60).At(5.4f, 0, -5))
    {
        // The drums' centres are 4.7 apart and their radius is 2, which leaves a gap of 0.7; they
        // turn opposite ways. Ball stands on its origin, so it is lowered by 1 here to tumble and
        // grow about its centre.
        Parts =
        [
            Spinning(Drum, new(2, 2.3f, 3.4f), z: -200) with { Heading = -20 },
            Spinning(Drum, new(2, 7, 3.4f), z: 200) with { Heading = -20 },
            new(Ball.At(0, -1, 0), new(4.2f, 4.7f, 4.2f), seconds => Roll(Ease.Cycle(seconds, 0.8f))),
        ],
        WorkSpot = new(-5, 0, 2.8f),
        WorkFacing = new(0, 0, 4),
        AnimNumOzel = FenloMotion.Rolling,
        uretilenEsya = Ball.Scaled(1.3f),
    };

    private static Shape Ball => Sphere(1, CutWood, 8, 6).Smooth().At(0, 1, 0);

    private static Shape Drum =>
        (Gores(6, Steel, Steel.Darker(0.15f), (2, -1.7f), (2, 1.7f)) + Lathe(12, Blue, (2, 1.7f), (2.15f, 1.7f), (2.15f, 2), (1.6f, 2))
            + Gores(4, Snow, Blue, (1.8f, 1.95f), (0, 1.95f))).Turned(x: 90)
        + Puck(0.45f, 4.8f, Gold, 6);

    /// <summary>
    /// Six timbers start at 45 and repeat every 60, so the door at 15 and the porthole at -45 fall
    /// midway between two of them.
    /// </summary>
    private static Shape Hut =>
        Cylinder(4.3f, 0.9f, Stone, 12) + Cylinder(4, 7, Cream, 12) + Box(0.5f, 7, 0.4f, DarkWood).At(0, 0, 3.9f).Turned(y: 45).Around(6)
        + Spire(5.4f, 6, Thatch, 12).At(0, 6.8f, 0) + Door(Blue).At(0, 0, 3.9f).Turned(y: 15) + Porthole().At(0, 3.8f, 3.8f).Turned(y: -45);

    private static Shape Mangle =>
        (Box(4.4f, 0.3f, 5.4f, Stone) + Arch(2.4f, 9.6f, 0.6f, Red).At(0, 0, -2.1f) + Wedge(2.6f, 2.9f, 0.4f, Red).At(0, 0, 2.3f)
            + Log(3.4f, 0.6f).Turned(y: 90).At(-2.6f, 4.6f, 0.4f) + Box(0.5f, 4, 1.4f, DarkWood).At(-3.4f, 0, 0.4f)
            + (Box(4.8f, 0.25f, 2.2f, Wood)
                + Box(4.8f, 0.6f, 0.25f, DarkWood).At(0, 0, 1.1f).MirroredInDepth()).Turned(z: -32).At(4.3f, 2, 0)
            + Box(0.4f, 2.4f, 1.6f, DarkWood).At(3.6f, 0, 0)).Turned(y: -20);

    /// <summary>
    /// Follows the tilted tray: at progress 1 the ball has gone from (4.2, 4.7, 4.2) to (8, 1.8,
    /// 5.6), and 1.4 against 3.8 matches the mangle's turn of 20. The 0.05 keeps the scale above
    /// zero at both ends of the arch.
    /// </summary>
    private static Pose Roll(float progress) =>
        Pose.Moved(3.8f * progress, -2.9f * progress, 1.4f * progress) + Pose.Turned(z: -260 * progress)
        + Pose.Scaled(0.05f + Ease.Out(3 * Ease.Arch(progress)));
}

using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Animation;
using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A round thatched hut, and a mangle whose rollers turn wood into balls.</summary>
public static class Roller
{
    public static readonly BuildingModel Model = new(
        Hut.At(-3, 0, -4.4f) + Mangle.At(2.4f, 0, 2.6f) + Ball.At(0, 0, 1.05f).Around(3).At(5.6f, 0, -4) + Ball.At(5.6f, 1.55f, -4)
        + Ball.At(5.6f, 0, 6.6f))
    {
        Parts =
        [
            Spinning(Drum, new(2.4f, 3.2f, 2.6f), x: -240),
            Spinning(Drum, new(2.4f, 6.3f, 2.6f), x: 240),
            new(Ball.At(0, -1, 0), new(2.4f, 2.6f, 5), seconds => Pose.Moved(0, -1.2f * Ease.Cycle(seconds), 2.6f * Ease.Cycle(seconds))),
        ],
        WorkSpot = new(-4, 0, 4),
        WorkFacing = new(2, 0, 5),
        Motion = FenloMotion.Rolling,
        Piece = Ball.Scaled(1.3f),
    };

    private static Shape Ball => (Sphere(1, PaleWood) + Band(1, 0.3f, Red).At(0, -0.15f, 0)).Turned(z: 25).At(0, 1, 0);

    private static Shape Drum =>
        Gores(5, Steel, Blue, (0, -2.4f), (1.5f, -2.4f), (1.5f, 2.4f), (0, 2.4f)).Turned(z: 90) + Shaft(0.35f, 7, Iron, 5);

    private static Shape Hut =>
        Cylinder(4.3f, 0.9f, Stone, 12) + Cylinder(4, 7, Cream, 12) + Box(0.5f, 7, 0.4f, DarkWood).At(0, 0, 3.9f).Turned(y: 45).Around(6)
        + Spire(5.4f, 6, Thatch, 12).At(0, 6.8f, 0) + Door(Blue).At(0, 0, 3.9f).Turned(y: 15) + Porthole().At(0, 3.8f, 3.8f).Turned(y: -45);

    private static Shape Mangle =>
        Arch(3, 8.4f, 0.7f, Red).Turned(y: 90).At(2.9f, 0, 0).Mirrored() + Box(7, 0.6f, 1.2f, DarkWood).At(0, 8.3f, 0)
        + Cylinder(0.25f, 1.4f, Steel, 5).At(0, 8.8f, 0) + Torus(1.2f, 0.22f, Gold, 8, 3).At(0, 10.1f, 0)
        + Box(2.4f, 0.2f, 0.3f, Gold).At(0, 10, 0).Around(4)
        + (Box(2.8f, 0.25f, 4, Wood) + Box(0.3f, 0.7f, 4, DarkWood).At(1.4f, 0, 0).Mirrored()).Turned(x: 22).At(0, 0.8f, 3.4f)
        + Cog(1.5f, Gold).Turned(y: 90).At(3.6f, 3.2f, 0).Repeated(2, y: 3.1f);
}

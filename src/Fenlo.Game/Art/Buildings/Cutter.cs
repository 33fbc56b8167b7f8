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

/// <summary>A tall drop blade that chops beams into blocks, beside a steep-roofed hut.</summary>
public static class Cutter
{
    public static readonly BuildingModel Model = new(
        Hut.Turned(y: 18).At(-3.6f, 0, -4.6f) + Frame.At(3, 0, 2.4f) + Block.Turned(y: 20).At(2, 0, 6.8f)
        + Block.Turned(y: -15).At(4.2f, 0, 7)
        + Many(3, row => Block.Repeated(3 - row, x: 1.6f).At(row * 0.8f, row * 1.4f, 0)).At(3.6f, 0, -4))
    {
        Parts =
        [
            new(Blade, new(3, 8.4f, 2.4f), seconds => Pose.Moved(y: 5.6f * (Stroke(seconds + 0.9f, 0.8f) - 1))),
            Spinning(Wheel(1.5f, Red) + Puck(0.2f, 1.4f, DarkWood, 5).At(1.3f, 0, 0.7f), new(-0.6f, 3.6f, 3.4f), z: -280),
        ],
        WorkSpot = new(-4.6f, 0, 3.8f),
        WorkFacing = new(0, 0, 4.8f),
        Motion = FenloMotion.Cranking,
        Piece = Block.At(0.8f, 0, 0).Mirrored() + Block.Turned(y: 25).At(0, 1.4f, 0),
    };

    private static Shape Block => Box(1.4f, 1.4f, 1.4f, Wood) + Patch(1.1f, 1.1f, PaleWood).At(0, 0.15f, 0.73f);

    private static Shape Hut =>
        Wedge(8, 10.5f, 6, Wood) + Roof(8, 10.5f, 6, Blue.Mix(Iron, 0.5f)).At(0, 0.5f, 0) + Door(Red).At(0, 0, 3)
        + Porthole(0.85f).At(0, 6.5f, 3);

    private static Shape Frame =>
        Box(7.6f, 1.2f, 4.4f, Stone) + Box(4.6f, 1.2f, 3.4f, DarkWood).At(0, 1.2f, 0) + Box(1.4f, 1.4f, 6, PaleWood).At(0, 2.4f, -0.6f)
        + (Box(0.9f, 13, 1.2f, Wood).At(3, 0, 0) + Beam((3, 6, 0), (3, 0, -3.4f), 0.35f, DarkWood)).Mirrored()
        + Box(8, 1.1f, 1.7f, Red).At(0, 12.6f, 0) + Wheel(1, Iron).At(0, 14.3f, 0)
        + Beam((-0.9f, 14.5f, 0.9f), (-3.7f, 4, 0.9f), 0.1f, Cream) + Lantern().At(4.1f, 10.3f, 0.4f);

    private static Shape Blade =>
        Extrusion(0.3f, Steel, (-2.6f, 0), (2.6f, 1.3f), (2.6f, 3), (-2.6f, 3))
        + Extrusion(0.36f, Snow, (-2.6f, -0.05f), (2.6f, 1.25f), (2.6f, 1.7f), (-2.6f, 0.4f)) + Box(5.2f, 1, 0.9f, Iron).At(0, 2.8f, 0)
        + Spot(0.2f, Gold, 6).At(-1.6f, 3.3f, 0.48f).Repeated(3, x: 1.6f);
}

using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A striped stall with a great sanding disc, driven by a belt.</summary>
public static class Sander
{
    public static readonly BuildingModel Model = new(
        Deck(15, 13).At(0, 0, -0.5f) + Stall.Turned(y: 10).At(-0.5f, 0, -4.5f) + Machine
        + Rock(1.3f, Cream).At(5.4f, 0.2f, 6.2f) + Rock(0.8f, Cream).At(6.9f, 0.1f, 5.6f) + Sack(Cream).At(-8, 0, -1.5f))
    {
        Parts = [Spinning(SandingDisc, new(3.4f, 4.6f, 2.6f), z: -420), Sawdust(1.6f, 3.4f, 4)],
        WorkSpot = new(-5.2f, 0, 3.6f),
        WorkFacing = new(0, 0, 5),
        Motion = FenloMotion.Sanding,
        Piece = Board.At(0, 0.25f, 0),
    };

    private static Shape Board =>
        Box(2.2f, 0.5f, 1.3f, PaleWood).At(0, -0.25f, 0) + Cylinder(0.68f, 0.48f, PaleWood).At(1.1f, -0.24f, 0).Mirrored();

    private static Shape Stall =>
        Posts(11, 9.6f, 4) + Awning(12.6f, 5.6f, Amber).At(0, 11.3f, -2.5f) + Box(0.7f, 1.6f, 0.7f, DarkWood).At(5.5f, 9.6f, -2).Mirrored()
        + Box(11, 1.3f, 0.3f, Wood.Darker(0.1f)).At(0, 0.4f, -2).Repeated(5, y: 1.5f)
        + Many(4, i => Box(1, 6.4f - i % 2, 0.35f, PaleWood).Turned(x: -14).At(-4.2f + i * 1.25f, 0, 0.2f))
        + Planks(4, PaleWood).At(2.6f, 0.2f, 0) + Lantern().At(-5.5f, 5.6f, 2.9f);

    private static Shape Machine =>
        Bench(7, 2.8f).At(0.6f, 0, 4.6f) + Board.Scaled(1.5f).At(-0.2f, 2.95f, 4.7f) + Wedge(4.4f, 5.4f, 1, Teal).At(3.4f, 0, 1.6f)
        + Bow(3.9f, 0.45f, 1.3f, Teal, -10, 110).At(3.4f, 4.6f, 2.5f) + Wheel(1.2f, Iron).At(7.6f, 1.5f, 1.6f)
        + Box(1.4f, 1.4f, 0.6f, Teal).At(7.6f, 0, 1) + Beam((3.6f, 5.3f, 1.6f), (8.3f, 2.5f, 1.6f), 0.18f, Coal)
        + Beam((3, 4, 1.6f), (6.9f, 0.6f, 1.6f), 0.18f, Coal);

    private static Shape SandingDisc =>
        Puck(3.3f, 0.7f, DarkWood, 14) + Gores(7, Thatch, Amber, (3, 0.38f), (0, 0.38f)).Turned(x: 90) + Puck(0.7f, 1.1f, Iron, 6)
        + Strewn(14, 2.8f, _ => Disc(0.16f, DarkWood, 4).At(0, 0.42f, 0)).Turned(x: 90);
}

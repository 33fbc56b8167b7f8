/*
 * Puts a stall, its deck and a machine together as static scenery and adds a spinning disc and
 * sawdust as parts. Deck and stall get the same turn and position, so they must change together.
 * Machine is built straight in world coordinates, and its belt and guard meet the disc part at (4,
 * 4.6, 2.6), so neither can move alone.
 */
using Fenlo.Game.Art.Fenlos;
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
        Deck(12, 5).Turned(y: 10).At(-0.5f, 0, -4.5f) + Stall.Turned(y: 10).At(-0.5f, 0, -4.5f) + Machine
        + Cone(1.6f, 1.3f, CutWood, 7).At(4.4f, 0, 6.4f) + Cone(1, 0.8f, CutWood, 7).At(6.3f, 0, 5.6f) + Sack(Cream).At(-8.4f, 0, -2.6f)
        + Posy(Red).At(8, 0, 4.6f))
    {
        Parts = [Spinning(SandingDisc, new(4, 4.6f, 2.6f), z: -420), Sawdust(1.4f, 3.4f, 4)],
        WorkSpot = new(-5, 0, 3),
        WorkFacing = new(0, 0, 4.4f),
        AnimNumOzel = FenloMotion.Sanding,
        uretilenEsya = Board.At(0, 0.25f, 0),
    };

    /// <summary>
    /// Centred on its origin in height, from -0.25 to 0.25, so the product is lifted by 0.25 to
    /// stand. The round ends stop 0.01 short of each face, which keeps them from coinciding with
    /// the box.
    /// </summary>
    private static Shape Board =>
        Box(2.2f, 0.5f, 1.3f, CutWood).At(0, -0.25f, 0) + Cylinder(0.68f, 0.48f, CutWood).At(1.1f, -0.24f, 0).Mirrored();

    /// <summary>
    /// The awning slopes at 20 degrees: from 11.3 at the back it has dropped about 1.64 over the
    /// front posts, close to their top at 9.6.
    /// </summary>
    private static Shape Stall =>
        Posts(11, 9.6f, 4) + Awning(12.6f, 5.6f, Amber).At(0, 11.3f, -2.5f) + Box(0.7f, 1.6f, 0.7f, DarkWood).At(5.5f, 9.6f, -2).Mirrored()
        + Box(11, 1.35f, 0.3f, Teal.Lighter(0.2f)).At(0, 0.4f, -2).Repeated(5, y: 1.5f)
        + Many(4, i => Box(1, 5.4f - i % 2, 0.35f, CutWood).Turned(x: -14).At(-4.2f + i * 1.25f, 0, 0.2f))
        + Planks(4, PaleWood).At(2.6f, 0.2f, 0) + Lantern().At(-5.5f, 5.6f, 2.9f);

    private static Shape Machine =>
        Bench(5.6f, 3).At(-0.2f, 0, 4.8f) + Board.Scaled(1.4f).At(-0.2f, 2.95f, 4.8f) + Wedge(5.4f, 5.4f, 1, Red).At(4, 0, 1.6f)
        + Bow(4.2f, 0.45f, 1.3f, Red, -10, 100).At(4, 4.6f, 2.5f) + Wheel(1.2f, Iron).At(8.2f, 1.5f, 1.6f)
        + Box(1.4f, 1.4f, 0.6f, Red).At(8.2f, 0, 1) + Beam((4.2f, 5.3f, 1.6f), (8.9f, 2.5f, 1.6f), 0.18f, Coal)
        + Beam((3.6f, 4, 1.6f), (7.5f, 0.6f, 1.6f), 0.18f, Coal);

    /// <summary>
    /// Strewn scatters the grains over a level plane, so they alone are turned here to lie on the
    /// upright face.
    /// </summary>
    private static Shape SandingDisc =>
        Puck(3.6f, 0.7f, Iron, 16) + Spot(3.2f, Brick.Mix(Earth, 0.45f), 16).At(0, 0, 0.38f) + Puck(0.8f, 1.1f, Steel, 6)
        + Spokes(3, _ => Bow(2.6f, 0.2f, 0.1f, CutWood, 0, 70, 4) + Bow(1.7f, 0.2f, 0.1f, CutWood, 50, 130, 3)).At(0, 0, 0.42f)
        + Strewn(70, 3.1f, _ => Disc(0.1f, DarkWood, 3).At(0, 0.42f, 0)).Turned(x: 90);
}

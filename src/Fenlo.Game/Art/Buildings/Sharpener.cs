/*
 * Sets the tower, a row of stakes and the trough as fixed scenery, with the grindstone as a
 * spinning part between the trough's legs. Stake is the shared piece: row, pile, workpiece and
 * product come from it at different lengths and angles. The trough stands at (-1, 0, 4), so the
 * stone and the glints must follow if it moves.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A tower like a sharpened pencil, a row of stakes and a grindstone.</summary>
public static class Sharpener
{
    public static readonly BuildingModel Model = new(
        Tower.At(-3, 0, -4.2f) + Many(6, i => Stake(6.4f - i * 0.45f + i % 2 * 0.8f).At(1.6f + i * 1.25f, 0, -5.8f + i * i * 0.14f))
        + Trough.At(-1, 0, 4) + Many(3, i => Stake(2.6f).Turned(x: 90, y: -24 + i * 6).At(-6.6f + i * 1.1f, 0.55f, 3.8f + i * 0.3f)))
    {
        // The leaning stake beside the trough ends near (-2.8, 6.1), about one stone radius from
        // the stone's centre, so the glints start where wood meets stone. The product is shifted
        // to centre its length, laid flat, then raised by its radius of 0.6 to rest on the ground.
        Parts = [Spinning(Grindstone, new(-1, 3.9f, 4), z: -360), .. Glints(-2.8f, 6, 4.6f)],
        WorkSpot = new(5, 0, 3.8f),
        WorkFacing = new(-1, 0, 4.8f),
        AnimNumOzel = FenloMotion.Cranking,
        uretilenEsya = Stake(2.2f).At(0, -1.7f, 0).Turned(z: -90).At(0, 0.6f, 0),
    };

    private static Shape Stake(float height) => Cylinder(0.6f, height, Wood, 6) + Cone(0.6f, 1.5f, PaleWood, 6).At(0, height, 0);

    /// <summary>
    /// Six sides of radius 3.7 have flat faces 3.2 from the axis and 60 apart, where the slit and
    /// the portholes sit.
    /// </summary>
    private static Shape Tower =>
        Cylinder(4, 1.2f, Pink, 6) + Cylinder(3.9f, 1, Steel, 6).At(0, 1.2f, 0) + Gores(3, Gold, Gold.Darker(0.08f), (3.7f, 2), (3.7f, 11))
        + Taper(3.7f, 1.2f, 4.6f, PaleWood, 6).At(0, 11, 0) + Cone(1.2f, 2.3f, Coal, 6).At(0, 15.6f, 0)
        + Door(Red).At(0, 0, 3.4f) + Slit().At(0, 7.4f, 3.2f) + Porthole(0.9f).At(0, 6, 3.2f).Turned(y: 60).Mirrored();

    private static Shape Trough =>
        Box(6, 1.6f, 2.6f, Wood) + Box(5.4f, 0.1f, 2, Water).At(0, 1.6f, 0)
        + Beam((1.8f, 0, 1.4f), (0, 4.1f, 1), 0.3f, DarkWood).Mirrored().MirroredInDepth()
        + Stake(2.6f).Turned(z: -62).At(-5.4f, 4.2f, -0.2f) + Box(0.5f, 4.6f, 0.5f, DarkWood).At(-4.2f, 0, -0.2f);

    private static Shape Grindstone =>
        Puck(2.9f, 1.3f, Stone, 14) + Gores(4, Stone.Lighter(0.3f), Stone.Lighter(0.12f), (2.3f, 0.68f), (0, 0.68f)).Turned(x: 90)
        + Puck(0.4f, 3.2f, Iron, 6) + Box(0.45f, 1.8f, 0.25f, Red).At(0, 0, 1.6f) + Puck(0.28f, 1.1f, Wood, 5).At(0, 1.6f, 2.1f);
}

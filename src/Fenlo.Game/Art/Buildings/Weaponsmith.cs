/*
 * Composes the weaponsmith's keep, forge, anvil and quenching vat into one shared static model,
 * with fire, smoke and a pennant as its parts. Sword is reused in the vat and, through Arms, on
 * the keep's front. Parts and work points use the building's coordinates, so they must follow by
 * hand when a piece moves or turns.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A stone keep with a forge, crossed swords and a broad anvil.</summary>
public static class Weaponsmith
{
    /// <summary>
    /// Smoke's place follows from Forge: its chimney at (0, -0.6) in x and z, turned by 15 degrees
    /// and moved, comes to about (-4.8, -3.8). The sword in the vat is turned 170 degrees, so its
    /// blade points down.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Keep.Turned(y: -10).At(3, 0, -4.4f) + Forge.Turned(y: 15).At(-4.6f, 0, -3.2f) + Anvil.At(-0.8f, 0, 5)
        + Vat(1.3f, 2, Water).At(-6.4f, 0, 3.6f) + Sword.Scaled(0.7f).Turned(z: 170).At(-6.9f, 4.8f, 3.6f))
    {
        Parts = [Blaze(-4.3f, 2.2f, -2.2f), Rocking(Pennant(Red), new(3, 14.6f, -4.4f), 0.9f, y: 25), .. Smoke(-4.8f, 12.4f, -3.8f)],
        WorkSpot = new(4, 0, 2.6f),
        WorkFacing = new(-0.8f, 0, 5),
        AnimNumOzel = FenloMotion.Hammering,
        _UrunHazirlananNokta = new(-0.8f, 2.4f, 5),
    };

    /// <summary>
    /// The origin is at the foot of the grip and the tip at 6.8; Arms and the sword in the vat
    /// depend on both.
    /// </summary>
    private static Shape Sword =>
        Extrusion(0.25f, Steel, (-0.4f, 1.4f), (0.4f, 1.4f), (0.4f, 6), (0, 6.8f), (-0.4f, 6))
        + Box(1.9f, 0.35f, 0.45f, Gold).At(0, 1.2f, 0) + Box(0.4f, 1.2f, 0.4f, DarkWood);

    /// <summary>
    /// The patches lie at depth 3.23, just proud of the wall's face at 3.2, or they would be buried
    /// in it. Patch 3 sits at x 5.6 - 2.9 + 0 = 2.7 and height 4.7.
    /// </summary>
    private static Shape Keep =>
        Box(8, 1, 7, Stone.Darker()) + Box(7.4f, 10.6f, 6.4f, Stone) + Box(8.4f, 1, 7.4f, Stone.Lighter()).At(0, 10.6f, 0)
        + Box(6.6f, 0.1f, 5.6f, Wood).At(0, 11.6f, 0)
        + Box(1.6f, 1.2f, 1, Stone.Lighter()).At(-3.4f, 11.6f, 3.2f).Repeated(3, x: 3.4f).MirroredInDepth()
        + Box(1, 1.2f, 1.6f, Stone.Lighter()).At(3.7f, 11.6f, 0).Mirrored() + Cylinder(0.16f, 4.8f, DarkWood, 4).At(0, 11.6f, 0)
        + Many(8, i => Patch(1.1f, 0.55f, Stone.Darker(0.15f)).At(i % 2 * 5.6f - 2.9f + i % 3 * 0.15f, 1.4f + i * 1.1f, 3.23f))
        + Door(Iron).Scaled(0.9f).At(0, 0, 3.3f) + Slit(0.9f).At(0, 6, 3.7f).Turned(y: 90).Mirrored() + Arms.At(0, 7.5f, 3.4f)
        + Lantern().At(-2.6f, 3, 3.8f);

    /// <summary>
    /// Lowering the sword by 3.4, half its length, before the turn makes the pair cross at their
    /// middles. The red layer is smaller but thicker than the gold, 0.8 against 0.6, so gold shows
    /// as a rim.
    /// </summary>
    private static Shape Arms =>
        Sword.At(0, -3.4f, 0).Turned(z: 45).Mirrored()
        + Many(2, i =>
            Extrusion(0.6f + i * 0.2f, i == 0 ? Gold : Red, (-1.5f, 1.5f), (1.5f, 1.5f), (1.4f, -0.5f), (0, -1.9f),
            (-1.4f, -0.5f)).Scaled(1 - i * 0.22f, 1 - i * 0.22f, 1));

    private static Shape Forge =>
        Box(5.4f, 2.2f, 4.2f, Brick) + Box(4, 0.15f, 3, Red).Glowing().At(0, 2.2f, 0.2f)
        + Box(5.4f, 3.4f, 0.8f, Brick.Darker(0.4f)).At(0, 2.2f, -1.7f) + Box(0.7f, 3.4f, 3, Brick).At(2.35f, 2.2f, -0.2f).Mirrored()
        + Taper(3.9f, 1.3f, 2.6f, Iron, 4).Scaled(1, 1, 0.75f).At(0, 5.6f, -0.3f) + Chimney(3.8f).At(0, 8, -0.6f);

    /// <summary>
    /// The steel plate's top is at 2.3 + 0.1 = 2.4, the height of _UrunHazirlananNokta.
    /// </summary>
    private static Shape Anvil =>
        Stump(2.4f, 0.7f)
        + Extrusion(2.8f, Iron, (-1.8f, 0.7f), (1.8f, 0.7f), (1, 1.3f), (2.6f, 1.9f), (2.6f, 2.3f), (-2.4f, 2.3f), (-2.4f, 1.8f),
            (-1, 1.3f))
        + Box(5, 0.1f, 2.8f, Steel).At(0.1f, 2.3f, 0) + Cone(0.6f, 1.8f, Iron, 5).Turned(z: 84).At(-2.4f, 1.8f, 0);
}

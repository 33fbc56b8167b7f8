/*
 * Builds the tower and the things round its foot as one still shape, with the sails and their hub
 * as the single moving part. The sails' pivot is at 12.2, the height of the axle in Tower, and far
 * enough forward for them to pass in front of the wall.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A whitewashed windmill with a gallery, and sacks of flour at its foot.</summary>
public static class Mill
{
    public static readonly BuildingModel Model = new(
        Tower.At(0, 0, -1.6f) + Sack(Cream).At(4.6f, 0, 4) + Sack(Snow).Scaled(0.85f).At(6.4f, 0, 2.6f)
        + Sheaf.At(-5.4f, 0, 3.6f) + Sheaf.Scaled(0.85f).At(-7.2f, 0, 1.4f) + Fence(4, Wood).Turned(y: 50).At(5.6f, 0, -1.6f))
    {
        Parts = [Spinning(Spokes(4, _ => Sail).Turned(z: 40) + Puck(0.8f, 1, Red, 8), new(0, 12.2f, 3.2f), z: -35)],
    };

    /// <summary>
    /// The wall leans in by 1.7 over 11.6, about 8 degrees, so the slits are tilted by 8 to lie
    /// along it.
    /// </summary>
    private static Shape Tower =>
        Taper(5.2f, 4.9f, 1.6f, Stone) + Taper(4.8f, 3.1f, 11.6f, Snow) + Cylinder(3.6f, 0.5f, DarkWood).At(0, 11.4f, 0)
        + Lathe(8, Teal, (3.9f, 11.8f), (3.5f, 13.4f), (2.2f, 15), (0, 16)) + Bead(0.5f, Gold).At(0, 16.2f, 0)
        + Puck(0.45f, 3, DarkWood, 6).At(0, 12.2f, 3.4f) + Door(Teal).Scaled(0.9f).At(0, 0, 4.6f)
        + Band(4.12f, 0.5f, DarkWood).At(0, 5.2f, 0) + Slit(1, 1.7f).Turned(x: -8).At(0, 7, 3.5f).Turned(y: 45).Mirrored()
        + Porthole(0.8f).At(0, 3.4f, 4).Turned(y: 45).Mirrored();

    /// <summary>
    /// The cloth hangs to one side of the spar, from 0.1 to 2.3. Five bars 1.32 apart cover its
    /// length from 1.8 to 7.2.
    /// </summary>
    private static Shape Sail =>
        Box(0.4f, 7.4f, 0.35f, DarkWood) + Box(2.2f, 5.4f, 0.12f, Cream).At(1.2f, 1.8f, 0)
        + Box(2.4f, 0.16f, 0.24f, Wood).At(1.2f, 1.8f, 0).Repeated(5, y: 1.32f) + Box(0.16f, 5.4f, 0.24f, Wood).At(2.35f, 1.8f, 0);

    /// <summary>
    /// The red band sits at the waist, a little wider than the straw there.
    /// </summary>
    private static Shape Sheaf =>
        Lathe(7, Thatch, (1.2f, 0), (0.55f, 1.6f), (1.2f, 3), (0, 3.5f)) + Band(0.68f, 0.35f, Red, 7).At(0, 1.42f, 0);
}

/*
 * Sets a tower and a cottage on a stone base in a disc of water, with a lamp and a boat as moving
 * parts. The base is 1.2 high, which is why both buildings are raised by 1.2. The lamp's pivot
 * repeats the tower's x and z, so the two must change together.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A striped tower on the rocks, with a turning lamp.</summary>
public static class Lighthouse
{
    /// <summary>
    /// At before Turned swings the rocks round the middle. Steps of 44 degrees from 25 end at 333,
    /// leaving one wider gap of 52.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Cylinder(9.2f, 0.16f, Water, 14) + Taper(7, 6, 1.2f, Stone, 9).At(0, 0, -1)
        + Many(8, i => Rock(1.2f + i % 3 * 0.4f, Stone.Darker(i % 2 * 0.15f)).At(0, 0, 6.6f).Turned(y: 25 + i * 44)).At(0, 0, -1)
        + Tower.At(-1.4f, 1.2f, -1)
        + (Cottage(4, 3.2f, 4, 1.8f, Snow, Blue) + Porthole(0.8f).At(0, 2, 2)).Turned(y: -15).At(3.4f, 1.2f, -1))
    {
        Parts =
        [
            Spinning(Lamp, new(-1.4f, 15, -1), y: 60),
            Rocking(Boat, new(2.6f, 0.1f, 7), 0.4f, x: 5, z: 4),
        ],
    };

    /// <summary>
    /// Band i narrows from 3.3 - 0.25i to 3.05 - 0.25i, the width at which the next one starts, so
    /// the wall has no ledges.
    /// </summary>
    private static Shape Tower =>
        Many(5, i => Taper(3.3f - i * 0.25f, 3.05f - i * 0.25f, 2.4f, i % 2 == 0 ? Red : Snow, 10).At(0, i * 2.4f, 0))
        + Door(Blue).Scaled(0.7f).At(0, 0, 3.1f) + Slit(0.7f, 1.2f).At(0, 5.3f, 2.55f) + Slit(0.7f, 1.2f).At(0, 9, 2.2f)
        + Taper(2.2f, 3.2f, 0.6f, Iron, 10).At(0, 11.8f, 0) + Cylinder(0.08f, 1.1f, Snow, 3).At(0, 12.4f, 2.9f).Around(10)
        + Torus(2.9f, 0.12f, Snow, 10, 3).At(0, 13.5f, 0) + Cylinder(1.5f, 3, Lamplight).At(0, 12.4f, 0)
        + Spire(2.3f, 2.2f, Red).At(0, 15.4f, 0);

    /// <summary>
    /// Laid on its side and mirrored, it shines two opposite ways, so at 60 degrees a second a
    /// light comes round every 3 seconds.
    /// </summary>
    private static Shape Lamp =>
        (Taper(0.6f, 1, 1, Gold).At(0, 1.4f, 0) + Disc(0.85f, Snow, 8).Glowing().At(0, 2.43f, 0)).Turned(z: 90).Mirrored();

    private static Shape Boat =>
        Lathe(6, Wood, (0, 0), (0.7f, 0), (1, 0.8f), (0.8f, 0.8f), (0.6f, 0.3f), (0, 0.3f)).Scaled(1.9f, 1, 1)
        + Cylinder(0.1f, 3.4f, DarkWood, 4) + Extrusion(0.1f, Snow, (0.15f, 1.1f), (1.7f, 1.1f), (0.15f, 3.4f));
}

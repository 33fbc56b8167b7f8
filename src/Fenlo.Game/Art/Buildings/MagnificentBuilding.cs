/*
 * Joins a palace, a carpet, potted trees and a basin into the still model, and adds a swinging
 * pennant and a pulsing jet of water. Palace is shifted back by 2.4, and the pennant's pivot
 * carries the same shift to stay on the pole. Onion gives the shape of the large dome and both
 * small ones.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A white palace with golden domes and a fountain.</summary>
public static class MagnificentBuilding
{
    public static readonly BuildingModel Model = new(
        Paving(9.8f, Marble) + Palace.At(0, 0, -2.4f) + Box(2.8f, 0.08f, 3, Red).At(0, 0.2f, 3.4f)
        + (Cone(1, 3.6f, Pine, 6).At(0, 0.8f, 0) + Box(1.3f, 0.9f, 1.3f, Gold)).At(4.4f, 0.2f, 4).Mirrored()
        + Lathe(10, Snow, (2, 0), (2.2f, 0.9f), (1.8f, 0.9f), (1.8f, 0.5f)).At(0, 0, 6.6f) + Disc(1.85f, Water, 10).At(0, 0.7f, 6.6f))
    {
        // The jet's foot is at its pivot, level with the water at 0.7, so it swells upwards from
        // the surface. Its height of 2 varies by 0.15 of itself, from 1.7 to 2.3.
        Parts =
        [
            Rocking(Pennant(Red).Scaled(0.8f), new(0, 18, -2.4f), 0.8f, y: 28),
            Pulsing(Lathe(6, Water.Lighter(0.4f), (0.25f, 0), (0.2f, 1.3f), (0.9f, 1.1f), (0.6f, 1.8f), (0, 2)),
                new(0, 0.7f, 6.6f), 1.2f, 0.1f, 0.15f, 0.1f),
        ],
    };

    /// <summary>
    /// The great dome starts where its drum ends, at 6.6 + 4 = 10.6, and reaches 10.6 + 1.9 * 3.3 =
    /// 16.87, so the pole's foot at 16.4 is hidden inside it.
    /// </summary>
    private static Shape Palace =>
        Box(13.4f, 0.9f, 7, Stone.Lighter()) + Box(12, 6.6f, 5.4f, Snow) + Box(12.4f, 0.5f, 5.9f, Gold).At(0, 6.4f, 0)
        + Box(11.6f, 0.2f, 5, Blue).At(0, 6.9f, 0) + Cylinder(2.9f, 4, Snow).At(0, 6.6f, 0) + Onion.Scaled(3.3f).At(0, 10.6f, 0)
        + Cylinder(0.12f, 3, Gold, 4).At(0, 16.4f, 0)
        + Many(3, i => Arch(0.9f, 1.8f, 0.2f, Glass).At(0, 8.3f, 2.68f).Turned(y: (i - 1) * 45))
        + (Cylinder(1.5f, 9.4f, Snow) + Cylinder(1.8f, 0.5f, Blue).At(0, 9, 0) + Onion.Scaled(1.7f).At(0, 9.5f, 0)
            + Arch(0.8f, 1.7f, 0.2f, Glass).At(0, 2.6f, 1.4f).Repeated(2, y: 3.6f)).At(6.2f, 0, 2).Mirrored()
        + Slit(1, 2.6f).At(3.5f, 2.2f, 2.7f).Mirrored() + Door(Blue).At(0, 0.4f, 2.8f)
        + Cylinder(0.4f, 5.6f, Marble, 6).At(2, 0.2f, 4).Mirrored() + Wedge(5.6f, 1.9f, 2.4f, Gold).At(0, 5.8f, 3.4f)
        + Spot(0.45f, Red).At(0, 6.5f, 4.63f);

    private static Shape Onion => Gores(5, Gold, Gold.Darker(0.08f), (0.8f, 0), (1.05f, 0.45f), (0.85f, 0.95f), (0.25f, 1.4f), (0, 1.9f));
}

/*
 * Stacks a temple, a carving plinth and a lone column into the static shape, and adds a turning
 * bust and sawdust as parts. Tiers start at the summed height of those below, so one changed
 * height affects the rest. The plinth's 0.6, 0.9 and 0.5 add up to the 2 in _UrunHazirlananNokta,
 * and the bust starts at 4.4, the height given to its column.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A marble studio with columns, a bust, and a plinth to carve on.</summary>
public static class Sculptor
{
    public static readonly BuildingModel Model = new(
        Temple.Turned(y: 10).At(-1, 0, -4.6f) + Box(5.2f, 0.6f, 4.8f, Stone).At(0.6f, 0, 5) + Box(4.4f, 0.9f, 4, Marble).At(0.6f, 0.6f, 5)
        + Box(5, 0.5f, 4.6f, Marble).At(0.6f, 1.5f, 5) + Column(4.4f).At(7, 0, 1.4f)
        + Strewn(6, 1.7f, i => Rock(0.4f + i % 3 * 0.2f, Marble)).At(5.6f, 0, 6))
    {
        Parts = [Spinning(Bust, new(7, 4.4f, 1.4f), y: 50), Sawdust(-0.8f, 3.4f, 5.6f)],
        WorkSpot = new(-3.9f, 0, 2.8f),
        WorkFacing = new(0.6f, 0, 5),
        AnimNumOzel = FenloMotion.Carving,
        _UrunHazirlananNokta = new(0.6f, 2, 5),
    };

    /// <summary>
    /// Columns 3.07 apart from -4.6 leave the slits at -3.07, 0 and 3.07 midway between them. Roof
    /// adds 1.4 to its depth, so 5.6 gives 7 and overhangs the 6.4 gable by 0.3 at each end.
    /// </summary>
    private static Shape Temple =>
        Box(12.6f, 0.5f, 7.6f, Stone) + Box(11.6f, 0.5f, 6.6f, Marble).At(0, 0.5f, 0)
        + Box(10, 7.4f, 3.6f, Cream.Darker(0.12f)).At(0, 1, -1.2f) + Column(7.4f).At(-4.6f, 1, 2.3f).Repeated(4, x: 3.07f)
        + Slit(1.5f, 4).At(-3.07f, 1.6f, 0.6f).Repeated(3, x: 3.07f) + Box(11.4f, 1, 6.6f, Marble).At(0, 8.4f, 0)
        + Patch(0.5f, 0.5f, Teal).At(-4.8f, 8.65f, 3.33f).Repeated(9, x: 1.2f)
        + (Wedge(11.4f, 2.8f, 6.4f, Marble) + Roof(11.4f, 2.8f, 5.6f, Copper)).At(0, 9.4f, 0)
        + Star(0.9f, Gold, 8, 0.6f).At(0, 10.5f, 3.2f);

    private static Shape Bust =>
        Taper(0.7f, 1.3f, 1.2f, Snow, 6) + Sphere(1.5f, Snow).At(0, 2.3f, 0) + Bead(0.7f, Marble).At(0, 1.95f, 1.2f)
        + Bead(0.22f, Stone).At(0, 2.15f, 1.85f)
        + (Sphere(0.55f, Snow, 5, 4).Scaled(1, 2.6f, 0.6f).Turned(z: -14).At(0.9f, 4.5f, 0)
            + Bead(0.2f, Stone).At(0.6f, 2.7f, 1.25f)).Mirrored();

    /// <summary>
    /// The second block starts at height - 0.45 and so ends exactly at height; base and capital add
    /// nothing to the total.
    /// </summary>
    private static Shape Column(float height) =>
        Gores(4, Marble, Marble.Darker(0.08f), (0.8f, 0), (0.65f, height)) + Box(1.8f, 0.45f, 1.8f, Marble).Repeated(2, y: height - 0.45f);
}

/*
 * Combines a paved floor, the observatory and a tripod into the static shape, with the tube and
 * the glints as parts. The tube pivots at (2, 6.7, 3.6), inside the iron ball where the tripod's
 * legs meet, so both must move together. Tilted by -62, its lens points up to the right and its
 * eyepiece comes down towards the work spot.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>An observatory dome, and a long brass telescope aimed at the stars.</summary>
public static class Telescope
{
    /// <summary>
    /// The inlaid stars lie flat at 0.24, just above the paving's top at 0.2, and the squared term
    /// bends their row along the kerb.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Paving(9, Blue.Mix(Stone, 0.55f)) + Observatory.At(-3, 0, -4.2f)
        + Beam((0, 6, 0), (0, 0, 2.4f), 0.3f, DarkWood).Around(3).At(2, 0, 3.6f) + Sphere(0.9f, Iron, 6, 4).At(2, 6, 3.6f)
        + Many(3, i => Star(0.7f, Gold, depth: 0.1f).Turned(x: -90).At(1 + i * 2.6f, 0.24f, 7.4f - i * i * 0.9f)))
    {
        Parts = [Rocking(Tube.Turned(z: -62), new(2, 6.7f, 3.6f), 0.2f, y: 4, z: 4), .. Glints(8, 11, 3)],
        WorkSpot = new(-4.2f, 0, 3.8f),
        WorkFacing = new(2, 0, 4.2f),
        AnimNumOzel = FenloMotion.Gazing,
    };

    /// <summary>
    /// Each dome star is pushed out to 4.3 before it is turned, so the turn swings it over the
    /// dome; i gives headings -66, -42, -18 and 6, with lifts of 18 and 44 in turn.
    /// </summary>
    private static Shape Observatory =>
        Cylinder(4.5f, 1, Stone, 12) + Cylinder(4.2f, 7, Cream, 12) + Cylinder(4.7f, 0.6f, Gold, 12).At(0, 6.8f, 0)
        + Dome(4.4f, Blue.Darker(0.2f), 12, 4).At(0, 7.4f, 0) + Bow(4.55f, 0.6f, 1.6f, Coal, 5, 100, 5).Turned(y: -50).At(0, 7.4f, 0)
        + Door(Blue).At(0, 0, 4.1f).Turned(y: 30) + Slit().At(0, 3, 4).Turned(y: -30)
        + Many(4, i => Star(0.55f, Lamplight, depth: 0.2f).At(0, 0, 4.3f).Turned(x: -18 - i % 2 * 26, y: i * 24 - 66)).At(0, 7.4f, 0)
        + Cylinder(0.12f, 2, Gold, 4).At(0, 11.6f, 0) + Sphere(0.9f, Amber).At(0, 14.2f, 0)
        + Torus(1.5f, 0.16f, Cream, 10, 3).Turned(z: 22).At(0, 14.2f, 0);

    private static Shape Tube =>
        Lathe(8, Gold, (0, -4.6f), (0.45f, -4.6f), (0.45f, -3), (0.8f, -3), (0.8f, -1)) + Taper(1.1f, 1.45f, 6, Purple).At(0, -1, 0)
        + Cylinder(1.7f, 1.2f, Gold).At(0, 5, 0) + Disc(1.4f, Water, 8).At(0, 6.24f, 0) + Band(1.3f, 0.5f, Gold).At(0, 0.4f, 0)
        + Cylinder(0.3f, 2.4f, Steel, 5).At(-1.6f, 1, 0);
}

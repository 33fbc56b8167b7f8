/*
 * Builds a workshop with a ribbed shed, a steam box and a jig, at which the worker bends planks.
 * The plank and the smoke are parts that run only while the building works. Their positions repeat
 * those of the jig and the steam box, so each pair must be moved together.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A vaulted shed of bent ribs, a steam box, and a jig that bows a plank.</summary>
public static class Bender
{
    /// <summary>
    /// The finished bows nest: their radii are 2.1, 1.6 and 1.1, and the middle one has the darker
    /// wood.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Shed.Turned(y: -14).At(-2, 0, -4.2f) + SteamBox.At(6.4f, 0, -1.8f) + Jig.At(1.4f, 0, 4.6f)
        + Many(3, i => Bow(2.1f - i * 0.5f, 0.4f, 0.8f, i == 1 ? Wood : CutWood, steps: 5).At(7.6f, 0, 3.4f)))
    {
        // The plank narrows slightly as it rises, so it seems to bend and not just to grow. The
        // smoke starts at 10, a little above the pipe's lip at 9.6.
        Parts = [Pulsing(Bow(3.4f, 0.7f, 1.4f, CutWood, 10, 170), new(1.4f, 2.3f, 4.6f), 0.7f, x: -0.06f, y: 0.22f),
            .. Smoke(6.4f, 10, -1.8f)],
        WorkSpot = new(-5.4f, 0, 3.6f),
        WorkFacing = new(1, 0, 5),
        AnimNumOzel = FenloMotion.Bending,
        uretilenEsya = Bow(1.6f, 0.45f, 1, PaleWood),
    };

    /// <summary>
    /// One rib with its two posts is built, then repeated at z -3.5, -1.1, 1.3 and 3.7. Its radius
    /// of 5.85 keeps it outside the roof's 5.5.
    /// </summary>
    private static Shape Shed =>
        Arch(10, 9.4f, 6.6f, Cream) + Box(10.5f, 0.8f, 7, Stone) + Bow(5.5f, 0.6f, 7.2f, Teal, steps: 9).At(0, 4.4f, 0)
        + (Bow(5.85f, 0.7f, 0.6f, PaleWood, steps: 9).At(0, 4.4f, 0)
            + Box(0.7f, 4.4f, 0.6f, Wood).At(5.4f, 0, 0).Mirrored()).At(0, 0, -3.5f).Repeated(4, z: 2.4f)
        + Door(Teal).At(1.6f, 0, 3.3f) + Slit().At(-2.2f, 2.2f, 3.3f) + Porthole().At(0, 7.1f, 3.3f);

    /// <summary>
    /// The pipe's profile ends at 9.4 on the axis, below its lip at 9.6, which leaves the mouth
    /// hollow.
    /// </summary>
    private static Shape SteamBox =>
        Cylinder(2, 1.6f, Brick) + Arch(1.4f, 1.2f, 0.3f, Flame).Glowing().At(0, 0.1f, 1.8f)
        + Lathe(8, Copper, (1.7f, 1.6f), (2.1f, 2.8f), (2.1f, 4.6f), (1.3f, 5.8f), (0.45f, 6.2f), (0.45f, 9), (0.8f, 9.6f), (0, 9.4f))
        + Band(2.15f, 0.35f, Iron).At(0, 2.8f, 0) + (Puck(0.7f, 0.4f, Gold, 8) + Spot(0.5f, Snow).At(0, 0, 0.23f)).At(0, 4.1f, 2);

    /// <summary>
    /// One clamp is built and mirrored to x 3.5 and -3.5, where the ends of the plank's bow, of
    /// radius 3.4, come to rest.
    /// </summary>
    private static Shape Jig =>
        Bench(8, 2.8f) + Wheel(1.3f, Red, 1).At(0, 3.7f, 0)
        + (Box(0.6f, 1.3f, 2.2f, Red) + Cylinder(0.15f, 2.1f, Steel, 4)
            + Shaft(0.15f, 1.3f, Steel, 4).At(0, 2.1f, 0)).At(3.5f, 2.6f, 0).Mirrored();
}

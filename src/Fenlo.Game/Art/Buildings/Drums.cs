/*
 * Lays out a drum kit and a great drum on its stand as one shared model. Drum and Tripod are sized
 * by their arguments and serve several pieces of the kit, while the cymbal and the great drum are
 * parts that move on their own. The cymbal sits at (7, 6, 2), the top of Tripod(6) in the still
 * shape, so the two must be moved together.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A drum kit on a rug, before a great festival drum.</summary>
public static class Drums
{
    public static readonly BuildingModel Model = new(
        Paving(8.8f, Amber.Lighter(0.15f)) + Stand.At(0, 0, -4.6f) + Drum(2.2f, 2.2f, Blue).Turned(x: 90).At(3.4f, 2.4f, 2.6f)
        + Star(1.1f, Gold, depth: 0.1f).At(3.4f, 2.4f, 4.9f) + Drum(1.1f, 1.2f, Blue).Turned(x: 20).At(2.2f, 4.6f, 3).Repeated(2, x: 2.4f)
        + (Tripod(1.8f) + Drum(1.5f, 1.1f, Gold).At(0, 1.8f, 0)).At(-1, 0, 5.2f) + Tripod(6).At(7, 0, 2) + LampPost(5).At(-7.6f, 0, -2.4f))
    {
        Parts =
        [
            Rocking(Cone(1.9f, 0.5f, Gold, 10) + Bead(0.25f, Iron).At(0, 0.5f, 0), new(7, 6, 2), 3, x: 8, z: 12),
            Pulsing(GreatDrum, new(0, 8.6f, -4.6f), 3, 0.03f, 0.03f, 0.08f),
            .. Notes(4.6f, 7, 3),
        ],
        WorkSpot = new(-4.6f, 0, 3.6f),
        WorkFacing = new(-1, 0, 5.2f),
        AnimNumOzel = FenloMotion.Drumming,
    };

    /// <summary>
    /// The drum is modelled upright about its middle and then turned to face the front. Star and
    /// spot are added after that turn, so their z of 2.12 and 2.2 sets them just in front of the
    /// skin at 2.1.
    /// </summary>
    private static Shape GreatDrum =>
        (Lathe(14, Red, (3.7f, -1.8f), (4.2f, 0), (3.7f, 1.8f)) + Cylinder(3.85f, 0.5f, Cream, 14).At(0, -2.1f, 0).Repeated(2, y: 3.7f)
            + Disc(0.2f, Coal, 5).At(0, 2.14f, 3.35f).Around(14)).Turned(x: 90)
        + Star(2.4f, Red, 10, 0.62f, 0.1f).At(0, 0, 2.12f) + Spot(1.1f, Gold, 10).At(0, 0, 2.2f);

    private static Shape Stand =>
        Beam((4.2f, 0, 1.4f), (-3, 6.2f, 1.4f), 0.5f, DarkWood).Mirrored().MirroredInDepth() + Box(10, 0.7f, 4, DarkWood)
        + (Beam((3.4f, 10, -1), (5.8f, 14, -1), 0.25f, PaleWood) + Bead(0.9f, Snow).At(5.8f, 14, -1)).Mirrored();

    /// <summary>
    /// The upper rim ends at height + 0.05 and the skin lies at height + 0.08, so that the rim does
    /// not cover it.
    /// </summary>
    private static Shape Drum(float radius, float height, Rgba colour) =>
        Band(radius, height, colour, 10) + Cylinder(radius + 0.12f, 0.25f, Steel, 10).Repeated(2, y: height - 0.2f)
        + Disc(radius - 0.1f, Snow, 10).At(0, height + 0.08f, 0);

    private static Shape Tripod(float height) =>
        Cylinder(0.14f, height, Steel, 4) + Beam((0, 1.4f, 0), (0, 0, 1.1f), 0.12f, Steel).Around(3);
}

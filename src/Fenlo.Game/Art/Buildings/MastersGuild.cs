/*
 * Turns the whole still model by 14 degrees, which does not reach the moving parts. Their pivots
 * are therefore written as already turned, and the cog takes a Heading of 14 to face the same way
 * as the gable. A change of angle has to be made in all of these places.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A guildhall with a stepped gable, banners, and a turning golden cog for a crest.</summary>
public static class MastersGuild
{
    public static readonly BuildingModel Model = new(
        (Hall(14, 7, 5.4f, 3, Cream, Purple).At(0, 0, -2.7f) + Front.At(0, 0, -0.6f)
            + Window(Purple).Scaled(0.75f).At(5.3f, 2.4f, 0).Mirrored()
            + Box(4, 0.2f, 5, Red).At(0, 0, 5.4f) + Banner.At(7.8f, 0, 3.4f).Mirrored()
            + Posy(Gold).At(3.8f, 0, 5.4f).Mirrored()).Turned(y: 14))
    {
        // A point 2.94 in front of the middle lands at x = 2.94 * sin 14 = 0.71 and z = 2.94 * cos
        // 14 = 2.85, the cog's pivot. The crystal spins about the vertical, so it needs no
        // Heading.
        Parts =
        [
            Spinning(Cog(1.9f, Gold), new(0.7f, 10.4f, 2.85f), z: 30) with { Heading = 14 },
            Spinning(Gores(3, Water, Water.Lighter(0.5f), (0, -1.6f), (1.4f, 0.4f), (0.9f, 1), (0, 1)).Glowing(), new(0.5f, 17.8f, 1.85f),
                y: 70),
        ],
    };

    /// <summary>
    /// The gable's steps are 7.4, 5.5, 3.6 and 1.7 wide. Each loses 0.95 a side, and the marble
    /// copings move in by as much to stay on the ledges.
    /// </summary>
    private static Shape Front =>
        Box(7.4f, 10, 6, Brick) + Box(7.8f, 1, 6.4f, Stone) + Roof(6, 3.6f, 4.4f, Purple).At(0, 10, -0.6f)
        + Wedge(6, 3.6f, 5, Brick).At(0, 10, -0.5f)
        + Many(4, i =>
            (Box(7.4f - i * 1.9f, 1.4f, 1, Brick)
            + Box(1.2f, 0.3f, 1.3f, Marble).At(3.25f - i * 0.95f, 1.4f, 0).Mirrored()).At(0, 10 + i * 1.4f, 2.5f))
        + Puck(2.3f, 0.4f, Purple.Darker(0.3f), 12).At(0, 10.4f, 3.05f) + Box(7.7f, 0.4f, 6.3f, Marble).At(0, 7.3f, 0)
        + Door(Purple).Scaled(1.15f).At(0, 0, 3.1f) + Slit(0.8f, 2.4f).At(2.8f, 3.4f, 3).Mirrored();

    private static Shape Banner =>
        Taper(0.7f, 0.3f, 0.8f, Stone, 6) + Cylinder(0.18f, 7.4f, DarkWood, 5) + Shaft(0.14f, 2.6f, Gold, 4).At(0, 6.8f, 0.2f)
        + Bead(0.4f, Gold).At(0, 7.6f, 0)
        + Extrusion(0.12f, Purple, (-1.1f, 6.8f), (-1.1f, 2.8f), (0, 3.6f), (1.1f, 2.8f), (1.1f, 6.8f)).At(0, 0, 0.3f)
        + Star(0.75f, Gold, depth: 0.1f).At(0, 5.3f, 0.42f);
}

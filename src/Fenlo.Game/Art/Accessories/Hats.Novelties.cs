/*
 * Builds the odder hats from the same parts as the rest, many of them by rule: Many calls a
 * function with an index from 0, and the index sets each copy's angle, height or colour. Copies
 * are usually shaped at the origin, moved out and only then turned about y, which spreads them
 * round the head. Where a whole object leans, its pieces are joined first and tilted once, so that
 * they keep their places. JesterPoint, Sausage and Balloon build the repeated pieces.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

// Things that were never meant to be worn, and finery.
public static partial class Hats
{
    /// <summary>
    /// The red lining meets the canopy at the same rim, radius 2.6 and height 1.9, but rises less,
    /// so it stays beneath the panels.
    /// </summary>
    public static readonly Shape Umbrella = Hat(
        Band(1.75f, 0.35f, Snow), Cylinder(0.12f, 2.6f, Iron, 5).At(0, 0.6f, 0), Bead(0.25f, Gold).At(0, 3.3f, 0),
        Panels(10, [(2.6f, 1.9f), (2, 2.6f), (1, 3), (0, 3.1f)], Scarlet, Snow), Lathe(10, Red, (0, 2.7f), (2.6f, 1.9f)));

    public static readonly Shape Duck = Hat(
        Lathe(10, Water, (1.6f, 0), (1.95f, 0.3f), (1.5f, 0.65f), (0, 0.9f)),
        Shape.Join(
            Sphere(1.1f, 0xFFDE2E, 8, 4).Scaled(1.1f, 0.8f, 1.35f), Rod(new(0, 0, -0.9f), new(0, 0.9f, -1.9f), 0.6f, 0xFFDE2E, 5, 0),
            Sphere(0.8f, 0xFFDE2E, 8, 4).At(0, 1.25f, 0.7f), Ball(0.5f, Flame).Scaled(1, 0.4f, 1).At(0, 1.1f, 1.5f),
            Bead(0.16f, Coal).At(0.45f, 1.5f, 1.25f).Mirrored()).Turned(y: 35).At(0, 1.3f, 0));

    /// <summary>
    /// The second point is flipped by a negative scale instead of Mirrored, which would put both
    /// colours' points on both sides.
    /// </summary>
    public static readonly Shape Jester = Hat(
        Panels(8, [(1.8f, 0), (1.5f, 1), (0, 1.4f)], Scarlet, Purple), Band(1.88f, 0.4f, Gold),
        JesterPoint(Purple), JesterPoint(Clover).Scaled(-1, 1, 1),
        Rod(new(0, 0.7f, 0.2f), new(0, 3.1f, 0), 0.9f, Scarlet, 6, 0.1f), Ball(0.36f, Gold).At(0, 3.3f, 0));

    public static readonly Shape TrafficCone = Hat(Shape.Join(
        Box(3.3f, 0.3f, 3.3f, 0xF2561D), Lathe(10, Flame, (1.35f, 0.3f), (1.05f, 1.2f)), Lathe(10, Snow, (1.05f, 1.2f), (0.8f, 1.95f)),
        Lathe(10, Flame, (0.8f, 1.95f), (0.3f, 3.4f), (0, 3.4f))).Turned(0, 20, 6).At(0, 0.3f, 0));

    /// <summary>
    /// The first turn of 30 degrees puts the six arms at 30, 90 and so on to 330, leaving the front
    /// free for the face. The eyes are turned about the ball's centre while it is still the origin,
    /// and lifted to it last.
    /// </summary>
    public static readonly Shape Octopus = Hat(
        Sphere(1.45f, 0xB765E0, 8, 5).At(0, 1.65f, 0),
        Horn(0xB765E0, 0.55f, 0, new(0, 0.9f, 0.8f), new(0, 0, 2.1f), new(0, 0.5f, 2.9f)).Turned(y: 30).Around(6),
        (Dot(0.4f, Snow) + Dot(0.2f, Coal).At(0, -0.04f, 0.03f)).At(0, 0, 1.42f).Turned(-12, 22).Mirrored().At(0, 1.65f, 0));

    /// <summary>
    /// The side branches start on the main beam: the upper at its middle point, the lower at about
    /// a height of 1.7 along its first length.
    /// </summary>
    public static readonly Shape Antlers = Hat(
        Headset(Scarlet, Bead(0.3f, Gold)),
        (Horn(DarkWood, 0.26f, 0.14f, new(0.5f, 0.9f, 0.85f), new(0.8f, 2.3f, 0.85f), new(1.7f, 3.4f, 0.85f))
            + Rod(new(0.8f, 2.3f, 0.85f), new(0.45f, 3.3f, 0.85f), 0.2f, DarkWood, 4, 0.12f)
            + Rod(new(0.65f, 1.7f, 0.85f), new(1.7f, 2.2f, 1), 0.2f, DarkWood, 4, 0.12f)).Mirrored());

    public static readonly Shape Pumpkin = Hat(
        Panels(14, [(1.5f, 0), (2, 0.7f), (2, 1.4f), (1.35f, 2.1f), (0, 2)], 0xFF8419, 0xE86A10),
        Rod(new(0, 1.9f, 0), new(0.3f, 2.9f, 0), 0.3f, Pine, 5, 0.2f),
        Badge(0x4A2410, (0.25f, 1.1f), (0.9f, 1.1f), (0.55f, 1.65f)).Mirrored().At(0, 0, 2),
        Badge(0x4A2410, (-0.9f, 0.9f), (-0.5f, 0.4f), (0.5f, 0.4f), (0.9f, 0.9f), (0.3f, 0.7f), (0, 0.88f), (-0.3f, 0.7f)).At(0, 0, 2));

    /// <summary>
    /// Each ring starts where the last one ended, 0.27 narrower and 0.6 higher. The fifth, with i
    /// at 4, runs from radius 0.27 to 0 at height 3, so a different count would leave the cone open
    /// or turn it inside out.
    /// </summary>
    public static readonly Shape PartyCone = Hat(Shape.Join(
        Many(5, i => Lathe(10, i % 2 == 0 ? 0x35C4B5 : 0xFFE45C, (1.35f - 0.27f * i, 0.6f * i), (1.08f - 0.27f * i, 0.6f * i + 0.6f))),
        Torus(1.35f, 0.24f, 0xF2639B), Ball(0.45f, 0xF2639B).At(0, 3.1f, 0)).Turned(z: -8).At(0, 0.4f, 0));

    public static readonly Shape BirthdayCake = Hat(
        Cylinder(2.1f, 0.15f, Snow, 10).At(0, 0.2f, 0), Band(1.65f, 0.9f, 0x8A5234).At(0, 0.3f, 0),
        Lathe(12, 0xFFA9CB, (1.75f, 1.05f), (1.75f, 1.55f), (0, 1.65f)), Bead(0.27f, Scarlet).At(0, 1.75f, 1.35f).Around(6),
        (Cylinder(0.14f, 1, Sky, 4) + Bead(0.24f, Lamplight).Scaled(1, 1.6f, 1).At(0, 1.35f, 0).Glowing()).At(0, 1.6f, -0.7f).Around(3));

    public static readonly Shape Saucepan = Hat(Shape.Join(
        Lathe(12, 0xD9814A, (1.95f, 0), (1.95f, 0.2f), (1.75f, 0.25f), (1.7f, 1.5f), (0, 1.55f)),
        Box(0.5f, 0.25f, 2.3f, Coal).At(0, 0.4f, 2.8f).Turned(y: 55),
        Cylinder(1.1f, 0.1f, Snow, 7).At(0, 1.55f, 0), Dome(0.48f, Gold, 7, 2).At(0.1f, 1.65f, 0.1f)).Turned(z: 6));

    /// <summary>
    /// The points start at 0.8, just under the band's top at 0.85, so no gap shows between them.
    /// </summary>
    public static readonly Shape Crown = Hat(
        Dome(1.45f, 0xC62838, 8, 2).At(0, 0.4f, 0), Band(1.7f, 0.85f, Gold), Band(1.85f, 0.3f, Snow),
        (Wedge(1.5f, 1.1f, 0.2f, Gold).At(0, 0.8f, 0) + Bead(0.24f, Snow).At(0, 2, 0)).Turned(6).At(0, 0, 1.42f).Around(6),
        Dot(0.3f, Sky, 4).Turned(z: 45).At(0, 0.72f, 1.7f).Around(6));

    public static readonly Shape FlowerWreath = Hat(
        Torus(1.7f, 0.3f, Pine).At(0, 0.2f, 0),
        Many(8, i => Flower(i % 2 == 0 ? 0xFF7FB2 : Snow).Turned(45).At(0, 0.55f, 1.95f).Turned(y: 45 * i)));

    public static readonly Shape Bow = Hat(Shape.Join(
        Ball(0.52f, 0xD93A78),
        (Extrusion(0.8f, 0xFF5C9D, (0, -0.2f), (1.6f, -0.8f), (2.1f, -0.3f), (2.1f, 0.8f), (1.6f, 1.3f), (0, 0.3f))
            + Dot(0.22f, Snow).At(1.6f, 0.7f, 0.43f) + Dot(0.2f, Snow).At(1.5f, -0.25f, 0.43f) + Dot(0.17f, Snow).At(0.9f, 0.25f, 0.43f))
                .Mirrored())
        .Turned(-12, 0, -8).At(0, 1.15f, 0.8f));

    /// <summary>
    /// Each arc's outer radius equals the inner radius of the one before: the first covers 2.1 to
    /// 2.43 and the second 1.77 to 2.1. The colour array needs an entry for every arc.
    /// </summary>
    public static readonly Shape Rainbow = Hat(
        Many(4, i => Arch(2.1f - 0.33f * i, 2.43f - 0.33f * i, 0.5f, new[] { Scarlet, Gold, Leaf, Sky }[i])).At(0, 0.6f, 0.7f),
        Sphere(0.8f, Snow, 6, 3).Scaled(1.25f, 0.8f, 1).At(1.65f, 0.35f, 0.8f).Mirrored());

    /// <summary>
    /// The arc from 130 to 410 degrees leaves an opening of 80 at the top. The nails start at the
    /// bottom, on the middle radius of 1, and are turned from -115 to 115 in steps of 46, evenly
    /// about it.
    /// </summary>
    public static readonly Shape Horseshoe = Hat(
        Cap(0x23906F, 1.3f),
        (Arch(0.7f, 1.3f, 0.4f, Gold, 130, 410, 8) + Many(6, i => Dot(0.1f, DarkWood, 4).At(0, -1, 0.23f).Turned(z: 46 * i - 115)))
            .At(0, 2.2f, 0.3f));

    public static readonly Shape Ladybird = Hat(
        Dome(1.9f, Scarlet, 12, 4), Arch(1.8f, 1.94f, 0.12f, Coal, 0, 180, 6).Turned(y: 90),
        (Spot(1.9f, 0.36f, Coal, 28, 65) + Spot(1.9f, 0.36f, Coal, 62, 48) + Spot(1.9f, 0.36f, Coal, 55, 135)).Mirrored(),
        Ball(0.8f, Coal).At(0, 0.55f, 1.75f),
        (Dot(0.2f, Snow).Turned(-15, 20).At(0.3f, 0.72f, 2.42f) + Rod(new(0.25f, 1.1f, 1.9f), new(0.7f, 2, 2.2f), 0.07f, Coal, 3)
            + Bead(0.18f, Coal).At(0.7f, 2, 2.2f)).Mirrored());

    /// <summary>
    /// The seeds alternate between 22 and 46 degrees from the top, and seven steps of 51 come to
    /// 357, nearly a full circle. They are flattened together with the bun, so they stay on its
    /// surface.
    /// </summary>
    public static readonly Shape Burger = Hat(
        Taper(1.65f, 1.85f, 0.5f, 0xE8A54B, 10), Cylinder(1.95f, 0.45f, 0x6B3A22, 10).At(0, 0.5f, 0),
        Box(3.2f, 0.12f, 3.2f, Gold).Turned(y: 45).At(0, 0.95f, 0),
        Lathe(9, Leaf, (2.15f, 1.05f), (1.7f, 1.35f)), Band(1.85f, 0.25f, Scarlet).At(0, 1.25f, 0),
        (Dome(1.85f, 0xE8A54B, 10) + Many(7, i => Spot(1.85f, 0.13f, Snow, 22 + i % 2 * 24, 51 * i))).Scaled(1, 0.65f, 1).At(0, 1.5f, 0));

    /// <summary>
    /// The fries fill rows of four: i % 4 is the column and i / 4, in whole numbers, the row, so 11
    /// give 4, 4 and 3. The columns lean by 12, 4, -4 and -12 degrees to fan out. The height varies
    /// by i * 7 % 4, worked from left to right: for i = 1 it is 3, so the fry is 2.16 tall.
    /// </summary>
    public static readonly Shape Fries = Hat(
        Extrusion(2.2f, Sky, (-1.2f, 0.1f), (1.2f, 0.1f), (1.55f, 1.9f), (-1.55f, 1.9f)),
        Many(3, i => Badge(Snow, (-0.2f, 0.1f), (0.2f, 0.1f), (0.26f, 1.9f), (-0.26f, 1.9f)).At(0.9f * i - 0.9f, 0, 1.13f)),
        Many(11, i => Box(0.36f, 1.5f + i * 7 % 4 * 0.22f, 0.36f, i % 2 == 0 ? 0xFFD84D : 0xF5BC35).Turned(z: 12 - 8 * (i % 4))
            .At(i % 4 * 0.62f - 0.95f, 1.5f, 0.65f - i / 4 * 0.65f)));

    public static readonly Shape HotDog = Hat(Shape.Join(
        Sausage(0.62f, 1.5f, 0xEDB262).At(0, 0, 0.55f).MirroredInDepth(), Sausage(0.48f, 2.1f, 0xC9452E).At(0, 0.5f, 0),
        Many(6, i => Box(0.75f, 0.14f, 0.18f, 0xFFE13A).Turned(y: i % 2 == 0 ? 35 : -35).At(0.55f * i - 1.4f, 0.9f, 0)))
        .Turned(18, 0, 5).At(0, 1.05f, 0.75f));

    /// <summary>
    /// The lower and upper rings of spots are offset by 36 degrees, half their spacing. Spots and
    /// dome share a radius of 2.5 and one flattening, which keeps them touching.
    /// </summary>
    public static readonly Shape Toadstool = Hat(
        Lathe(12, Cream, (1.5f, -0.1f), (2.5f, 0.25f)),
        (Dome(2.5f, Scarlet, 12, 4) + Many(5, i => Spot(2.5f, 0.45f, Snow, 62, 72 * i) + Spot(2.5f, 0.38f, Snow, 30, 72 * i + 36)))
            .Scaled(1, 0.72f, 1).At(0, 0.25f, 0));

    public static readonly Shape Nest = Hat(
        Lathe(9, 0x9B6A38, (1.2f, 0.2f), (1.95f, 0.7f), (1.8f, 1.2f), (1.3f, 1.1f), (0, 0.95f)),
        Rod(new(-1.1f, 0.6f, 1.8f), new(1.2f, 1.15f, 1.8f), 0.1f, Straw, 3).Around(5),
        Ball(0.45f, 0xFFF6E2).Scaled(1, 1.3f, 1).At(-0.75f, 1.4f, 0.5f),
        (Sphere(0.85f, Sky, 8, 4) + Cone(0.22f, 0.5f, Gold, 4).Turned(90).At(0, 0.1f, 0.75f)
            + Bead(0.13f, Coal).At(0.35f, 0.35f, 0.66f).Mirrored())
            .At(0.35f, 1.8f, 0));

    /// <summary>
    /// The five rows each cover 36 degrees of height, from -90 at the bottom to 90 at the top. A
    /// panel is 36 degrees wide, so turning each row by 72 more shifts its colours by two panels
    /// and they do not line up in columns.
    /// </summary>
    public static readonly Shape MirrorBall = Hat(
        Cap(Purple, 1.3f),
        Many(5, row => Panels(10, [Polar(1.4f, 36 * row - 90), Polar(1.4f, 36 * row - 54)], Snow, 0x9FB4D6, 0xD9E6F5, 0xF6B5E8, 0x8FE3F0)
            .Turned(y: 72 * row)).At(0, 2.5f, 0),
        Star(0.45f, Lamplight).At(0.95f, 3.4f, 1.2f).Glowing());

    public static readonly Shape Balloons = Hat(
        Cap(Gold, 1.3f), Balloon(Scarlet, new(-0.95f, 2.7f, 0.7f)), Balloon(Sky, new(0.95f, 2.6f, 0.7f)), Balloon(Leaf, new(0, 3.4f, 0)));

    private static Shape JesterPoint(Rgba colour) =>
        Horn(colour, 0.85f, 0.12f, new(0.5f, 0.6f, 0.6f), new(1.7f, 1.9f, 1), new(2.7f, 1.4f, 1.3f))
            + Ball(0.36f, Gold).At(2.9f, 1.1f, 1.35f);

    /// <summary>
    /// The total length is twice the sum of halfLength and radius: 4.24 for 0.62 and 1.5. The
    /// factors 0.8 and 0.6 put the middle points of the ends on a circle. It is turned by 90
    /// degrees to lie along x.
    /// </summary>
    private static Shape Sausage(float radius, float halfLength, Rgba colour) => Lathe(
        7, colour, (0, -halfLength - radius), (radius * 0.8f, -halfLength - radius * 0.6f), (radius, -halfLength), (radius, halfLength),
        (radius * 0.8f, halfLength + radius * 0.6f), (0, halfLength + radius)).Turned(z: 90);

    /// <summary>
    /// The string starts at height 1, inside the cap, which is 1.3 high, and runs to the balloon's
    /// centre, so both its ends are hidden.
    /// </summary>
    private static Shape Balloon(Rgba colour, Vector3 at) => Rod(new(0, 1, 0), at, 0.06f, Snow, 3)
        + Lathe(7, colour, (0, -0.95f), (0.65f, -0.3f), (0.78f, 0.25f), (0.5f, 0.75f), (0, 0.9f)).At(at);
}

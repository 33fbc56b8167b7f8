/*
 * Builds a kiln with its chimney, fuel and bellows, where the worker stokes the fire. Blaze,
 * bellows and smoke are parts that run only while the building works, and they are placed to match
 * the kiln's mouth and the chimney's top. Charred is used twice, as a log lying by the kiln and as
 * the product carried away.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A brick kiln with a tall chimney and a pair of bellows.</summary>
public static class Burner
{
    public static readonly BuildingModel Model = new(
        Kiln.At(1, 0, -2.6f) + Stack.At(4.6f, 0, -5.6f) + LogPile(3).Turned(y: 25).At(-6.6f, 0, -3) + LampPost().At(-3.6f, 0, -8)
        + Strewn(5, 1.4f, i => Rock(0.8f + i % 2 * 0.3f, Coal)).At(3.6f, 0, 7.2f) + Charred.Turned(y: 20).At(5.8f, 0.7f, 5.4f))
    {
        // The heading belongs to the bellows alone, and BuildingModel applies it to the icon too.
        // The product is raised by 0.7, the log's radius, because it must stand on the origin.
        Parts = [Blaze(1, 0.4f, 3.6f), Pulsing(Bellows, new(6.4f, 0.2f, 2.4f), 1, y: 0.35f)
            with { Heading = -30 }, .. Smoke(4.6f, 16, -5.6f)],
        WorkSpot = new(-4.4f, 0, 4.8f),
        WorkFacing = new(1, 0, 4.6f),
        AnimNumOzel = FenloMotion.Stoking,
        uretilenEsya = Charred.At(0, 0.7f, 0),
    };

    /// <summary>
    /// The glowing rings are 0.04 wider than the log, or they would be hidden inside it.
    /// </summary>
    private static Shape Charred => Shaft(0.7f, 3, Coal, 6) + Shaft(0.74f, 0.18f, Flame, 6).Glowing().At(-0.8f, 0, 0).Repeated(3, x: 0.8f);

    /// <summary>
    /// The loose bricks are tilted, moved out and then turned about the axis, 30 degrees apart. Odd
    /// ones sit higher, further in and at a steeper tilt to follow the dome: brick 3 is tilted by
    /// -32 at y 6.9, z 4.1. The five arch stones are raised by 2 before turning, so they fan from
    /// -76 to 76 degrees about the mouth.
    /// </summary>
    private static Shape Kiln =>
        Cylinder(5.7f, 1, Stone, 12) + Lathe(12, Brick, (5.3f, 1), (5.3f, 3.6f), (4.7f, 6.2f), (3.3f, 8.4f), (1.4f, 9.6f), (0, 9.8f))
        + Band(5.38f, 0.4f, Iron, 12).At(0, 3.3f, 0) + Cylinder(1.3f, 0.7f, Stone).At(0, 9.5f, 0)
        + Many(12, i =>
            Box(1.2f, 0.6f, 0.3f,
            Brick.Lighter(0.25f)).Turned(x: -13 - i % 2 * 19).At(0, 4.6f + i % 2 * 2.3f, 4.9f - i % 2 * 0.8f).Turned(y: i * 30))
        + Arch(4.6f, 4.8f, 2, Coal).At(0, 0, 4.6f) + Arch(3, 3.2f, 0.2f, Red).Glowing().At(0, 0.3f, 5.6f)
        + Box(5, 0.4f, 2.4f, Stone).At(0, 0, 6)
        + Many(5, i => Box(1.5f, 0.9f, 2.6f, Stone.Lighter(i % 2 * 0.25f)).At(0, 2, 0).Turned(z: (i - 2) * 38)).At(0, 2.5f, 4.8f)
        + Box(0.9f, 2.6f, 2.6f, Stone).At(2.45f, 0, 4.8f).Mirrored();

    /// <summary>
    /// The black disc is 0.03 above the cap's top at 15.5, which makes the chimney look open
    /// without the two surfaces flickering.
    /// </summary>
    private static Shape Stack =>
        Taper(2, 1.3f, 14.6f, Brick.Darker(0.1f), 6) + Cylinder(1.7f, 0.9f, Stone, 6).At(0, 14.6f, 0) + Disc(1.1f, Coal, 6).At(0, 15.53f, 0)
        + Band(1.58f, 0.5f, Cream, 6).At(0, 11, 0);

    /// <summary>
    /// The zigzag at one end makes the folds. The red board's 20 degrees match the slope of the top
    /// edge, which rises 1.2 over 3.2, so change them together.
    /// </summary>
    private static Shape Bellows =>
        Extrusion(2, DarkWood, (-1.6f, 0.5f), (1.6f, 0), (1.3f, 0.7f), (1.7f, 1.2f), (1.3f, 1.7f), (1.6f, 2.2f), (-1.6f, 1))
        + Box(4.4f, 0.25f, 2.3f, Red).Turned(z: 20).At(0.4f, 1.7f, 0) + Shaft(0.3f, 1.6f, Gold, 5).At(-2.2f, 0.75f, 0);
}

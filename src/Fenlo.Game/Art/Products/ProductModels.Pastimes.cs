/*
 * Builds a racket, an accordion and a wind instrument, each as four shapes passed to Assembled
 * with its own view angles. The accordion's pieces go through Fanned, which lifts a piece by 7,
 * turns it about the origin and lowers it by 6.6, so they spread around a common point at height
 * -6.6. Its ends are turned 12 and -12 degrees, and the seven folds between them run from -9 to 9
 * in steps of 3, dark ones alternating with wider pale ones. Keys and buttons use the angle of the
 * end they sit on.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

// Things to play on and to play with.
public static partial class ProductModels
{
    /// <summary>Racket.</summary>
    public static readonly ProductModel Raket = Assembled(
        Cylinder(0.3f, 1.6f, Blue, 6) + Limb(Wood, (0, 1.5f, 0.22f), (0.65f, 2.9f, 0.16f)).Mirrored(),
        Torus(1.4f, 0.22f, Cherry, 14).Turned(x: 90).Scaled(1, 1.2f, 1).At(0, 4.35f, 0),
        (Strings() + Strings().Turned(z: 90) + Spot(1.35f, Walnut, 14).MirroredInDepth()).Scaled(1, 1.2f, 1).At(0, 4.35f, 0),
        Sphere(0.62f, 0xC8E04A).Smooth().At(1.5f, 1.9f, 0), turn: -10, tip: -30, lean: 35);

    /// <summary>Accordion.</summary>
    public static readonly ProductModel Akordiyon = Assembled(
        Fanned(Box(1.3f, 3.4f, 1.9f, Cherry).At(-0.4f, 0, 0), 12),
        Many(7, i => Fanned(i % 2 == 0 ? Box(0.45f, 2.8f, 1.4f, DarkWood).At(0, 0.3f, 0) : Box(0.36f, 3.3f, 1.9f, Honey), i * 3 - 9)),
        Fanned(Box(0.9f, 3.4f, 1.9f, Cherry).At(0.2f, 0, 0) + Spot(0.2f, Snow).At(0.2f, 0.7f, 0.98f).Repeated(4, y: 0.65f), -12),
        Fanned(Box(1, 3, 0.15f, Snow).At(-0.45f, 0.2f, 1) + Box(0.6f, 0.26f, 0.1f, Coal).At(-0.25f, 0.5f, 1.1f).Repeated(5, y: 0.54f), 12),
        turn: 14, tip: -18);

    /// <summary>Zurna, a folk oboe with a flared bell.</summary>
    public static readonly ProductModel Zurna = Assembled(
        Spun(Cherry, (0, 0.9f), (1.2f, 0), (1.35f, 0.1f), (0.8f, 0.8f), (0.5f, 1.7f), (0, 1.7f)),
        Taper(0.5f, 0.36f, 3.2f, Wood, 10).Smooth().At(0, 1.7f, 0),
        Cylinder(0.58f, 0.28f, Teal, 10).At(0, 1.55f, 0) + Cylinder(0.46f, 0.25f, Teal, 10).At(0, 4.7f, 0)
        + Spot(0.17f, Coal).At(0, 2.35f, 0.5f).Repeated(4, y: 0.6f, z: -0.026f),
        Cylinder(0.14f, 0.9f, Gold, 5).At(0, 4.9f, 0) + Cylinder(0.5f, 0.12f, Gold).At(0, 5.3f, 0)
        + Taper(0.12f, 0.24f, 0.45f, Honey, 4).At(0, 5.7f, 0), turn: -18, tip: -42, lean: 45);

    /// <summary>
    /// Mirroring gives four strings at 0.27 and 0.81 on both sides, an even spacing of 0.54. The
    /// outer ones are shorter because the round frame narrows there: at radius 1.4 a chord is about
    /// 2.75 long at 0.27 but 2.28 at 0.81. Each is lowered by half its length to centre it on the
    /// origin, which lets the racket turn a second set by 90 degrees for the cross strings and then
    /// stretch both with the frame.
    /// </summary>
    private static Shape Strings() => (Box(0.1f, 2.6f, 0.08f, Snow).At(0.27f, -1.3f, 0) + Box(0.1f, 2.1f, 0.08f, Snow).At(0.81f, -1.05f, 0))
        .Mirrored();

    /// <summary>A piece of the accordion, swung out about a point far below it.</summary>
    private static Shape Fanned(Shape piece, float degrees) => piece.At(0, 7, 0).Turned(z: degrees).At(0, -6.6f, 0);
}

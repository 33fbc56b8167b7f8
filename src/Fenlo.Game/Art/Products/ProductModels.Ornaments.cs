/*
 * Builds tableware and ornaments, each as four shapes passed to Assembled, most of them turned
 * profiles of radius and height. Neighbouring profiles repeat the ring where they meet, such as
 * the pitcher's (1.9, 1.6), and many end at radius 0 to close the top, so a moved ring must be
 * changed on both sides. The basket calls Wicker for rows 0, 1 and 2, at heights 0.35, 1.05 and
 * 1.75; each moves 0.225 further out to follow the widening wall and turns 30 degrees, half the 60
 * between strands, to stagger the weave.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

// Tableware and ornaments.
public static partial class ProductModels
{
    /// <summary>Pyramid.</summary>
    public static readonly ProductModel Piramit = Assembled(
        Taper(3.5f, 2.75f, 1.05f, Cherry, 4) + Box(0.9f, 0.9f, 0.7f, DarkWood).At(0, 0, 2.2f),
        Taper(2.6f, 1.9f, 1.05f, Wood, 4).At(0, 1.05f, 0),
        Taper(1.75f, 1.1f, 1.05f, Honey, 4).At(0, 2.1f, 0),
        Cone(1, 1.4f, Gold, 4).At(0, 3.15f, 0), tip: -18);

    /// <summary>Pitcher.</summary>
    public static readonly ProductModel Testi = Assembled(
        Spun(Cherry, (1.1f, 0), (1.75f, 0.9f), (1.9f, 1.6f), (0, 1.6f)),
        Spun(Teal, (1.9f, 1.6f), (1.85f, 2.2f)) + Spun(Cherry, (1.85f, 2.2f), (1.4f, 3), (0.75f, 3.6f), (0, 3.6f))
        + Spot(0.22f, Cream, 4).At(0, 1.9f, 1.84f).Around(12),
        Spun(Cherry, (0.75f, 3.6f), (0.75f, 4.2f), (1.1f, 5), (0.85f, 5)) + Disc(0.9f, DarkWood).At(0, 4.95f, 0)
        + Extrusion(0.7f, Cherry, (-0.7f, 4.2f), (-0.8f, 5), (-1.7f, 5.15f)),
        Arch(1.1f, 0.42f, 0.5f, Honey, -70, 115).At(1.3f, 3.45f, 0), turn: -8, tip: -18);

    /// <summary>Drinking glass.</summary>
    public static readonly ProductModel Bardak = Assembled(
        Spun(Walnut, (1.2f, 0), (1.26f, 0.5f), (0, 0.5f)),
        Spun(Wood, (1.26f, 0.5f), (1.45f, 2.3f)) + Spun(Blue, (1.45f, 2.3f), (1.52f, 3), (0, 3)),
        Spun(Wood, (1.52f, 3), (1.62f, 3.9f), (1.4f, 3.9f), (1.36f, 3.5f)) + Disc(1.4f, Flame).At(0, 3.55f, 0),
        Limb(Red, (0.1f, 3.4f, 0.17f), (0.6f, 5.3f, 0.17f), (1.6f, 5.6f, 0.17f))
        + (Cylinder(0.85f, 0.2f, Gold) + Disc(0.62f, Lamplight, 8).At(0, 0.23f, 0)).Turned(x: 90).At(-1.45f, 4, 0.3f), turn: 0);

    /// <summary>Figurine: a painted doll.</summary>
    public static readonly ProductModel Biblo = Assembled(
        Spun(Walnut, (1.35f, 0), (1.35f, 0.35f), (1.1f, 0.35f)) + Spun(Wood, (1.1f, 0.35f), (1.65f, 1.1f), (1.7f, 1.8f), (0, 1.8f)),
        Spun(Wood, (1.7f, 1.8f), (1.5f, 2.6f), (1.05f, 3.2f), (0, 3.2f)),
        Spun(Red, (1.5f, 2.7f), (1.15f, 3.3f), (1.25f, 4), (1, 4.7f), (0.5f, 5.05f), (0, 5.15f))
        + Extrusion(0.2f, Red, (0, 2.9f), (0.7f, 2.5f), (0.3f, 2.2f)).At(0, 0, 1.55f).Mirrored(),
        Taper(0.85f, 0.78f, 0.5f, Cream, 10).Turned(x: 90).At(0, 3.95f, 0.75f)
        + (Spot(0.13f, Coal).At(0.3f, 4.1f, 1.28f) + Spot(0.17f, Pink).At(0.45f, 3.75f, 1.28f)).Mirrored()
        + Spot(0.13f, Red).At(0, 3.55f, 1.28f) + Spot(0.25f, Gold).At(0, 1.45f, 1.73f)
        + Disc(0.27f, Teal, 6).At(0, 0, 0.42f).Around(5).Turned(x: 90).At(0, 1.45f, 1.7f), turn: -8, tip: -24);

    /// <summary>Basket.</summary>
    public static readonly ProductModel Sepet = Assembled(
        Taper(1.65f, 2.12f, 1.4f, Cherry, 12) + Wicker(0) + Wicker(1),
        Lathe(12, Cherry, (2.12f, 1.4f), (2.35f, 2.1f)) + Wicker(2)
        + Lathe(12, Walnut, (2.35f, 2), (2.55f, 2.3f), (2.1f, 2.35f), (0, 1.6f)),
        Arch(2.2f, 0.35f, 0.5f, Wood, steps: 8).Scaled(1, 1.25f, 1).At(0, 2.1f, 0),
        Lump(-0.85f, 2.4f, 0.8f, 0.8f, 0.8f, Red).At(0, 0, 0.5f) + Lump(0.8f, 2.4f, 0.8f, 0.8f, 0.8f, Leaf).At(0, 0, 0.5f)
        + Lump(0, 2.6f, 0.8f, 0.8f, 0.8f, Flame).At(0, 0, -0.7f), turn: -12);

    /// <summary>Cup, with two handles.</summary>
    public static readonly ProductModel Kupa = Assembled(
        Box(2.4f, 0.8f, 2.4f, Walnut) + Box(1.3f, 0.4f, 0.1f, Gold).At(0, 0.2f, 1.2f),
        Spun(Honey, (1, 0.8f), (0.35f, 1.3f), (0.35f, 2.1f), (0, 2.1f)),
        Spun(Honey, (0.35f, 2.1f), (1.25f, 2.7f), (1.6f, 3.7f)) + Spun(Red, (1.6f, 3.7f), (1.65f, 4.2f))
        + Spun(Honey, (1.65f, 4.2f), (1.8f, 4.9f), (1.5f, 4.9f)) + Spun(Walnut, (1.5f, 4.9f), (0, 3.7f)),
        Arch(0.8f, 0.32f, 0.4f, Cherry, -115, 100).At(1.7f, 3.7f, 0).Mirrored(), turn: -10, tip: -18);

    /// <summary>Bowl.</summary>
    public static readonly ProductModel Kase = Assembled(
        Spun(Walnut, (1.3f, 0), (1.2f, 0.4f), (0, 0.4f)),
        Spun(Wood, (1.2f, 0.4f), (2.1f, 1), (2.45f, 1.7f), (0, 1.7f)),
        Spun(Red, (2.45f, 1.7f), (2.56f, 2.2f)) + Spun(Wood, (2.56f, 2.2f), (2.6f, 2.55f), (2.3f, 2.55f))
        + Spun(Walnut, (2.3f, 2.55f), (1.8f, 1.9f), (0, 1.75f)),
        Limb(Honey, (0.2f, 2, 0.2f), (2.3f, 3.8f, 0.26f)) + Lump(-0.2f, 2, 0.85f, 0.25f, 0.65f, Honey, 20), turn: 15, tip: -8);

    /// <summary>Candlestick.</summary>
    public static readonly ProductModel Mumluk = Assembled(
        Spun(Wood, (1.4f, 0), (2.1f, 0.6f), (1.85f, 0.6f), (1.3f, 0.3f), (0, 0.3f)),
        Spun(Cherry, (0.7f, 0.3f), (0.4f, 0.9f), (0.95f, 1.4f), (0.95f, 1.7f), (0, 1.7f)),
        Torus(0.62f, 0.2f, Cherry, 8).Turned(x: 90).At(2.3f, 1.05f, 0),
        Candle(0.56f, 2.1f, Teal).At(0, 1.7f, 0), turn: -8);

    /// <summary>Plate, on a stand.</summary>
    public static readonly ProductModel Tabak = Assembled(
        (Box(0.35f, 0.35f, 2.6f, DarkWood) + Box(0.35f, 0.8f, 0.3f, DarkWood).At(0, 0, 1.25f)).At(1, 0, 0).Mirrored(),
        Propped(Lathe(16, Wood, (0, 0), (1.6f, 0), (2.5f, 0.35f), (2.5f, 0.5f), (1.7f, 0.4f), (1.4f, 0.15f), (0, 0.15f))),
        Propped(Lathe(16, Blue, (2.3f, 0.52f), (1.8f, 0.46f)) + Disc(0.15f, Cream, 4).At(0, 0.54f, 2.03f).Around(12)),
        Propped(Disc(0.38f, Red, 6).At(0, 0.2f, 0.65f).Around(6) + Disc(0.38f, Gold, 8).At(0, 0.24f, 0)), turn: -22, tip: -8);

    /// <summary>Bell.</summary>
    public static readonly ProductModel Can = Assembled(
        Sphere(0.55f, DarkWood).Smooth().At(0, 0.55f, 0),
        Spun(Cherry, (0, 1.6f), (1.9f, 0.9f), (2.15f, 0.9f), (2.05f, 1.3f))
        + Spun(Honey, (2.05f, 1.3f), (1.55f, 1.9f), (1.4f, 2.5f), (0, 2.5f)),
        Spun(Red, (1.4f, 2.5f), (1.35f, 2.85f)) + Spun(Honey, (1.35f, 2.85f), (1.2f, 3.5f), (0.7f, 4), (0, 4.15f)),
        Lathe(8, Walnut, (0.4f, 4), (0.25f, 4.5f), (0.5f, 5.4f), (0.35f, 5.8f), (0, 5.9f)).Smooth(), turn: 0, tip: -42, lean: 20);

    /// <summary>Where the basket's pale strands show in one round of its weave.</summary>
    private static Shape Wicker(int row) =>
        Spot(0.55f, Honey, 4).Scaled(1.1f, 0.85f, 1).Turned(x: 18).At(0, 0.35f + row * 0.7f, 1.73f + row * 0.225f)
            .Around(6).Turned(y: row * 30);

    /// <summary>
    /// The plate, its rim pattern and its centre pattern are modelled lying flat and each pass
    /// through here, so one tilt keeps them aligned; the patterns sit slightly above the wood
    /// beforehand so that they show. Turning about the plate's centre must precede the move, or the
    /// plate would swing off its stand. The rim point at radius 2.5 and height 0.35 ends at 2.5 -
    /// 2.5 sin 65 + 0.35 cos 65, about 0.38 high, just over the stand's bars at 0.35, and about
    /// 0.97 forward, behind the uprights that begin at 1.1. A new angle or plate size needs these
    /// sums again.
    /// </summary>
    private static Shape Propped(Shape plate) => plate.Turned(x: 65).At(0, 2.5f, -0.4f);
}

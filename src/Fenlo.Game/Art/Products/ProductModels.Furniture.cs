/*
 * Builds furniture and household objects, each as four separate shapes handed to Assembled in
 * order, with optional view angles where the defaults are not used. Heights are chained by hand:
 * the dining table's apron spans 2.2 to 2.7, its top 2.7 to 3.1, and the cloth lies at 3.1, so a
 * change in one thickness must be carried upwards through the rest. Repeated parts come from
 * Mirrored, AtCorners, Around or Many; the bucket's ten staves, for example, stand 36 degrees
 * apart to close the circle. No initialiser reads another model, so their order is free. Candle
 * also serves the candlestick among the ornaments.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

/// <summary>The model of every product, under its key, in a file for each family. This one holds furniture and household things.</summary>
public static partial class ProductModels
{
    /// <summary>Dining table.</summary>
    public static readonly ProductModel Masa = Assembled(
        Taper(0.24f, 0.4f, 2.7f, Walnut, 6).AtCorners(2.1f, 1.2f),
        Box(4.6f, 0.5f, 2.8f, Walnut).At(0, 2.2f, 0),
        Box(5.4f, 0.4f, 3.5f, Wood).At(0, 2.7f, 0),
        Box(1.7f, 0.06f, 3.6f, Red).At(0, 3.1f, 0)
        + Extrusion(0.06f, Red, (-0.85f, 3.15f), (0.85f, 3.15f), (0.85f, 2.3f), (0, 1.8f), (-0.85f, 2.3f)).Pair(1.8f));

    /// <summary>Chair.</summary>
    public static readonly ProductModel Sandalye = Assembled(
        Box(0.45f, 2, 0.45f, Walnut).AtCorners(1.15f, 1.1f) + Box(0.25f, 0.3f, 2.2f, Wood).At(1.15f, 0.7f, 0).Mirrored(),
        Box(3, 0.4f, 2.9f, Wood).At(0, 2, 0),
        Box(0.45f, 2.7f, 0.45f, Walnut).At(1.15f, 2.4f, -1.1f).Mirrored() + Box(0.4f, 2.2f, 0.2f, Wood).At(-0.42f, 2.4f, -1.1f).Mirrored()
        + Extrusion(0.5f, Wood, (-1.5f, 4.5f), (1.5f, 4.5f), (1.5f, 5.2f), (0.6f, 5.5f), (-0.6f, 5.5f), (-1.5f, 5.2f)).At(0, 0, -1.1f),
        Taper(1.65f, 1.4f, 0.35f, Teal, 4).At(0, 2.4f, 0.2f));

    /// <summary>Stool.</summary>
    public static readonly ProductModel Tabure = Assembled(
        Rod(new(1.3f, 0.1f, 1.3f), new(0.8f, 3.2f, 0.8f), 0.3f, Wood).Around(4),
        Torus(1.5f, 0.2f, Walnut, 4).At(0, 1.3f, 0),
        Cylinder(1.85f, 0.5f, Wood, 12).At(0, 3.1f, 0),
        Spun(Red, (1.7f, 3.6f), (1.65f, 3.95f), (1.1f, 4.2f), (0, 4.25f)), turn: -20);

    /// <summary>Side table.</summary>
    public static readonly ProductModel Sehpa = Assembled(
        Limb(Walnut, (0, 1.2f, 0.32f), (1.1f, 0.8f, 0.28f), (1.7f, 0.2f, 0.24f)).Turned(y: 30).Around(3),
        Lathe(8, Cherry, (0, 0.8f), (0.5f, 1), (0.7f, 1.7f), (0.3f, 2.4f), (0.6f, 3.3f), (0, 3.3f)).Smooth(),
        Cylinder(2.4f, 0.35f, Cherry, 14).At(0, 3.3f, 0),
        Disc(1.9f, Honey, 14).At(0, 3.68f, 0) + Disc(1, Teal, 4).At(0, 3.72f, 0), turn: -60, tip: -16);

    /// <summary>Cabinet.</summary>
    public static readonly ProductModel Dolap = Assembled(
        Box(0.5f, 0.5f, 0.5f, DarkWood).AtCorners(1.5f, 0.7f) + Box(3.9f, 0.35f, 2.2f, Walnut).At(0, 0.45f, 0),
        Box(3.6f, 4.2f, 1.9f, Wood).At(0, 0.8f, 0),
        Extrusion(2.3f, Walnut, (-2, 5), (2, 5), (2.1f, 5.35f), (0, 5.8f), (-2.1f, 5.35f))
        + Box(3.1f, 0.7f, 0.2f, Honey).At(0, 0.95f, 1) + Bead(0.2f, DarkWood).At(0, 1.3f, 1.2f),
        (Box(1.45f, 2.95f, 0.2f, Blue).At(0.83f, 1.85f, 1) + Box(0.8f, 2.1f, 0.1f, Blue.Lighter(0.35f)).At(0.95f, 2.3f, 1.1f)
            + Bead(0.2f, Gold).At(0.3f, 3.2f, 1.2f)).Mirrored(), turn: -24, tip: -20);

    /// <summary>Trunk.</summary>
    public static readonly ProductModel Sandik = Assembled(
        Box(4.8f, 0.4f, 3.1f, DarkWood),
        Box(4.6f, 1.7f, 2.9f, Cherry).At(0, 0.4f, 0) + Box(4.7f, 0.2f, 3, DarkWood).At(0, 2, 0),
        TrunkLid(1.5f, 4.6f, Wood),
        (TrunkLid(1.62f, 0.5f, Gold) + Box(0.5f, 2.2f, 3.2f, Gold)).At(1.5f, 0, 0).Mirrored()
        + Box(0.9f, 1.1f, 0.3f, Gold).At(0, 1.4f, 1.55f) + Spot(0.22f, Coal).At(0, 1.9f, 1.72f));

    /// <summary>Bucket.</summary>
    public static readonly ProductModel Kova = Assembled(
        Many(10, i => Extrusion(0.25f, i % 2 == 0 ? Wood : Walnut.Mix(Wood, 0.6f), (-0.5f, 0), (0.5f, 0), (0.67f, 3.2f), (-0.67f, 3.2f))
            .Turned(x: 9).At(0, 0.02f, 1.45f).Turned(y: i * 36)),
        Lathe(10, Iron, (1.8f, 0.5f), (1.88f, 0.95f), (1.6f, 0.95f)) + Lathe(10, Iron, (2.08f, 2.2f), (2.16f, 2.65f), (1.9f, 2.65f)),
        Arch(2.15f, 0.25f, 0.3f, Iron, steps: 8).At(0, 2.9f, 0) + Rod(new(-0.7f, 5, 0), new(0.7f, 5, 0), 0.3f, Red),
        Disc(1.9f, Water, 10).At(0, 2.7f, 0), turn: -15);

    /// <summary>Bird cage.</summary>
    public static readonly ProductModel Kafes = Assembled(
        Cylinder(2.1f, 0.6f, Cherry, 10),
        Rod(new(0, 0.6f, 1.85f), new(0, 3.6f, 1.85f), 0.11f, Wood, 3).Turned(y: 22.5f).Around(8),
        Lathe(10, Cherry, (0, 3.6f), (2.1f, 3.6f), (1.7f, 4.4f), (0.9f, 4.9f), (0, 5.05f)).Smooth()
        + Arch(0.45f, 0.2f, 0.2f, Gold, -60, 240).At(0, 5.3f, 0),
        Lump(0, 1.5f, 1, 0.75f, 0.7f, Water, 25) + Lump(0.45f, 2.3f, 0.55f, 0.55f, 0.55f, Water)
        + Limb(Flame, (0.9f, 2.3f, 0.2f), (1.45f, 2.2f, 0)) + Limb(Blue, (-0.6f, 1.3f, 0.35f), (-1.5f, 1.6f, 0.15f))
        + Spot(0.12f, Coal).At(0.5f, 2.4f, 0.56f), turn: 0, tip: -28);

    /// <summary>Easel with a painting on it.</summary>
    public static readonly ProductModel Stand = Assembled(
        Rod(new(1.6f, 0.05f, 0.8f), new(0.25f, 5.7f, -0.2f), 0.24f, Walnut, 4).Mirrored(),
        Rod(new(0, 0.08f, -1.8f), new(0, 5.2f, -0.2f), 0.24f, Walnut, 4),
        Box(4, 0.35f, 0.9f, Wood).At(0, 1.6f, 0.85f),
        (Box(3.6f, 2.9f, 0.25f, Honey) + Box(3, 2.3f, 0.06f, Water).At(0, 0.3f, 0.15f) + Spot(0.38f, Lamplight, 8).At(0.8f, 2, 0.2f)
            + Extrusion(0.06f, Pine, (-1.5f, 0.3f), (1.5f, 0.3f), (1.5f, 0.8f), (0.8f, 1.3f), (0.3f, 0.9f), (-0.6f, 1.9f), (-1.5f, 0.9f))
                .At(0, 0, 0.2f)).Turned(x: -10).At(0, 1.95f, 0.85f), turn: -20, tip: -14);

    /// <summary>Candelabrum.</summary>
    public static readonly ProductModel Samdan = Assembled(
        Lathe(8, Walnut, (1.4f, 0), (1.3f, 0.3f), (0.3f, 0.8f), (0.5f, 1.3f), (0.25f, 1.7f), (0.25f, 3.7f)).Smooth(),
        Arch(1.8f, 0.4f, 0.4f, Wood, 180, 360).At(0, 3.3f, 0),
        OnThreeArms(Taper(0.25f, 0.6f, 0.4f, Gold, 6).At(0, 3.1f, 0)),
        OnThreeArms(Candle(0.3f, 1.2f, Red).At(0, 3.5f, 0)), turn: -12, tip: -22);

    /// <summary>
    /// A band centred on half the radius and as thick as the whole radius reaches from the centre
    /// to the rim, which makes the lid solid instead of a hollow arch. It is flattened to 0.85
    /// before being lifted, so that the 2.2 is not scaled with it; 2.2 is the top of the trunk's
    /// dark rim, 2 plus 0.2. The turn lays the length along the trunk's width. The wooden lid of
    /// radius 1.5 rises 1.275 to about 3.48, and the gold straps use 1.62 so that they stand proud
    /// of it all round.
    /// </summary>
    private static Shape TrunkLid(float radius, float length, Rgba colour) =>
        Arch(radius * 0.5f, radius, length, colour).Scaled(1, 0.85f, 1).Turned(y: 90).At(0, 2.2f, 0);

    /// <summary>
    /// Takes a shape standing on the middle axis and puts it at x 1.8 and -1.8, plus once in the
    /// middle, 0.5 higher. Mirrored applies to the side copy alone, as the middle one needs no
    /// twin. The 1.8 equals the radius of the candelabrum's curved arm, so the shapes sit over its
    /// ends; change the two together. Cups and candles both pass through here and so stay in line:
    /// a side cup fills 3.1 to 3.5, where its candle begins, and the middle pair meets at 4.
    /// </summary>
    private static Shape OnThreeArms(Shape shape) => shape.At(1.8f, 0, 0).Mirrored() + shape.At(0, 0.5f, 0);

    /// <summary>
    /// The flame's profile is written for a candle of radius 1 and scaled by the real radius, so it
    /// keeps its proportions: 0.3 gives a flame 0.27 in radius at its widest and 0.9 tall, while
    /// the candlestick's 0.56 gives about 0.50 and 1.68. It is scaled before being lifted by
    /// height, otherwise its foot would leave the top of the wax. Smooth touches the wax alone and
    /// Glowing the flame alone. The result stands on height 0, and the caller moves it to its
    /// holder.
    /// </summary>
    private static Shape Candle(float radius, float height, Rgba wax) => Cylinder(radius, height, wax, 6).Smooth()
        + Lathe(5, Amber, (0, 0), (0.9f, 1), (0, 3)).Scaled(radius).At(0, height, 0).Glowing();
}

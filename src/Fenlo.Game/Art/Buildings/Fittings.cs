/*
 * Makes the yard furniture that the building classes add to their models. Each method builds a new
 * shape and keeps no state, and larger pieces call smaller ones: LogPile stacks Log, LampPost
 * carries Lantern and Posy gathers Flower. Logs, wheels and cogs are centred on the origin, while
 * pieces such as stumps, barrels and sacks stand on it, which decides the height a caller must
 * give. Strewn passes the index to the caller's function, so the strewn pieces can differ.
 */
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>The things that stand about in the buildings' yards.</summary>
internal static class Fittings
{
    /// <summary>A centred log that shows its cut end to the front.</summary>
    public static Shape Log(float length, float radius = 0.8f) =>
        Puck(radius, length, DarkWood.Mix(Wood, 0.45f), 7) + Spot(radius * 0.8f, CutWood, 7).At(0, 0, length / 2 + 0.04f).MirroredInDepth();

    /// <summary>
    /// Row 0 holds as many logs as there are rows, and each row above has one fewer and starts half
    /// a log further in: three rows start at x -1.6, -0.8 and 0. Each row is also 0.3 shorter, so
    /// length must stay above 0.3 * (rows - 1).
    /// </summary>
    public static Shape LogPile(int rows, float length = 4) =>
        Many(rows, row => Log(length - row * 0.3f).Repeated(rows - row, x: 1.6f).At((row + 1 - rows) * 0.8f, 0.7f + row * 1.35f, 0));

    /// <summary>
    /// The remainder scatters the planks by fixed angles between -8 and 8 degrees: -8, -5, -2 and 1
    /// for the first four.
    /// </summary>
    public static Shape Planks(int count, Rgba colour) =>
        Many(count, i => Box(4.4f, 0.42f, 1.6f, colour.Darker(i % 2 * 0.14f)).Turned(y: i * 37 % 17 - 8).At(0, i * 0.42f, 0));

    /// <summary>
    /// Disc and ring lie 0.03 and 0.06 above the top, because faces in the same plane would
    /// flicker.
    /// </summary>
    public static Shape Stump(float radius, float height) =>
        Lathe(9, DarkWood, (radius * 1.2f, 0), (radius, height * 0.35f), (radius, height), (0, height))
        + Disc(radius * 0.86f, PaleWood, 9).At(0, height + 0.03f, 0)
        + Lathe(9, Wood, (radius * 0.5f, height + 0.06f), (radius * 0.42f, height + 0.06f));

    /// <summary>A table whose top is at the height of a fenlo's hands.</summary>
    public static Shape Bench(float width, float depth, float height = 2.6f) =>
        Posts(width - 1, height - 0.5f, depth - 0.8f, 0.55f) + Box(width, 0.55f, depth, Wood).At(0, height - 0.55f, 0)
        + Box(width - 1, 0.3f, depth - 1, Wood.Darker()).At(0, 0.6f, 0);

    /// <summary>An open vessel of staves with two hoops, nearly full.</summary>
    public static Shape Vat(float radius, float height, Rgba contents) =>
        Gores(5, Wood, Wood.Darker(0.1f), (radius * 0.92f, 0), (radius, height), (radius * 0.84f, height), (radius * 0.84f, height * 0.8f))
        + Disc(radius * 0.86f, contents, 10).At(0, height * 0.86f, 0)
        + Many(2, i => Band(radius * (0.96f + i * 0.045f), height * 0.12f, Iron, 10).At(0, height * (0.15f + i * 0.5f), 0));

    /// <summary>
    /// The hoops have eight sides like the staves and a radius of 1.34 against 1.3. With another
    /// number of sides the corners of the staves could poke through.
    /// </summary>
    public static Shape Barrel() =>
        Gores(4, Wood, Wood.Darker(0.12f), (1, 0), (1.3f, 0.9f), (1.3f, 1.9f), (1, 2.8f)) + Disc(1, PaleWood, 8).At(0, 2.75f, 0)
        + Band(1.34f, 0.25f, Iron).At(0, 0.7f, 0).Repeated(2, y: 1.15f);

    public static Shape Sack(Rgba colour) =>
        Lathe(6, colour, (1, 0), (1.3f, 0.8f), (1, 1.9f), (0.35f, 2.4f), (0.7f, 2.9f), (0, 2.7f))
        + Band(0.5f, 0.25f, DarkWood, 6).At(0, 2.28f, 0);

    public static Shape Tin(Rgba contents) =>
        Cylinder(0.9f, 1.5f, Steel) + Band(0.94f, 0.7f, contents).At(0, 0.35f, 0) + Disc(0.74f, contents, 8).At(0, 1.53f, 0);

    /// <summary>A centred, spoked wheel that faces the front.</summary>
    public static Shape Wheel(float radius, Rgba colour, float depth = 0.5f) =>
        Lathe(12, colour, (radius * 0.78f, -depth / 2), (radius, -depth / 2), (radius, depth / 2), (radius * 0.78f, depth / 2),
            (radius * 0.78f, -depth / 2))
            .Turned(x: 90)
        + Many(3, i => Box(radius * 0.13f, radius * 1.7f, depth * 0.6f, PaleWood).At(0, -radius * 0.85f, 0).Turned(z: i * 60))
        + Puck(radius * 0.22f, depth * 1.4f, Iron, 6);

    /// <summary>
    /// Each bar runs right across and makes two teeth, so four bars 45 degrees apart give eight.
    /// </summary>
    public static Shape Cog(float radius, Rgba colour) =>
        Puck(radius * 0.8f, 0.5f, colour) + Many(4, i => Box(radius * 0.36f, radius * 2, 0.4f, colour).At(0, -radius, 0).Turned(z: i * 45))
        + Spot(radius * 0.3f, Coal, 6).At(0, 0, 0.28f);

    /// <summary>An axe that stands on the end of its handle, its edge to the right.</summary>
    public static Shape Axe() =>
        Cylinder(0.2f, 4.4f, Wood, 5) + Extrusion(0.5f, Red, (-0.5f, 3.3f), (0.9f, 3.15f), (0.9f, 4.25f), (-0.5f, 4.1f))
        + Extrusion(0.3f, Steel, (0.9f, 3.15f), (1.5f, 2.8f), (1.75f, 3.7f), (1.5f, 4.6f), (0.9f, 4.25f));

    public static Shape Lantern() =>
        Taper(0.55f, 0.8f, 1.3f, Lamplight, 4).At(0, 0.2f, 0) + Cone(1.05f, 0.7f, Iron, 4).At(0, 1.5f, 0) + Box(0.9f, 0.2f, 0.9f, Iron);

    /// <summary>
    /// The height is that of the post alone. The lantern adds 2.2, so the default stands 8.2 tall.
    /// </summary>
    public static Shape LampPost(float height =
        6) => Taper(0.6f, 0.3f, 0.8f, Iron, 5) + Cylinder(0.22f, height, Iron, 5) + Lantern().At(0, height, 0);

    public static Shape Pennant(Rgba colour) => Extrusion(0.12f, colour, (0, 0), (3, 0.15f), (2.2f, 0.8f), (3, 1.45f), (0, 1.6f));

    public static Shape Bush() => Sphere(1.4f, Leaf.Darker(0.12f), 6, 4).At(0, 1, 0) + Bead(1, Leaf).At(1.2f, 0.7f, 0.5f);

    /// <summary>
    /// The head is put together flat, tilted to the front as one and only then lifted to the stem's
    /// tip. Tilting after the lift would swing it away from the stem.
    /// </summary>
    public static Shape Flower(Rgba colour) =>
        Cone(0.16f, 1.7f, Pine, 3)
        + (Disc(0.34f, colour, 5).At(0, 0, 0.42f).Around(5) + Disc(0.25f, Gold, 5).At(0, 0.04f, 0)).Turned(x: 35).At(0, 1.6f, 0);

    /// <summary>A tuft of leaves with three flowers in it.</summary>
    public static Shape Posy(Rgba colour) =>
        Dome(1.1f, Leaf, 5, 2)
        + Many(3, i => Flower(i == 1 ? Snow : colour).Scaled(0.8f + i % 2 * 0.25f).At(0.8f * (i - 1), 0, 0.6f - i % 2));

    /// <summary>
    /// The radius also sets the turn, so rocks of different sizes show different sides: 0.8 gives
    /// 160 degrees and 1.7 gives 340.
    /// </summary>
    public static Shape Rock(float radius, Rgba colour) => Dome(radius, colour, 5, 2).Scaled(1, 0.85f, 0.9f).Turned(y: radius * 200);

    /// <summary>Tongues of fire.</summary>
    public static Shape Fire() =>
        (Cone(0.9f, 2.4f, Flame, 5) + Cone(0.6f, 1.6f, Flame, 4).At(0.8f, 0, 0.1f).Mirrored()
            + Cone(0.55f, 1.4f, Gold, 4).At(0, 0, 0.6f)).Glowing();

    /// <summary>Small things strewn over the ground, thinning outwards from the origin.</summary>
    public static Shape Strewn(int count, float radius, Func<int, Shape> part) =>
        Many(count, i => part(i).At(radius * MathF.Sqrt((i + 0.5f) / count), 0, 0).Turned(y: i * 137.5f));
}

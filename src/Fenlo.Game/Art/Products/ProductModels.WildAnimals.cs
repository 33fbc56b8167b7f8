/*
 * Builds the wild animals as one summed shape each, handed to Carving, in the same frame as the
 * tame ones: head towards positive x, y up, flanks along z. Legs, Eyes, Ears and LongEars are
 * shared with the tame animals, while animals in other poses, such as the kangaroo and wolf, get
 * their limbs from lumps and limbs set in pairs. The heads of the deer and lion are built near the
 * origin and placed last as a group, so their inner numbers are local. In the lion's mane the
 * cones are first set around the upright axis, then the finished ring is turned to face along x.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

// Carvings of wild animals.
public static partial class ProductModels
{
    /// <summary>Giraffe.</summary>
    public static readonly ProductModel Zurafa = Carving(6.9f,
        Lump(-0.4f, 2.5f, 1.4f, 0.8f, 0.7f, Honey, 15) + Legs(Honey, 0.4f, -1.2f, 2.4f, 0.3f, 0.36f)
        + Limb(Honey, (0.4f, 2.6f, 0.56f), (1.25f, 5.7f, 0.32f)) + Lump(1.55f, 5.75f, 0.75f, 0.42f, 0.4f, Honey, -12)
        + Bead(0.32f, Cherry).At(2.1f, 5.6f, 0) + Eyes(1.55f, 5.9f, 0.32f)
        + Limb(DarkWood, (1.25f, 6, 0.08f), (1.15f, 6.7f, 0.15f)).Pair(0.3f)
        + Limb(Honey, (1.1f, 5.9f, 0.18f), (0.5f, 6.25f, 0)).Pair(0.28f) + Limb(DarkWood, (-1.65f, 2.4f, 0.08f), (-2.1f, 1.3f, 0.16f))
        + Patches((-1.1f, 2.35f, 0.56f), (-0.45f, 2.7f, 0.66f), (0.2f, 2.5f, 0.62f),
            (0.58f, 3.3f, 0.46f), (0.8f, 4.05f, 0.41f), (1, 4.8f, 0.36f)));

    /// <summary>Deer.</summary>
    public static readonly ProductModel Geyik = Carving(6.6f,
        Lump(-0.4f, 2.4f, 1.55f, 0.78f, 0.7f, Wood) + Legs(Wood, 0.5f, -1.35f, 2.3f, 0.28f, 0.36f)
        + Limb(Snow, (-1.8f, 2.6f, 0.28f), (-2.3f, 3.2f, 0)) + Limb(Wood, (0.6f, 2.4f, 0.58f), (1.15f, 3.9f, 0.36f))
        + Lump(0.95f, 2.7f, 0.42f, 0.7f, 0.42f, Cream, -20)
        + Spot(0.14f, Cream, 5).At(-1, 2.6f, 0.68f).Repeated(3, x: 0.5f).MirroredInDepth()
        + (Lump(0.3f, 0, 0.8f, 0.47f, 0.45f, Wood, -12) + Bead(0.18f, Coal).At(1.08f, -0.15f, 0)
            + Eyes(0.4f, 0.15f, 0.36f)).At(1.15f, 4, 0)
        + (Limb(DarkWood, (0.15f, 0, 0.14f), (0.95f, 0.8f, 0.14f), (1.15f, 2.1f, 0.07f)) + Tine(0.55f, 0.4f, 0.3f, 1.4f)
            + Tine(0.95f, 0.85f, 1.65f, 1.3f)).Mirrored().Turned(y: 30).At(1.1f, 4.3f, 0));

    /// <summary>Kangaroo.</summary>
    public static readonly ProductModel Kanguru = Carving(6.2f,
        Lump(0.35f, 2.4f, 1.65f, 0.95f, 0.85f, Cherry, 68) + Limb(Cherry, (0, 1.5f, 0.65f), (-1.3f, 0.5f, 0.4f), (-2.8f, 0.3f, 0.1f))
        + (Lump(0.15f, 1.3f, 0.85f, 0.95f, 0.4f, Cherry) + Limb(Walnut, (-0.2f, 0.3f, 0.3f), (1.7f, 0.22f, 0.2f))).Pair(0.65f)
        + Limb(Cherry, (0.7f, 3.4f, 0.55f), (1, 4.4f, 0.38f)) + Lump(1.35f, 4.5f, 0.85f, 0.48f, 0.45f, Cherry, -12)
        + Bead(0.17f, Coal).At(2.17f, 4.35f, 0) + Eyes(1.45f, 4.68f, 0.36f) + LongEars(Cherry, 0.9f, 4.7f, 1.35f)
        + Limb(Cherry, (0.8f, 3.4f, 0.24f), (1.7f, 3.2f, 0.15f)).Pair(0.5f) + Lump(1, 1.9f, 0.65f, 0.7f, 0.6f, Cream)
        + Bead(0.36f, Wood).At(1.5f, 2.55f, 0.1f));

    /// <summary>Ostrich.</summary>
    public static readonly ProductModel DeveKusu = Carving(6.5f,
        Lump(-0.3f, 3, 1.45f, 0.95f, 0.95f, DarkWood) + Lump(-0.55f, 2.9f, 0.95f, 0.45f, 0.25f, Cream, -12).Pair(0.85f)
        + Extrusion(0.7f, Cream, (-1.4f, 2.8f), (-1.2f, 3.5f), (-1.9f, 4.3f), (-2, 3.75f), (-2.6f, 3.8f), (-2.25f, 3.3f), (-2.6f, 2.95f))
        + Limb(Wood, (-0.1f, 2.4f, 0.3f), (0.15f, 1.3f, 0.16f), (0.6f, 0.15f, 0.14f), (1.3f, 0.14f, 0.1f)).At(0, 0, 0.35f)
        + Limb(Wood, (-0.4f, 2.4f, 0.3f), (-1, 1.3f, 0.16f), (-1, 0.15f, 0.14f), (-0.3f, 0.14f, 0.1f)).At(0, 0, -0.35f)
        + Limb(Pink, (0.8f, 3.1f, 0.36f), (1.45f, 3.8f, 0.25f), (1.3f, 5.7f, 0.2f)) + Lump(1.45f, 5.85f, 0.52f, 0.42f, 0.4f, Pink)
        + Limb(Amber, (1.8f, 5.8f, 0.24f), (2.55f, 5.7f, 0.05f)) + Eyes(1.55f, 5.97f, 0.32f));

    /// <summary>Lion.</summary>
    public static readonly ProductModel Aslan = Carving(4.9f,
        Lump(-0.4f, 1.9f, 1.75f, 0.85f, 0.8f, Honey) + Legs(Honey, 0.6f, -1.45f, 1.7f, 0.45f, foot: Honey)
        + Limb(Honey, (-2, 2, 0.13f), (-2.55f, 2.5f, 0.12f), (-2.4f, 3.3f, 0.11f)) + Bead(0.33f, Cherry).At(-2.38f, 3.45f, 0)
        + (Lump(-0.2f, 0, 0.75f, 1.3f, 1.3f, Cherry) + Cone(0.5f, 0.6f, Cherry, 4).Turned(x: 90).At(0, 0, 1).Around(10).Turned(z: 90)
            + Lump(0.4f, 0, 0.65f, 0.85f, 0.85f, Honey) + Lump(0.92f, -0.3f, 0.35f, 0.36f, 0.48f, Cream)
            + Bead(0.19f, DarkWood).At(1.2f, -0.1f, 0) + Eyes(0.9f, 0.28f, 0.34f)
            + Bead(0.27f, Honey).At(0.45f, 0.8f, 0).Pair(0.55f)).Turned(y: -30).At(1.2f, 3, 0));

    /// <summary>Squirrel.</summary>
    public static readonly ProductModel Sincap = Carving(5.4f,
        Lump(0.5f, 1.6f, 1.5f, 1, 0.9f, Cherry, 75) + Lump(1, 1.6f, 0.55f, 1, 0.6f, Cream, -10)
        + (Lump(0.3f, 0.85f, 0.8f, 0.75f, 0.35f, Cherry) + Limb(Cherry, (0.3f, 0.25f, 0.25f), (1.5f, 0.2f, 0.18f))).Pair(0.7f)
        + Lump(1.1f, 3.45f, 0.95f, 0.75f, 0.7f, Cherry, -10) + Bead(0.16f, Coal).At(2.03f, 3.3f, 0) + Eyes(1.4f, 3.62f, 0.55f)
        + Ears(Cherry, 0.75f, 3.95f, 0.9f, 0.35f) + Limb(Cherry, (0.8f, 2.4f, 0.24f), (1.8f, 2.1f, 0.16f)).Pair(0.5f)
        + Bead(0.45f, Honey).At(2, 2.05f, 0) + Cone(0.52f, 0.45f, DarkWood, 6).At(2, 2.25f, 0) + SquirrelTail(1.1f, Cherry)
        + SquirrelTail(1.2f, Honey).Scaled(0.5f, 0.72f, 1).At(-0.55f, 0.9f, 0));

    /// <summary>Wolf, howling.</summary>
    public static readonly ProductModel Kurt = Carving(5.7f,
        Lump(-0.1f, 1.8f, 1.85f, 0.9f, 0.8f, Driftwood.Darker(), 55)
        + Lump(-0.7f, 0.85f, 0.9f, 0.85f, 0.4f, Driftwood.Darker()).Pair(0.6f)
        + (Limb(Driftwood, (0.9f, 0.02f, 0.25f), (0.7f, 2.3f, 0.34f))
            + Limb(Driftwood, (-0.7f, 0.22f, 0.22f), (0.35f, 0.2f, 0.2f)).At(0, 0, 0.3f)).Pair(0.4f)
        + Lump(0.85f, 2.8f, 0.62f, 1.05f, 0.62f, Cream) + Lump(0.6f, 3.7f, 0.85f, 0.72f, 0.68f, Driftwood.Darker(), 50)
        + Limb(Driftwood, (0.85f, 4.1f, 0.42f), (1.55f, 5.2f, 0.2f)) + Limb(Cream, (1.1f, 3.8f, 0.28f), (1.95f, 4.6f, 0.1f))
        + Bead(0.2f, Coal).At(1.55f, 5.27f, 0) + Eyes(0.7f, 4.15f, 0.5f) + Limb(Iron, (0.2f, 4, 0.36f), (-0.7f, 4.65f, 0)).Pair(0.36f)
        + Limb(Driftwood.Darker(), (-1.2f, 0.6f, 0.25f), (-2.2f, 1, 0.52f)) + Limb(Cream, (-2.15f, 0.95f, 0.52f), (-2.75f, 1.9f, 0)));

    /// <summary>
    /// The outline lies behind the body, from x 0 back to -2.9, and curls between heights 0.4 and
    /// 5.15. The squirrel uses it twice: once in full at depth 1.1, and once in Honey at depth 1.2,
    /// shrunk to 0.5 by 0.72 and moved by (-0.55, 0.9), which puts it between x -2 and -0.55 and
    /// heights 1.19 and 4.61. The smaller one shows as a stripe on both flanks only because it is
    /// deeper, so keep its depth above the other's and leave its z scale at 1. Editing a point here
    /// reshapes both.
    /// </summary>
    private static Shape SquirrelTail(float depth, Rgba colour) => Extrusion(depth, colour,
        (0, 0.4f), (-1, 0.6f), (-1.7f, 1.4f), (-1.85f, 2.5f), (-1.7f, 3.4f), (-2.1f, 3.5f), (-2.35f, 3), (-2.9f, 3.6f), (-2.8f, 4.5f),
        (-2, 5.15f), (-0.9f, 5.05f), (-0.2f, 4.2f), (-0.2f, 3), (-0.4f, 2));

    /// <summary>
    /// Z does two jobs: it is the distance from the middle plane to the hide at that place, and
    /// half of it is the patch's radius. Patches therefore shrink as the neck thins: 0.56 on the
    /// flank gives a radius of 0.28, and 0.36 high on the neck gives 0.18. The extra 0.03 holds
    /// each patch just off the surface, where it would otherwise sink into the body. Callers list
    /// one flank only, and mirroring in depth makes the giraffe's six places into twelve patches.
    /// If the body or neck changes in width, the Z values must follow.
    /// </summary>
    private static Shape Patches(params (float X, float Y, float Z)[] places) =>
        Many(places.Length, i => Spot(places[i].Z * 0.5f, Walnut, 5).At(places[i].X, places[i].Y, places[i].Z + 0.03f)).MirroredInDepth();

    /// <summary>
    /// A straight branch that thins from 0.13 to 0.06 and stays in the plane z 0, like the antler
    /// it grows from. The start has to touch that antler: (0.55, 0.4) is the midpoint of its first
    /// stretch from (0.15, 0) to (0.95, 0.8), and (0.95, 0.85) lies just above its bend.
    /// Coordinates are local to one antler, so the call belongs inside the group that the deer
    /// mirrors, turns by 30 degrees and lifts by 4.3; there two calls give four tines, and a tipY
    /// of 1.4 ends at height 5.7.
    /// </summary>
    private static Shape Tine(float x, float y, float tipX, float tipY) => Rod(new(x, y, 0), new(tipX, tipY, 0), 0.13f, DarkWood, 3, 0.06f);
}

/*
 * Builds the tame animals as static models, each put together once when the class initialises by
 * adding shapes and handing the sum to Carving. Parts share one frame: x runs towards the head, y
 * is up and z separates the two flanks, so a part's numbers make sense only beside its
 * neighbours'. The ox's head is built around its own origin and then turned and placed as a group.
 * Blankets at one centre are layered by radius, as with the llama's 1 and 1.06. Legs, Eyes, Ears
 * and LongEars also serve the wild animals, so changing their proportions or defaults reshapes
 * those too.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

// Carvings of tame animals.
public static partial class ProductModels
{
    /// <summary>Ox.</summary>
    public static readonly ProductModel Boga = Carving(5,
        Lump(-0.6f, 2.2f, 1.8f, 1.15f, 1.1f, Walnut) + Lump(0.5f, 2.45f, 1.25f, 1.4f, 1.2f, Walnut)
        + Legs(Walnut, 0.7f, -1.6f, 1.9f, 0.48f, 0.55f) + Limb(Walnut, (-2.2f, 2.7f, 0.12f), (-2.65f, 2, 0.1f))
        + Limb(Coal, (-2.65f, 2.1f, 0.25f), (-2.7f, 1.3f, 0))
        + (Lump(0, 0, 0.85f, 0.85f, 0.8f, Walnut) + Lump(0.65f, -0.4f, 0.5f, 0.5f, 0.62f, PaleWood) + Eyes(0.6f, 0.25f, 0.42f)
            + Torus(0.28f, 0.08f, Gold, 6, 3).Turned(z: 90).At(1.1f, -0.75f, 0)
            + Limb(Cream, (0.4f, 0.45f, 0.27f), (1.2f, 0.7f, 0.22f), (1.3f, 1.6f, 0)).Mirrored().Turned(y: 90))
        .Turned(y: -30).At(1.65f, 2.9f, -0.1f));

    /// <summary>Llama.</summary>
    public static readonly ProductModel Lama = Carving(6.3f,
        Lump(-0.3f, 2.2f, 1.75f, 1, 0.95f, PaleWood) + Legs(PaleWood, 0.7f, -1.3f, 1.9f, 0.38f)
        + Lump(-2.05f, 2.7f, 0.45f, 0.35f, 0.35f, PaleWood, -30) + Limb(PaleWood, (0.9f, 2.2f, 0.7f), (1.1f, 4.8f, 0.5f))
        + Lump(0.95f, 2.55f, 0.85f, 0.95f, 0.8f, Cream) + Lump(1.25f, 4.9f, 0.72f, 0.58f, 0.55f, PaleWood)
        + Lump(1.9f, 4.75f, 0.45f, 0.35f, 0.35f, Wood) + LongEars(Wood, 1, 5.15f, 1.1f) + Eyes(1.5f, 5.08f, 0.42f)
        + Blanket(-0.5f, 2.25f, 1, 1.5f, Red) + Blanket(-0.5f, 2.25f, 1.06f, 0.5f, Teal)
        + Cylinder(0.66f, 0.25f, Purple, 6).At(1, 3.5f, 0));

    /// <summary>Dog.</summary>
    public static readonly ProductModel Kopek = Carving(4.6f,
        Lump(-0.4f, 1.7f, 1.7f, 0.85f, 0.8f, Wood) + Legs(Wood, 0.6f, -1.4f, 1.5f, 0.38f, foot: Cream)
        + Limb(Wood, (-1.8f, 1.9f, 0.25f), (-2.4f, 2.6f, 0.22f)) + Limb(Cream, (-2.4f, 2.55f, 0.22f), (-2.3f, 3.4f, 0.05f))
        + Limb(Red, (0.85f, 2.2f, 0.72f), (1, 2.5f, 0.68f)) + Lump(1.2f, 3.2f, 0.95f, 0.9f, 0.85f, Wood)
        + Lump(2.05f, 2.95f, 0.7f, 0.45f, 0.48f, Cream) + Bead(0.24f, Coal).At(2.65f, 3.15f, 0) + Eyes(1.7f, 3.55f, 0.52f)
        + Lump(0.75f, 3, 0.42f, 0.85f, 0.2f, DarkWood, -15).Pair(0.85f) + Limb(Pink, (2.15f, 2.7f, 0.2f), (2.25f, 2.15f, 0.16f))
        + Lump(-0.7f, 2, 0.8f, 0.62f, 0.72f, DarkWood));

    /// <summary>Goat.</summary>
    public static readonly ProductModel Keci = Carving(5.6f,
        Lump(-0.4f, 2.1f, 1.6f, 0.9f, 0.8f, PaleWood) + Legs(PaleWood, 0.55f, -1.4f, 1.9f, 0.32f)
        + Limb(Walnut, (-1.8f, 2.4f, 0.25f), (-2.2f, 3.2f, 0)) + Limb(PaleWood, (0.6f, 2.2f, 0.62f), (1.25f, 3.6f, 0.42f))
        + Lump(1.65f, 3.6f, 0.9f, 0.52f, 0.48f, PaleWood, -25) + Limb(Walnut, (1.95f, 3.25f, 0.28f), (1.9f, 2.15f, 0))
        + Bead(0.16f, Pink).At(2.45f, 3.3f, 0) + Eyes(1.7f, 3.8f, 0.4f)
        + Limb(DarkWood, (1.4f, 3.9f, 0.25f), (1.1f, 4.85f, 0.23f), (0.35f, 5.1f, 0.17f), (-0.25f, 4.5f, 0)).Pair(0.28f)
        + Rod(new(1.15f, 3.8f, 0.3f), new(0.7f, 3.5f, 1.1f), 0.24f, Walnut, 4, 0.08f).MirroredInDepth()
        + Limb(Blue, (0.88f, 2.75f, 0.6f), (0.98f, 2.98f, 0.57f)));

    /// <summary>Horse.</summary>
    public static readonly ProductModel At = Carving(5.9f,
        Lump(-0.3f, 2.7f, 1.75f, 0.9f, 0.8f, Cherry) + Legs(Cherry, 0.7f, -1.35f, 2.5f, 0.38f, foot: Cream)
        + Limb(Cherry, (0.7f, 2.7f, 0.75f), (1.4f, 4.8f, 0.42f)) + Limb(Cherry, (1.2f, 4.9f, 0.52f), (2.2f, 4.25f, 0.36f))
        + Lump(2.25f, 4.2f, 0.42f, 0.38f, 0.36f, Cream) + Ears(Cherry, 1.3f, 5.15f, 0.65f) + Eyes(1.7f, 4.8f, 0.4f)
        + Extrusion(0.35f, Coal, (1.3f, 5.4f), (0.6f, 5.2f), (0.6f, 4.8f), (0.15f, 4.5f), (0.25f, 4.1f), (-0.2f, 3.6f), (0.7f, 3.4f))
        + Limb(Coal, (-1.85f, 3.1f, 0.18f), (-2.45f, 2.7f, 0.38f), (-2.6f, 1.1f, 0.1f)) + Blanket(-0.45f, 2.72f, 0.88f, 1.1f, Blue));

    /// <summary>Donkey.</summary>
    public static readonly ProductModel Esek = Carving(5.8f,
        Lump(-0.4f, 2, 1.65f, 0.95f, 0.85f, Driftwood) + Legs(Driftwood, 0.55f, -1.35f, 1.8f, 0.36f)
        + Limb(Driftwood, (0.6f, 2.1f, 0.68f), (1.35f, 3.4f, 0.5f)) + Lump(1.7f, 3.35f, 0.9f, 0.62f, 0.55f, Driftwood, -30)
        + Lump(2.3f, 2.95f, 0.52f, 0.5f, 0.48f, Cream) + Eyes(1.8f, 3.6f, 0.45f) + LongEars(Driftwood, 1.25f, 3.7f, 1.9f)
        + Extrusion(0.3f, Coal, (1.2f, 4), (0.7f, 3.85f), (0, 2.9f), (0.7f, 2.8f))
        + Limb(Driftwood, (-1.9f, 2.3f, 0.12f), (-2.35f, 1.6f, 0.1f)) + Limb(Coal, (-2.33f, 1.7f, 0.24f), (-2.45f, 0.9f, 0))
        + Blanket(-0.55f, 2.02f, 0.95f, 1.3f, Red) + Taper(0.4f, 0.58f, 0.95f, Honey, 6).At(-0.55f, 1.5f, 0).Pair(0.85f));

    /// <summary>Four straight legs, by where the front and the hind ones stand.</summary>
    private static Shape Legs(Rgba colour, float front, float hind, float height, float radius, float apart = 0.42f, Rgba? foot = null)
    {
        // The leg and the foot share the ring of radius * 0.62 at height 0.35, so both must change
        // together or a gap opens at the ankle. For the ox, radius 0.48 gives about 0.30 at the
        // ankle, 0.38 at the ground and 0.48 at the top. The ankle height is fixed, so height has
        // to stay above 0.35; the dog's 1.5 is the lowest in use. Smooth covers the upper piece
        // alone, and a null foot falls back to DarkWood.
        var leg = Lathe(5, colour, (radius * 0.62f, 0.35f), (radius, height)).Smooth()
            + Lathe(5, foot ?? DarkWood, (radius * 0.8f, 0), (radius * 0.62f, 0.35f));
        // Two legs on the middle line become four when Pair sets a copy on either side. The ox's
        // stand at x 0.7 and -1.6. Their tops at 1.9 end inside its body, whose lumps are centred
        // at 2.2 and 2.45, so a raised body needs longer legs.
        return (leg.At(front, 0, 0) + leg.At(hind, 0, 0)).Pair(apart);
    }

    /// <summary>
    /// One eye is placed on the middle line and Pair moves a copy out to each side, so apart has to
    /// follow the width of the head at that spot. The dog's 0.52 plus the radius of 0.16 reaches
    /// about 0.68 from the middle; a smaller apart would sink the eyes into the head. Where the
    /// head is a group with its own origin, as on the deer, x and y are measured from that origin.
    /// </summary>
    private static Shape Eyes(float x, float y, float apart) => Sphere(0.16f, Coal, 4, 2).At(x, y, 0).Pair(apart);

    /// <summary>
    /// The base radius follows the height, so taller ears need a larger apart to keep from meeting.
    /// The horse's 0.65 gives a radius of about 0.25, which fits inside the default 0.27. The
    /// squirrel's 0.9 gives about 0.34 and would cross the middle at that default, and it passes
    /// 0.35.
    /// </summary>
    private static Shape Ears(Rgba colour, float x, float y, float height, float apart = 0.27f) =>
        Cone(height * 0.38f, height, colour, 4).At(x, y, 0).Pair(apart);

    /// <summary>Two ears that splay, so that both are seen from the side.</summary>
    private static Shape LongEars(Rgba colour, float x, float y, float length)
    {
        // The profile is one unit tall and gets its size from length: the llama's 1.1 makes an ear
        // 1.1 tall, widest at about 0.6 up with a radius of 0.21, and thinned to 0.6 of that in
        // depth. Scaling comes before turning, so the flattening follows the ear's own axes. Each
        // copy is then turned about its root at the origin and only afterwards moved to the head,
        // which keeps the roots at x and y while the tips stand 28 degrees apart.
        var ear = Lathe(5, colour, (0.1f, 0), (0.19f, 0.55f), (0, 1)).Scaled(length, length, length * 0.6f).Smooth();
        return ear.Turned(z: -6).At(x, y, -0.28f) + ear.Turned(z: 22).At(x, y, 0.28f);
    }

    /// <summary>A band over an animal's back.</summary>
    private static Shape Blanket(float x, float y, float radius, float length, Rgba colour) =>
        Arch(radius, 0.14f, length, colour, 0, 180, 4).Turned(y: 90).At(x, y, 0);
}

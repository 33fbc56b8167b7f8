/*
 * Models the parts of a fenlo's body for three trades, each body made once and shared by the
 * figures that ask for it through Of. The constructor takes colours, clothes and perhaps brows,
 * and the property initialisers build the limbs from them. FenloFigure hangs each limb on a node
 * at its joint and moves the nodes, so a shape must keep its joint at the origin. The eyes are the
 * same for the three trades and are kept apart from the head, so that a figure can swap them to
 * blink.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>The limbs of one kind of fenlo, each modelled about its own joint.</summary>
internal sealed class FenloBody(Rgba fur, Rgba tips, Rgba sleeves, Shape clothes, Shape? brows = null)
{
    public const float HeadRadius = 2;
    /// <summary>
    /// FenloFigure stretches the arm by the distance to its target over this length: a point 3 away
    /// doubles it. The modelled arm must keep to the same figure.
    /// </summary>
    public const float ArmLength = 1.5f;

    /// <summary>
    /// Static fields are set in the order they are written. Ink and Bib must stay above the eyes
    /// and the three bodies, which read them while they are being made.
    /// </summary>
    private static readonly Rgba Ink = 0x2B1A17;
    private static readonly Rgba Bib = 0xFFF3DC;

    public static readonly Shape OpenEyes =
        Pair(Lathe(10, Ink, (0.42f, 0), (0.3f, 0.3f), (0, 0.42f)).Scaled(0.92f, 0.4f, 1.2f).Turned(90).Smooth()
        + Disc(0.14f, Snow, 6).Turned(90).At(0.05f, 0.19f, 0.18f).Glowing());

    /// <summary>
    /// The rod rises from the middle outwards and its mirror image makes a shallow V; Pair then
    /// makes the second eye.
    /// </summary>
    public static readonly Shape ShutEyes = Pair(Rod(new(0, -0.12f, 0.12f), new(0.4f, 0.08f, 0.04f), 0.09f, Ink, 4).Mirrored());

    /// <summary>
    /// Ten columns of 36 degrees close the ring. The number is even, so the colours still alternate
    /// where column 9 meets column 0.
    /// </summary>
    private static readonly FenloBody Lumberjack = new(0xF07A2C, 0x7A3E24, 0xD63B34, Many(4, row => Many(10, column =>
        Check((row + column) % 2 == 0 ? 0xD63B34 : 0x8E2429, row).Turned(y: 36 * column))) + Trousers(0x4A3A36));

    private static readonly FenloBody Apprentice = new(0xFF9A3C, 0xB8561F, 0xFF9A3C, Chest(Bib) + Trousers(0x3B82D6)
        + Lathe(10, 0x3B82D6, (1.56f, 1.3f), (1.5f, 2.05f)).Smooth() + Box(1.4f, 0.75f, 0.2f, 0x3B82D6).Turned(-18).At(0, 1.95f, 1.38f)
        + Disc(0.18f, Gold, 6).Turned(72).At(0.45f, 2.5f, 1.33f).Mirrored()
        + Box(0.35f, 1.4f, 0.15f, 0x3B82D6).Turned(20).At(0.5f, 1.95f, -1.42f).Mirrored());

    /// <summary>
    /// The apron is a whole ring, narrowed and pushed forward. At height 1.5 its front reaches z
    /// 1.72, clear of a chest about 1.52 in radius, while its back at -1.2 is hidden inside.
    /// </summary>
    private static readonly FenloBody Carpenter = new(0xF9B455, 0xC9783A, Snow, Chest(Snow) + Trousers(DarkWood)
        + Lathe(10, 0x23906F, (1.7f, 0.75f), (1.62f, 1.5f), (1.48f, 2.2f), (1.15f, 2.9f)).Scaled(0.9f, 1, 0.9f).At(0, 0, 0.26f).Smooth()
        + Box(1.2f, 0.6f, 0.15f, PaleWood).Turned(-6).At(0, 1.1f, 1.7f) + Box(0.18f, 0.7f, 0.15f, Red).At(0.3f, 1.5f, 1.62f),
        Sphere(0.25f, Snow, 6, 3).Scaled(1.9f, 0.9f, 1).Turned(0, 28, -14).At(0.82f, 1.08f, 1.5f).Mirrored());

    public Shape Trunk { get; } = clothes;

    /// <summary>About its centre.</summary>
    public Shape Head { get; } = Shape.Join(
        Sphere(HeadRadius, fur, 12, 7).Scaled(1.05f, 1, 1),
        Sphere(1, Bib, 8, 4).Scaled(1.2f, 0.88f, 1.12f).At(0.78f, -0.68f, 0.74f).Mirrored(),
        Rod(new(1.5f, -0.6f, 0.5f), new(2.5f, -0.75f, 0.3f), 0.72f, Bib, 5, 0).Mirrored(),
        Sphere(0.75f, Bib, 8, 4).Scaled(1.1f, 0.8f, 0.95f).At(0, -0.55f, 1.62f),
        Sphere(0.22f, Ink, 6, 3).Scaled(1.25f, 0.8f, 1).At(0, -0.2f, 2.2f),
        Rod(new(0, -0.78f, 2.2f), new(0.33f, -0.62f, 2.22f), 0.05f, Ink, 3).Mirrored(),
        Disc(0.29f, 0xFFA79A, 8).Turned(62, 42).At(1.42f, -0.33f, 1.5f).Mirrored(),
        brows ?? Disc(0.2f, Bib, 6).Scaled(1.3f, 1, 0.8f).Turned(58, 24).At(0.72f, 1.1f, 1.53f).Mirrored()).Smooth();

    public Shape Ear { get; } = (Lathe(6, fur, (0.45f, -0.2f), (0.95f, 0.9f), (0.78f, 2.1f))
        + Lathe(6, tips, (0.78f, 2.1f), (0.4f, 2.8f), (0, 3.1f))
        + Lathe(4, 0xFFB9A0, (0, 0.1f), (0.72f, 0.9f), (0.55f, 1.7f), (0, 2.1f)).At(0, 0, 0.6f)).Scaled(1, 1, 0.55f).Smooth();

    /// <summary>Reaching along +z.</summary>
    public Shape Arm { get; } = (Lathe(6, sleeves, (0.4f, -0.2f), (0.46f, 1.1f))
        + Lathe(6, tips, (0.46f, 1.1f), (0.46f, ArmLength + 0.1f), (0, ArmLength + 0.4f))).Turned(90).Smooth();

    public Shape Foot { get; } = Dome(0.62f, tips, 6, 2).Scaled(1, 1.25f, 1.4f).At(0, 0, 0.3f).Smooth();

    /// <summary>
    /// The fur ends and the pale tip begins on the same ring, (1.12, 2), so no gap shows.
    /// </summary>
    public Shape Tail { get; } = (Lathe(7, fur, (0.3f, 0), (0.95f, 1), (1.12f, 2))
        + Lathe(7, Bib, (1.12f, 2), (0.8f, 2.8f), (0, 3.7f))).Turned(-58).Smooth();

    /// <summary>
    /// A role not named here gets the carpenter's body.
    /// </summary>
    public static FenloBody Of(FenloRole role) => role switch
    {
        FenloRole.Lumberjack => Lumberjack,
        FenloRole.Apprentice => Apprentice,
        _ => Carpenter,
    };

    /// <summary>
    /// The eye is turned about its own centre before it is moved, and mirrored last, so that the
    /// two look outwards by the same angle.
    /// </summary>
    private static Shape Pair(Shape eye) => eye.Turned(-8, 25).At(0.82f, 0.3f, 1.72f).Mirrored();

    private static Shape Chest(Rgba colour) => Lathe(10, colour, (1.55f, 1.3f), (1.42f, 2.2f), (0.9f, 3.3f)).Smooth();

    private static Shape Trousers(Rgba colour) => Lathe(10, colour, (0, 0.35f), (1.15f, 0.55f), (1.56f, 1.3f)).Smooth();

    /// <summary>One square of the checked shirt: the front panel of a ten-sided band.</summary>
    private static Shape Check(Rgba colour, int row)
    {
        (float Half, float Y, float Z) Edge(int i)
        {
            // The belly narrows faster towards the neck: the radius is 1.56 at the waist, as on
            // the trousers, and about 0.89 at edge 4.
            var radius = 1.56f - 0.042f * i * i;
            // In a regular ten-sided ring half a side is the radius times sin 18°, about 0.31, and
            // the middle of a side lies at cos 18°, about 0.95.
            return (radius * 0.31f, 1.3f + 0.5f * i, radius * 0.95f);
        }

        var (low, high) = (Edge(row), Edge(row + 1));
        var slant = new Vector2(high.Z - low.Z, high.Y - low.Y);
        // The patch is laid flat, running back along -z, and then stood up about its lower edge.
        // For row 0 the slant is about (-0.04, 0.5), which gives a turn of about 85 degrees,
        // leaning slightly inwards.
        return Patch(colour, (-low.Half, 0), (low.Half, 0), (high.Half, -slant.Length()), (-high.Half, -slant.Length()))
            .Turned(float.RadiansToDegrees(MathF.Atan2(slant.Y, -slant.X))).At(0, low.Y, low.Z);
    }
}

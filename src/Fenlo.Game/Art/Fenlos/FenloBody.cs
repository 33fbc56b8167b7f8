using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>The limbs of one kind of fenlo, each modelled about its own joint.</summary>
internal sealed class FenloBody(Rgba fur, Rgba tips, Rgba sleeves, Shape clothes, Shape? brows = null)
{
    public const float HeadRadius = 2;
    public const float ArmLength = 1.5f;

    /// <summary>Both eyes, about the line between them, so that flattening them is a blink.</summary>
    public static readonly Shape Eyes = (Dome(0.4f, 0x2B1A17, 8, 2).Scaled(0.92f, 0.45f, 1.22f).Turned(90).Smooth()
            + Disc(0.14f, Snow, 6).Turned(90).At(0.07f, 0.17f, 0.2f).Glowing())
        .Turned(-8, 25).At(0.82f, 0, 0).Mirrored();

    private static readonly Rgba Bib = 0xFFF3DC;

    private static readonly FenloBody Lumberjack = new(0xE8702A, 0x6B3420, 0xD63B34, Many(4, row => Many(10, column =>
        Check((row + column) % 2 == 0 ? 0xD63B34 : 0x8E2429, row).Turned(y: 36 * column))) + Trousers(0x4A3A36));

    private static readonly FenloBody Apprentice = new(0xFF9A3C, 0xB8561F, 0xFF9A3C, Chest(Bib) + Trousers(0x3B82D6)
        + Lathe(10, 0x3B82D6, (1.56f, 1.3f), (1.5f, 2.05f)).Smooth() + Box(1.4f, 0.75f, 0.2f, 0x3B82D6).Turned(-18).At(0, 1.95f, 1.38f)
        + Disc(0.18f, Gold, 6).Turned(72).At(0.45f, 2.5f, 1.33f).Mirrored()
        + Box(0.35f, 1.4f, 0.15f, 0x3B82D6).Turned(20).At(0.5f, 1.95f, -1.42f).Mirrored());

    private static readonly FenloBody Carpenter = new(0xF7BC6A, 0xC9803A, Snow, Chest(Snow) + Trousers(DarkWood)
        + Lathe(10, 0x23906F, (1.7f, 0.75f), (1.62f, 1.5f), (1.48f, 2.2f), (1.15f, 2.9f)).Scaled(0.9f, 1, 0.9f).At(0, 0, 0.26f).Smooth()
        + Box(1.2f, 0.6f, 0.15f, PaleWood).Turned(-6).At(0, 1.1f, 1.7f) + Box(0.18f, 0.7f, 0.15f, Red).At(0.3f, 1.5f, 1.62f),
        Rod(new(0.4f, 1.05f, 1.68f), new(1.4f, 0.95f, 1.35f), 0.24f, Snow, 4, 0.1f).Mirrored());

    public Shape Trunk { get; } = clothes;

    /// <summary>About its centre.</summary>
    public Shape Head { get; } = Shape.Join(
        Sphere(HeadRadius, fur, 12, 7).Scaled(1.05f, 1, 1),
        Sphere(1, Bib, 8, 4).Scaled(1.1f, 0.8f, 1.05f).At(0.82f, -0.78f, 0.8f).Mirrored(),
        Rod(new(1.4f, -0.65f, 0.45f), new(2.75f, -0.85f, 0.2f), 0.7f, Bib, 5, 0).Mirrored(),
        Sphere(0.72f, Bib, 8, 4).Scaled(1.1f, 0.75f, 1).At(0, -0.55f, 1.65f),
        Sphere(0.25f, 0x3A2220, 6, 3).Scaled(1.25f, 0.85f, 1).At(0, -0.25f, 2.28f),
        Disc(0.3f, 0xFF9A8C, 6).Turned(66, 40).At(1.36f, -0.42f, 1.56f).Mirrored(),
        brows ?? Rod(new(0, 1.6f, 0.9f), new(0.15f, 2.1f, 1.5f), 0.35f, fur, 4, 0)).Smooth();

    public Shape Ear { get; } = (Lathe(6, fur, (0.45f, -0.2f), (0.95f, 0.9f), (0.68f, 2.1f)) + Lathe(6, tips, (0.68f, 2.1f), (0, 3.1f))
        + Lathe(6, 0xFFC9B5, (0, 0.1f), (0.62f, 0.95f), (0, 2.4f)).At(0, 0, 0.55f)).Scaled(1, 1, 0.45f).Smooth();

    /// <summary>Reaching along +z.</summary>
    public Shape Arm { get; } = (Lathe(6, sleeves, (0.4f, -0.2f), (0.46f, 1.1f))
        + Lathe(6, tips, (0.46f, 1.1f), (0.46f, ArmLength + 0.1f), (0, ArmLength + 0.4f))).Turned(90).Smooth();

    public Shape Foot { get; } = Dome(0.62f, tips, 6, 2).Scaled(1, 1.25f, 1.4f).At(0, 0, 0.3f).Smooth();

    public Shape Tail { get; } = (Lathe(7, fur, (0.3f, 0), (0.95f, 1), (1.12f, 2))
        + Lathe(7, Bib, (1.12f, 2), (0.8f, 2.8f), (0, 3.7f))).Turned(-58).Smooth();

    public static FenloBody Of(FenloRole role) => role switch
    {
        FenloRole.Lumberjack => Lumberjack,
        FenloRole.Apprentice => Apprentice,
        _ => Carpenter,
    };

    private static Shape Chest(Rgba colour) => Lathe(10, colour, (1.55f, 1.3f), (1.42f, 2.2f), (0.9f, 3.3f)).Smooth();

    private static Shape Trousers(Rgba colour) => Lathe(10, colour, (0, 0.35f), (1.15f, 0.55f), (1.56f, 1.3f)).Smooth();

    /// <summary>One square of the checked shirt: the front panel of a ten-sided band.</summary>
    private static Shape Check(Rgba colour, int row)
    {
        (float Half, float Y, float Z) Edge(int i)
        {
            var radius = 1.56f - 0.042f * i * i;
            return (radius * 0.31f, 1.3f + 0.5f * i, radius * 0.95f);
        }

        var (low, high) = (Edge(row), Edge(row + 1));
        var slant = new Vector2(high.Z - low.Z, high.Y - low.Y);
        return Patch(colour, (-low.Half, 0), (low.Half, 0), (high.Half, -slant.Length()), (-high.Half, -slant.Length()))
            .Turned(float.RadiansToDegrees(MathF.Atan2(slant.Y, -slant.X))).At(0, low.Y, low.Z);
    }
}

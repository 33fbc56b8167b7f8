using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>Walls, roofs, doors and floors. Each stands on the origin and faces the front.</summary>
internal static class Structures
{
    /// <summary>Whatever has this colour lights up at night.</summary>
    public static readonly Rgba Glass = 0xA9E2F3;

    public static readonly Rgba Brick = 0xB9654A;
    public static readonly Rgba Copper = 0xDB7F45;
    public static readonly Rgba Thatch = 0xE3BC5E;
    public static readonly Rgba CutWood = 0xFFE0A8;
    public static readonly Rgba Marble = 0xEEEAE2;

    /// <summary>Courses of tiles over a gable whose ridge runs from front to back.</summary>
    public static Shape Roof(float width, float rise, float depth, Rgba colour)
    {
        const int Courses = 4;
        var step = (float.Hypot(width / 2, rise) + 1) / Courses;
        var length = depth + 1.4f;
        Shape Course(int row) =>
            Box(step + 0.2f, 0.4f, length, colour.Darker(row % 2 * 0.08f))
            + Many(2, i =>
                Disc(0.7f, colour.Lighter(0.16f), 4).Scaled(step, 1, 1.2f).At(0.1f, 0.43f,
                (length - 1.4f) * ((row * 3 + i * 4) % 7 / 6f - 0.5f)));
        var slope = Many(Courses, row => Course(row).Turned(z: 6).At(step * (row + 0.5f), 0.1f, 0));
        return slope.Turned(z: -float.RadiansToDegrees(MathF.Atan2(rise, width / 2))).At(0, rise, 0).Mirrored()
            + Puck(0.5f, depth + 1.8f, colour.Darker(0.3f), 6).At(0, rise + 0.35f, 0);
    }

    /// <summary>Timber-framed walls on a stone footing.</summary>
    public static Shape Walls(float width, float height, float depth, Rgba colour) =>
        Box(width + 0.5f, 0.9f, depth + 0.5f, Stone) + Box(width, height, depth, colour) + Posts(width - 0.3f, height, depth - 0.3f)
        + Box(width + 0.3f, 0.55f, depth + 0.3f, DarkWood).At(0, height - 0.5f, 0);

    /// <summary>A house with its gable to the front.</summary>
    public static Shape Cottage(float width, float height, float depth, float rise, Rgba wall, Rgba roof) =>
        Walls(width, height, depth, wall) + (Wedge(width, rise, depth, wall) + Roof(width, rise, depth, roof)).At(0, height, 0);

    /// <summary>A house with its eaves to the front.</summary>
    public static Shape Hall(float width, float height, float depth, float rise, Rgba wall, Rgba roof) =>
        Cottage(depth, height, width, rise, wall, roof).Turned(y: 90);

    public static Shape Posts(float width, float height, float depth, float thickness = 0.7f) =>
        Box(thickness, height, thickness, DarkWood).At(width / 2, 0, depth / 2).Mirrored().MirroredInDepth();

    /// <summary>Striped cloth that slopes down and forward from the origin.</summary>
    public static Shape Awning(float width, float depth, Rgba colour, int stripes = 7) => Many(stripes, i =>
    {
        var (cloth, stripe) = (i % 2 == 0 ? colour : Snow, width / stripes);
        var flap = Extrusion(0.15f, cloth, (-0.5f, 0), (-0.5f, -0.55f), (-0.22f, -0.9f), (0.22f, -0.9f), (0.5f, -0.55f),
            (0.5f, 0)).Scaled(stripe, 1, 1);
        return (Box(stripe, 0.2f, depth, cloth).At(0, 0, depth / 2) + flap.Turned(x: -20).At(0, 0.15f, depth))
            .Turned(x: 20).At(stripe * (i + 0.5f) - width / 2, 0, 0);
    });

    /// <summary>Rings of tiles or thatch that rise to a knob.</summary>
    public static Shape Spire(float radius, float height, Rgba colour, int sides = 8) =>
        Many(3, i => Taper(radius * (1 - i * 0.3f), radius * (2 - i) * 0.3f, height / 3, colour.Darker(i % 2 * 0.1f), sides).At(0,
            i * height / 3, 0))
        + Bead(0.45f, Gold).At(0, height, 0);

    public static Shape Door(Rgba colour) =>
        Arch(3.2f, 5, 0.6f, DarkWood) + Arch(2.4f, 4.6f, 0.8f, colour)
        + Patch(0.1f, 4.2f, colour.Darker(0.3f)).At(0.4f, 0, 0.43f).Mirrored() + Spot(0.24f, Gold, 6).At(0.8f, 2.1f, 0.46f)
        + Box(3.4f, 0.35f, 1.3f, Stone.Lighter()).At(0, 0, 0.7f);

    public static Shape Window(Rgba shutters) =>
        Box(2.4f, 2.4f, 0.4f, DarkWood) + Patch(0.8f, 0.8f, Glass).At(0.5f, 0.3f, 0.23f).Mirrored().Repeated(2, y: 1)
        + Box(0.7f, 2.2f, 0.25f, shutters).At(1.55f, 0.1f, 0.05f).Mirrored() + Box(2.9f, 0.3f, 0.9f, Wood).At(0, -0.2f, 0.1f);

    /// <summary>A round window centred on the origin.</summary>
    public static Shape Porthole(float radius = 1.1f) =>
        Puck(radius, 0.6f, DarkWood, 8) + Spot(radius * 0.76f, Glass).At(0, 0, 0.33f)
        + Spokes(4, _ => Patch(0.16f, radius * 0.8f, DarkWood)).At(0, 0, 0.43f);

    public static Shape Slit(float width = 1.2f, float height = 2.2f) =>
        Arch(width + 0.5f, height + 0.5f, 0.4f, DarkWood).At(0, -0.25f, 0) + Arch(width, height, 0.55f, Glass);

    public static Shape Chimney(float height) =>
        Box(1.6f, height, 1.6f, Brick) + Box(2.1f, 0.5f, 2.1f, Stone).At(0, height, 0) + Disc(0.85f, Coal, 4).At(0, height + 0.53f, 0);

    /// <summary>Floorboards thin enough to be walked on.</summary>
    public static Shape Deck(float width, float depth, int boards = 7) => Many(boards, i =>
        Box(width / boards - 0.1f, 0.2f, depth - i % 2 * 0.4f,
            i % 2 == 0 ? Wood : Wood.Lighter(0.12f)).At(width * ((i + 0.5f) / boards - 0.5f), 0, 0));

    /// <summary>A round paved floor with a kerb.</summary>
    public static Shape Paving(float radius, Rgba colour) =>
        Cylinder(radius, 0.16f, colour.Darker(0.2f), 16) + Gores(8, colour, colour.Darker(0.06f), (radius - 0.6f, 0.2f), (0, 0.2f));

    /// <summary>A fence that runs to the right from the origin.</summary>
    public static Shape Fence(int pickets, Rgba colour) =>
        Extrusion(0.25f, colour, (-0.4f, 0), (0.4f, 0), (0.4f, 2.4f), (0, 3), (-0.4f, 2.4f)).Repeated(pickets, x: 1.3f)
        + Box(pickets * 1.3f - 0.5f, 0.4f, 0.2f, colour.Darker()).At((pickets - 1) * 0.65f, 1.5f, -0.2f);

    /// <summary>A sagging string of pennants, centred on the origin at the height of its ends.</summary>
    public static Shape Bunting(float width, int flags = 7)
    {
        Rgba[] colours = [Red, Gold, Teal, Pink, Blue];
        (float X, float Y, float Z) Knot(float i) => (width * (i / flags - 0.5f), -Ease.Arch(i / flags), 0);
        return Many(flags, i =>
            Extrusion(0.1f, colours[i % colours.Length], (Knot(i).X, Knot(i).Y), (Knot(i + 1).X, Knot(i + 1).Y),
                (Knot(i + 0.5f).X, Knot(i + 0.5f).Y - 1.5f)));
    }
}

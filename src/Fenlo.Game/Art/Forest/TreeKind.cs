/*
 * Builds each tree level once, as a stump and a top that its trees share. A row of Levels gives
 * the bark, the foliage and a function that makes the crown from the foliage colour; Of looks the
 * row up. Crowns are modelled at their height above the ground, and Top then lowers crown and
 * trunk together, so that a tree topples about the cut.
 */
using Fenlo.Game.Art.Effects;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Forest;

/// <summary>The tree of one wood level: from a plain green one, through fruit, autumn and blossom, to a tree of crystal.</summary>
internal sealed class TreeKind(Rgba bark, Rgba foliage, Func<Rgba, Shape> crown)
{
    public const float StumpHeight = 1.5f;

    /// <summary>
    /// A row's place is its level less one. In the second row the dark marks climb 0.9 at a time,
    /// move in by 0.034 to follow the tapering trunk, and go round by 144 degrees, two of its five
    /// sides.
    /// </summary>
    private static readonly TreeKind[] Levels =
    [
        new(0x96603A, 0x93D64A, leaf => Ball(4.6f, leaf, 0, 11) + Ball(2.6f, leaf.Darker(0.08f), 3, 8.2f, 1.4f)),
        new(0xF3EFE4, 0xC8E35A, leaf => Ball(4.2f, leaf).Scaled(0.85f, 1.2f, 0.85f).At(0, 11.3f, 0)
            + Ball(2.2f, leaf.Darker(0.07f), -2.6f, 8.6f, 1)
            + Many(5, i => Patch(Coal, (-0.5f, 0), (0.5f, -0.2f), (0.5f, 0.2f)).Turned(87)
                .At(0, 2 + 0.9f * i, 0.94f - 0.034f * i).Turned(y: 144 * i))),
        new(0x8A5533, 0x6CC84A, leaf => Ball(4.3f, leaf, 0, 12) + Ball(3.2f, leaf.Darker(0.07f), -2.6f, 9, 1)
            + Ornaments(Sphere(0.95f, 0xE8402F, 5, 3).Smooth())),
        new(0x7A4A2B, 0xFFA531, Cloud),
        new(0x5E3626, 0xE5482F, leaf => Many(3, i => Dome(5.6f - 1.3f * i, leaf.Lighter(0.1f * i), 7, 2).Scaled(1, 0.75f, 1)
            .Turned(y: 25 * i).At(0.5f - i % 2, 6.8f + 3.2f * i, 0))),
        new(0x6B5546, 0x6FB7D9, leaf => Many(3, i => (Lathe(7, leaf, (5.4f - 1.3f * i, 0), (4.3f - 1.2f * i, 1.5f))
            + Lathe(7, Snow, (4.3f - 1.2f * i, 1.5f), (0, 5.6f))).Turned(y: 25 * i).At(0, 4.4f + 3.5f * i, 0))),
        new(0x5A3A36, 0xFFA9C9, leaf => Ball(4.1f, leaf.Lighter(0.3f)).Scaled(1, 0.8f, 1).At(0, 13.2f, 0)
            + Ball(3.3f, leaf).Scaled(1, 0.75f, 1).At(0, 10, -3.1f).Around(3)),
        new(0x4B3A55, 0xA874E8, leaf => Ball(4.1f, leaf).Scaled(1, 0.8f, 1).At(0, 13.2f, 0) + Many(6, i =>
            Lathe(5, leaf.Lighter(0.15f + 0.2f * (i % 2)), (0, -6.2f + i % 2), (2.1f, -0.6f), (0, 1.2f))
                .At(0, 11.4f, 4).Turned(y: 60 * i))),
        new(0xD5DCE6, 0x2FC9B4, leaf => Cloud(leaf) + Ornaments(Sphere(0.95f, Lamplight, 4, 2).Glowing())),
        new(0xF2D27A, 0x9BE8FF, leaf => Shard(leaf).Scaled(1.25f).At(0, 6.5f, 0)
            + Shard(0xD9A8FF).Scaled(0.85f).Turned(42).At(0, 6.2f, 0.4f).Around(5)
            + Sphere(0.7f, Snow, 4, 2).At(0, 14, 3.8f).Around(3).Glowing()),
    ];

    /// <summary>
    /// Five corners and a radius of 1.15 match the foot of the trunk in Top, so the two join while
    /// the tree stands.
    /// </summary>
    public Shape Stump { get; } =
        Lathe(5, bark, (1.9f, 0), (1.25f, 0.6f), (1.15f, StumpHeight)) + Disc(1.15f, PaleWood, 5).At(0, StumpHeight, 0);

    /// <summary>All that falls, about the top of the stump.</summary>
    public Shape Top { get; } =
        (Lathe(5, bark, (0, StumpHeight), (1.15f, StumpHeight), (0.7f, 11)) + crown(foliage)).At(0, -StumpHeight, 0);

    public Spray Leaves { get; } = Sprays.Flutter(foliage, 12, 1.3f) with { Radius = 3, Reach = 5, Height = 10, Rise = 3, Gravity = 14 };

    /// <summary>
    /// Takes 1 to 10; any other level throws an IndexOutOfRangeException.
    /// </summary>
    public static TreeKind Of(int level) => Levels[level - 1];

    /// <summary>
    /// A small ball has fewer faces, which cut inside the true sphere, so its radius grows by 5
    /// percent: 2.6 becomes 2.73.
    /// </summary>
    private static Shape Ball(float radius, Rgba colour, float x = 0, float y = 0, float z = 0) =>
        (radius > 4 ? Sphere(radius, colour, 7, 5) : Sphere(radius * 1.05f, colour, 6, 3)).Turned(12, 0, 10).At(x, y, z);

    private static Shape Cloud(Rgba leaf) =>
        Ball(4.2f, leaf, 0, 12) + Ball(3, leaf.Darker(0.07f), -3, 9, 1) + Ball(2.9f, leaf.Lighter(0.1f), 3, 9.4f, -0.8f);

    /// <summary>
    /// Fits a crown whose main ball is centred at height 12 with a radius just over 4: the
    /// ornaments sit 4 out, partly sunk in, at two heights by turns.
    /// </summary>
    private static Shape Ornaments(Shape one) => Many(4, i => one.At(0, 0, 4).Turned(-14 - 28 * (i % 2), 20 + 90 * i).At(0, 12, 0));

    private static Shape Shard(Rgba colour) => Lathe(5, colour, (0.5f, 0), (1.9f, 5), (0, 8.2f));
}

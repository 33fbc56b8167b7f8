using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art.Arcade;

/// <summary>The round things in the machines.</summary>
public static class Capsules
{
    /// <summary>The size of a picture, for each unit of its ball's radius.</summary>
    public const float SizePerRadius = 100f / 47;

    /// <summary>The claw's prizes, in the order of their kinds.</summary>
    public static IReadOnlyList<Picture> Prizes { get; } =
    [
        Holding(Icons.Money, 0xFF9E3D),
        Holding(Icons.Energy, 0x3F8FE0),
        Holding(Icons.Crystal, 0xB565E8),
        Holding(Icons.CoinToken, 0x2FBFA8),
        Holding(Icons.GoldenTicket, 0xE8483F),
        Holding(Icons.Worm, 0x6CC644),
    ];

    public static Picture Ball { get; } = new VectorPicture(pen => pen
        .Solid(0xFFC933, Circle(50, 50, 45)).Patch(0xFFF3B0, Spiked(50, 52, 30)));

    private static VectorPicture Holding(VectorPicture prize, Rgba colour) => new(pen => pen
        .Solid(colour.Lighter(0.72f), Circle(50, 50, 46), shell => shell.Flat(colour, "M0 56 Q50 70 100 56 V100 H0 Z"))
        .Inset(prize, 50, 49, 66)
        .Shine("M15 40 Q19 23 34 15", 5));
}

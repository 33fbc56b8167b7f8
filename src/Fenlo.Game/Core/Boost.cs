namespace Fenlo.Game.Core;

/// <summary>What energy can improve for good. The names end the boosts' save keys.</summary>
public enum Boost
{
    /// <summary>The selling price of products.</summary>
    GenelKazancArtisi,

    /// <summary>The energy gained.</summary>
    EnerjiKazancArtisi,

    /// <summary>The golden tree's earnings.</summary>
    GoldenTreeKazancArtisi,

    /// <summary>The earnings of time away.</summary>
    OfflineKazancArtisi,

    /// <summary>The chance of a rare product.</summary>
    EnderEsyaYapimSansi,

    /// <summary>The lucky chest's prizes.</summary>
    MiniChestArtis,

    /// <summary>The mini-games' prizes.</summary>
    MiniGameArtis,

    /// <summary>The lumberjacks' cutting speed.</summary>
    OduncuSuresi,
}

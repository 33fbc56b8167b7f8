namespace Fenlo.Game.Content;

public static class Boosts
{
    /// <summary>In the order of the page. The cutting speed stops at 50 %, so that even with the statue a chop takes two seconds.</summary>
    public static readonly IReadOnlyList<BoostType> All =
    [
        new(Boost.GenelKazancArtisi, text => text.EnerjiGenelKazanc, Icons.PriceTag, 15, 1, 400),
        new(Boost.EnerjiKazancArtisi, text => text.EnerjiEnerjiKazanc, Icons.Energy, 25, 1, 400),
        new(Boost.OduncuSuresi, text => text.EnerjiOduncuSuresi, Icons.Axe, 30, 0.25f, 200, Fine: true),
        new(Boost.OfflineKazancArtisi, text => text.EnerjiOfflineKazanc, Icons.Moon, 40, 1, 300),
        new(Boost.EnderEsyaYapimSansi, text => text.EnerjiEnderEsya, Icons.RareItem, 60, 0.05f, 300, Fine: true),
        new(Boost.GoldenTreeKazancArtisi, text => text.EnerjiGoldenTreeKazanc, Icons.GoldenTree, 80, 1, 200),
        new(Boost.MiniChestArtis, text => text.EnerjiMiniChest, Icons.LuckyChest, 100, 0.5f, 300, Fine: true),
        new(Boost.MiniGameArtis, text => text.EnerjiMiniGame, Icons.Games, 120, 0.5f, 300, Fine: true),
    ];
}

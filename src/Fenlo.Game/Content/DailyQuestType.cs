/*
 * Describes the daily quests as a table: each row ties a quest to its button's operation, its
 * title and icon, the target count and the reward. Titles are functions of the language, so one
 * table serves every language.
 */
using Fenlo.Game.Rewards.Quests;
using static Fenlo.Game.Rewards.Quests.DailyQuest;

namespace Fenlo.Game.Content;

/// <summary>What a daily quest asks for and what it pays.</summary>
/// <param name="Collect">The operation of its button.</param>
/// <param name="Amount">For money, seconds of income.</param>
public sealed record DailyQuestType(
    DailyQuest Quest, string Collect, Func<Lang, string> Title, Picture Icon, int Target, Currency Pays, int Amount)
{
    /// <summary>
    /// The operation is written out because it cannot be derived from the quest: Gorev_UrunSat goes
    /// with Gorev_UrunSatis_Tamamlandi. The first row pays 500 seconds of income, not 500 money.
    /// </summary>
    public static IReadOnlyList<DailyQuestType> All { get; } =
    [
        new(Gorev_UrunSat, "Gorev_UrunSatis_Tamamlandi", text => text.GunlukUrunSat, Icons.Sell, 180, Currency.Money, 500),
        new(Gorev_GirisYap, "Gorev_GirisYap_Tamamlandi", text => text.GunlukGirisYap, Icons.LogIn, 1, Currency.Key, 1),
        new(Gorev_BaykusBesle, "Gorev_BaykusBesle_Tamamlandi", text => text.GunlukBaykusBesle, Icons.Feeding, 3, Currency.Crystal, 10),
        new(Gorev_KaziYap, "Gorev_KaziYap_Tamamlandi", text => text.GunlukKaziYap, Icons.Dig, 3, Currency.GoldenTicket, 1),
        new(Gorev_AgacSalla, "Gorev_AgacSalla_Tamamlandi", text => text.GunlukAgacSalla, Icons.GoldenTree, 5, Currency.Money, 320),
        new(Gorev_KutuAc, "Gorev_KutuAc_Tamamlandi", text => text.GunlukKutuAc, Icons.HatChest, 2, Currency.Crystal, 10),
        new(Gorev_EnderEsyaSat, "Gorev_EnderEsyaSat_Tamamlandi", text => text.GunlukEnderEsya, Icons.RareItem, 1, Currency.Crystal, 15),
    ];
}

using Fenlo.Game.Buildings;
using Fenlo.Game.Production;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Returning;

namespace Fenlo.Game.Core;

/// <summary>
/// What a new game begins with. The same values stand in for any that an older save has lost, so the rest of the game can count on them.
/// </summary>
public sealed class FirstStart(Session session)
{
    /// <summary>Its presence marks a game that has begun. It is also the start of the hat chest's advert period.</summary>
    public static readonly SaveKey<DateTime> MarkerKey = SaveKey.Instant("timeChestKaydet");

    /// <summary>The wood of a new game, by level.</summary>
    private static readonly int[] toplananmal = [5, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    private static readonly string[] Quests = ["UrunSat", "KutuAc", "KaziYap", "EnderEsyaSat", "BaykusBesle", "AgacSalla"];

    /// <summary>A save that has lost its marker, but not its money or its buildings, is not a new game.</summary>
    public bool IsNewGame { get; } =
        !session.Saves.Has(MarkerKey) && !session.Saves.Has(GameManager.MoneyKey) && Lokasyon.Taken(session.Saves) is [];

    /// <summary>Writes whatever is missing, in one step and so as one whole.</summary>
    public void Write(DateTime now)
    {
        Ensure(MarkerKey, now);
        Ensure(GameManager.LastSeenKey, now);
        Ensure(GameManager.MoneyKey, 120);
        Ensure(GameManager.EnergyKey, 20);
        Ensure(GameManager.CrystalKey, 10);
        Ensure(GameManager.PlayCounterKey, 1);
        Diller();
        Ensure(Lokasyon.UniqueKey.For(Rings.CarpenterPlot), true);
        Ensure(ToplamaAlani.StockKey, toplananmal);
        Ensure(ToplamaAlani.TotalKey, toplananmal.Sum());
        Ensure(YemManager.RightsKey, YemManager.FullRights);
        Ensure(DigRefill.PeriodStartKey, now);
        Ensure(TimeAway.ExtraHoursKey, 0);
        Ensure(GunlukGorev.PeriodEndKey, now.AddDays(1));
        Ensure(GunlukHediye.LastClaimKey, now);
        Ensure(TimeSpanforPrize.LastRefillKey, now);
        if (IsNewGame)
        {
            // Consent that an older save has lost is asked for again, not assumed.
            Ensure(AdsService.ConsentKey, true);

            // Part of the file's form, though nothing reads them.
            Ensure(GameManager.FirstRunKey, true);
            Ensure(SaveKey.Int("DailyPassAtlandi"), 0);
            Array.ForEach(Quests, quest => Ensure(SaveKey.Int("Gunluk_Gorev_").For(quest), 0));
        }
    }

    /// <summary>Languages: a new game speaks the device's.</summary>
    private void Diller() => Ensure(GameManager.LanguageKey, Lang.IndexOf(session.SystemLanguage));

    private void Ensure<T>(SaveKey<T> key, T value)
    {
        if (!session.Saves.TryLoad(key, out _))
        {
            session.Saves.Save(key, value);
            if (!IsNewGame)
            {
                session.Log.Warn($"The save has no usable \"{key.Name}\"; it takes its first-start value.");
            }
        }
    }
}

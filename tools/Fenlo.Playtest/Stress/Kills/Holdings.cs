using Fenlo.Game.Accessories;
using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Energy;
using Fenlo.Game.Production.Feed;
using static Fenlo.Playtest.Stress.StressException;

namespace Fenlo.Playtest.Stress.Kills;

/// <summary>Both sides of every purchase that the shopper makes.</summary>
/// <param name="Tokens">Keys, coupons, dig rights and chests' worth of crystals. Each buys exactly one token or one prize.</param>
/// <param name="Prizes">Hats and feed.</param>
internal sealed record Holdings(
    double Money, int Buildings, int CardsBought, int Placed, int Levels,
    double Energy, int BoostLevels, int BoostSteps,
    int Tokens, int Prizes)
{
    public static Holdings Saved(SaveStore saves) => new(
        saves.Load(GameManager.MoneyKey),
        Plots.Count(plot => Rings.FirstBuilding(plot) is null && saves.Has(Lokasyon.BuildingKey.For(plot))),
        Cards.Lists.Sum(list => Enumerable.Range(1, list.Cards.Count).Sum(card => saves.Load(list.CopiesKey(card)))),
        saves.Load(LokasyonManager.PlacedKey),
        Plots.Sum(plot => saves.Load(StandardUpgradePanel.LevelKey.For(plot))),
        saves.Load(GameManager.EnergyKey),
        Boosts.All.Sum(boost => saves.Load(EnerjiSpend.LevelKey.For($"{boost.NeyinEnerjisi}"))),
        Boosts.All.Sum(boost => (int)MathF.Round(saves.Load(GameManager.BoostKey.For($"{boost.NeyinEnerjisi}")) / boost.ArtacakYuzde)),
        saves.Load(GameManager.ChestKeysKey) + saves.Load(GameManager.CouponsKey) + saves.Load(YemManager.RightsKey)
            + saves.Load(GameManager.CrystalKey) / KutuCikarUi.CrystalPrice,
        new AksesuarlarinGame(saves).Sapkalar.Sum(hat => Math.Max(hat.Level - 1, 0) * Sapka.CopiesPerLevel + hat.sapkaBulunanExp)
            + YemManager.StockKeys.Sum(key => saves.Load(key)));

    /// <summary>What the player has, including the money and the levels that the game keeps in memory for a while.</summary>
    public static Holdings Live(Driver driver) => Saved(driver.Saves) with
    {
        Money = driver.Game.Para,
        Levels = Plots.Sum(plot =>
            driver.Run.Main?.Village.Plots[plot]._bagliPanel?.UpgradeSayisi ?? driver.Saves.Load(StandardUpgradePanel.LevelKey.For(plot))),
    };

    private static IEnumerable<int> Plots => Enumerable.Range(1, Rings.Plots);

    /// <summary>Fails unless only whole purchases lie between the two.</summary>
    public void CheckAgainst(Holdings before)
    {
        var both = $"\nbefore: {before}\nafter: {this}";
        ThrowUnless(Buildings == CardsBought && Buildings == Placed, $"The buildings and their counts differ.{both}");
        ThrowUnless(Money >= before.Money || Buildings + Levels > before.Buildings + before.Levels, $"Money went for nothing.{both}");
        ThrowUnless(BoostLevels == BoostSteps, $"The boosts' levels and percentages differ.{both}");
        ThrowUnless(Energy >= before.Energy || BoostLevels > before.BoostLevels, $"Energy went for nothing.{both}");
        ThrowUnless(Tokens + Prizes == before.Tokens + before.Prizes, $"A token and its prize did not change together.{both}");
    }
}

using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Energy;
using Fenlo.Game.Buildings.Menu;

namespace Fenlo.Playtest.Bot;

/// <summary>Spends for the bot: on any building that it can afford, on upgrades that soon pay for themselves, and on boosts.</summary>
internal sealed class Shopper(Driver play, Pace pace)
{
    /// <summary>An upgrade is worth buying if it pays for itself in this share of the time played so far, or in a few minutes.</summary>
    private const double Patience = 0.6, LeastPatienceSeconds = 300;

    /// <summary>Nobody goes to a building for a single level: its upgrade must pay within this share of the patience.</summary>
    private const double WorthTheWay = 0.975;

    /// <summary>While upgrading one building, it goes on until another would pay for itself this many times sooner.</summary>
    private const double Loyalty = 1.5;

    /// <summary>Through the boosts, a percent more energy is worth about this many percent more money.</summary>
    private const double WorthOfEnergy = 0.1;

    /// <summary>The other boosts are bought only while they cost at most this share of those for money and energy.</summary>
    private const double MinorBoostShare = 0.25;

    private const int MostVisits = 4;

    private GameManager Game => play.Game;

    private double PatienceSeconds => Math.Max(LeastPatienceSeconds, Patience * pace.Played.TotalSeconds);

    public void Shop()
    {
        while (CheapestCard() is { } card && card.GuncelFiyat() <= Game.Para)
        {
            play.Build(card.Card.Building.Name);
        }

        for (var visits = 0; visits < MostVisits && UpgradeTheBest(); visits++)
        {
            pace.NotePurchase();
        }
    }

    public void BuyBoosts()
    {
        if (!play.Main.Shell.Top.View.Boosts.IsShown)
        {
            return;
        }

        play.Tap(play.Main.Shell.Top.View.Boosts);
        var rows = play.Main.Economy.Boosts.Rows;
        double Cost(EnerjiSpend row) =>
            row.GuncelFiyat() / (row.Type.NeyinEnerjisi is Boost.GenelKazancArtisi or Boost.EnerjiKazancArtisi ? 1 : MinorBoostShare);
        while (rows.Where(row => !row.IsComplete).MinBy(Cost) is { } best && best.GuncelFiyat() <= Game.Enerji)
        {
            play.Tap(best.View.Buy);
            pace.NoteBoost();
        }

        play.Tap("Closeit");
    }

    private BuildingUiTekli? CheapestCard() =>
        play.Main.Village.BuildMenu.AllCards.Where(card => card.IsOnOffer).MinBy(card => card.GuncelFiyat());

    private bool UpgradeTheBest()
    {
        var ranking = play.Main.Village.Plots.KurulumYapilmisUpgradeMusaitBinalar
            .Select(plot => plot._bagliPanel!)
            .Where(building => IsWorthBuying(building, WorthTheWay * PatienceSeconds))
            .OrderBy(Payback)
            .ToList();
        if (ranking is not [var best, ..])
        {
            return false;
        }

        var limit = ranking is [_, var second, ..] ? Math.Min(PatienceSeconds, Loyalty * Payback(second)) : PatienceSeconds;
        var page = play.OpenUpgradePage(best, tab: 1);
        play.HoldWhile(page.View.Upgrade, () => IsWorthBuying(best, limit));
        play.Tap(page.View.CloseButton);
        return true;
    }

    private bool IsWorthBuying(StandardUpgradePanel building, double seconds) =>
        building.GuncelUpgradeUcreti() <= Game.Para && Payback(building) <= seconds;

    /// <summary>The seconds in which the next upgrade pays for itself, by the income per second that the game reckons with.</summary>
    private double Payback(StandardUpgradePanel building)
    {
        var gain = building.GuncelKazandirdigiPara(1) - building.GuncelKazandirdigiPara(0);
        var perSecond = building.Enerji
            ? gain / GameManager.EnergyCycle / Game.SaniyelikToplamKazancEnerji * WorthOfEnergy * Game.SaniyelikToplamKazancPara
            : gain / GameManager.MoneyCycle;
        return building.UpgradeSayisi < building.MaksimumUpgradeSayisi && double.IsFinite(perSecond)
            ? building.GuncelUpgradeUcreti() / perSecond
            : double.PositiveInfinity;
    }
}

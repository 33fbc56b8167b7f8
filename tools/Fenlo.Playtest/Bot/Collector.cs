/*
 * Collects rewards by tapping through the game's own pages. Each public method looks at the game's
 * present state, does nothing if its reward is not there, and otherwise taps its way through. No
 * progress is remembered between calls, so they can be repeated at any time. Take and Visit hold
 * the steps that offers and quest pages have in common.
 */
namespace Fenlo.Playtest.Bot;

/// <summary>Collects for the bot what the game gives away.</summary>
internal sealed class Collector(Driver play)
{
    private const int Leaves = 7;

    private TopCanvasView Bar => play.Main.Shell.Top.View;

    public void ShakeGoldenTree()
    {
        if (play.Main.Village.Plots.Plots.FirstOrDefault(plot => plot.building == BuildingTypes.GoldenTree) is not { } tree)
        {
            return;
        }

        var crown = play.ShowPlot(tree.LokasyonNum);
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            play.Click(crown);
        }
    }

    /// <summary>It takes one chest of the three, and the other two only for a coupon.</summary>
    public void OpenLuckyChest()
    {
        const double OpeningSeconds = 2;
        if (!play.Main.Offers.Pickup.Figure.Active)
        {
            return;
        }

        play.TouchPickup();
        play.Tap("KutuAc");
        play.Wait(OpeningSeconds);
        if (play.Main.Ledger.Ads.HasCoupon)
        {
            play.Tap("HepsiniAl");
            play.Wait(OpeningSeconds);
        }

        play.Tap("Closeit");
    }

    public void TakeSpeedOffer() => Take(play.Main.Offers.TimedOffersView._speedReklamizleBtn);

    public void TakeMoneyOffer() => Take(play.Main.Offers.TimedOffersView._paraReklamizleBtn);

    /// <summary>It goes where a dot says that something is waiting.</summary>
    public void CollectQuests()
    {
        // The grand prize is named last so that it is looked for after the single quests have been
        // collected.
        Visit(Dot.DailyQuests, Bar.DailyQuests, [.. DailyQuestType.All.Select(type => type.Collect), "Gorev_BuyukOdul_Tamamlandi"]);
        Visit(Dot.UpgradeQuests, Bar.UpgradeQuests, "GorevTamamla");
        // With no claims named, the visit just opens the page and closes it.
        Visit(Dot.Collections, Bar.Collections);
        if (play.Main.Shell.Dots.IsLit(Dot.Season))
        {
            // The season does not go through Visit, because its rewards are claimed in a loop with
            // a page to close after each.
            Open(Bar.Season);
            ClaimSeason();
            play.Tap("Closeit");
        }

        if (play.Game.GoldenTicket > 0)
        {
            play.Tap("OpenilkSayfa");
            // One trade is tapped in a call, however many tickets there are. First throws if no
            // trade takes a ticket.
            play.Tap(HourlyTrade.All.First(trade => trade.TakesTicket).Name);
        }
    }

    private void Take(Button offer)
    {
        if (play.TryTap(offer))
        {
            play.Tap("ReklamicinTikla");
            // Waiting for the page to go keeps the bot's next tap from coming while it is still
            // open.
            play.WaitUntil(() => !play.Game.PageAcildi);
        }
    }

    private void Visit(Dot dot, Button opener, params string[] claims)
    {
        if (!play.Main.Shell.Dots.IsLit(dot))
        {
            return;
        }

        Open(opener);
        // The query is lazy: a name is searched for, and a button's Enabled read, only once the
        // earlier claims have been tapped. A button that one claim enables is therefore still
        // caught by a later name. Making a list first would lose that.
        foreach (var claim in claims.SelectMany(play.Find).OfType<Button>().Where(button => button.Enabled))
        {
            play.Tap(claim);
        }

        play.Tap("Closeit");
    }

    private void Open(Button quests)
    {
        if (!quests.IsShown)
        {
            play.Tap(Bar.Quests);
        }

        play.Tap(quests);
    }

    private void ClaimSeason()
    {
        // The search starts afresh after each claim instead of walking a list that the last tap
        // may have outdated. The loop ends only when no button matches, so it relies on a claimed
        // reward ceasing to be affordable or leaving the page.
        while (play.Find("GetReward").FirstOrDefault(button => button is TextButton { Affordable: true }) is { } due)
        {
            play.Tap(due);
            play.Tap("closecollected");
        }
    }
}

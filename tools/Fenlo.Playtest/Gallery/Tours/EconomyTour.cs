/*
 * Follows a returning player through the welcome, an advert, the daily gift, the golden tree,
 * feed, boosts and digging. The save edited at the restart sets up the first stops, and later ones
 * change the running game just before they need it. The steps share one game, so what is spent or
 * closed at one stop holds for the next.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Returning;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class EconomyTour
{
    private const int GoldenTreePlot = 9;

    public static IEnumerable<string> Walk(Driver play)
    {
        // The time is how long the player was away, here 84 minutes.
        play.Restart(TimeSpan.FromHours(1.4), saves =>
        {
            Villages.Middle(saves);
            saves.Save(GameManager.MoneyIncomeKey, 1234);
            saves.Save(GameManager.EnergyIncomeKey, 12);
            saves.Save(GunlukHediye.DaysKey, 2);
            // Two days saved and a last claim in 1970 lead to the gift that Get3 takes below.
            saves.Save(GunlukHediye.LastClaimKey, DateTime.UnixEpoch);
            saves.Save(YemManager.RightsKey, 0);
        });
        play.WaitUntilReady();
        yield return "welcome-back";

        play.Tap("Collectit2x");
        play.Wait(2);
        yield return "advert";

        play.WaitUntil(() => play.Shows("Get3"));
        yield return "daily-gift";

        play.Tap("Get3");
        play.Wait(2);
        play.Main.Shell.Camera.LookAt(play.Main.Village.Plots[GoldenTreePlot].Position);
        play.Plot(GoldenTreePlot);
        play.Plot(GoldenTreePlot);
        yield return "golden-tree-and-quick-upgrade";

        play.Plot(Rings.CarpenterPlot);
        play.Tap("Tab2Clicked");
        yield return "no-feed";

        for (var kind = 0; kind < YemManager.Kinds; kind++)
        {
            // Gives 14 of kind 0, 13 of kind 1 and so on, so the amounts can be told apart.
            play.Main.Ledger.Feed.Add(kind, 14 - kind);
        }

        // The feed was added behind the open page, so the game runs on before the tap.
        play.Step();
        play.Tap("YemKullan", 9);
        yield return "feed";

        play.Tap("Closeit");
        play.Tap("OpenEnerjiUpgPage");
        play.Hold("HarcamaYap", 1);
        play.Tap("HarcamaYap", 3);
        yield return "boosts";

        play.Tap("Closeit");
        play.Tap("OpenYem");
        yield return "dig";

        play.Tap("itemYakala");
        play.Wait(0.9);
        yield return "digging";

        play.Wait(1);
        yield return "catch";

        play.Tap("YakalananTikla");
        play.Tap("itemYakala");
        play.Wait(2);
        play.Tap("YakalananTikla");
        play.Game.ReklamKuponu = 1;
        yield return "no-digs";

        play.Main.Ledger.AdsService.ShowConsentPopup(() => { });
        yield return "advert-consent";
    }
}

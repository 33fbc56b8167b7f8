/*
 * Holds two walks, one through the quests and the season, the other through the shop, the adverts
 * and the chests. Each restarts on the middle village with crystals added, then moves from page to
 * page by taps, so the order of the steps matters. Quests uses Open to change pages and Count to
 * report progress straight to the ledger, which spares it from playing the quests out.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Season;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class RewardsTours
{
    public static IEnumerable<string> Quests(Driver play)
    {
        play.Restart(editSave: saves =>
        {
            Villages.Middle(saves);
            saves.Save(GameManager.CrystalKey, 450);
        });
        play.WaitUntilReady();
        // Counts a sale of the quest's own product, so there must be a quest with a product by
        // now.
        play.Main.Quests.SmallQuest.CountSale(play.Main.Quests.SmallQuest.Product!);
        play.Tap("OpenMiniQuest");
        yield return "small";

        Open(play, "OpenUpgQuest");
        play.Tap("GorevTamamla", 3);
        play.Wait(1.5);
        yield return "upgrades";

        Count(play, times: 2);
        Open(play, "OpenGunlukGorev");
        play.Tap("Gorev_GirisYap_Tamamlandi");
        yield return "daily";

        // The highest target of all types is enough for each of them, whatever was counted before.
        Count(play, times: DailyQuestType.All.Max(type => type.Target));
        play.Step();
        foreach (var type in DailyQuestType.All)
        {
            // Not each type need have a reward left to collect, as one was tapped before the last
            // stop, so this only tries.
            play.TryTap(type.Collect);
        }

        play.Wait(1.5);
        yield return "daily-big-prize";

        Open(play, "OpenDailyPass");
        play.Tap("GetReward", 2);
        yield return "season-collected";

        play.Tap("closecollected");
        play.Tap("GetReward");
        play.Tap("closecollected");
        play.Wait(1);
        yield return "season";

        play.Tap("GetReward");
        yield return "season-not-earned";

        play.Tap("closegunlukgorevtamamlamalisin");
        play.Tap("BunaGecmekicinTikladim");
        yield return "season-skip";

        var shell = play.Main.Shell;
        // The walk has just shown a running season, so the page for having none is added and
        // opened by hand.
        shell.Pages.Open(shell.Pages.Add(new NoSeasonPage(shell.Pages, shell.Text)));
        yield return "no-season";
    }

    public static IEnumerable<string> Offers(Driver play)
    {
        play.Restart(editSave: saves =>
        {
            Villages.Middle(saves);
            saves.Save(GameManager.CrystalKey, 250);
            saves.Save(GameManager.GoldenTicketKey, 1);
        });
        play.WaitUntilReady();
        play.Main.Offers.Shop.PointTheWay();
        // The wait gets 100 seconds, as hediyetimer has to pass 99.
        play.WaitUntil(() => play.Game.hediyetimer > 99, seconds: 100);
        play.Wait(25);
        // The figure's parent is the plot it stands on, which gives the number to show. The cast
        // fails if the figure has not been placed on one.
        play.ShowPlot(((Lokasyon)play.Main.Offers.Pickup.Figure.Parent!).LokasyonNum);
        yield return "bar";

        play.Tap("OpeninApp");
        yield return "shop-well";

        play.Tap("Kuyu");
        play.Tap("Tab2Clicked");
        yield return "shop-money";

        play.Tap("Tab3Clicked");
        yield return "shop-energy";

        play.Tap("Closeit");
        play.Tap("OpenReklamPage", 2);
        yield return "money";

        play.Tap("SpeedReklamKapandi");
        play.Tap("OpenReklamPage");
        yield return "speed";

        play.Tap("ReklamicinTikla");
        // The pickup is in the village, so the page has to be gone before it is touched.
        play.WaitUntil(() => !play.Game.PageAcildi);
        play.TouchPickup();
        yield return "chests";

        play.Tap("KutuAc");
        yield return "chest-struck";

        play.Wait(1.5);
        yield return "chest-open";

        play.Game.ReklamKuponu = 1;
        play.Tap("HepsiniAl");
        play.Wait(1.5);
        yield return "chests-open";
    }

    /// <summary>
    /// Goes back through the quests menu. It taps Closeit first, so a page with that button must be
    /// open.
    /// </summary>
    private static void Open(Driver play, string page)
    {
        play.Tap("Closeit");
        play.Tap("ShowQuests");
        play.Tap(page);
    }

    private static void Count(Driver play, int times)
    {
        // Repeats each quest in a row: with times at 2, the first is raised twice, then the second
        // twice.
        foreach (var quest in Enum.GetValues<DailyQuest>().SelectMany(quest => Enumerable.Repeat(quest, times)))
        {
            play.Main.Ledger.DailyQuests.Raise(quest);
        }
    }
}

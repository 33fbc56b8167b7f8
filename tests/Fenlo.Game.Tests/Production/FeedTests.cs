/*
 * Plays the feed system from the dig at the sand dune to the feeding at the carpenter's panel. A
 * test usually edits the save of a returning game, taps controls by name and lets game time pass,
 * then reads the ledger, the saves or the figures in the village. Between a dig and the tap that
 * collects its catch, two seconds have to be played. After a restart the panels and the ledger are
 * looked up again. The odds of the kinds are sampled straight from the draw, without a game.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Buildings;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Tests.Production;

public sealed class FeedTests
{
    /// <summary>
    /// Villages.Build puts the first building it is given on plot 2, so the dune has to come first
    /// in the list.
    /// </summary>
    private const int DunePlot = 2;

    [Fact]
    public void The_first_dig_is_collected_fed_and_remembered()
    {
        using var play = WithDune(rights: 5);
        play.Plot(DunePlot);
        play.Tap("itemYakala");
        // Neither this press nor the one after the wait closes the page, for the catch can still
        // be tapped afterwards.
        play.Tap("Closeit");
        play.Wait(2);
        play.Tap("Closeit");
        play.Tap("YakalananTikla");
        play.Tap("Closeit");
        Assert.Equal(4, ((SandDuneFigure)play.Main.Village.Plots[DunePlot].Figure!)._kurekler.Count(shovel => shovel.Active));

        play.Return();
        OpenFeedTab(play);
        play.Tap("YemKullan");
        Assert.False(play.Shows("YemKullan"));

        play.Return();
        var (carpenter, ledger) = (Carpenter(play), play.Main.Ledger);
        // The first catch is worth 7 points: level 1 takes 5 of them and 2 are left. One of the
        // five rights is spent and the stock is empty again.
        Assert.Equal((1, 2, 4, 0), (carpenter.YemLevel, carpenter.YemExp, ledger.Feed.YemKaziHakki, ledger.Feed.Yemler.Sum()));
        Assert.Equal((1, 1), (ledger.DailyQuests[DailyQuest.Gorev_KaziYap], ledger.DailyQuests[DailyQuest.Gorev_BaykusBesle]));
    }

    [Fact]
    public void Only_the_very_first_dig_is_sure_to_turn_up_the_seven_point_kind()
    {
        using var play = WithDune(rights: 5);
        var feed = play.Main.Ledger.Feed;
        void Dig()
        {
            play.Tap("itemYakala");
            play.Wait(2);
            play.Tap("YakalananTikla");
        }

        play.Tap("OpenYem");
        Dig();
        Assert.Equal(1, feed.Yemler[6]);
        for (var dig = 2; dig <= 5; dig++)
        {
            Dig();
        }

        Assert.Equal((5, 0), (feed.Yemler.Sum(), feed.YemKaziHakki));
        // One comes from the first dig. The other four digs draw by chance, so up to two more are
        // accepted.
        Assert.InRange(feed.Yemler[6], 1, 3);
    }

    /// <summary>
    /// Kind k gives k + 1 points, and a level is gained only when the points exceed its cost, which
    /// is 5 at level 0 and 50 at level 9. Kind 4 makes exactly 5 and stays at level 0; kind 0 on
    /// top of 5 makes 6, so level 1 with 1 left. Kind 11 makes 17 and still gains a single level,
    /// with 12 left. At level 10 nothing is used up and the stock stays at 2.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 0, 5, 1)]
    [InlineData(0, 0, 5, 1, 1, 1)]
    [InlineData(11, 0, 5, 1, 12, 1)]
    [InlineData(0, 9, 50, 10, 1, 1)]
    [InlineData(11, 10, 1, 10, 1, 2)]
    public void Feeding_gains_one_level_at_most_and_stops_at_ten(int kind, int level, int experience, int newLevel, int left, int stock)
    {
        using var play = Play.Returning(saves =>
        {
            saves.Save(YemManager.StockKeys[kind], 2);
            saves.Save(StandardUpgradePanel.FeedLevelKey.For(Rings.CarpenterPlot), level);
            saves.Save(StandardUpgradePanel.FeedExperienceKey.For(Rings.CarpenterPlot), experience);
        });
        OpenFeedTab(play);
        play.Tap("YemKullan");
        Assert.Equal((newLevel, left, stock), (Carpenter(play).YemLevel, Carpenter(play).YemExp, play.Main.Ledger.Feed.Yemler[kind]));
    }

    /// <summary>
    /// A period is 30 minutes: 95 minutes hold three, so 1 right becomes 4 and the odd 5 minutes
    /// are dropped. A grant never leaves more than 5, even where 7 were saved. After 20 minutes
    /// there is no grant, the 7 stay, and just under 10 minutes remain.
    /// </summary>
    [Theory]
    [InlineData(1, 95, 4, "30:00")]
    [InlineData(0, 600, 5, "30:00")]
    [InlineData(7, 30, 5, "30:00")]
    [InlineData(7, 20, 7, "09:")]
    public void Rights_come_back_by_whole_periods_and_a_grant_begins_a_new_one(int rights, int minutes, int expected, string countdown)
    {
        using var play = WithDune(rights, TimeSpan.FromMinutes(minutes));
        play.Tap("OpenYem");
        Assert.Equal(expected, play.Saves.Load(YemManager.RightsKey));
        Assert.StartsWith(countdown, play.Main.Economy.Dig.View.showtime.Text);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 5)]
    public void Away_for_half_an_hour_the_player_finds_a_right_and_the_dot_lit_within_a_minute_without_opening_the_page(int rights, int expected)
    {
        // The round of checks that lights the dots begins once the quests have a place on the bar.
        using var play = Play.Returning(
            saves =>
            {
                Villages.Build(saves, "YemTutma", "KutuAcilim");
                saves.Save(YemManager.RightsKey, rights);
            },
            TimeSpan.FromMinutes(30));
        var dots = play.Main.Shell.Dots;
        Assert.False(dots.IsLit(Dot.Dig));

        // A minute has to be enough for the periodic check, which grants the right, saves it,
        // redraws the shovels and lights the dot. The dot lights even with 5 rights, where nothing
        // is added.
        play.Wait(60);

        Assert.True(dots.IsLit(Dot.Dig));
        Assert.Equal(expected, play.Saves.Load(YemManager.RightsKey));
        Assert.Equal(expected, ((SandDuneFigure)play.Main.Village.Plots[DunePlot].Figure!)._kurekler.Count(shovel => shovel.Active));
    }

    [Fact]
    public void With_the_last_right_spent_a_coupon_and_then_an_advert_buy_one_more()
    {
        using var play = WithDune(rights: 1);
        play.Game.ReklamKuponu = 1;
        play.Tap("OpenYem");
        // The first round uses up the only coupon, so no advert appears; the second has none left
        // and must show one. Either way exactly one right is bought, which the next dig spends.
        foreach (var advert in (bool[])[false, true])
        {
            play.Tap("itemYakala");
            play.Wait(2);
            Assert.False(play.Shows("Reklamizle"));
            play.Tap("YakalananTikla");
            Assert.False(play.Shows("itemYakala"));

            play.Tap("Reklamizle");
            Assert.Equal(advert, play.Shows("SkipAdvert"));
            play.Wait(6);
            Assert.Equal((1, 0), (play.Main.Ledger.Feed.YemKaziHakki, play.Game.ReklamKuponu));
        }
    }

    [Fact]
    public void A_dig_cut_short_by_another_page_costs_nothing_and_blocks_nothing()
    {
        using var play = WithDune(rights: 5);
        play.Tap("OpenYem");
        play.Tap("itemYakala");
        play.Main.Shell.Pages.PageKapandi();
        // Longer than the two seconds of a dig, so a dig that ran on after its page closed would
        // show up in the rights below.
        play.Wait(3);

        play.Tap("OpenYem");
        Assert.True(play.Shows("itemYakala"));
        play.Tap("Closeit");
        Assert.Equal((5, false), (play.Main.Ledger.Feed.YemKaziHakki, play.Game.PageAcildi));
    }

    [Fact]
    public void Rarer_feed_is_worth_more()
    {
        const int Digs = 120_000;
        // The shares add up to 60. One sixtieth is 2,000 of the 120,000 draws, so the tolerance of
        // 0.2 lets a count be 400 off.
        double[] sixtieths = [7, 7, 7, 7, 7, 10, 3, 3, 4.5, 1.5, 1.5, 1.5];
        var random = new Random(1);
        var kinds = Enumerable.Range(0, Digs).CountBy(_ => YemGenelUi.DrawKind(random)).ToDictionary();
        Assert.All(sixtieths, (share, kind) => Assert.Equal(share, 60.0 * kinds[kind] / Digs, 0.2));
    }

    private static Play WithDune(int rights, TimeSpan after = default) => Play.Returning(
        saves =>
        {
            Villages.Build(saves, "YemTutma");
            saves.Save(YemManager.RightsKey, rights);
        },
        after);

    /// <summary>
    /// Looked up at each call, so that it also holds after a restart.
    /// </summary>
    private static StandardUpgradePanel Carpenter(Play play) => play.Main.Village.Plots[Rings.CarpenterPlot]._bagliPanel!;

    private static void OpenFeedTab(Play play)
    {
        play.Plot(Rings.CarpenterPlot);
        play.Tap("Tab2Clicked");
    }
}

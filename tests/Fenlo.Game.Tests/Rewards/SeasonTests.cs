/*
 * Covers the season page: sixty cells in pairs, a pair for each day, where a later day is opened
 * by the big daily prize or by 200 crystals. Claim presses a cell and tells whether a prize was
 * named, Skip buys the next day, and ClaimInOrder joins the two. Some tests play the game's own
 * season; others build one with Json, parse it with DailyPassManager.ParseData and show it through
 * OpenSeason, so that they can choose what a cell or the end date says.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Rewards.Season;
using Fenlo.Testing;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class SeasonTests
{
    /// <summary>
    /// The head stands before the cells and describes the season. Its end is 04:00 UTC, less than a
    /// day ahead of the game's clock, so a page built on it says that the season is ending soon.
    /// </summary>
    private const string Head = """{"name": "Test", "ozel": 9, "date": "2027-01-02T06:00:00+02:00"}""";

    [Fact]
    public void A_day_needs_an_unlock_and_any_claim_uses_that_up()
    {
        using var play = QuietVillage();
        play.OpenQuestPage("OpenDailyPass");
        // List elements are evaluated from left to right, so this is a sequence of claims: the
        // first day is open from the start, in either order, and the second is not.
        Assert.Equal([true, true, false, false], [play.Claim(2), play.Claim(1), play.Claim(3), play.Claim(4)]);

        play.MeetDailyTargets();
        play.CollectDailyQuests();
        play.WaitUntil(() => play.Main.Shell.Dots.IsLit(Dot.Season));
        play.OpenQuestPage("OpenDailyPass");
        // Opening the page puts the dot out, and while an unlock is waiting there is no button to
        // buy another.
        Assert.False(play.Main.Shell.Dots.IsLit(Dot.Season) || play.Shows("BunaGecmekicinTikladim"));

        // The unlock is for the next day alone: every later day stays locked, with no button to press.
        Assert.False(play.TryTap(Cell(play, 5)._getbtn));
        Assert.Equal([3, 4], Open(play));
        Assert.Equal(Enumerable.Range(5, 56), Locked(play));
        // Cell 4 is refused ahead of 3 without costing the unlock. Cell 3 then uses it, so 5 stays
        // shut and the button to buy a day is back.
        Assert.Equal([false, true, false], [play.Claim(4), play.Claim(3), play.Claim(5)]);
        Assert.True(play.Shows("BunaGecmekicinTikladim"));

        play.Game.Crystal = 200;
        Skip(play);
        // The bought unlock serves the rest of day 2 and does not reach day 3.
        Assert.Equal([true, false], [play.Claim(4), play.Claim(5)]);
    }

    /// <summary>
    /// In the fourth case one claim after the prize has used the unlock, and in the last no day
    /// remains to open, so both stay dark.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(0, true, 0, true)]
    [InlineData(2, true, 0, true)]
    [InlineData(2, true, 1, false)]
    [InlineData(DailyPassManager.Cells, true, 0, false)]
    public void The_dot_waits_for_the_big_prize_and_for_a_day_that_it_opens(int claimedBefore, bool bigPrize, int claimedAfter, bool lit)
    {
        // Thirty days less the free first one need 29 skips of 200 crystals, 5800 in all.
        using var play = QuietVillage(saves => saves.Save(GameManager.CrystalKey, 29 * 200));
        play.OpenQuestPage("OpenDailyPass");
        ClaimInOrder(play, from: 1, claimedBefore);
        if (bigPrize)
        {
            play.MeetDailyTargets();
            play.CollectDailyQuests();
        }

        play.OpenQuestPage("OpenDailyPass");
        // ClaimInOrder does not pay for its first cell, so this claim rests on the unlock from the
        // big prize.
        ClaimInOrder(play, from: claimedBefore + 1, claimedAfter);
        play.Tap("Closeit");

        // The dots are checked once a minute.
        play.Wait(61);
        Assert.Equal(lit, play.Main.Shell.Dots.IsLit(Dot.Season));
    }

    [Fact]
    public void An_unlock_outlasts_the_daily_reset_and_a_second_one_does_not_add_to_it()
    {
        using var play = QuietVillage();
        play.OpenQuestPage("OpenDailyPass");
        play.Claim(1);
        CollectBigPrize(play);
        NextDay(play);
        CollectBigPrize(play);
        NextDay(play);

        play.OpenQuestPage("OpenDailyPass");
        // Two big prizes were collected, but just day 2 opens; cell 5 would need a second unlock.
        Assert.Equal([true, false], [play.Claim(3), play.Claim(5)]);

        static void CollectBigPrize(Play play)
        {
            play.MeetDailyTargets();
            play.CollectDailyQuests();
            Assert.True(play.Main.Ledger.DailyQuests.Gorev_BuyukOdulToplandi);
        }

        static void NextDay(Play play)
        {
            play.ComeBack(after: TimeSpan.FromHours(25));
            var quests = play.Main.Ledger.DailyQuests;
            // Progress raised before the reset would be wiped by it, so the day counts as begun
            // once the reset is seen.
            play.WaitUntil(() => !quests.Gorev_BuyukOdulToplandi);
        }
    }

    [Theory]
    [InlineData(199, 199, false)]
    [InlineData(200, 0, true)]
    public void A_skip_costs_two_hundred_crystals(int crystals, int left, bool unlocked)
    {
        using var play = QuietVillage();
        play.OpenQuestPage("OpenDailyPass");
        // Uses up the unlock of the first day, so cell 3 depends on the skip alone.
        play.Claim(1);
        play.Game.Crystal = crystals;
        Skip(play);
        Assert.Equal((left, unlocked), (play.Game.Crystal, play.Claim(3)));
    }

    [Fact]
    public void The_whole_season_gives_every_moustache_tie_and_pair_of_glasses()
    {
        using var play = QuietVillage(saves => saves.Save(GameManager.CrystalKey, 29 * 200));
        play.OpenQuestPage("OpenDailyPass");
        for (var cell = 1; cell < DailyPassManager.Cells; cell += 2)
        {
            Assert.True(play.Claim(cell) && play.Claim(cell + 1));
            // This also runs after the last pair, when no day is left to buy; Skip tolerates
            // buttons that are not there.
            Skip(play);
        }

        // The return loads the game again, so the accessories must have been saved to be found.
        play.Return();
        var owned = play.Main.Accessories.Registry;
        // The typed lambda parameter gives the joined list its element type, which a collection
        // expression cannot supply by itself here.
        Assert.All([.. owned.Biyiklar, .. owned.Kravatlar, .. owned.Gozlukler], (Accessory accessory) => Assert.True(accessory.Owned));
    }

    [Theory]
    [InlineData("""{"adet": 0, "ozel": 99, "date": "1"}""")]
    [InlineData("""{"adet": 0, "ozel": 1, "date": "hat"}""")]
    [InlineData("""{"adet": 5, "ozel": 7}""")]
    public void A_cell_that_names_nothing_pays_nothing_and_the_season_goes_on(string cell)
    {
        using var play = QuietVillage();
        var registry = play.Main.Accessories.Registry;
        OpenSeason(play, Json(Head, cell, 60));

        Assert.True(play.Says("Season is ending soon"));
        // The claim still goes through, so the day counts as used and the next one can be bought.
        Assert.True(play.Claim(1));
        Assert.True(play.Shows("BunaGecmekicinTikladim"));
        // 10 crystals and 2 claw plays are the balances that a returning village starts with, so
        // nothing was paid.
        Assert.Equal((10, 2), (play.Game.Crystal, play.Game.ClawGameHakki));
        Assert.DoesNotContain(registry.Biyiklar, moustache => moustache.Owned);
    }

    [Theory]
    [InlineData(0, 3, "3 Crystal", 3, 0, 0, 0, 0)]
    [InlineData(1, 1, "1 Key", 0, 1, 0, 0, 0)]
    [InlineData(2, 3, "3 Golden Ticket", 0, 0, 3, 0, 0)]
    [InlineData(3, 3, "3 Coin Token", 0, 0, 0, 3, 0)]
    [InlineData(4, 3, "3 Claw Token", 0, 0, 0, 0, 3)]
    public void A_counted_cell_pays_its_own_kind(
        int kind, int count, string title, int crystals, int keys, int tickets, int coinPlays, int clawPlays)
    {
        using var play = QuietVillage();
        var game = play.Game;
        OpenSeason(play, Json(Head, $$"""{"adet": {{count}}, "ozel": {{kind}}, "date": "0"}""", 60));
        int[] Counts() => [game.Crystal, game.KutuAnahar, game.GoldenTicket, game.CoinDropHakki, game.ClawGameHakki];
        var before = Counts();

        // The title is read from the pop-up, which Claim would close, so the button is tapped
        // directly.
        play.Tap(play.Controls().OfType<DailyPassTekliOdul>().Single(shown => shown.OdulNum == 1)._getbtn);
        Assert.True(play.Says(title));
        // Differences are compared because the village already owns some of these at the start.
        Assert.Equal([crystals, keys, tickets, coinPlays, clawPlays], Counts().Zip(before, (now, then) => now - then));
    }

    /// <summary>
    /// The cases fit a clock just after noon UTC on 1 January. 13:30 the next day is over 25 hours
    /// off and reads as 1 day 1 hour; noon is just under 24 hours off and reads as ending soon,
    /// like an end in the past.
    /// </summary>
    [Theory]
    [InlineData("2027-01-02T13:30:00Z", "Season ends in : <color=#FFE036><b>01</b> Day <b>01</b> hour</color>")]
    [InlineData("2027-01-02T12:00:00Z", "Season is ending soon")]
    [InlineData("2026-12-01T00:00:00Z", "Season is ending soon")]
    public void The_countdown_gives_days_and_hours_until_the_last_day(string end, string shown)
    {
        using var play = QuietVillage();
        OpenSeason(play, Json($$"""{"name": "Test", "ozel": 9, "date": "{{end}}"}""", "{}", 60));
        Assert.True(play.Says(shown));
    }

    /// <summary>
    /// Sixty empty cells do parse in the countdown test, so each case fails by its one change: a
    /// cell too few, a null cell, a count that is no number, an unreadable date, broken JSON.
    /// </summary>
    [Theory]
    [InlineData(Head, "{}", 59)]
    [InlineData(Head, "null", 60)]
    [InlineData(Head, """{"adet": "many"}""", 60)]
    [InlineData("""{"date": "soon"}""", "{}", 60)]
    [InlineData("{", "{}", 60)]
    public void A_malformed_season_is_logged_and_left_out(string head, string cell, int cells)
    {
        var log = new RecordingLog();
        Assert.Null(DailyPassManager.ParseData(Json(head, cell, cells), log));
        Assert.Single(log.Problems);
    }

    private static DailyPassTekliOdul Cell(Play play, int number) =>
        play.Controls().OfType<DailyPassTekliOdul>().Single(cell => cell.OdulNum == number);

    /// <summary>The cells whose claim button is shown.</summary>
    private static IEnumerable<int> Open(Play play)
    {
        // Read once, so that cells and buttons are compared within the same list of controls.
        var shown = play.Controls();
        return shown.OfType<DailyPassTekliOdul>().Where(cell => shown.Contains(cell._getbtn)).Select(cell => cell.OdulNum);
    }

    /// <summary>The cells that show a lock.</summary>
    private static IEnumerable<int> Locked(Play play) => play.Controls().OfType<Image>()
        .Where(image => image.Picture == Icons.Lock)
        .Select(image => image.Enclosing<DailyPassTekliOdul>()!.OdulNum);

    /// <summary>
    /// Repeats one cell behind the head, so cell n sits at index n of the array.
    /// </summary>
    private static string Json(string head, string cell, int cells) =>
        $$"""{"objects": [{{string.Join(',', Enumerable.Repeat(cell, cells).Prepend(head))}}]}""";

    /// <summary>
    /// The text must parse, since the page needs a season. Progress is tied to the play's own saves
    /// and to the season's number.
    /// </summary>
    private static void OpenSeason(Play play, string json)
    {
        var shell = play.Main.Shell;
        var season = DailyPassManager.ParseData(json, new RecordingLog())!;
        var page = new DailyPassUi(shell, season, new(shell.Saves, season.Number), play.Main.Accessories.Registry, new(shell.Text));
        shell.Pages.Open(shell.Pages.Add(page));
    }

    /// <summary>Claims cells one after another, paying for each day that needs it.</summary>
    private static void ClaimInOrder(Play play, int from, int count)
    {
        // From 1 with a count of 4 this claims 1 and 2, skips, then claims 3 and 4. The first cell
        // must already be open.
        for (var cell = from; cell < from + count; cell++)
        {
            if (cell != from && !SeasonProgress.Premium(cell))
            {
                Skip(play);
            }

            Assert.True(play.Claim(cell));
        }
    }

    /// <summary>
    /// A tap that finds no button is passed over, so a day that could not be bought raises no error
    /// here; the next Claim tells whether it opened.
    /// </summary>
    private static void Skip(Play play)
    {
        play.TryTap("BunaGecmekicinTikladim");
        play.TryTap("CrystalOdendiSonrakiniAktifEt");
        play.TryTap("closecollected");
    }
}

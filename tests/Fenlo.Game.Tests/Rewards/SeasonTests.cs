using Fenlo.Game.Accessories;
using Fenlo.Game.Rewards.Season;
using Fenlo.Testing;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class SeasonTests
{
    private const string Head = """{"name": "Test", "ozel": 9, "date": "2027-01-02T06:00:00+02:00"}""";

    [Fact]
    public void A_day_needs_an_unlock_and_any_claim_uses_that_up()
    {
        using var play = QuietVillage();
        play.OpenQuestPage("OpenDailyPass");
        Assert.Equal([true, true, false, false], [play.Claim(2), play.Claim(1), play.Claim(3), play.Claim(4)]);

        play.MeetDailyTargets();
        play.CollectDailyQuests();
        play.WaitUntil(() => play.Main.Shell.Dots.IsLit(Dot.Season));
        play.OpenQuestPage("OpenDailyPass");
        Assert.False(play.Main.Shell.Dots.IsLit(Dot.Season));
        Assert.Equal([false, true, false], [play.Claim(4), play.Claim(3), play.Claim(5)]);

        play.Game.Crystal = 200;
        Skip(play);
        Assert.Equal([true, false], [play.Claim(4), play.Claim(5)]);
    }

    [Theory]
    [InlineData(199, 199, false)]
    [InlineData(200, 0, true)]
    public void A_skip_costs_two_hundred_crystals(int crystals, int left, bool unlocked)
    {
        using var play = QuietVillage();
        play.OpenQuestPage("OpenDailyPass");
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
            Skip(play);
        }

        play.Return();
        var owned = play.Main.Accessories.Registry;
        Assert.All([.. owned.Biyiklar, .. owned.Kravatlar, .. owned.Gozlukler], (Accessory accessory) => Assert.True(accessory.Owned));
    }

    [Theory]
    [InlineData("""{"adet": 0, "ozel": 99, "date": "1"}""")]
    [InlineData("""{"adet": 0, "ozel": 1, "date": "hat"}""")]
    [InlineData("""{"adet": 5, "ozel": 7}""")]
    public void A_cell_that_names_nothing_pays_nothing_and_the_season_goes_on(string cell)
    {
        using var play = QuietVillage();
        var (shell, registry) = (play.Main.Shell, play.Main.Accessories.Registry);
        var season = DailyPassManager.ParseData(Json(Head, cell, 60), new RecordingLog())!;
        shell.Pages.Open(shell.Pages.Add(new DailyPassUi(shell, season, new(shell.Saves, season.Number), registry, new(shell.Text))));

        Assert.True(play.Says("Season is ending soon"));
        Assert.True(play.Claim(1));
        Assert.True(play.Shows("BunaGecmekicinTikladim"));
        Assert.Equal((10, 2), (play.Game.Crystal, play.Game.ClawGameHakki));
        Assert.DoesNotContain(registry.Biyiklar, moustache => moustache.Owned);
    }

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

    private static string Json(string head, string cell, int cells) =>
        $$"""{"objects": [{{string.Join(',', Enumerable.Repeat(cell, cells).Prepend(head))}}]}""";

    private static void Skip(Play play)
    {
        play.TryTap("BunaGecmekicinTikladim");
        play.TryTap("CrystalOdendiSonrakiniAktifEt");
        play.TryTap("closecollected");
    }
}

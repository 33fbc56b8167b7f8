/*
 * Checks how the game starts and what survives a restart: first values, loading times, damaged or
 * partial saves, and the moments at which memory goes to disk. Driver and Play run the game over a
 * data folder, which some tests fill by hand before the start. During loading Run.Main is null,
 * while the session with its sound and texts is already there. Restart and Return start the game
 * again on the same save, so that values read afterwards come from disk.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Fenlo.Game.Buildings;
using Fenlo.Game.Production;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Returning;
using Fenlo.Testing;

namespace Fenlo.Game.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("de-AT", 4)]
    [InlineData("nl-NL", 0)]
    public void A_new_game_gets_its_first_values_once(string device, int language)
    {
        using var play = new Driver(new() { SystemLanguage = new(device) });
        // Loading ends between 3.7 and 3.9 seconds, and the scene exists only after that.
        play.Wait(3.7);
        Assert.Null(play.Run.Main);
        play.Wait(0.2);
        Assert.NotNull(play.Run.Main);
        Assert.Equal((120, 20, 10, 1, 2, language), Holdings(play.Game));
        Assert.True(play.Game.ilkgiris);

        // Changes one first value before the restart. If the start wrote its defaults again, the
        // keys would be back at 1.
        play.Game.KutuAnahar = 4;
        play.Restart();
        Assert.Equal((120, 20, 10, 4, 2, language), Holdings(play.Game));
        Assert.False(play.Game.ilkgiris);
    }

    [Fact]
    public void Every_currency_and_allowance_is_there_after_a_restart()
    {
        using var play = Play.Returning();
        var game = play.Game;
        (game.Enerji, game.Crystal, game.KutuAnahar, game.GoldenTicket, game.ReklamKuponu, game.CoinDropHakki, game.ClawGameHakki) =
            (17.5, 11, 12, 13, 14, 15, 16);

        // The seven values all differ, so two keys that were mixed up would show after the restart
        // as well as one that was lost.
        play.Return();
        game = play.Game;
        Assert.Equal(
            (17.5, 11, 12, 13, 14, 15, 16),
            (game.Enerji, game.Crystal, game.KutuAnahar, game.GoldenTicket, game.ReklamKuponu, game.CoinDropHakki, game.ClawGameHakki));
    }

    [Fact]
    public void A_new_game_starts_its_periods_at_once_and_its_first_daily_quests_end_a_day_later()
    {
        using var play = new Play();
        play.WaitUntil(() => play.Saves.Has(FirstStart.MarkerKey));
        var saves = play.Saves;
        // The marker holds the moment of the first start. The other periods must carry exactly
        // this value, which they would not if each had read the clock for itself.
        var now = saves.Load(FirstStart.MarkerKey);

        Assert.Equal(play.Clock.GetUtcNow().UtcDateTime, now, TimeSpan.FromSeconds(1));
        Assert.Equal(now.AddDays(1), saves.Load(GunlukGorev.PeriodEndKey));
        SaveKey<DateTime>[] begun =
            [GameManager.LastSeenKey, DigRefill.PeriodStartKey, GunlukHediye.LastClaimKey, TimeSpanforPrize.LastRefillKey];
        Assert.All(begun, key => Assert.Equal(now, saves.Load(key)));
    }

    [Fact]
    public void The_music_begins_two_point_three_seconds_into_the_loading()
    {
        using var play = new Play();
        var music = play.Run.Session.Sound.musicSource;
        // Silence at 2.2 seconds and music at 2.4 enclose the start at 2.3.
        play.Wait(2.2);
        Assert.False(music.IsPlaying);

        play.Wait(0.2);
        Assert.Equal((SoundManager._muzik, true, SoundManager.MusicVolume), (music.Clip, music.IsPlaying, music.Volume));
    }

    [Fact]
    public void Lost_or_absurd_keys_fall_back_and_leave_the_rest_alone()
    {
        using var folder = new TempFolder();
        // Each entry tests another case. Para is good and stays 5000.5; NaN falls back to 20
        // energy, language 99 to that of the device, and keys of the wrong type to 1. Crystals and
        // plays are missing and get 10 and 2.
        File.WriteAllText(folder[SaveStore.FileName], """
            {"version": 1, "values": {"Para": {"text": "5000.5"}, "Enerji": {"text": "NaN"},
             "Language": {"int": 99}, "KutuAnahar": {"bool": true}}}
            """);
        var log = new StringWriter();
        using var play = new Driver(new() { DataFolder = folder.Path, SystemLanguage = new("tr-TR"), Log = new TextLog(log) });

        Assert.Equal((5000.5, 20, 10, 1, 2, 1), Holdings(play.Game));
        // One readable value is enough for the save to count as an existing game, not as a first
        // start.
        Assert.False(play.Game.ilkgiris);
        Assert.Contains("Enerji", log.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_screen_says_when_the_save_was_damaged(bool hasBackup)
    {
        using var folder = new TempFolder();
        // The JSON breaks off in the middle, so the save cannot be read. Without a backup the .bak
        // file exists but is empty, which must count as none.
        File.WriteAllText(folder[SaveStore.FileName], """{"version": 1, "val""");
        File.WriteAllText(folder[SaveStore.FileName + ".bak"], hasBackup ? """{"version": 1, "values": {"Para": {"text": "7"}}}""" : "");
        using var play = new Driver(new() { DataFolder = folder.Path, SystemLanguage = new("en-US") });

        var texts = play.Run.Session.Text.Desktop;
        Assert.Contains(hasBackup ? texts.SaveRestored : texts.SaveLost, play.Texts());
        Assert.Equal(hasBackup ? 7 : 120, play.Game.Para);

        // Three seconds more to read it in.
        play.Wait(6.7);
        Assert.Null(play.Run.Main);
        play.Wait(0.2);
        Assert.NotNull(play.Run.Main);
    }

    [Fact]
    public void The_player_is_told_once_that_the_disk_will_not_take_the_save()
    {
        using var play = Play.Returning();
        // Writes out what is pending while the disk still accepts it. The directory then takes the
        // name of the temporary file, so that later writes fail.
        play.Saves.Flush();
        Directory.CreateDirectory(Path.Combine(play.Folder, SaveStore.FileName + ".tmp"));

        foreach (var told in (bool[])[true, false])
        {
            // Going away for no time at all brings about a save without moving the clock. The
            // first failure is told; after ten seconds the message is gone and the second failure
            // stays silent.
            play.Away(TimeSpan.Zero);
            Assert.Equal(told, play.Texts().Contains(play.Run.Session.Text.Desktop.SaveFailed));
            play.Wait(10);
        }
    }

    [Fact]
    public void The_first_start_is_saved_as_one_whole()
    {
        string[] others =
        [
            "Para", "Enerji", "Crystal", "Language", "timesavedOffline", "timeMadenHakkiKaydet", "GunlukGorevSaat", "Time24Hour",
            "GunlukLastRewardDate", "OynadigiTumZamanSaniyesi", "AktifToplananMal", "ToplananMalSayisiForGetTotal", "MadenHakki",
            "UniqueLokasyon1", "ilkgiris", "SetUserConsent", "BundleCevrimdisiSaatiUzatan1", "DailyPassAtlandi", "Gunluk_Gorev_KutuAc",
        ];
        using var play = new Play();
        play.WaitUntil(() => play.Saves.Has(FirstStart.MarkerKey));

        // The marker was found on the first look that had it, so anything written in a later step
        // would be missing here. The key type does not matter, as only the presence of the name is
        // asked for.
        Assert.All(others, name => Assert.True(play.Saves.Has(SaveKey.Text(name))));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("reload")]
    [InlineData("close")]
    [InlineData("30 seconds")]
    public void All_that_is_kept_in_memory_is_saved_on(string occasion)
    {
        using var play = Play.Returning();
        var yard = play.Main.Production.Yard;
        play.Main.Village.Plots[Rings.CarpenterPlot]._bagliPanel!.UpgradeMe();
        play.Main.Ledger.DailyQuests.Raise(DailyQuest.Gorev_UrunSat);
        // With this, a level, a quest step, a delivery, the money and the play counter have all
        // changed in memory, each kept by a different part of the game.
        yard.Deliver(level: 10);
        (play.Game.Para, play.Game.OynadigiTumZamanSaniyesi) = (777.25, 40);
        switch (occasion)
        {
            case "pause":
                play.Run.Pause();
                break;
            case "reload":
                play.Run.Reload();
                play.Step();
                break;
            case "close":
                play.Restart();
                break;
            default:
                play.Wait(30);
                break;
        }

        var saves = play.Saves;
        Assert.Equal(777.25, saves.Load(GameManager.MoneyKey));
        // The beat at 30 seconds raises the counter by one before it saves, hence 41. The other
        // occasions save the 40 as it is.
        Assert.Equal(occasion == "30 seconds" ? 41 : 40, saves.Load(GameManager.PlayCounterKey));
        Assert.Equal(2, saves.Load(StandardUpgradePanel.LevelKey.For(Rings.CarpenterPlot)));
        Assert.Equal(1, saves.Load(SaveKey.Int("Gorev_UrunSat")));
        // The delivery of level 10 is kept in the last place of the stock.
        Assert.Equal(1, saves.Load(ToplamaAlani.StockKey)[^1]);
    }

    [Fact]
    public void A_save_reads_the_same_in_any_culture()
    {
        // The values are written under a culture with a decimal comma, where 1234.5 would become
        // 1234,5 if the save followed the culture.
        CultureInfo.CurrentCulture = new("tr-TR");
        using var play = Play.Returning();
        play.Game.Para = 1234.5;
        play.Game[Boost.MiniChestArtis] = 1.5f;

        foreach (var (culture, shown, cycle) in new[] { ("de-DE", "1.235", @"^\d+,\d\ds$"), ("en-US", "1,235", @"^\d+\.\d\ds$") })
        {
            // The callback leaves the save alone and serves only to change the culture between the
            // end of one run and the start of the next.
            play.Restart(editSave: _ => CultureInfo.CurrentCulture = new(culture));
            play.WaitUntilReady();
            Assert.Equal((1234.5, 1.5f), (play.Game.Para, play.Game.Enerji_MiniChestArtis));
            play.Plot(Rings.CarpenterPlot);
            // The text on screen does follow the culture: 1234.5 is rounded to 1235 and separated
            // with a point or a comma, and the cycle time uses the matching decimal sign.
            Assert.Contains(shown, play.Texts());
            Assert.Contains(play.Texts(), text => Regex.IsMatch(text, cycle));
        }
    }

    /// <summary>
    /// The order is money, energy, crystals, keys, claw plays and language; the expected tuples
    /// above rely on it.
    /// </summary>
    private static (double, double, int, int, int, int) Holdings(GameManager game) =>
        (game.Para, game.Enerji, game.Crystal, game.KutuAnahar, game.ClawGameHakki, game.Language);
}

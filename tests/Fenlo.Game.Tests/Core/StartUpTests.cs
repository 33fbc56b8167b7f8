using System.Globalization;
using Fenlo.Game.Core;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;
using Fenlo.Playtest.Driving;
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
        play.Wait(3.7);
        Assert.Null(play.Run.Main);
        play.Wait(0.2);
        Assert.NotNull(play.Run.Main);
        Assert.Equal((120, 20, 10, 1, 2, language), Holdings(play.Game));
        Assert.True(play.Game.ilkgiris);

        play.Game.KutuAnahar = 4;
        play.Restart();
        Assert.Equal((120, 20, 10, 4, 2, language), Holdings(play.Game));
        Assert.False(play.Game.ilkgiris);
    }

    [Fact]
    public void Lost_or_absurd_keys_fall_back_and_leave_the_rest_alone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SaveStore.FileName], """
            {"version": 1, "values": {"Para": {"text": "5000.5"}, "Enerji": {"text": "NaN"}, "Language": {"int": 99}, "KutuAnahar": {"bool": true}}}
            """);
        var log = new StringWriter();
        using var play = new Driver(new() { DataFolder = folder.Path, SystemLanguage = new("tr-TR"), Log = new TextLog(log) });

        Assert.Equal((5000.5, 20, 10, 1, 2, 1), Holdings(play.Game));
        Assert.False(play.Game.ilkgiris);
        Assert.Contains("Enerji", log.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_loading_screen_says_when_the_save_was_damaged()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SaveStore.FileName], """{"version": 1, "val""");
        using var play = new Driver(new() { DataFolder = folder.Path, SystemLanguage = new("en-US") });

        Assert.Contains(play.Run.Session.Text.Desktop.SaveLost, play.Texts());
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("reload")]
    [InlineData("30 seconds")]
    public void Money_kept_in_memory_is_saved_on(string occasion)
    {
        using var play = Play.Returning();
        play.Game.Para = 777.25;
        switch (occasion)
        {
            case "pause":
                play.Run.Pause();
                break;
            case "reload":
                play.Run.Reload();
                play.Step();
                break;
            default:
                play.Wait(30);
                break;
        }

        Assert.Equal(777.25, play.Saves.Load(GameManager.MoneyKey));
    }

    [Fact]
    public void A_save_reads_the_same_in_any_culture()
    {
        CultureInfo.CurrentCulture = new("tr-TR");
        using var play = Play.Returning();
        play.Game.Para = 1234.5;
        play.Game[Boost.MiniChestArtis] = 1.5f;

        foreach (var (culture, shown) in new[] { ("de-DE", "1.235"), ("en-US", "1,235") })
        {
            play.Restart(editSave: _ => CultureInfo.CurrentCulture = new(culture));
            play.WaitUntilReady();
            Assert.Equal((1234.5, 1.5f), (play.Game.Para, play.Game.Enerji_MiniChestArtis));
            Assert.Contains(shown, play.Texts());
        }
    }

    private static (double, double, int, int, int, int) Holdings(GameManager game) =>
        (game.Para, game.Enerji, game.Crystal, game.KutuAnahar, game.ClawGameHakki, game.Language);
}

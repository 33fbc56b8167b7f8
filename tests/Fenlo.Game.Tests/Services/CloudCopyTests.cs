/*
 * Checks that a village can be copied to a cloud server and recovered from it, and that failures
 * on the way harm neither save. The first test runs a real CloudServer between two games; most
 * others use a CannedEndpoint, which decides the replies and records the last request. AtTheMenu
 * prepares a signed-in game, then Upload and Recover press the buttons and wait for the outcome.
 * The play counter decides which save is newer.
 */
using Fenlo.CloudEndpoint;
using Fenlo.Game.Services;
using Fenlo.Testing;

namespace Fenlo.Game.Tests.Services;

public sealed class CloudCopyTests
{
    private const string Key = "0123456789ab";
    private const int Crystals = 77;
    /// <summary>
    /// The seconds played in this game's save. Server answers of 41, 42 and 43 therefore mean
    /// older, equal and newer.
    /// </summary>
    private const long Counter = 42;

    [Fact]
    public async Task A_village_moves_to_another_computer_and_nothing_of_the_old_one_stays()
    {
        using var shelf = new TempFolder();
        await using var server = await CloudServer.Start("http://127.0.0.1:0", shelf.Path, Key);
        using var first = AtTheMenu(server.Url, saves =>
        {
            Villages.Build(saves, [("Zimparaci", 7), ("Boyaci", 3)]);
            saves.Save(GameManager.MoneyKey, 5000);
        });
        Upload(first);

        using var second = AtTheMenu(server.Url, saves =>
        {
            // The second village differs from the first wherever it can: other buildings,
            // crystals, tickets, a boost and the music switched off. Anything that survives the
            // recovery will show.
            Villages.Full(saves);
            // One less than the first game's counter, so the copy on the server counts as newer
            // here.
            saves.Save(GameManager.PlayCounterKey, Counter - 1);
            saves.Save(GameManager.CrystalKey, 3);
            saves.Save(GameManager.GoldenTicketKey, 9);
            saves.Save(GameManager.BoostKey.For(nameof(Boost.GenelKazancArtisi)), 50);
            saves.Save(SoundManager.MusicOffKey, true);
        });
        // Must not overwrite the newer copy, or the recovery below would bring back this same
        // village.
        Upload(second);
        (second.Game.Gece, second.Game.Bundle_GeceleriEnerjiKazan2x) = (true, 2);
        Recover(second);
        second.WaitUntilReady();

        // The first round looks at the game just after the recovery, the second after a restart,
        // which proves that the recovered village was also saved.
        for (var run = 0; run < 2; run++)
        {
            var game = second.Game;
            Assert.Equal((false, 1), (game.Gece, game.Bundle_GeceleriEnerjiKazan2x));
            Assert.Equal(Buildings(first), Buildings(second));
            Assert.Equal((first.Game.SaniyelikToplamKazancPara, 0), (game.SaniyelikToplamKazancPara, game.Bundle_UpgradeFiyatindirimiYap));
            Assert.Equal((5000, Crystals, 0, 0), (game.Para, game.Crystal, game.GoldenTicket, game.Enerji_GenelKazancArtisi));
            Assert.Equal((Counter, false, false), (game.OynadigiTumZamanSaniyesi, game.PageAcildi, second.Run.Session.Sound.MuzikOnOf));
            second.Return();
        }

        // The replaced save is set aside in a single file, and its tickets are still in it.
        Assert.Contains("\"GoldenTicket\"", File.ReadAllText(Directory.GetFiles(second.Folder, "*.replaced-*").Single()));
    }

    /// <summary>
    /// An empty answer means that the server holds nothing, so the save is sent. At 42 both sides
    /// are equal and neither button moves a file.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("41", true, false)]
    [InlineData("42", false, false)]
    [InlineData("43", false, true)]
    public void Only_the_newer_save_is_sent_or_fetched(string stored, bool uploads, bool downloads)
    {
        using var endpoint = new CannedEndpoint(request => CannedEndpoint.Reply(200, request.Contains("getTimestamp") ? stored : ""));
        using var play = AtTheMenu(endpoint.Url);

        Upload(play);
        // The question about the timestamp goes first, so if nothing is sent that question stays
        // the last body.
        Assert.Equal(uploads, endpoint.LastBody.Contains("putFile"));

        Recover(play);
        Assert.Equal(downloads, endpoint.LastBody.Contains("getFile"));
        Assert.Equal(!downloads, play.Texts().Contains("Data is Already Up to Date"));
    }

    [Fact]
    public void The_copy_is_checked_every_250_seconds_even_across_a_reload()
    {
        using var endpoint = new CannedEndpoint(CannedEndpoint.Reply(200, ""));
        using var play = AtTheMenu(endpoint.Url);
        play.Tap("Cloudacilsin");
        // Once the stored counter has passed 42 the first copy is under way or done, and the next
        // line waits for it to finish.
        play.WaitUntil(() => play.Saves.Load(GameManager.PlayCounterKey) > Counter);
        play.WaitUntil(() => !play.Run.Cloud.IsBusy);
        // Changing the language reloads the scene, which must not restart the 250 seconds.
        play.Tap("DilDegistir");

        play.Wait(200);
        Assert.False(play.Run.Cloud.IsBusy);
        play.WaitUntil(() => play.Run.Cloud.IsBusy, seconds: 50);
        play.WaitUntil(() => !play.Run.Cloud.IsBusy);
        // The blank line separates the header of a form field from its value, so this matches the
        // timestamp field holding the current counter.
        Assert.Contains($"\"timestamp\"\r\n\r\n{play.Game.OynadigiTumZamanSaniyesi}\r\n", endpoint.LastBody);

        // The next check begins 250 seconds after this one began.
        play.Wait(247);
        Assert.False(play.Run.Cloud.IsBusy);
        play.WaitUntil(() => play.Run.Cloud.IsBusy, seconds: 4);
    }

    /// <summary>
    /// The stage tells which request goes wrong: the question about the version, or the download
    /// after the version was answered properly with 43.
    /// </summary>
    [Theory]
    [InlineData("version", "refused")]
    [InlineData("version", "timed out")]
    [InlineData("version", "500")]
    [InlineData("version", "wrong key")]
    [InlineData("version", "garbage")]
    [InlineData("version", "cut short")]
    [InlineData("download", "500")]
    [InlineData("download", "empty")]
    [InlineData("download", "garbage")]
    [InlineData("download", "cut short")]
    [InlineData("download", "half a save")]
    [InlineData("download", "a later format")]
    [InlineData("download", "no village")]
    [InlineData("download", "huge")]
    public void A_bad_reply_is_reported_and_leaves_both_saves_whole(string stage, string fault)
    {
        // About the smallest save that can be recovered; the faulty ones are made from it by a
        // single change.
        const string Save = """{"version": 1, "values": {"Para": {"text": "1"}, "Crystal": {"int": 1}}}""";
        // Cut short drops three characters after the length was written, so the reply promises
        // more than arrives, while half a save drops them before, so the length is right and the
        // JSON is broken. A later format turns version 1 into 2, and huge is valid JSON made too
        // long by spaces. Refused and timed out fall to the empty default, as their fault lies in
        // the connection.
        var bad = fault switch
        {
            "500" => CannedEndpoint.Reply(500, ""),
            "wrong key" => CannedEndpoint.Reply(403, "Wrong access key."),
            "empty" => CannedEndpoint.Reply(200, ""),
            "garbage" => CannedEndpoint.Reply(200, "<html>Sign in to this network</html>"),
            "cut short" => CannedEndpoint.Reply(200, stage == "version" ? "4300" : Save)[..^3],
            "half a save" => CannedEndpoint.Reply(200, Save[..^3]),
            "a later format" => CannedEndpoint.Reply(200, Save.Replace(": 1,", ": 2,", StringComparison.Ordinal)),
            "no village" => CannedEndpoint.Reply(200, Save.Replace("Para", "Other", StringComparison.Ordinal)),
            "huge" => CannedEndpoint.Reply(200, Save + new string(' ', CloudSaveClient.MaxReplyBytes)),
            _ => "",
        };
        using var endpoint = new CannedEndpoint(
            request => stage == "download" && request.Contains("getTimestamp") ? CannedEndpoint.Reply(200, "43") : bad,
            stalls: fault == "timed out");
        using var play = AtTheMenu(fault == "refused" ? new("http://127.0.0.1:1") : endpoint.Url);
        if (fault == "timed out")
        {
            // Shortens the wait for the silent connection.
            play.Run.Session.Devices.Http.Timeout = TimeSpan.FromMilliseconds(200);
        }

        Upload(play);
        // With the version unknown, or known to be newer, nothing may be sent.
        Assert.DoesNotContain("putFile", endpoint.LastBody);

        Recover(play);
        Assert.Contains(play.Run.Session.Text.Desktop.CloudFailed, play.Texts());
        // The button is still there, so the player can try again.
        Assert.True(play.Shows("DownloadMyData"));

        play.Game.Crystal++;
        play.Return();
        // One more crystal is earned and comes back after the restart, so the local save was
        // neither replaced nor blocked: 77 + 1 = 78.
        Assert.Equal((SaveOpening.Loaded, Crystals + 1), (play.Saves.Opening, play.Game.Crystal));
    }

    [Fact]
    public void The_copy_stays_on_after_a_recovery_and_a_plain_wait_sees_the_requests_through()
    {
        const string Save = """{"version": 1, "values": {"Para": {"text": "1"}, "OynadigiTumZamanSaniyesi": {"text": "43"}}}""";
        using var endpoint = new CannedEndpoint(request =>
            CannedEndpoint.Reply(200, request.Contains("getTimestamp") ? "43" : request.Contains("getFile") ? Save : ""));
        using var play = AtTheMenu(endpoint.Url);
        play.Tap("OpenCloudPage");
        play.Tap("DownloadMyData");
        // Longer than one period, so a scheduled check falls within it. By then the recovered
        // counter has moved past 43 and the game has something newer to send.
        play.Wait(ZarvoCloud.PeriodSeconds + 30);

        Assert.Contains("putFile", endpoint.LastBody);
        // The purse of 1 belongs to the recovered save, so it is that village which is sent and
        // not the one before it.
        Assert.Contains("\"Para\":{\"text\":\"1\"}", endpoint.LastBody);
    }

    [Fact]
    public void Closing_the_recovery_page_keeps_this_village_and_it_goes_on_being_saved()
    {
        const string Save = """{"version": 1, "values": {"Para": {"text": "1"}}}""";
        using var endpoint = new CannedEndpoint(request => CannedEndpoint.Reply(200, request.Contains("getTimestamp") ? "43" : Save));
        using var play = AtTheMenu(endpoint.Url);
        play.Tap("OpenCloudPage");
        play.Tap("DownloadMyData");
        // The page is closed once the request for the file has arrived, when the recovery is
        // already under way.
        play.WaitUntil(() => endpoint.LastBody.Contains("getFile"));
        play.Tap("CloseCloudPage");
        // Gives the reply time to land; it must then be ignored.
        play.Wait(5);

        play.Game.Crystal++;
        play.Return();
        Assert.Equal(Crystals + 1, play.Game.Crystal);
    }

    [Fact]
    public void After_a_failed_sign_in_the_game_waits_for_the_player_to_ask()
    {
        // This game has no cloud settings, so its three cloud buttons are disabled.
        using var play = Play.Returning();
        play.Tap("OpenMenu");
        Assert.All(["Cloudacilsin", "UploaddMyData", "OpenCloudPage"], name => Assert.False(((Button)play.Find(name)[0]).Enabled));

        // The settings are read at the next start, and the address in them has no server, so the
        // sign-in fails there.
        SetEndpoint(play, new("http://127.0.0.1:1"));
        play.Return();
        Assert.Equal(("", false), (play.Game.UserUniqueid, play.Run.Cloud.Cloudacilmistir));

        play.Tap("OpenMenu");
        play.Tap("Cloudacilsin");
        // The player's request is what lasts: after this restart the player id from the settings
        // is in use and the cloud is on.
        play.Return();
        Assert.Equal(("player", true), (play.Game.UserUniqueid, play.Run.Cloud.Cloudacilmistir));
    }

    /// <summary>
    /// An empty plot gives null, so a comparison also covers which plots are vacant.
    /// </summary>
    private static IEnumerable<string?> Buildings(Play play) => play.Main.Village.Plots.Plots.Select(plot => plot.building?.Name);

    /// <summary>
    /// Writes the settings into the game's own folder, so the Play must exist first and a restart
    /// must follow.
    /// </summary>
    private static void SetEndpoint(Play play, Uri url) => File.WriteAllText(
        Path.Combine(play.Folder, SettingsFile.FileName), $$"""{"cloudUrl": "{{url}}", "cloudKey": "{{Key}}", "playerId": "player"}""");

    /// <summary>A signed-in player who has opened the menu.</summary>
    private static Play AtTheMenu(Uri url, Action<SaveStore>? editSave = null)
    {
        var play = new Play();
        SetEndpoint(play, url);
        play.Return(editSave: saves =>
        {
            saves.Save(GameManager.CrystalKey, Crystals);
            saves.Save(GameManager.PlayCounterKey, Counter);
            // Runs after the defaults, so a test can replace the crystals or the counter.
            editSave?.Invoke(saves);
        });
        play.Tap("OpenMenu");
        return play;
    }

    private static void Upload(Play play)
    {
        play.Tap("UploaddMyData");
        // The notice must appear with the tap itself; its disappearance marks the end of the
        // exchange, whether it succeeded or not.
        Assert.True(play.Shows("Uploading"));
        play.WaitUntil(() => !play.Shows("Uploading"));
    }

    private static void Recover(Play play)
    {
        play.Tap("OpenCloudPage");
        play.Tap("DownloadMyData");
        // A successful recovery reloads the scene, during which Main is null; a failed or needless
        // one stays on the page and loses the Loading text. After a success the caller still has
        // to wait until the game is ready.
        play.WaitUntil(() => play.Run.Main is null || !play.Texts().Contains("Loading"));
    }
}

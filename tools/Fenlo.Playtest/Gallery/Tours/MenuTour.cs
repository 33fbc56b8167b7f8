/*
 * Visits the menu first without settings and then with them, going on to cloud recovery, privacy
 * and rating. Two restarts divide the walk: the first shows the menu with nothing set, and the
 * second picks up the settings file written in between. Some states are set directly on a view or
 * a service instead of being reached by taps.
 */
using Fenlo.Game.Services;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class MenuTour
{
    /// <summary>Nothing listens at the endpoint, so every request fails at once.</summary>
    private const string EverySetting = """
        {
            "cloudUrl": "http://127.0.0.1:1", "cloudKey": "000000000000",
            "supportUrl": "https://example.org", "websiteUrl": "https://example.org", "instagramUrl": "https://example.org",
            "youtubeUrl": "https://example.org", "advertiserPrivacyUrl": "https://example.org", "termsUrl": "https://example.org",
            "mediationPrivacyUrl": "https://example.org", "privacyPolicyUrl": "https://example.org"
        }
        """;

    public static IEnumerable<string> Walk(Driver play)
    {
        play.Restart();
        play.WaitUntilReady();
        play.Tap("OpenMenu");
        yield return "nothing-set";

        // Must come before the restart, so that the new start finds the file, and after the stop
        // above, which shows the menu without it.
        File.WriteAllText(Path.Combine(play.Folder, SettingsFile.FileName), EverySetting);
        play.Restart(editSave: Villages.Middle);
        play.WaitUntilReady();
        play.Tap("OpenMenu");
        play.Tap("MuzikAc");
        play.Tap("Cloudacilsin");
        yield return "page";

        play.Tap("OpenCloudPage");
        yield return "recovery";

        play.Tap("DownloadMyData");
        // The request ends in its own time, so the walk waits for the button instead of a fixed
        // number of seconds.
        play.WaitUntil(() => play.Shows("DownloadMyData"));
        yield return "recovery-failed";

        // Only a slow endpoint and a working one lead to these two.
        var recovery = play.Controls().OfType<CloudRecoveryView>().Single();
        recovery.ShowLoading();
        yield return "recovery-loading";

        recovery.ShowUpToDate();
        yield return "recovery-up-to-date";

        play.Tap("CloseCloudPage");
        play.Tap("OpenGdpr");
        yield return "privacy";

        play.Tap("Agree");
        play.Tap("Closeit");
        play.Main.Services.Privacy.Prompt.Active = true;
        yield return "privacy-prompt";

        play.Tap("Accept");
        // The next stop needs 50 seconds of play after the prompt is accepted.
        play.Wait(50);
        yield return "rate-button";

        play.Tap("Openthispage");
        yield return "rate";
    }
}

/*
 * Drives the game's menu through Play, which taps controls by name and gives access to the save,
 * the clock, the scheduled notifications and the opened links. Return ends the run and starts
 * another on the same save, so what still holds after it was stored and not just kept in memory. A
 * new run begins with the menu closed, which is why OpenMenu is tapped again after each restart
 * that leads back to the menu.
 */
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Services;

namespace Fenlo.Game.Tests.Services;

public sealed class MenuTests
{
    /// <summary>Long enough for the speed offer to come round, which brings the rating button with it.</summary>
    private const double OfferPeriod = 51;

    [Theory]
    [InlineData("MuzikAc", false, true)]
    [InlineData("EfektAc", true, false)]
    public void A_sound_switch_silences_its_own_sounds_in_this_run_and_the_next(string name, bool music, bool effects)
    {
        // Goes through play on each call, so after Return it asks the current run and not the one
        // that has ended.
        using var play = Play.Returning();
        (bool, bool) Heard() => (play.Run.Session.Sound.musicSource.IsPlaying, play.Run.Session.Sound.efxSource.IsPlaying);

        play.Tap("OpenMenu");
        play.Tap(name);
        Assert.Equal((music, effects), Heard());

        play.Return();
        play.Tap("OpenMenu");
        Assert.Equal((music, effects), Heard());
        Assert.False(IsOn(play, name));

        // The same button switches back on in the second run, so it acts on the state that was
        // loaded.
        play.Tap(name);
        Assert.Equal((true, true), Heard());
        Assert.True(IsOn(play, name));
    }

    [Fact]
    public void A_language_button_brings_the_same_village_back_in_that_language()
    {
        using var play = Play.Returning();
        play.Tap("OpenMenu");
        // Set directly on the game, so the amount survives only if the language change itself
        // carries it over.
        play.Game.Para = 999;
        play.Tap("DilDegistir", 5);
        // The language button loads the game anew, so the test must wait, and then open the menu
        // again, before it can read the texts.
        play.WaitUntilReady();
        play.Tap("OpenMenu");
        Assert.Contains("Sprachen", play.Texts());

        // After one more start both values must come from the save.
        play.Return();
        Assert.Equal((4, 999), (play.Game.Language, play.Game.Para));
    }

    [Fact]
    public void Each_start_replaces_the_two_notifications_unless_they_are_switched_off()
    {
        using var play = Play.Returning();
        // Counted from the game's own clock and rounded to a tenth of an hour, so the moments
        // spent starting and tapping do not show.
        IEnumerable<double> HoursLeft() =>
            play.Devices.ScheduledNotifications.Select(each => Math.Round((each.FireTime - play.Clock.GetUtcNow()).TotalHours, 1));

        play.Tap("OpenMenu");
        play.Tap("BildirimAc");
        Assert.Empty(HoursLeft());
        play.Return();
        play.Tap("OpenMenu");
        // Switching on schedules nothing by itself; the list stays empty until the next start.
        play.Tap("BildirimAc");
        Assert.Empty(HoursLeft());

        play.Return();
        // The first of these two starts schedules the pair and the second comes an hour later.
        // Were the old pair kept, 23 and 2 hours would be left; were the new one added to it,
        // there would be four entries.
        play.Return(TimeSpan.FromHours(1));
        Assert.Equal([24, 3], HoursLeft());
        string[] texts = ["Vevize are waiting.. New gifts have arrived.", "Vevize are waiting.. The bag is full. Come and collect"];
        Assert.Equal(texts, play.Devices.ScheduledNotifications.Select(each => $"{each.Title} {each.Text}"));

        // Sets the switch in the save between two runs, so the start has to remove the pair
        // scheduled before as well as add none.
        play.Return(editSave: saves => saves.Save(MenuGeneralSettings.NotificationsOffKey, true));
        Assert.Empty(HoursLeft());
    }

    [Fact]
    public void Each_link_opens_its_own_address_and_is_unavailable_without_one()
    {
        (string Button, string Setting)[] links =
        [
            ("SupportOpen", "supportUrl"), ("WebsiteOpen", "websiteUrl"), ("instagramOpen", "instagramUrl"), ("youtubeOpen", "youtubeUrl"),
            ("advertiserlink", "advertiserPrivacyUrl"), ("mediationlink", "mediationPrivacyUrl"), ("adnetworklink", "adNetworkPrivacyUrl"),
            ("ourprivacy", "privacyPolicyUrl"),
        ];
        using var play = Play.Returning();
        // Walks the links in table order. The round with disabled buttons taps them too, and the
        // comparison at the end would show any link those taps had opened.
        void TapAll(bool enabled)
        {
            play.Tap("OpenMenu");
            foreach (var (name, _) in links)
            {
                // A button that is not in sight is taken to be on the page behind OpenGdpr, which
                // then stays open for the links after it.
                if (!play.Shows(name))
                {
                    play.Tap("OpenGdpr");
                }

                Assert.Equal(enabled, ((Button)play.Find(name)[0]).Enabled);
                play.Tap(name);
            }
        }

        TapAll(enabled: false);
        var entries = links.Select(link => $"\"{link.Setting}\": \"https://example.org/{link.Button}\"");
        File.WriteAllText(Path.Combine(play.Folder, SettingsFile.FileName), $"{{{string.Join(',', entries)}}}");
        // The new file takes effect at the next start, so the restart has to come between writing
        // it and tapping.
        play.Return();
        TapAll(enabled: true);

        Assert.Equal(links.Select(link => link.Button), play.Devices.OpenedLinks.Select(address => address.Segments[^1]));
    }

    [Fact]
    public void The_choice_about_adverts_is_kept_whichever_way_it_was_made()
    {
        using var play = Play.Returning();
        OpenPrivacy(play);
        Assert.True(IsOn(play, "ToggleConsent"));
        play.Tap("ToggleConsent");

        play.Return();
        OpenPrivacy(play);
        Assert.False(IsOn(play, "ToggleConsent"));

        // The switch was left off, so finding it on afterwards proves that this second way of
        // answering was stored too.
        play.Tap("Personilizedata");
        play.Tap("AllowAdverts");
        Assert.True(IsOn(play, "ToggleConsent") && play.Saves.Load(AdsService.ConsentKey));
    }

    [Fact]
    public void A_save_with_no_choice_about_adverts_is_asked_for_one()
    {
        using var play = new Play();
        // Replaces the save with one that holds a single value and no entry for the choice, then
        // restarts on it.
        play.Saves.TryReplace("""{"version": 1, "values": {"Para": {"text": "1"}}}"""u8.ToArray());
        play.Return();
        OpenPrivacy(play);

        Assert.True(play.Shows("AllowAdverts"));
    }

    [Theory]
    [InlineData("Rateus", "market://details?id=com.Zarvo.kestrix")]
    [InlineData("Close", null)]
    public void A_rating_is_asked_for_once_when_three_apprentices_work(string answer, string? opened)
    {
        // Two apprentices are not enough: a full period passes and the button stays away. Building
        // the third between runs brings it.
        using var play = Play.Returning(saves => Villages.Build(saves, "Zimparaci", "Boyaci"));
        play.Wait(OfferPeriod);
        Assert.False(play.Shows("Openthispage"));

        play.Return(editSave: saves => Villages.Build(saves, "Bukucu"));
        play.Wait(OfferPeriod);
        play.Tap("Openthispage");
        // The wait keeps the page open well past the first moment, in which it ignores Close.
        play.Wait(OfferPeriod);
        play.Tap(answer);
        // SingleOrDefault throws if more than one link was opened, and gives null when none was,
        // as the Close case expects.
        Assert.Equal(opened, play.Devices.OpenedLinks.SingleOrDefault()?.OriginalString);
        Assert.False(play.Game.PageAcildi || play.Shows("Openthispage"));

        // Either answer counts as final, so the next run goes through a whole period without
        // asking.
        play.Return();
        play.Wait(OfferPeriod);
        Assert.False(play.Shows("Openthispage"));
    }

    [Fact]
    public void The_rating_page_ignores_its_close_button_for_its_first_moment()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "Zimparaci", "Boyaci", "Bukucu"));
        play.Wait(OfferPeriod);
        play.Tap("Openthispage");

        // The first press comes a quarter of a second after the page opens, the second half a second after.
        play.Tap("Close");
        Assert.True(play.Shows("Rateus"));
        play.Tap("Close");
        Assert.False(play.Game.PageAcildi);
    }

    private static void OpenPrivacy(Play play)
    {
        play.Tap("OpenMenu");
        play.Tap("OpenGdpr");
    }

    /// <summary>
    /// A switch that is on shows a child named "On", and one that is off does not. The first
    /// control found is used, so the page with the button must be open.
    /// </summary>
    private static bool IsOn(Play play, string button) => play.Find(button)[0].ShownTree().Any(control => control.Name == "On");
}

/*
 * Checks that the game repeats itself byte for byte, by comparing whole saves as text. RichSave
 * plays a seeded monkey run and returns its save; PlayOn starts a driver on such a save and plays
 * further. Both set the current culture before the game is created, since default formatting and
 * parsing follow it.
 */
using System.Globalization;
using System.Text;
using Fenlo.Playtest.Stress.Monkeys;
using Fenlo.Testing;

namespace Fenlo.Game.Tests.Stress;

public sealed class RepeatabilityTests
{
    private static readonly DriverOptions Options = new() { Seed = 5, SystemLanguage = new("en-US") };

    [Fact]
    public void The_same_seed_and_input_give_the_same_save_whether_or_not_frames_are_drawn() =>
        Assert.Equal(RichSave("en-US"), RichSave("en-US", draws: false));

    [Fact]
    public void A_rich_save_is_written_and_read_the_same_in_any_culture()
    {
        // Turkish writes a decimal comma and has its own upper and lower case for the letter i,
        // which upsets both numbers and names.
        var turkish = RichSave("tr-TR");
        Assert.Equal(RichSave("en-US"), turkish);

        var expected = PlayOn(turkish, "tr-TR");
        Assert.All(["de-DE", "en-US", "sv-SE"], culture => Assert.Equal(expected, PlayOn(turkish, culture)));
    }

    private static string RichSave(string culture, bool draws = true)
    {
        CultureInfo.CurrentCulture = new(culture);
        using var run = new MonkeyRun(Options, StartingVillage.Middle) { Draws = draws };
        run.Play(1200);
        return Encoding.UTF8.GetString(run.Driver.Saves.ReadAllBytes());
    }

    /// <summary>Whatever is misread, or written under another name, shows in the save that results.</summary>
    private static string PlayOn(string save, string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        using var folder = new TempFolder();
        File.WriteAllText(folder[SaveStore.FileName], save);
        // The system language changes along with the culture, and the resulting save must still be
        // the same.
        using var play = new Driver(Options with { DataFolder = folder.Path, SystemLanguage = new(culture) });
        play.Wait(120);
        play.Away(TimeSpan.FromHours(1));
        return Encoding.UTF8.GetString(play.Saves.ReadAllBytes());
    }
}

/*
 * Checks what the village earns while the game is closed or minimised, and how the pop-up pays it
 * out. A restart pays at the income stored in the save, which Earning sets to 10 money and 2
 * energy a second, while minimising pays at the running village's income. The assertions turn the
 * gain back into seconds by taking off the opening balance, 120 money or 20 energy, and dividing
 * by the income. Restarts are compared within SlackSeconds.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Returning;

namespace Fenlo.Game.Tests.Rewards;

public sealed class TimeAwayTests
{
    /// <summary>The loading screen counts as time away.</summary>
    private const double SlackSeconds = 6;

    private static readonly TimeSpan HalfAnHour = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The cap is 120 minutes plus 60 for an extra hour, so 300 minutes pay 7200 seconds, or 10,800
    /// with one. A boost of 50 raises the pay by half, 1800 to 2700, but leaves the minutes in the
    /// caption alone.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 1800, "30 minute / 120 minute")]
    [InlineData(300, 0, 0, 7200, "120 minute / 120 minute")]
    [InlineData(30, 50, 0, 2700, "30 minute / 120 minute")]
    [InlineData(300, 0, 1, 10_800, "180 minute / 180 minute")]
    public void A_restart_pays_the_capped_time_once_at_the_income_saved_before(
        int minutes, float boost, int extraHours, double seconds, string caption)
    {
        using var play = Play.Returning(
            saves =>
            {
                Earning(saves);
                saves.Save(GameManager.BoostKey.For(nameof(Boost.OfflineKazancArtisi)), boost);
                saves.Save(TimeAway.ExtraHoursKey, extraHours);
            },
            TimeSpan.FromMinutes(minutes));
        // The village's present income must differ from the saved 10, or the test could not tell
        // which of them was paid.
        Assert.NotEqual(10, play.Game.SaniyelikToplamKazancPara);
        Assert.Contains(caption, play.Texts());

        play.Tap("Collectit");
        // Neither the second tap nor the restart after it may pay the same absence again.
        play.Tap("Collectit");
        play.Return();

        Assert.Equal(seconds, (play.Game.Para - 120) / 10, SlackSeconds);
        Assert.Equal(seconds, (play.Game.Enerji - 20) / 2, SlackSeconds);
        Assert.False(play.Shows("Collectit"));
    }

    /// <summary>
    /// An absence of 61 seconds pays nothing and one of 62 pays in full, so the threshold is not
    /// deducted. Five hours stop at the cap, and a clock that went back an hour pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1800, 1800)]
    [InlineData(18_000, 7200)]
    [InlineData(61, 0)]
    [InlineData(62, 62)]
    [InlineData(-3600, 0)]
    public void Minimising_pays_each_time_and_closes_properly(int secondsAway, double secondsPaid)
    {
        using var play = Play.Returning(saves => Villages.SetLevel(saves, Rings.CarpenterPlot, 20));
        // The second round shows that the first left nothing behind that would block or enlarge
        // the next payment.
        for (var i = 0; i < 2; i++)
        {
            var before = play.Game.Para;
            play.Away(TimeSpan.FromSeconds(secondsAway));
            // The result of the tap also tells whether the pop-up was there at all.
            Assert.Equal(secondsPaid > 0, play.TryTap("Collectit"));
            play.Wait(1);

            Assert.Equal(secondsPaid, (play.Game.Para - before) / play.Game.SaniyelikToplamKazancPara, 0.001);
            Assert.False(play.Game.PageAcildi);
            Assert.Equal(SoundManager.MusicVolume, play.Run.Session.Sound.musicSource.Volume);
        }
    }

    [Fact]
    public void An_income_of_one_a_second_earns_nothing()
    {
        // Half an hour is long enough to be paid, so it is the saved income of 1 that keeps the
        // pop-up away.
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyIncomeKey, 1), HalfAnHour);
        Assert.False(play.Shows("Collectit"));
    }

    [Theory]
    [InlineData("closed while loading")]
    [InlineData("minimised while loading")]
    [InlineData("closed before the village is back")]
    [InlineData("closed with the pop-up open")]
    [InlineData("closed during the advert")]
    public void Nothing_is_lost_however_the_return_is_cut_short(string how)
    {
        using var play = new Play();
        // The minimised case restarts with no time away, because its half hour comes from Away
        // below. The case closed while loading needs no step of its own and goes straight to the
        // next start.
        play.Restart(how == "minimised while loading" ? default : HalfAnHour, Earning);
        switch (how)
        {
            case "minimised while loading":
                play.Away(HalfAnHour);
                break;
            case "closed before the village is back":
                // Here the main scene exists but the village is not yet ready.
                play.WaitUntil(() => play.Run.Main is not null);
                break;
            case "closed with the pop-up open":
                play.WaitUntilReady();
                play.Wait(100);
                break;
            case "closed during the advert":
                play.WaitUntilReady();
                // The advert has begun but is not waited for, so nothing has been paid when the
                // game closes.
                play.Tap("Collectit2x");
                break;
        }

        // However the first return ended, the next must still offer the same 1800 seconds, neither
        // lost nor doubled.
        play.Return();
        play.Tap("Collectit");
        Assert.Equal(1800, (play.Game.Para - 120) / 10, SlackSeconds);
    }

    /// <summary>
    /// Two absences of 30 minutes add up to 3600 seconds; two of 100 make 200 minutes and are cut
    /// to the cap of 7200 seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 3600)]
    [InlineData(100, 7200)]
    public void Absences_wait_behind_an_open_page_and_add_up_to_the_cap(int minutes, double secondsPaid)
    {
        using var play = Play.Returning(saves => Villages.Build(saves, [("Cicek", 1), ("Hediyelikci", 1)]));
        // This page stays open through both absences, so the pop-up has to wait until it is
        // closed.
        play.Tap("OpenEnerjiUpgPage");
        for (var i = 0; i < 2; i++)
        {
            play.Away(TimeSpan.FromMinutes(minutes));
            play.Wait(35);
        }

        Assert.False(play.Shows("Collectit"));
        play.Tap("Closeit");
        play.Tap("Collectit");
        Assert.Equal(secondsPaid, (play.Game.Para - 120) / play.Game.SaniyelikToplamKazancPara, SlackSeconds);
    }

    [Fact]
    public void A_coupon_doubles_at_once_and_a_second_press_takes_no_other()
    {
        using var play = Play.Returning(Earning, HalfAnHour);
        play.Game.ReklamKuponu = 2;
        Assert.Contains(Sprites.Count(Sprites.Coupon, 1), play.Texts());

        play.Tap("Collectit2x");
        play.Tap("Collectit2x");

        Assert.False(play.Shows("SkipAdvert"));
        // Doubling makes the rates 20 and 4 a second, so dividing by them gives the plain 1800
        // seconds again.
        Assert.Equal(1800, (play.Game.Para - 120) / 20, SlackSeconds);
        Assert.Equal(1800, (play.Game.Enerji - 20) / 4, SlackSeconds);
        // One coupon of the two is left, so the second press took none.
        Assert.Equal(1, play.Saves.Load(GameManager.CouponsKey));
    }

    [Fact]
    public void Only_an_advert_seen_to_its_end_doubles()
    {
        using var play = Play.Returning(Earning, HalfAnHour);
        play.Tap("Collectit2x");
        // While the advert runs the plain payment is out of reach, so one absence cannot be
        // collected both ways.
        Assert.False(play.TryTap("Collectit"));
        play.Wait(4);
        play.Tap("SkipAdvert");
        play.Wait(6);
        // Skipping after 4 seconds pays nothing and uses up nothing: the offer can be taken again
        // below.
        Assert.Equal(120, play.Game.Para);

        play.Tap("Collectit2x");
        play.Wait(12);
        Assert.Equal(1800, (play.Game.Para - 120) / 20, SlackSeconds);
        Assert.Equal(0, play.Game.ReklamKuponu);
        Assert.False(play.Game.PageAcildi);
    }

    private static void Earning(SaveStore saves)
    {
        // Stored after the village was saved, these replace its real income with figures that
        // divide easily.
        saves.Save(GameManager.MoneyIncomeKey, 10);
        saves.Save(GameManager.EnergyIncomeKey, 2);
    }
}

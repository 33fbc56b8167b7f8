/*
 * Checks when the speed and money offers appear, what they give and when they return after a
 * refusal. Time is advanced in steps of a second by SecondsUntil, which measures the gaps between
 * offers. A coupon in the save takes the place of the advert, so tests that hold one can check the
 * reward straight after the tap.
 */
using Fenlo.Game.Buildings;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class TimedOfferTests
{
    [Fact]
    public void The_speed_offer_comes_back_after_a_refusal_and_halves_the_cycles_for_five_minutes()
    {
        using var play = QuietVillage();
        Assert.InRange(SecondsUntil(play, () => play.Shows("OpenReklamPage")), 45, 50);
        play.Tap("OpenReklamPage");
        play.Tap("SpeedReklamKapandi");
        // A refused speed offer returns after about 30 seconds, sooner than the first one came.
        Assert.InRange(SecondsUntil(play, () => play.Shows("OpenReklamPage")), 29, 31);

        play.Tap("OpenReklamPage");
        play.Tap("ReklamicinTikla");
        // There is no coupon here, so the advert has to run to its end before the page closes and
        // the boost begins.
        play.WaitUntil(() => !play.Game.PageAcildi);
        play.Wait(0.5);
        Assert.Equal(0.5f, play.Game.SpeedReklamEtkisi);
        Assert.True(play.Says("04:59"));

        // No speed offer is made while the boost runs, and the next comes 50 seconds after its end.
        var offer = play.Main.Offers.TimedOffersView._speedReklamizleBtn;
        // Stops at whichever comes first, the end of the boost or a new offer, so that the next
        // assertion can tell which it was.
        Assert.InRange(SecondsUntil(play, () => play.Game.SpeedReklamEtkisi == 1 || offer.IsShown), 299, 301);
        Assert.False(offer.IsShown);
        Assert.InRange(SecondsUntil(play, () => offer.IsShown), 49, 51);
    }

    [Fact]
    public void The_boost_ends_with_the_scene()
    {
        using var play = QuietVillage(saves => saves.Save(GameManager.CouponsKey, 1));
        play.Wait(50);
        play.Tap("OpenReklamPage");
        play.Tap("ReklamicinTikla");
        Assert.Equal(0.5f, play.Game.SpeedReklamEtkisi);

        play.Run.Reload();
        play.Step();
        play.WaitUntilReady();
        // An effect of 1 is the normal speed; the boost must not outlive the reload even though
        // its five minutes were not over.
        Assert.Equal(1, play.Game.SpeedReklamEtkisi);
    }

    [Fact]
    public void The_money_offer_pays_the_amount_that_it_showed()
    {
        using var play = QuietVillage(saves => saves.Save(GameManager.CouponsKey, 2));
        play.Wait(120);
        // Worked out before the earners are removed below. The income then falls, yet the offer
        // must still pay the 3000 seconds' worth fixed when it appeared.
        var lump = play.Game.SaniyelikToplamKazancPara * 3000;
        (play.Game.Para, play.Game.Earners) = (0, []);
        play.Game.CalculateEarningsAll();

        play.Tap("OpenReklamPage", 2);
        Assert.True(play.Says($"<color=#FFE64F>{ShortScaleString.parseDouble(lump)}</color>"));
        play.Tap("ReklamicinTikla");
        // The purse was emptied, so the balance is the lump alone, and one of the two coupons has
        // gone.
        Assert.Equal((lump, 1, false), (play.Game.Para, play.Game.ReklamKuponu, play.Game.PageAcildi));
        Assert.Single(play.Find("OpenReklamPage"));
    }

    [Fact]
    public void A_refused_money_offer_comes_back_120_seconds_later_at_the_income_of_then()
    {
        // The money lets the upgrade further down be bought.
        using var play = QuietVillage(saves => saves.Save(GameManager.MoneyKey, 1e6));
        var offer = play.Main.Offers.TimedOffersView._paraReklamizleBtn;
        Assert.InRange(SecondsUntil(play, () => offer.IsShown), 114, 120);
        var first = play.Game.SaniyelikToplamKazancPara * 3000;
        play.Tap(offer);
        Assert.True(play.Says($"<color=#FFE64F>{ShortScaleString.parseDouble(first)}</color>"));
        play.Tap("SpeedReklamKapandi");
        // The wait is counted from the refusal, so the time spent on the upgrade is part of the
        // 120 seconds.
        var refused = play.Main.Time;
        Assert.False(offer.IsShown);

        play.Plot(Rings.CarpenterPlot);
        play.Tap("UpgradeBtn");
        play.Tap("Closeit");
        play.WaitUntil(() => offer.IsShown, seconds: 130);

        Assert.Equal(120, play.Main.Time - refused, tolerance: 1);
        var second = play.Game.SaniyelikToplamKazancPara * 3000;
        // Proves that the upgrade did raise the income, without which the old amount would pass
        // for the new one.
        Assert.True(second > first);
        Assert.Contains(Sprites.Amount(Sprites.Money, second), play.Texts());
    }

    [Fact]
    public void Nothing_is_offered_during_the_first_run()
    {
        using var play = Play.NewGame();
        // Longer than the 50 seconds and 120 seconds within which the two offers first come in a
        // returning village.
        play.Wait(130);
        Assert.False(play.Shows("OpenReklamPage") || play.Main.Offers.Pickup.Figure.Active);
    }

    private static int SecondsUntil(Play play, Func<bool> condition)
    {
        var seconds = 0;
        // The condition is tested before the wait, so one that already holds gives 0. After 400
        // seconds the count is returned as it is, which makes the caller's range fail instead of
        // hanging the test.
        for (; !condition() && seconds < 400; seconds++)
        {
            play.Wait(1);
        }

        return seconds;
    }
}

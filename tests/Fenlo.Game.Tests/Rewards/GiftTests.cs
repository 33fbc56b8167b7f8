/*
 * Follows two timers across absences: the seven daily gifts, offered a day apart and only in a
 * fresh scene, and the refill of plays, coupons and crystals, due after 23 hours even in mid-play.
 * Return starts a new scene, while Away moves the time within the running one, so the choice
 * between them decides what a test can prove.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Rewards;

public sealed class GiftTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Seven_days_bring_their_seven_gifts_and_then_no_more()
    {
        (int Crystals, int Keys, int CoinDrops, int Claws, int Tickets)[] gifts =
            [(50, 0, 0, 0, 0), (0, 2, 0, 0, 0), (0, 0, 2, 0, 0), (0, 0, 0, 2, 0), (0, 0, 0, 0, 2), (0, 3, 0, 0, 0), (500, 3, 2, 2, 0)];
        using var play = new Play();
        foreach (var (index, gift) in gifts.Index())
        {
            // Four days pass before the fourth gift instead of one: missed days neither skip a
            // gift nor start the series over.
            ComeBack(play, after: index == 3 ? 4 * Day : Day);
            // A day away also brings the refill, so the balances are cleared after the return to
            // leave just the gift.
            var game = play.Game;
            (game.Crystal, game.KutuAnahar, game.CoinDropHakki, game.ClawGameHakki, game.GoldenTicket) = (0, 0, 0, 0, 0);

            // Another day's button comes first, Get2 on day 1 and Get1 on day 7, and must pay
            // nothing. The right one is then tapped twice and must pay once.
            play.Tap($"Get{(index + 1) % 7 + 1}");
            play.Tap($"Get{index + 1}");
            play.Tap($"Get{index + 1}");

            Assert.Equal(gift, (game.Crystal, game.KutuAnahar, game.CoinDropHakki, game.ClawGameHakki, game.GoldenTicket));
            Assert.False(play.Shows("Get1"));
        }

        ComeBack(play, after: Day);
        Assert.False(play.Shows("Get1"));
    }

    [Fact]
    public void The_gift_waits_for_a_whole_day_and_for_a_new_scene()
    {
        using var play = new Play();
        ComeBack(play, after: Day - TimeSpan.FromMinutes(1));
        Assert.False(play.Shows("Get1"));

        // The day is now complete, but the scene is still the old one.
        play.Away(Day);
        play.Tap("Collectit");
        play.Wait(2);
        Assert.False(play.Shows("Get1"));
    }

    [Fact]
    public void The_next_gift_is_due_a_day_after_the_last_was_claimed()
    {
        using var play = new Play();
        ComeBack(play, after: 3 * Day);
        play.Tap("Get1");

        ComeBack(play, after: Day - TimeSpan.FromMinutes(1));
        Assert.False(play.Shows("Get2"));

        ComeBack(play, after: TimeSpan.FromMinutes(2));
        var keys = play.Game.KutuAnahar;
        play.Tap("Get2");
        Assert.Equal(keys + 2, play.Game.KutuAnahar);
    }

    [Fact]
    public void A_day_that_a_damaged_save_offers_again_pays_nothing_but_lets_the_page_close()
    {
        using var play = new Play();
        // The save marks the first gift as taken while the series still stands at day 1.
        play.Saves.Save(SaveKey.Int("GunlukHediye1"), 1);
        ComeBack(play, after: Day);
        var crystals = play.Game.Crystal;

        play.Tap("Get1");
        play.Wait(1);

        Assert.Equal(crystals, play.Game.Crystal);
        Assert.False(play.Shows("Get1"));
    }

    [Theory]
    [InlineData(22.9, 0)]
    [InlineData(23, 1)]
    [InlineData(120, 1)]
    public void The_refill_comes_after_23_hours_and_never_catches_up(double hours, int refills)
    {
        using var play = Play.Returning(after: TimeSpan.FromHours(hours));
        play.Wait(35);
        play.Return();

        var game = play.Game;
        // 120 hours hold five spans of 23, yet they give one refill: (4, 4, 8, 20), the same as 23
        // hours.
        Assert.Equal(
            (2 + 2 * refills, 2 + 2 * refills, 8 * refills, 10 + 10 * refills),
            (game.CoinDropHakki, game.ClawGameHakki, game.ReklamKuponu, game.Crystal));
    }

    [Fact]
    public void A_refill_falls_due_during_play_and_the_next_comes_23_hours_after_it()
    {
        using var play = Play.Returning(after: TimeSpan.FromHours(23) - TimeSpan.FromSeconds(20));
        var game = play.Game;
        Assert.Equal(2, game.CoinDropHakki);

        play.Wait(35);
        Assert.Equal((4, 4, 8, 20), (game.CoinDropHakki, game.ClawGameHakki, game.ReklamKuponu, game.Crystal));

        // The refill fell due 20 seconds into play. About 15 seconds, 22 hours 59 minutes and 35
        // seconds have passed since by the next assertion, some ten seconds short.
        play.Away(TimeSpan.FromHours(23) - TimeSpan.FromMinutes(1));
        play.Wait(35);
        Assert.Equal(4, game.CoinDropHakki);

        play.Away(TimeSpan.FromMinutes(2));
        play.Wait(35);
        Assert.Equal((6, 6, 16, 30), (game.CoinDropHakki, game.ClawGameHakki, game.ReklamKuponu, game.Crystal));
    }

    /// <summary>
    /// Unlike the shared ComeBack, this takes the earnings but leaves the gift to the test.
    /// </summary>
    private static void ComeBack(Play play, TimeSpan after)
    {
        play.Return(after, saves =>
        {
            Villages.SetLevel(saves, Rings.CarpenterPlot, 20);
            saves.Save(GameManager.MoneyIncomeKey, 10);
        });
        play.Tap("Collectit");
        play.Wait(1);
    }
}

/*
 * Plays the claw game and the coin drop through their pages: the tests tap controls by name, let
 * game time pass, and compare balances, remaining plays and page state. Each test gets a session
 * of its own from AtTheArcade, a saved village with the arcade in it and no advert coupons, and
 * disposes of it. Balances are noted or zeroed before a payment, so that the difference is the
 * prize alone. WinEverything serves the tests that need a known set of prizes instead of whatever
 * the claw happens to catch.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Minigames;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Adverts;
using Kind = Fenlo.Game.Minigames.MiniGameClawitem.Type;

namespace Fenlo.Game.Tests.Minigames;

public sealed class ArcadeTests
{
    private const int ArcadePlot = 2;
    private const string Claw = "OpenClawGame", CoinDrop = "OpenCoinDrop";

    [Fact]
    public void The_claw_wins_what_it_holds_and_keeps_the_page_until_that_is_collected()
    {
        using var play = AtTheArcade();
        play.Plot(ArcadePlot);
        var machine = play.Main.Arcade.ClawGame.Machine;
        play.Wait(2);
        play.Tap("BAS");
        Assert.Equal(SoundManager._claw, play.Main.Shell.Sound.efxSource.Clip);
        // While the claw is under way, starting again, steering and closing must all have no
        // effect: one play stays spent, the carriage stays at 0 and the page stays open. The loop
        // has no wait of its own and relies on the tap attempts to move the time on. The limit of
        // 60 seconds ends it if the prizes never come up.
        do
        {
            Array.ForEach(["BAS", "LeftRight", "Closeit"], name => play.TryTap(name));
            Assert.Equal((1, 0, true), (play.Game.ClawGameHakki, machine.Claw.CarriageX, play.Game.PageAcildi));
        }
        while (!play.Shows("OduluAl") && play.Main.Time < 60);

        // The expected catch is worked out from positions alone, as the items within 130 of the
        // claw's head, and then compared with the items the game marked as won. Both lists follow
        // the order of machine.Items, so they can be compared as sequences.
        var held = machine.Items.Where(item => Vector2.Distance(item.Body.Position, machine.Claw.Head.Position) < 130).ToList();
        Assert.NotEmpty(held);
        Assert.Equal(held, machine.Items.Where(item => item.odulsayildi));
        // The page cannot be closed while prizes wait, or they could be lost.
        Assert.False(play.TryTap("Closeit"));
        var panel = play.Controls().OfType<ClawPrizePanel>().Single();
        // Both sides are in enum order, and the panel must show the kinds that were won and no
        // others.
        Assert.Equal(held.Select(item => item.itemType).Distinct().Order(), Enum.GetValues<Kind>().Where(kind => panel[kind].IsShown));

        // Only what came up is paid, at its single rate: 36 seconds of income, two crystals, or one of anything else.
        var (game, feed) = (play.Game, play.Main.Ledger.Feed.Yemler);
        int Held(Kind kind) => held.Count(item => item.itemType == kind);
        var before = (game.Para, game.Enerji, game.Crystal, game.GoldenTicket, game.CoinDropHakki, Worms: feed[YemManager.Worm]);
        play.Tap("OduluAl");
        // Three money items, for example, pay 3 × 36 = 108 seconds of income.
        Assert.Equal(game.SaniyelikToplamKazancPara * 36 * Held(Kind.Para), game.Para - before.Para, tolerance: 0.01);
        Assert.Equal(game.SaniyelikToplamKazancEnerji * 36 * Held(Kind.Enerji), game.Enerji - before.Enerji, tolerance: 0.01);
        Assert.Equal(
            (2 * Held(Kind.Crystal), Held(Kind.Ticket), Held(Kind.CoinDrop), Held(Kind.Solucan)),
            (game.Crystal - before.Crystal, game.GoldenTicket - before.GoldenTicket, game.CoinDropHakki - before.CoinDropHakki,
                feed[YemManager.Worm] - before.Worms));
        // Collecting clears the marks, and after that the page can be closed again.
        Assert.DoesNotContain(machine.Items, item => item.odulsayildi);
        play.Tap("Closeit");
        Assert.False(play.Game.PageAcildi);
    }

    /// <summary>
    /// The plain button pays once and the advert button twice, here with the single coupon. A boost
    /// of 50 multiplies money and energy by 1.5 but leaves crystals, tickets, coin drop plays and
    /// worms as they are.
    /// </summary>
    [Theory]
    [InlineData("OduluAl", 1, 0)]
    [InlineData("OduluAl", 1, 50)]
    [InlineData("Reklamizle2x", 2, 50)]
    public void The_claws_prizes_are_shown_single_and_paid_once_with_the_boost(string button, int times, float boost)
    {
        using var play = AtTheArcade();
        var game = play.Game;
        (game.ReklamKuponu, game[Boost.MiniGameArtis]) = (1, boost);

        // The income per second is summed only now and then, but the page sums it anew, so that the prizes are those of this moment.
        game.Para = 1e9;
        play.Plot(Rings.CarpenterPlot);
        play.Hold("UpgradeBtn", 1);
        play.Tap("Closeit");
        // Noted before the games page opens, so that the next check can prove that opening the
        // claw page raises the sum to include the upgrade.
        var lagging = game.SaniyelikToplamKazancPara;
        play.Tap("ShowGames");
        play.Tap(Claw);
        Assert.True(game.SaniyelikToplamKazancPara > lagging);
        WinEverything(play);
        // All 15 money items at 36 seconds each make 540 seconds of income, or 810 with a boost of
        // 50. The 11 energy items make 396 seconds.
        var money = game.SaniyelikToplamKazancPara * (15 * 36) * (1 + boost / 100);
        var energy = game.SaniyelikToplamKazancEnerji * (11 * 36) * (1 + boost / 100);
        Assert.True(money > 0 && energy > 0);
        string[] lines = [Sprites.Amount(Sprites.Money, money), Sprites.Amount(Sprites.Energy, energy), $"{Sprites.Crystal} 14"];
        Assert.All(lines, line => Assert.Contains(line, play.Texts()));
        // With a coupon in hand the page does not offer a video; the test of the skipped advert
        // checks the opposite case.
        Assert.DoesNotContain(play.Run.Session.Text.watchashortvideo, play.Texts());

        (game.Para, game.Enerji, game.Crystal, game.GoldenTicket, game.CoinDropHakki) = (0, 0, 0, 0, 0);
        play.Tap(button);
        // The button has to be gone after the first tap, or the prizes could be paid again.
        Assert.False(play.TryTap(button));
        // Read from the save and not from memory, so the payment must have been stored too. The
        // balances were set to 0 before the tap, so the prize is all there is.
        Assert.Equal(money * times, play.Saves.Load(GameManager.MoneyKey), tolerance: 0.01);
        Assert.Equal(energy * times, play.Saves.Load(GameManager.EnergyKey), tolerance: 0.01);
        Assert.Equal((14 * times, 2 * times, 2 * times), (game.Crystal, game.GoldenTicket, game.CoinDropHakki));
        // The coupon count starts at 1: the plain button leaves it at 1, and the doubling button
        // brings it to 0.
        Assert.Equal((3 * times, 2 - times), (play.Main.Ledger.Feed.Yemler[YemManager.Worm], game.ReklamKuponu));
    }

    /// <summary>
    /// There is no coupon here, so the button runs an advert. A skipped one pays nothing and leaves
    /// the button in place for another try. All items together hold two tickets, so the watched one
    /// pays four.
    /// </summary>
    [Fact]
    public void A_skipped_advert_leaves_the_prizes_waiting_and_a_watched_one_doubles_them()
    {
        using var play = AtTheArcade(Claw);
        WinEverything(play);
        Assert.Contains(play.Run.Session.Text.watchashortvideo, play.Texts());
        play.Tap("Reklamizle2x");
        play.Tap("SkipAdvert");
        Assert.Equal(0, play.Game.GoldenTicket);
        play.Tap("Reklamizle2x");
        play.Wait(AdsService.InterludeSeconds);
        Assert.Equal((4, false), (play.Game.GoldenTicket, play.Shows("OduluAl")));
    }

    [Fact]
    public void The_prizes_come_up_a_moment_after_the_claw_is_back()
    {
        using var play = AtTheArcade(Claw);
        var claw = play.Main.Arcade.ClawGame.Machine.Claw;
        play.Tap("BAS");
        // The claw must reach the bottom first, or the next wait could end before it has gone down
        // at all.
        play.WaitUntil(() => claw.LocalY <= -285, seconds: 5);
        play.WaitUntil(() => claw.LocalY > 0, seconds: 5);
        var back = play.Main.Time;
        play.WaitUntil(() => play.Shows("OduluAl"), seconds: 5);
        Assert.Equal(1.2, play.Main.Time - back, tolerance: 0.05);
    }

    /// <summary>
    /// Button 1 runs the carriage to the left and button 2 to the right. A brief tap still moves it
    /// 36, one second moves it 120, and three seconds take it to the end of the rail at 200.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02, -36)]
    [InlineData(2, 0.02, 36)]
    [InlineData(2, 1, 120)]
    [InlineData(1, 3, -200)]
    public void A_tap_nudges_the_carriage_and_a_hold_runs_it_up_to_the_end_of_the_rail(int button, double seconds, float x)
    {
        using var play = AtTheArcade(Claw);
        play.Hold(play.Find("LeftRight")[button - 1], seconds);
        // Lets the carriage finish its movement before its place is read.
        play.Wait(1);
        Assert.Equal(x, play.Main.Arcade.ClawGame.Machine.Claw.CarriageX, tolerance: 2);
    }

    [Fact]
    public void The_ball_sounds_on_its_way_pays_its_slot_once_and_the_board_is_dealt_anew()
    {
        using var play = AtTheArcade(CoinDrop);
        var (page, sound, crystals) = (play.Main.Arcade.CoinDrop, play.Main.Shell.Sound, play.Game.Crystal);
        // Reads the slots anew at each call, whereas "dealt" keeps the prizes as they were before
        // the ball fell.
        int[] Prizes() => [.. page._oduller.Select(slot => slot.Kacadet)];
        var dealt = Prizes();
        play.Tap("Play");
        // The second tap comes while the ball is falling and must not spend another play, which
        // the count of 1 further down confirms.
        play.Tap("Play");
        play.WaitUntil(() => sound.efxSource.Clip == SoundManager._ball, seconds: 3);
        play.WaitUntil(() => play.Game.Crystal != crystals, seconds: 10);
        // Adding half the board's width puts the left edge at 0, and the division then counts
        // slots. A ball one and a half slots from the edge gives 1.5, which is cut to slot 1.
        var under = (int)((page.Board.Ball.Position.X + CoinDropBoard.HalfWidth) / CoinDropBoard.SlotWidth);
        Assert.Equal((crystals + dealt[under], 1), (play.Game.Crystal, play.Game.CoinDropHakki));

        // The board is dealt anew half a second after the payment, and the page stays until then.
        play.Wait(0.4);
        Assert.Equal(dealt, Prizes());
        // This tap still falls within the half second, so the page stays open, but the new prizes
        // are there once it is done. The next tap closes the page.
        play.Tap("Closeit");
        Assert.True(play.Game.PageAcildi);
        Assert.NotEqual(dealt, Prizes());
        Assert.All([.. dealt, .. Prizes()], prize => Assert.InRange(prize, 15, 33));
        play.Tap("Closeit");
        Assert.False(play.Game.PageAcildi);
        Assert.Equal(crystals + dealt[under], play.Game.Crystal);
    }

    [Fact]
    public void Ball_after_ball_pays_the_prize_of_its_slot_and_the_prizes_run_from_15_to_33()
    {
        const int Balls = 20;
        using var play = AtTheArcade(CoinDrop);
        var page = play.Main.Arcade.CoinDrop;
        // Exactly as many plays as balls, so the 0 at the end shows that each ball cost one.
        play.Game.CoinDropHakki = Balls;
        var dealt = new List<int>();
        for (var ball = 0; ball < Balls; ball++)
        {
            // The ball swings in its holder until it is let go, so that it falls from a different place each time.
            var swing = page.Board.HolderDegrees;
            play.Wait(0.1);
            Assert.True(page.Board.IsLoaded && page.Board.HolderDegrees != swing);

            int[] prizes = [.. page._oduller.Select(slot => slot.Kacadet)];
            // Every deal is collected, because the last check wants both limits, 15 and 33, to
            // have really turned up.
            dealt.AddRange(prizes);
            var crystals = play.Game.Crystal;
            play.Tap("Play");
            Assert.False(page.Board.IsLoaded);
            play.WaitUntil(() => play.Game.Crystal != crystals, seconds: 10);
            var slot = (int)((page.Board.Ball.Position.X + CoinDropBoard.HalfWidth) / CoinDropBoard.SlotWidth);
            Assert.Equal(crystals + prizes[slot], play.Game.Crystal);
            Assert.Equal(SoundManager._rewardget, play.Main.Shell.Sound.CashSource.Clip);
            // The new prizes are dealt only after the payment. Without this wait the next round
            // could note the old ones.
            play.WaitUntil(() => !page.InPlay, seconds: 2);
        }

        Assert.Equal((15, 33, 0), (dealt.Min(), dealt.Max(), play.Game.CoinDropHakki));
    }

    [Theory]
    [InlineData(Claw, "BAS", 0)]
    [InlineData(Claw, "BAS", 1)]
    [InlineData(CoinDrop, "Play", 0)]
    [InlineData(CoinDrop, "Play", 1)]
    public void With_no_plays_an_advert_or_a_coupon_gives_one_and_a_play_left_midway_is_spent(string page, string start, int coupons)
    {
        using var play = AtTheArcade(page);
        (play.Game.ClawGameHakki, play.Game.CoinDropHakki, play.Game.ReklamKuponu) = (0, 0, coupons);
        // One step lets the page notice that no plays are left and take the start button away.
        play.Step();
        Assert.False(play.Shows(start));
        play.Tap("ReklamizleHakicin");
        // A coupon works at once, while an advert has to run its full length.
        play.Wait(coupons > 0 ? 0 : AdsService.InterludeSeconds);
        // Both counts were set to 0, so the sum is the one play gained, whichever game is open.
        Assert.Equal((1, 0), (play.Game.ClawGameHakki + play.Game.CoinDropHakki, play.Game.ReklamKuponu));
        Assert.False(play.Shows("ReklamizleHakicin"));
        Assert.Contains(Sprites.Count(page == Claw ? Sprites.ClawToken : Sprites.CoinToken, 1), play.Texts());

        play.Tap(start);
        // The play is spent at the start and not at the prize, so leaving midway does not give it
        // back.
        play.Return();
        Assert.Equal((0, 0), (play.Game.ClawGameHakki, play.Game.CoinDropHakki));
    }

    [Theory]
    [InlineData(Claw, Dot.Claw, Dot.CoinDrop)]
    [InlineData(CoinDrop, Dot.CoinDrop, Dot.Claw)]
    public void Opening_a_game_puts_out_its_own_dot(string page, Dot own, Dot other)
    {
        using var play = AtTheArcade();
        var dots = play.Main.Shell.Dots;
        // Both dots are lit first, to show that opening one game leaves the other's dot alone.
        Array.ForEach([own, other], dots.OpenNokta);
        play.Tap("ShowGames");
        play.Tap(page);
        Assert.Equal((false, true), (dots.IsLit(own), dots.IsLit(other)));
    }

    /// <summary>
    /// Without a page name the player stays outside the games. Coupons are set to 0 so that adverts
    /// really run unless a test hands some out. The caller has to dispose of the result.
    /// </summary>
    private static Play AtTheArcade(string? page = null)
    {
        var play = Play.Returning(saves => Villages.Build(saves, "OyunMakinesi", "Cicek"));
        play.Game.ReklamKuponu = 0;
        if (page is not null)
        {
            play.Tap("ShowGames");
            play.Tap(page);
        }

        return play;
    }

    /// <summary>Counts every item by hand, so that those which the claw does bring up are met twice.</summary>
    private static void WinEverything(Play play)
    {
        // A real round has to be started first, so that the page comes to show the prizes. The
        // items that the claw brings up are then counted a second time by the game, and the totals
        // hold only if that adds nothing.
        play.Tap("BAS");
        foreach (var item in play.Main.Arcade.ClawGame.Machine.Items)
        {
            item.VerilecekPara();
        }

        // Long enough for the claw to go down and come back and for the prizes to appear.
        play.Wait(6.5);
    }
}

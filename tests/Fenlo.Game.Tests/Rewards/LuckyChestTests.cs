/*
 * Covers the pickup that appears on a building and the page of three chests that it opens.
 * WithPickupOut waits until the pickup is out, a touch opens the page, KutuAc picks a chest and
 * HepsiniAl takes the others for a coupon. The page holds on until the chests won are paid, and
 * closing it starts the 100 seconds to the next pickup. The remaining tests check which touches
 * leave the pickup where it is.
 */
using Fenlo.Game.Art.Rewards;
using Fenlo.Game.Rewards.LuckyChest;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class LuckyChestTests
{
    /// <summary>
    /// The base is 220 seconds of income, 10 crystals and one key, times 1 + boost / 100. A boost
    /// of 150 gives 2.5: 10 * 220 * 2.5 = 5500 money, 2 * 220 * 2.5 = 1100 energy, 25 crystals, and
    /// 2.5 keys cut to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2200, 10, 440, 1)]
    [InlineData(150, 5500, 25, 1100, 2)]
    public void The_prizes_follow_the_incomes_and_the_boost(float boost, double money, int crystals, double energy, int keys) =>
        Assert.Equal(
            [new(Currency.Money, money), new(Currency.Crystal, crystals), new(Currency.Energy, energy), new(Currency.Key, keys)],
            ChestAc3Lu.OdulAyarla(moneyPerSecond: 10, energyPerSecond: 2, boost));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_page_cannot_be_closed_until_every_chest_that_was_won_is_paid(int pick)
    {
        using var play = WithPickupOut(saves => saves.Save(GameManager.BoostKey.For(nameof(Boost.MiniChestArtis)), 150f));
        var game = play.Game;
        (game.Para, game.Enerji, game.Crystal, game.KutuAnahar, game.ReklamKuponu) = (0, 0, 0, 0, 2);
        play.TouchPickup();
        // Before a pick this tap has to do nothing, or there would be no chest left for the next
        // one.
        play.Tap("Closeit");
        play.Tap("KutuAc", pick);
        // Closing right after the pick must lose neither the prize nor the offer of the other
        // chests.
        play.Tap("Closeit");
        Assert.False(play.Shows("KutuAc"));

        play.WaitUntil(() => play.Shows("HepsiniAl"));
        // With coupons in hand the offer must not ask for a video.
        Assert.False(play.Says(play.Run.Session.Text.watchashortvideoGetAll));
        play.Tap("HepsiniAl");
        Assert.False(play.Shows("HepsiniAl"));
        // A close can be refused while prizes are still being paid, so it is tried again; the
        // limit ends the loop should the page stay open.
        for (var tries = 0; tries < 10 && game.PageAcildi; tries++)
        {
            play.Tap("Closeit");
        }

        // Each chest holds 220 seconds of income, 10 crystals or a key, all raised by the boost of 150 %.
        var (money, energy) = (game.SaniyelikToplamKazancPara * 550, game.SaniyelikToplamKazancEnerji * 550);
        // The draw is left open: each prize is divided by its own size and so counts as 1, and
        // three chests make 3 in any mix.
        Assert.Equal(3, game.Para / money + game.Enerji / energy + game.Crystal / 25.0 + game.KutuAnahar / 2.0, tolerance: 0.001);
        Assert.Equal(1, game.ReklamKuponu);
        Assert.InRange(game.hediyetimer, 0, 1);
        Assert.False(play.Main.Offers.Pickup.Figure.Active);
    }

    [Fact]
    public void Every_prize_comes_up_and_the_pickup_returns_100_seconds_after_each_close()
    {
        string[] sprites = [Sprites.Money, Sprites.Crystal, Sprites.Energy, Sprites.Key];
        using var play = WithPickupOut();
        // Each showing spends one coupon, so ten last through all eight.
        play.Game.ReklamKuponu = 10;
        var won = new HashSet<string>();
        for (var showing = 0; showing < 8; showing++)
        {
            play.TouchPickup();
            play.Tap("KutuAc", showing % 3 + 1);
            play.WaitUntil(() => play.Shows("HepsiniAl"));
            play.Tap("HepsiniAl");
            play.Wait(1.5);
            var plates = play.Controls().OfType<LuckyChestView>().Single().Plates;
            // A label starts with the sprite of its currency. Single throws if no sprite or more
            // than one matches, so an unknown prize fails here.
            won.UnionWith(plates.Select(plate => sprites.Single(plate.Children.OfType<Label>().Single().Text.StartsWith)));

            play.Tap("Closeit");
            var closed = play.Main.Time;
            play.WaitUntil(() => play.Main.Offers.Pickup.Figure.Active, seconds: 110);
            // The wait allows 110 seconds, but the return has to come within half a second of 100.
            Assert.Equal(100, play.Main.Time - closed, tolerance: 0.5);
        }

        Assert.Equal(sprites.Length, won.Count);
    }

    [Fact]
    public void Only_the_first_showing_waits_for_a_pick_before_it_closes()
    {
        using var play = WithPickupOut();
        play.TouchPickup();
        play.Wait(0.5);
        // Ignored in the first showing, so the pick that follows still finds its chest.
        play.Tap("Closeit");
        play.Tap("KutuAc", 2);
        play.Wait(1);
        play.Tap("Closeit");
        Assert.False(play.Game.PageAcildi);

        play.WaitUntil(() => play.Main.Offers.Pickup.Figure.Active, seconds: 110);
        var money = play.Game.Para;
        play.TouchPickup();
        play.Wait(0.5);
        play.Tap("Closeit");
        Assert.False(play.Game.PageAcildi);
        // The second showing closed without a pick, so it paid nothing.
        Assert.Equal(money, play.Game.Para);
    }

    [Fact]
    public void The_pickup_stays_on_its_building_until_it_is_touched()
    {
        using var play = Play.Returning(Villages.Middle);
        var pickup = play.Main.Offers.Pickup.Figure;
        play.WaitUntil(() => pickup.Active, seconds: 100);
        var building = pickup.Parent;
        for (var period = 0; period < 3; period++)
        {
            // Each wait is as long as a pickup takes to return after a close, so a timer that went
            // on running would show as a move.
            play.Wait(100);
            Assert.Same(building, pickup.Parent);
        }
    }

    [Theory]
    [InlineData("drags the map from it")]
    [InlineData("moves buildings")]
    public void A_touch_that_starts_a_drag_or_comes_while_moving_buildings_leaves_the_pickup_out(string how)
    {
        using var play = WithPickupOut();
        if (how == "moves buildings")
        {
            play.Tap("MoveNapiyor");
            play.TouchPickup();
        }
        else
        {
            var pickup = play.Main.Offers.Pickup.Figure;
            var spot = play.Main.ToScreen(pickup.WorldPosition + GiftPickupFigure.Extent.Centre) * play.Run.Stage.Scale;
            // A control over this spot would take the touch, and the drag would prove nothing
            // about the pickup. Drag takes the scaled point, ControlAt the unscaled one, hence the
            // division.
            Assert.Null(play.Main.ControlAt(spot / play.Run.Stage.Scale));
            play.Drag(spot, spot + new Vector2(200, 0));
        }

        play.Wait(0.5);
        Assert.False(play.Game.PageAcildi);
        Assert.True(play.Main.Offers.Pickup.Figure.Active);
    }

    [Fact]
    public void A_touch_while_the_bar_is_hidden_is_ignored()
    {
        using var play = WithPickupOut();
        play.Main.Shell.Pages.ShowLayer(false);
        play.TouchPickup();
        Assert.False(play.Game.PageAcildi);

        play.Main.Shell.Pages.ShowLayer(true);
        // The same pickup answers now, so the ignored touch did not use it up.
        play.TouchPickup();
        Assert.True(play.Shows("KutuAc"));
    }

    /// <summary>
    /// The test's own edit runs last, so its values win over those set here.
    /// </summary>
    private static Play WithPickupOut(Action<SaveStore>? editSave = null)
    {
        var play = QuietVillage(saves =>
        {
            Villages.Build(saves, "Cicek");
            editSave?.Invoke(saves);
        });
        play.WaitUntil(() => play.Main.Offers.Pickup.Figure.Active, seconds: 100);
        return play;
    }
}

using Fenlo.Game.Rewards.LuckyChest;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class LuckyChestTests
{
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
        using var play = WithPickupOut();
        var game = play.Game;
        (game.Para, game.Enerji, game.Crystal, game.KutuAnahar, game.ReklamKuponu) = (0, 0, 0, 0, 2);
        play.TouchPickup();
        play.Tap("Closeit");
        play.Tap("KutuAc", pick);
        play.Tap("Closeit");
        Assert.False(play.Shows("KutuAc"));

        play.WaitUntil(() => play.Shows("HepsiniAl"));
        play.Tap("HepsiniAl");
        Assert.False(play.Shows("HepsiniAl"));
        for (var tries = 0; tries < 10 && game.PageAcildi; tries++)
        {
            play.Tap("Closeit");
        }

        var (money, energy) = (game.SaniyelikToplamKazancPara * 220, game.SaniyelikToplamKazancEnerji * 220);
        Assert.Equal(3, game.Para / money + game.Enerji / energy + game.Crystal / 10 + game.KutuAnahar, tolerance: 0.001);
        Assert.Equal(1, game.ReklamKuponu);
        Assert.InRange(game.hediyetimer, 0, 1);
        Assert.False(play.Main.Offers.Pickup.Figure.Active);
    }

    [Fact]
    public void A_touch_while_the_bar_is_hidden_is_ignored()
    {
        using var play = WithPickupOut();
        play.Main.Shell.Pages.ShowLayer(false);
        play.TouchPickup();
        Assert.False(play.Game.PageAcildi);

        play.Main.Shell.Pages.ShowLayer(true);
        play.TouchPickup();
        Assert.True(play.Shows("KutuAc"));
    }

    private static Play WithPickupOut()
    {
        var play = QuietVillage(saves => Villages.Build(saves, "Cicek"));
        play.WaitUntil(() => play.Main.Offers.Pickup.Figure.Active, seconds: 100);
        return play;
    }
}

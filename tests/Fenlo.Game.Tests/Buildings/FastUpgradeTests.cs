/*
 * Drives the quick upgrade button, which offers the cheapest upgrade that the money covers and
 * leaves out the wood centre. Offering builds the village and returns as soon as the button shows.
 * Levels reads plots 1 to 4, that is the carpenter, the two equal buildings and the wood centre,
 * so the two middle numbers are the ones that move.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Buildings;

public sealed class FastUpgradeTests
{
    [Fact]
    public void It_takes_the_cheapest_but_the_wood_centre_and_the_earlier_of_equals()
    {
        using var play = Offering(money: 1e6);
        play.Tap("UpgradeFast");
        Assert.Equal([200, 2, 1, 1], Levels(play));
        // The text is already the next offer: plot 3 at level 1, for 1300 * 1.1 * 1.02 = 1,458.6.
        Assert.Subset(play.Texts().ToHashSet(), new HashSet<string> { "Lv. 1", $"{Sprites.Money} 1,459" });

        play.Tap("UpgradeFast");
        Assert.Equal([200, 2, 2, 1], Levels(play));
        Assert.Subset(play.Texts().ToHashSet(), new HashSet<string> { "Lv. 2", $"{Sprites.Money} 1,623" });
    }

    [Fact]
    public void Held_it_spreads_the_money_over_the_cheapest_and_then_goes()
    {
        using var play = Offering(money: 12 * BuildingTypes.Named("Hediyelikci").BaslangicUpgradeUcreti);
        play.Hold("UpgradeFast", 2);

        // Going from level 1 to 5 costs about 6,845 for each, 13,690 of the 15,600 in all. The
        // 1,910 left is below the 2,153 for level 6.
        Assert.Equal([200, 5, 5, 1], Levels(play));
        Assert.False(play.Shows("UpgradeFast"));
        Assert.False(play.Game.PageAcildi);
    }

    [Fact]
    public void Held_for_a_second_it_adds_an_upgrade_every_third_frame_after_the_first_fifth()
    {
        using var play = Offering(money: 1e6);
        play.Hold("UpgradeFast", 1);

        var levels = Levels(play);
        // Both start at level 1, hence the 2. At 60 frames a second, 48 frames follow the first
        // fifth, which makes 16 upgrades besides the one at the press.
        Assert.InRange(levels[1] + levels[2] - 2, 16, 18);
        Assert.InRange(Math.Abs(levels[1] - levels[2]), 0, 1);
    }

    [Fact]
    public void It_looks_again_every_ten_seconds_and_offers_what_the_money_just_covers()
    {
        using var play = Offering(money: 1e6);
        var cheapest = play.Main.Village.Plots[2]._bagliPanel!.GuncelUpgradeUcreti();
        play.Game.Para = cheapest - 0.01;
        // The wait in Offering ended on a look, so 9.5 seconds fall just before the next one and
        // 0.6 more pass it.
        play.Wait(9.5);
        Assert.True(play.Shows("UpgradeFast"));

        play.Wait(0.6);
        Assert.False(play.Shows("UpgradeFast"));

        play.Game.Para = cheapest;
        play.Wait(10);
        Assert.True(play.Shows("UpgradeFast"));
    }

    [Fact]
    public void It_stays_away_in_the_first_run()
    {
        using var play = Play.NewGame();
        play.Wait(12);
        Assert.False(play.Shows("UpgradeFast"));
    }

    /// <summary>
    /// Two equal carpenters with an upgrade price of 1,300 at level 0, dearer than the wood centre and cheaper than the first. With no
    /// apprentice, nothing earns.
    /// </summary>
    private static Play Offering(double money)
    {
        var play = Play.Returning(saves =>
        {
            Villages.SetLevel(saves, Rings.CarpenterPlot, 200);
            Villages.Build(saves, "Hediyelikci", "Hediyelikci");
            saves.Save(GameManager.MoneyKey, money);
        });
        play.WaitUntil(() => play.Shows("UpgradeFast"), seconds: 10);
        return play;
    }

    private static int[] Levels(Play play) => [.. play.Main.Village.Plots.Plots.Take(4).Select(plot => plot._bagliPanel!.UpgradeSayisi)];
}

/*
 * Drives the upgrade page of a running game as a player would and checks what the page shows, what
 * an upgrade costs and how the arrows move between buildings. A test prepares a save through the
 * callback of Play.Returning, opens the page with Plot and then taps or holds its buttons. The
 * building on the page is read through UpgradePage._kimdeyiz, money through play.Game.Para and
 * visible text through play.Texts(). What is put in the save has to be there before the game
 * starts, while later changes go straight to the running game.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Upgrading;

namespace Fenlo.Game.Tests.Buildings;

public sealed class UpgradePageTests
{
    [Fact]
    public void A_tap_buys_one_level_a_hold_buys_many_and_a_restart_keeps_them()
    {
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 1e6));
        play.Plot(1);
        var building = play.Main.Village.UpgradePage._kimdeyiz;
        // The price must be read before the tap, because the tap raises the level and with it the
        // price. It is the sum that the next assertion takes off the 1e6.
        var price = building.GuncelUpgradeUcreti();
        play.Tap("UpgradeBtn");
        Assert.Equal((2, 1e6 - price), (building.UpgradeSayisi, play.Game.Para));
        // The page names the level that the upgrade leads to: the building is at 2 after one tap,
        // so the text says 3.
        Assert.Contains("Lv 3", play.Texts());

        // The release saves the money, and the level must not lag behind it.
        play.Hold("UpgradeBtn", 1);
        // A hold of one second adds 26 to 29 levels to the 2 already there. The range leaves room
        // for the frame on which the repeats begin and end.
        Assert.InRange(building.UpgradeSayisi, 28, 31);
        Assert.Equal(building.UpgradeSayisi, play.Saves.Load(StandardUpgradePanel.LevelKey.For(1)));

        var money = play.Game.Para;
        play.Return();
        // The restart builds a new scene, so the level is looked up again through the plots. The
        // old building object still carries the level from before and serves as the expected
        // value.
        Assert.Equal((building.UpgradeSayisi, money), (play.Main.Village.Plots[1]._bagliPanel!.UpgradeSayisi, play.Game.Para));
    }

    /// <summary>
    /// The carpenter and the garden start from an income of 10 and 4 a cycle and an upgrade price of 15. The carpenter's feed level 2
    /// takes a tenth off his cycle of 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("Marangoz", false, Sprites.Money, "298", "303", "1,195", "1.35s")]
    [InlineData("Cicek", false, Sprites.Energy, "238", "243", "4,241", "8.00s")]
    [InlineData("Cicek", true, Sprites.Energy, "357", "364", "4,241", "8.00s")]
    public void The_page_shows_the_income_now_and_after_the_upgrade_its_price_and_the_cycle(
        string name, bool night, string sprite, string now, string next, string price, string cycle)
    {
        // Build puts the garden on plot 2, next to the carpenter on plot 1. Both get level 100,
        // which the page shows as Lv 101. The feed keys belong to plot 1 only, so the garden's
        // cycle stays at 8.00s.
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Cicek");
            Villages.SetLevel(saves, 1, 100);
            Villages.SetLevel(saves, 2, 100);
            saves.Save(StandardUpgradePanel.FeedLevelKey.For(1), 2);
            saves.Save(StandardUpgradePanel.FeedExperienceKey.For(1), 3);
        });
        if (night)
        {
            // Night falls 180 seconds into the scene, so 200 are enough to meet it. The page is
            // opened only afterwards and must show the night income: 238 becomes 357, half as much
            // again, at an unchanged price and cycle.
            play.WaitUntil(() => play.Game.Gece, seconds: 200);
        }

        play.Plot(name == "Cicek" ? 2 : 1);

        Assert.Contains($"{sprite} {now}", play.Texts());
        // Contains looks for an element equal to the whole string, so the sprite, the colour tag
        // and the rounded number must all match.
        Assert.Contains($"{sprite} <color=#FFF75D>{next}</color>", play.Texts());
        Assert.Contains($"{Sprites.Money} {price}", play.Texts());
        Assert.Contains(cycle, play.Texts());
        Assert.Contains("Lv 101", play.Texts());
        // The 3 is the feed experience saved above. Comparing two booleans checks both directions:
        // the carpenter's page has the text and the garden's does not.
        Assert.Equal(name == "Marangoz", play.Texts().Contains("3/15"));
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_is_refused()
    {
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 1));
        play.Plot(1);
        play.Tap("UpgradeBtn");
        // Neither half of the trade may happen alone: the level stays at 1 and the single coin is
        // still there.
        Assert.Equal((1, 1.0), (play.Main.Village.UpgradePage._kimdeyiz.UpgradeSayisi, play.Game.Para));
        Assert.True(play.Main.Shell.Top.View._kaynakyok.IsShown);
        Assert.Contains($"{Sprites.Money} Not Enough Source", play.Texts());
    }

    [Fact]
    public void The_last_coin_pays_for_an_upgrade()
    {
        using var play = Play.Returning();
        play.Plot(1);
        var building = play.Main.Village.UpgradePage._kimdeyiz;
        // Money equal to the price is the edge of the check for funds. Asking for more than the
        // price would refuse here, and the remainder after the purchase must be exactly 0.
        play.Game.Para = building.GuncelUpgradeUcreti();

        play.Tap("UpgradeBtn");

        Assert.Equal((2, 0.0), (building.UpgradeSayisi, play.Game.Para));
        Assert.False(play.Main.Shell.Top.View._kaynakyok.IsShown);
    }

    [Fact]
    public void The_wood_centre_has_a_translated_name_and_stops_at_its_cap()
    {
        using var play = Play.Returning(saves =>
        {
            saves.Save(GameManager.MoneyKey, 1e6);
            // One level below the cap of 30, so the hold that follows has room for a single
            // upgrade.
            Villages.SetLevel(saves, Rings.WoodCentrePlot, 29);
        });
        play.Plot(Rings.WoodCentrePlot);
        Assert.Contains("Wood Center", play.Texts());
        Assert.Contains($"{Sprites.Axe} 29", play.Texts());

        // Half a second is long enough for several levels at the pace of a hold, so ending on 30
        // shows that the cap stopped it and not the release.
        play.Hold("UpgradeBtn", 0.5);
        Assert.Equal(30, play.Main.Village.UpgradePage._kimdeyiz.UpgradeSayisi);
        Assert.Equal(2, play.Texts().Count(text => text == "MAX"));
    }

    [Fact]
    public void An_arrow_ignores_a_second_tap_within_a_fifth_of_a_second()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "Zimparaci", "Boyaci"));
        var page = play.Main.Village.UpgradePage;
        play.Plot(1);
        // The presses below go straight to the pointer, so the arrow has to be reachable first.
        // Its centre is multiplied by the stage scale to get pointer coordinates.
        Assert.True(play.TryReach(page.View.Right));
        var (pointer, right) = (play.Run.Stage.Pointer, page.View.Right.Centre * play.Run.Stage.Scale);
        // The first tap moves from building 1 to 2. The second comes 0.15 s later and is dropped.
        // After another 0.1 s the guard of the first tap has run out, so the last tap reaches 3;
        // the dropped tap must not have renewed the guard.
        foreach (var pause in new[] { 0.15, 0.1 })
        {
            pointer.Down(right);
            pointer.Up(right);
            play.Wait(pause);
        }

        Assert.Equal(2, page._kimdeyiz.BolgeNum);
        play.Tap(page.View.Right);
        Assert.Equal(3, page._kimdeyiz.BolgeNum);
    }

    [Fact]
    public void The_arrows_step_over_special_buildings_and_a_power_plant_shows_only_its_first_tab()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "YemTutma", "GoldenTree", "Cicek"));
        var page = play.Main.Village.UpgradePage;
        play.Plot(1);
        // The third tab is chosen on the first building so that the next step can show that the
        // choice travels along with the arrow.
        play.Tap("Tab3Clicked");
        Assert.False(page.View.Left.IsShown);

        play.Tap(page.View.Right);
        // The arrow goes from 1 to 4, past the special buildings on plots 2 and 3, and the dress
        // tab stays open.
        Assert.Equal((4, UpgradeBolgeUiView.DressTab), (page._kimdeyiz.BolgeNum, page.View.Tabs.Current));

        play.Tap(page.View.Right);
        Assert.Equal(5, page._kimdeyiz.BolgeNum);
        // Building 5 has no other tabs, so the page must fall back from the dress tab to the
        // upgrade button. It is also the last stop, which hides the right arrow as building 1 hid
        // the left one.
        Assert.True(play.Shows("UpgradeBtn"));
        Assert.False(play.Shows("Tab2Clicked") || play.Shows("OpenYeminfo") || page.View.Right.IsShown);

        play.Tap(page.View.Left);
        Assert.Equal(4, page._kimdeyiz.BolgeNum);
        play.Tap(page.View.Left);
        Assert.Equal(1, page._kimdeyiz.BolgeNum);

        play.Tap("Closeit");
        // Closing has to clear both flags, the one for an open page and the one for a tapped plot.
        Assert.False(play.Game.PageAcildi || play.Main.Shell.Camera.BolgeTiklandi);
    }
}

/*
 * Checks the quests that stand in the village: the small quest, which counts sales of one product,
 * and the upgrade quests, which pay crystals as a building reaches level targets. Villages are
 * prepared in the save, and progress is then made by selling or claiming through the controls. The
 * targets seen here are 10, 20, 40 and 70, and each one passed is worth two crystals.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.UpgradeQuests;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class StandingQuestTests
{
    [Fact]
    public void The_small_quest_waits_for_an_apprentice_and_pays_at_the_fifth_sale_of_its_product()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "MiniGorev"));
        var (game, quest) = (play.Game, play.Main.Quests.SmallQuest);
        play.Wait(5);
        play.Plot(2);
        Assert.True(play.Says("SERIES TASK") && play.Says("Must be built"));
        play.Tap("Closeit");

        play.Build("Zimparaci");
        Assert.Equal(Products.Of("Marangoz", "Zimparaci"), quest.Product);
        // Read before any sale, while the income is the one that the page quotes: the reward is
        // 320 seconds of it.
        var reward = game.SaniyelikToplamKazancPara * 320;
        play.Tap("OpenMiniQuest");
        Assert.True(play.Says(Sprites.Amount(Sprites.Money, reward)));
        play.Tap("Closeit");
        // Emptying the purse and selling at price 0 leaves the reward as the one thing that can
        // move the balance.
        game.Para = 0;
        // The two sales of another product count for the daily quest but not for this one, hence 6
        // there and 4/5 here.
        Sell(Products.Of("Marangoz", "Boyaci"), times: 2);
        Sell(quest.Product!, times: 4);
        Assert.True(play.Says("4/5"));
        Assert.Equal((0, 6), (game.Para, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_UrunSat]));

        // The fifth sale pays at once and starts the count again at 0/5.
        Sell(quest.Product!, times: 1);
        Assert.Equal(reward, game.Para, tolerance: 0.01);
        Assert.True(reward > 0 && play.Says("0/5"));

        void Sell(CikanUrunBilgi product, int times)
        {
            for (var i = 0; i < times; i++)
            {
                // One product is put on the shelf and sold before the next, so the sales equal the
                // rounds of the loop.
                play.Main.Production.Shelf.UrunBas(product, fiyat: 0, level: 1);
                play.Tap("SatisYap");
            }
        }
    }

    /// <summary>
    /// Level 1 is short of the first target and owes nothing. Level 10 meets it, so the row already
    /// shows the next target, 20, while the claim for the first is open.
    /// </summary>
    [Theory]
    [InlineData(1, "1/10", false, 0)]
    [InlineData(10, "10/20", true, 2)]
    public void A_level_that_reaches_its_target_owes_two_crystals(int level, string progress, bool claimable, int crystals)
    {
        using var play = QuietVillage(saves => Villages.SetLevel(saves, Rings.CarpenterPlot, level));
        play.OpenQuestPage("OpenUpgQuest");
        var row = play.Controls().OfType<UpgradeQuestRow>().Single();
        var claim = row._crystalgetbutton;
        Assert.Equal((progress, "<sprite index=2> 2"), (row._upgradekac.Text, claim.Caption.Text));
        Assert.Equal((claimable, false), (claim.Enabled, row.Streak.IsShown));

        var before = play.Game.Crystal;
        // The button may be disabled, so the tap is only tried; in both cases it must be disabled
        // afterwards.
        play.TryTap(claim);
        Assert.Equal((before + crystals, false), (play.Saves.Load(GameManager.CrystalKey), claim.Enabled));
    }

    [Fact]
    public void Targets_passed_light_the_dot_and_are_claimed_together_once()
    {
        // Level 45 has passed 10, 20 and 40, which gives the x3, the next target of 70 and 3 * 2 =
        // 6 crystals.
        using var play = QuietVillage(saves => Villages.SetLevel(saves, Rings.CarpenterPlot, 45));
        play.WaitUntil(() => play.Main.Shell.Dots.IsLit(Dot.UpgradeQuests));
        play.OpenQuestPage("OpenUpgQuest");
        // Opening the page puts out the dot, even though nothing has been claimed yet.
        Assert.False(play.Main.Shell.Dots.IsLit(Dot.UpgradeQuests));
        Assert.True(play.Says("45/70") && play.Says("x3"));

        play.Tap("GorevTamamla");
        // The repeated tap must add nothing to the 10 crystals held at the start plus the 6
        // claimed.
        play.Tap("GorevTamamla");
        Assert.Equal(10 + 6, play.Game.Crystal);

        play.Tap("NavigateToMe");
        Assert.True(play.Shows("UpgradeBtn"));
    }

    [Fact]
    public void A_quest_stays_with_its_building_when_another_comes_back_before_it()
    {
        using var play = QuietVillage(saves => Villages.Put(saves, plot: 6, "Zimparaci", level: 25));
        play.OpenQuestPage("OpenUpgQuest");
        play.Wait(1);

        // The new building stands on an earlier plot, so claims remembered by position in the list
        // would shift to the wrong building.
        play.Return(editSave: saves => Villages.Put(saves, plot: 3, "Boyaci", level: 2));
        play.OpenQuestPage("OpenUpgQuest");
        var rows = play.Controls().OfType<UpgradeQuestRow>().ToDictionary(row => row._upgradekac.Text, row => row._crystalgetbutton);
        Assert.False(rows["2/10"].Enabled);
        // Level 25 has passed 10 and 20, so this row pays 4 crystals; the newcomer at level 2 has
        // nothing to claim.
        play.Tap(rows["25/40"]);
        Assert.Equal(10 + 4, play.Game.Crystal);
    }
}

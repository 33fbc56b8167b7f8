/*
 * Checks the golden tree, which pays some seconds of income for each leaf pressed off and grows
 * its leaves back. Every test starts from a village with the tree on plot 2 and judges a press by
 * the money, and the first also by the leaves still shown. The last two cover presses that must be
 * ignored because the camera was used a moment before.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Tests.Production;

public sealed class GoldTreeTests
{
    private const int TreePlot = 2;

    [Theory]
    [InlineData(0, 8)]
    [InlineData(25, 10)]
    public void Seven_leaves_pay_and_grow_back_in_a_minute(float boost, double secondsPerLeaf)
    {
        using var play = WithTree();
        play.Game[Boost.GoldenTreeKazancArtisi] = boost;
        // Turns the money above the starting 120 into a number of leaves. A leaf is worth 8
        // seconds of income, and a boost of 25 percent makes that 10.
        double LeavesPaid() => (play.Game.Para - 120) / play.Game.SaniyelikToplamKazancPara / secondsPerLeaf;

        // One press more than there are leaves; the eighth pays nothing, and neither does the one
        // after 58 seconds.
        for (var i = 0; i < 8; i++)
        {
            play.Plot(TreePlot);
        }

        play.Wait(58);
        play.Plot(TreePlot);
        Assert.Equal(7, LeavesPaid(), 1e-6);
        Assert.Equal(1, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_AgacSalla]);
        Assert.Equal(0, LeavesShown(play));

        play.Wait(2);
        play.Plot(TreePlot);
        play.Wait(1);
        Assert.Equal(8, LeavesPaid(), 1e-6);
        Assert.Equal(6, LeavesShown(play));
    }

    [Fact]
    public void A_press_just_after_a_press_on_the_bar_takes_no_leaf()
    {
        using var play = WithTree();
        var tree = play.ShowPlot(TreePlot);
        // Set between finding the tree and clicking it, with no time played, so the click falls
        // right after the supposed press.
        play.Main.Shell.Camera.lokasyonclicktimer = 0;
        play.Click(tree);
        Assert.Equal(120, play.Game.Para);
    }

    [Fact]
    public void A_press_just_after_a_zoom_takes_no_leaf()
    {
        using var play = WithTree();
        var tree = play.ShowPlot(TreePlot);
        play.Wheel(1);
        // Turning the wheel back undoes the zoom, so only the short time since can make the click
        // fail.
        play.Wheel(-1);
        play.Click(tree);
        Assert.Equal(120, play.Game.Para);

        play.Wait(0.5);
        play.Click(tree);
        Assert.Equal(120 + 8 * play.Game.SaniyelikToplamKazancPara, play.Game.Para, 1e-6);
    }

    private static Play WithTree() => Play.Returning(saves => Villages.Build(saves, "GoldenTree"));

    private static int LeavesShown(Play play) =>
        ((GoldenTreeFigure)play.Main.Village.Plots[TreePlot].Figure!)._yapraklar.Count(leaf => leaf.Active);
}

/*
 * Joins the sources of income and speed that lie outside the buildings' ordinary work. The
 * constructor builds the pages and timers over the ledger's shared adverts, feed and quest counts,
 * and Equip later adds behaviour to plots as the village reports them built. It reads the village
 * and the ledger, so both must exist first.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Energy;
using Fenlo.Game.Production;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Returning;

namespace Fenlo.Game.Scenes;

/// <summary>What pays or speeds things up beside the buildings' own work: coming back, boosts, feed and the golden tree.</summary>
public sealed class EconomyWiring
{
    public EconomyWiring(MainScene scene)
    {
        var (shell, ledger, village) = (scene.Shell, scene.Ledger, scene.Village);
        var (session, pages, bar) = (shell.Session, shell.Pages, shell.Top.View);

        var earnings = pages.Add(new OfflineEarnings(shell, ledger.TimeAway, ledger.Ads, new(session)));
        // The greeter receives both the offline earnings page and the gift page, so those are
        // built before it.
        scene.Add(new Greeter(shell, ledger.TimeAway, earnings, pages.Add(new GunlukHediye(shell, new(shell.Text)))));
        scene.Add(new TimeSpanforPrize(session));
        Boosts = pages.Add(new BoostsPage(shell), bar.Boosts);

        var refill = new DigRefill(session, ledger.Feed, shell.Dots);
        shell.Dots.CheckDigRights += refill.StartTiming;
        // The dig page and the dot check share this one refill.
        Dig = pages.Add(new YemGenelUi(shell, ledger.Feed, refill, ledger.Ads, ledger.DailyQuests, new(session)), bar.Dig);
        village.PlotPages.Add(BuildingTypes.YemTutma, Dig);
        FeedTab = village.UpgradePage.View._tab2Page.Add(new FeedTabView(shell.Text));
        FeedTab.Attach(new FeedTab(session, ledger.Feed, ledger.DailyQuests, village.UpgradePage, FeedTab));

        scene.Add(new FastUpgrade(shell, village.Plots, bar.Left.Add(new FastUpgradeView())));
        village.Plots.Built += plot => Equip(plot, shell, ledger);
    }

    public BoostsPage Boosts { get; }

    public YemGenelUi Dig { get; }

    public FeedTabView FeedTab { get; }

    /// <summary>
    /// Chooses by the plot's figure, not its panel: a sand dune gets its digging behaviour, a
    /// golden tree gets one that also answers presses, and a plot with another figure or none is
    /// left alone.
    /// </summary>
    private static void Equip(Lokasyon plot, Shell shell, LedgerWiring ledger)
    {
        if (plot.Figure is SandDuneFigure dune)
        {
            plot.Attach(new YemKurekAcan(ledger.Feed, dune));
        }
        else if (plot.Figure is GoldenTreeFigure tree)
        {
            plot.Collider.Pressed += plot.Attach(new GoldTree(shell, ledger.DailyQuests, tree)).Press;
        }
    }
}

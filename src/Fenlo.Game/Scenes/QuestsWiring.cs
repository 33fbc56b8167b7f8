/*
 * Wires three kinds of quest to their pages, bar buttons and dots. Daily quests come first because
 * the season listens to their page; upgrade quests are checked through the dots; the small quest
 * is fed by sales from the shelf. It needs the village, ledger, production and accessories to be
 * wired already.
 */
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Season;
using Fenlo.Game.Rewards.SmallQuest;
using Fenlo.Game.Rewards.UpgradeQuests;

namespace Fenlo.Game.Scenes;

/// <summary>The daily quests with the season that they advance, the small quest and the upgrade quests.</summary>
public sealed class QuestsWiring
{
    public QuestsWiring(MainScene scene)
    {
        var (shell, ledger, village) = (scene.Shell, scene.Ledger, scene.Village);
        var (pages, bar) = (shell.Pages, shell.Top.View);

        var daily = pages.Add(new GunlukGorevUi(shell, ledger.DailyQuests, ledger.Feed, new DailyQuestsView(shell.Text)), bar.DailyQuests);
        shell.Dots.CheckDailyQuests += daily.DataCek;
        WireSeason(scene, daily);

        var upgrades = pages.Add(new QuestCrystalParent(shell, village.Plots, village.PlotPages), bar.UpgradeQuests);
        // CheckAll makes progress even while the page is hidden, so the dot can open without a
        // visit.
        shell.Dots.CheckUpgradeQuests += upgrades.CheckAll;

        SmallQuest = bar.SmallQuest.Attach(new miniGorev(shell, village.Plots));
        // Every sale is passed on; the quest itself ignores products other than the one it has
        // drawn.
        scene.Production.Shelf.Sold += (product, _) => SmallQuest.CountSale(product);
        var widget = bar.SmallQuest.Add(new SmallQuestWidget(SmallQuest, shell.Top));
        // The widget on the bar serves as this page's button, and a building type leads to the
        // same page.
        var page = pages.Add(new miniGorevUi(shell, SmallQuest, new SmallQuestView(shell.Text)), widget);
        village.PlotPages.Add(BuildingTypes.MiniGorev, page);
    }

    public miniGorev SmallQuest { get; }

    /// <summary>
    /// Either gives the season button its full page and links it to the daily quests, or, with no
    /// season loaded, gives the same button a plain page instead.
    /// </summary>
    private static void WireSeason(MainScene scene, GunlukGorevUi daily)
    {
        var (shell, button) = (scene.Shell, scene.Shell.Top.View.Season);
        // With no season there is no progress to unlock and no dot to check, so the method ends
        // here.
        if (DailyPassManager.Load(shell.Session.Log) is not { } season)
        {
            shell.Pages.Add(new NoSeasonPage(shell.Pages, shell.Text), button);
            return;
        }

        var progress = new SeasonProgress(shell.Saves, season.Number);
        shell.Pages.Add(new DailyPassUi(shell, season, progress, scene.Accessories.Registry, new SeasonView(shell.Text)), button);
        // Collecting the daily big prize is what sets the season's unlock.
        daily.BigPrizeCollected += () => progress.HasUnlock = true;
        shell.Dots.CheckSeason += () =>
        {
            // Both must hold: a waiting cell opens no dot until the big prize has been collected,
            // nor does the prize alone.
            if (scene.Ledger.DailyQuests.Gorev_BuyukOdulToplandi && progress.HasCellWaiting)
            {
                shell.Dots.OpenNokta(Dot.Season);
            }
        };
    }
}

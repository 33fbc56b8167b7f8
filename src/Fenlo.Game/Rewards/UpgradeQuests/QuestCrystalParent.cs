using Fenlo.Game.Buildings;

namespace Fenlo.Game.Rewards.UpgradeQuests;

/// <summary>The upgrade-quest page, with a row for the first money building of each name.</summary>
public sealed class QuestCrystalParent : Page
{
    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly PlotPages plotPages;
    private readonly Column rows = new() { Gap = 6 };
    private readonly List<QuestCrystal> quests = [];

    public QuestCrystalParent(Shell shell, LokasyonManager plots, PlotPages plotPages)
        : base(shell.Pages, new PageFrame(shell.Text.UpgQuestTitle, shell.Text.UpgQuestSubtitle))
    {
        (this.shell, this.plots, this.plotPages) = (shell, plots, plotPages);
        Frame.Body.Add(new ScrollList(rows));
    }

    /// <summary>Looks for targets that have been reached, whether or not the page is shown.</summary>
    public void CheckAll()
    {
        OpenQuests();
        quests.ForEach(quest => quest.GetData());
    }

    protected override void OnShown()
    {
        OpenQuests();
        shell.Dots.CloseNokta(Dot.UpgradeQuests);
    }

    /// <summary>Gives a row to each building that has joined the list since the last time.</summary>
    private void OpenQuests()
    {
        while (quests.Count < plots.KurulumYapilmisUpgradeMusaitBinalarUnique.Count)
        {
            var plot = plots.KurulumYapilmisUpgradeMusaitBinalarUnique[quests.Count];
            var row = rows.Add(new UpgradeQuestRow(plot.building!.Model.Icon, $"{plot.buildnameFor} {shell.Text.Gorevi}"));
            row.Navigate.Clicked += () => NavigateToMe(plot);
            quests.Add(row.Attach(new QuestCrystal(shell, plot._bagliPanel!, row)));
        }
    }

    private void NavigateToMe(Lokasyon plot) => plotPages.UpgradePageOpener(plot);
}

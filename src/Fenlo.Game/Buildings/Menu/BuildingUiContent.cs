using Fenlo.Game.Content;
using Fenlo.Game.Core;
using Fenlo.Platform.Storage;
using Fenlo.Platform.Ui;

namespace Fenlo.Game.Buildings.Menu;

/// <summary>One list of the build menu. The first copy of each card uncovers the next.</summary>
public sealed class BuildingUiContent
{
    private readonly SaveStore saves;

    public BuildingUiContent(Shell shell, LokasyonManager plots, CardList list, Column rows)
    {
        (saves, List) = (shell.Saves, list);
        Cards = [.. list.Cards.Select((card, i) => new BuildingUiTekli(shell, plots, this, i + 1, rows.Add(new BuildingUiTekliView(card, shell.Text))))];
    }

    public CardList List { get; }

    public IReadOnlyList<BuildingUiTekli> Cards { get; }

    /// <summary>The number of the last card whose first copy was built.</summary>
    public int acik
    {
        get => saves.Load(List.ReachedKey);
        set => saves.Save(List.ReachedKey, value);
    }

    /// <summary>Shows the cards that have been uncovered, each as it now stands.</summary>
    public void OpenBuilds()
    {
        foreach (var card in Cards)
        {
            card.View.Active = card.mynum <= acik + 1 || card.Card.BundleBinasi;
            card.Alindi();
        }
    }
}

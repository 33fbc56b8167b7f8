namespace Fenlo.Game.Buildings.Menu;

/// <summary>One list of the build menu. The first copy of each card uncovers the next.</summary>
public sealed class BuildingUiContent
{
    /// <summary>These first cards keep their rows while they are covered, so that a young list is not a blank page.</summary>
    private const int RowsInView = 4;

    private readonly SaveStore saves;

    public BuildingUiContent(Shell shell, LokasyonManager plots, CardList list, Column rows)
    {
        (saves, List) = (shell.Saves, list);
        Cards = [.. list.Cards.Select((card, i) => new BuildingUiTekli(shell, plots, this, i + 1, new(card, shell.Text)))];
        foreach (var card in Cards)
        {
            rows.Add(card.View);
        }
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
            card.View.Active = card.IsUncovered || card.mynum <= RowsInView;
            card.View.Turn(card.IsUncovered);
            card.Alindi();
        }
    }
}

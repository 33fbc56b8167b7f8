namespace Fenlo.Game.Buildings.Energy;

/// <summary>The energy page: a list of the boosts, each of which looks after itself.</summary>
public sealed class BoostsPage : Page
{
    public BoostsPage(Shell shell)
        : base(shell.Pages, new PageFrame(shell.Text.EnerjiTitle, shell.Text.EnerjiSubtitle, close: "CloseEnerjiUpgPage"))
    {
        var rows = new Column();
        Frame.Body.Add(new ScrollList(rows));
        Rows = [.. Boosts.All.Select(type => new EnerjiSpend(shell, type, new(type, shell.Text)))];
        foreach (var row in Rows)
        {
            rows.Add(row.View).Attach(row);
        }
    }

    public IReadOnlyList<EnerjiSpend> Rows { get; }
}

using Fenlo.Game.Art.Controls;
using Fenlo.Game.Content;
using Fenlo.Game.Core;
using Fenlo.Game.Core.Pages;
using Fenlo.Platform.Ui;

namespace Fenlo.Game.Buildings.Energy;

/// <summary>The energy page: a list of the boosts, each of which looks after itself.</summary>
public sealed class BoostsPage : Page
{
    public BoostsPage(Shell shell)
        : base(shell.Pages, new PageFrame(shell.Text.EnerjiTitle, shell.Text.EnerjiSubtitle, close: "CloseEnerjiUpgPage"))
    {
        var rows = new Column();
        Frame.Body.Add(new ScrollList(rows));
        foreach (var type in Boosts.All)
        {
            var row = rows.Add(new EnerjiSpendView(type, shell.Text));
            row.Attach(new EnerjiSpend(shell, type, row));
        }
    }
}

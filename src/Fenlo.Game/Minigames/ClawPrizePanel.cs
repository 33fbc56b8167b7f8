/*
 * Builds one row for each entry of ClawPrize.All up front, with two buttons and a line of text
 * beneath. The owner gives rows their amounts through Bind, then calls Show with the wins, which
 * picks the rows to display and brings the panel up. Clicks on the buttons are left for the owner
 * to handle.
 */
using Fenlo.Game.Rewards;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;
using Kind = Fenlo.Game.Minigames.MiniGameClawitem.Type;

namespace Fenlo.Game.Minigames;

/// <summary>The pop-up that lists what the claw has won. Only collecting ends it.</summary>
public sealed class ClawPrizePanel : PageFrame
{
    /// <summary>
    /// Indexed by a kind's number, so ClawPrize.All has to supply a label for each kind.
    /// </summary>
    private readonly Label[] lines = [.. ClawPrize.All.Select(_ => Heading(size: 27))];

    public ClawPrizePanel(Session session)
        : base(session.Text.tebrikler, width: 470, close: null)
    {
        Body.Add(new Control(new Image(Icons.Burst, 104).Spins(30), new Image(Icons.Claw, 72).Pulses()));
        var list = Body.Add(new Column { Gap = 4 });
        foreach (var line in lines)
        {
            list.Add(new Control(line) { Skin = Theme.GoldTile, Width = 320, Height = 46, Padding = new(12, 2) });
        }

        Collect = new TextButton("OduluAl", session.Text.Topla, width: 190) { Anchor = Anchor.Bottom };
        Double = new AdvertButton("Reklamizle2x", session, 220);
        var doubling = new Column(Heading(session.Text.ikikatikazan, 19), Double) { Gap = 0, Width = Double.Width };
        Body.Add(new Row(Collect, doubling) { Gap = 14 });
        Body.Add(_watchreward);
    }

    public Button Collect { get; }

    public Button Double { get; }

    public Label _watchreward { get; } = Sentence(size: 15);

    /// <summary>The line of a kind of prize.</summary>
    public Control this[Kind kind] => lines[(int)kind].Parent!;

    /// <summary>
    /// A prize without a currency is shown as a count of worms; the cast drops any fraction, so 2.9
    /// gives 2.
    /// </summary>
    public void Bind(ClawPrize prize, Func<double> worth) => lines[(int)prize.Kind].Bind(
        worth, amount => prize.Pays is { } currency ? new Reward(currency, amount).Text : Sprites.Count(Sprites.Worm, (int)amount));

    /// <summary>Pops up with a line for each kind of which some were won.</summary>
    public void Show(IReadOnlyList<int> wonByKind)
    {
        foreach (var kind in Enum.GetValues<Kind>())
        {
            // Set both ways, so that a row left visible by an earlier play is hidden again when
            // its count is 0.
            this[kind].Active = wonByKind[(int)kind] > 0;
        }

        Active = true;
    }
}

/*
 * Lays out the welcome-back pop-up: a small scene, a bar for the time away, the money and energy,
 * and two ways to collect. OfflineEarnings binds the labels, sets the bar's range and value, and
 * handles both buttons.
 */
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Returning;

public sealed class OfflineEarningsView : PageFrame
{
    public OfflineEarningsView(Session session)
        : base(session.Text.offlineTitle, session.Text.offlinesubTitle, close: null)
    {
        var picture = Body.Add(new SceneView(new Homecoming()) { Height = 210, Backdrop = Palette.Grass, CornerRadius = 16 });
        (picture.Camera.Focus, picture.Camera.Size) = (new(0, 4.5f, 0), 8.5f);

        // Property initialisers run before the constructor's body, so the bar and the labels
        // already exist here.
        afktimeslider.Add(afktime);
        afktimeslider.Grow = 1;
        Body.Add(new Row(new Image(Icons.Clock, 36), afktimeslider));
        Body.Add(new Row(Purse(_parasi), Purse(_parasiEnerji)) { Gap = 12 });

        Collect = new("Collectit", session.Text.Al, width: 230, height: 62);
        CollectDouble = new("Collectit2x", session, width: 230, height: 62);
        var doubled = new Control(Outlined("x2", 22)) { Skin = Theme.Amber with { Radius = 22, Lip = 3 }, Width = 48, Height = 40 };
        doubled.Offset = new(0, -7);
        CollectDouble.Badge(doubled, Anchor.TopRight, overhang: 16).Pulses(0.08f);
        Body.Add(new Row(Collect, CollectDouble) { Gap = 20, Margin = new(0, 14, 0, 0) });
    }

    /// <summary>The money.</summary>
    public Label _parasi { get; } = Heading(size: 28);

    /// <summary>The energy.</summary>
    public Label _parasiEnerji { get; } = Heading(size: 28);

    public Label afktime { get; } = Outlined(size: 17);

    /// <summary>
    /// Counts minutes, with the cap as its maximum: 120 for a cap of two hours. The afktime label
    /// reads its value back from here.
    /// </summary>
    public Slider afktimeslider { get; } = ProgressBar(30, Theme.Amber.Face);

    public TextButton Collect { get; }

    public AdvertButton CollectDouble { get; }

    /// <summary>
    /// The plain button, since CollectDouble pays only after an advert.
    /// </summary>
    public override Button WayOut => Collect;

    private static Control Purse(Label amount) => new(amount) { Skin = Theme.GoldTile, Height = 66, Padding = new(10, 4), Grow = 1 };
}

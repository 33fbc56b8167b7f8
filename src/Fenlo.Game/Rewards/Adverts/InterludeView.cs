/*
 * Shows a scene of working fenlos above a progress bar and a countdown, while AdsService keeps the
 * time, feeds both and hides the page when time is up or the close button is clicked.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Adverts;

/// <summary>The advert: a glimpse of the fenlos at work, over a countdown.</summary>
public sealed class InterludeView : PageFrame
{
    public InterludeView(Lang text)
        : base(text.Desktop.InterludeTitle, width: 760, close: "SkipAdvert")
    {
        Skin = Theme.Shade with { Face = new(24, 14, 8, 215) };
        var view = Body.Add(new SceneView(new WorkingGlade()) { Height = 400, Backdrop = Palette.Grass, CornerRadius = 18 });
        (view.Camera.Focus, view.Camera.Size) = (new(0, 5, -2), 19);
        // The countdown is a child of the bar, so it moves and shows with it.
        Progress.Add(Countdown);
        Body.Add(new Row(Progress, new Image(Icons.Gift, 46).Pulses(0.08f)));
        Progress.Grow = 1;
    }

    public Slider Progress { get; } = ProgressBar(34, Theme.Blue.Face);

    public Label Countdown { get; } = Outlined(size: 20);
}

namespace Fenlo.Game.Buildings.Siting;

/// <summary>A plank at the top of the screen that says what a tap on a plot will do.</summary>
public sealed class Hint : Row
{
    public Hint(Picture icon, string text)
        : base(new Image(icon, 40), Widgets.Outlined(text, 22, lines: 2))
    {
        (Skin, Padding, Gap, Anchor, Margin, Interactive) = (Theme.Plank, new(16, 8, 22, 12), 12, Anchor.Top, 16, false);
        this.PopsIn();
    }
}

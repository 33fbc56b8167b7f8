using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Art.Controls;

/// <summary>
/// A card in the middle of the dimmed screen, with a title ribbon and a close button; hidden at first. The card is as high as its body
/// needs, up to about 600. A frame added to another frame is a pop-up over that page, whose ribbon and close button give way to it.
/// </summary>
public class PageFrame : Control
{
    /// <summary>The widest card that fits an upright screen.</summary>
    public const float FullWidth = 560;

    /// <summary>Leaves the counters and the ribbon their room.</summary>
    private static readonly Edges Surround = new(20, 98, 20, 8);

    /// <param name="close">The operation of the close button, or null for a page that has none.</param>
    public PageFrame(string title, string? subtitle = null, float width = FullWidth, string? close = "Closeit")
    {
        (Skin, Active) = (Theme.Shade, false);
        Card = Add(new Control(Body) { Skin = Theme.Card, Width = width, Anchor = Anchor.Centre, Margin = Surround }).PopsIn();

        Title = Outlined(title, 27);
        var ribbon = new Control(Title) { Skin = Theme.Red, Width = MathF.Min(width - 120, 380), Height = 60, Padding = new(14, 2, 14, 6) };
        Card.Badge(ribbon, Anchor.Top, overhang: 30).HidesFromFramesIn(this);

        CloseButton = IconButton(close ?? "", Icons.Close, 48, Theme.Red with { Radius = 25, Lip = 4 });
        (CloseButton.Floats, CloseButton.Anchor, CloseButton.Margin) = (true, Anchor.TopRight, -14);
        if (close is not null)
        {
            Card.Add(CloseButton).HidesFromFramesIn(this);
        }

        if (subtitle is not null)
        {
            Body.Add(Sentence(subtitle));
        }
    }

    public Control Card { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>The button by which the page is left. A page without a close button may name another.</summary>
    public virtual Button? WayOut => CloseButton;

    /// <summary>The page's content, from the top down.</summary>
    public Column Body { get; } = new() { Padding = new(20, 38, 20, 24), Gap = 10 };
}

namespace Fenlo.Game.Art.Arcade;

/// <summary>A page in the shape of an arcade machine: a marquee, a window between two rows of bulbs, and a deck of buttons.</summary>
public abstract class Cabinet : PageFrame
{
    private const float DeckHeight = 90;

    private static readonly Slab Display = new(0x2B1B2E, 0x170D19, 14) { EdgeWidth = 3 };
    private static readonly Slab Knob = Theme.Amber with { Radius = 36, Lip = 8, Gloss = 0 };

    protected Cabinet(string title, Rgba paint, Rgba marquee, Playfield window)
        : base(title)
    {
        var edge = paint.Darker(0.58f);
        Card.Skin = new LitPanel(new(paint, edge, 30) { EdgeWidth = 3, Lip = 8 }, 16, 34, 5.5f) { SidesOnly = (34, DeckHeight + 48) };

        var sign = Title.Parent!;
        sign.Skin = new LitPanel(new(marquee, marquee.Darker(0.55f), 20) { EdgeWidth = 3, Lip = 4 }, 13, 23, 4.2f);
        (sign.Height, sign.Padding) = (76, new(28, 18, 28, 22));
        Title.Colour = 0xFFE45C;

        (Body.Padding, Body.Gap) = (new(12, 54, 12, 18), 13);
        Body.Add(window);
        (oyunbtns.Grow, reklambtn.Grow) = (1, 1);
        Body.Add(new Row(new Control(haklarim) { Skin = Display, Width = 116, Height = 58, Padding = new(10, 4) }, oyunbtns, reklambtn)
        {
            Skin = new Slab(Theme.Paper, edge, 20) { Lip = 6 },
            Height = DeckHeight,
            Padding = new(14, 6, 14, 12),
            Gap = 14,
        });
    }

    /// <summary>The plays left.</summary>
    public Label haklarim { get; } = new() { FontSize = 29, Colour = 0xFFE45C };

    /// <summary>The buttons that play.</summary>
    public Row oyunbtns { get; } = new() { Gap = 12 };

    /// <summary>The offer of a play for an advert, which takes their place.</summary>
    public Row reklambtn { get; } = new() { Active = false };

    /// <summary>The big red button.</summary>
    protected static TextButton Plunger(string name, string caption, float width) =>
        new(name, caption, Theme.Red with { Radius = 19, Lip = 8 }, width, 66) { Padding = new(16, 2, 16, 9) };

    protected static Button RoundButton(string name, Picture icon) =>
        new(name, new Image(icon, 40)) { Skin = Knob, Width = 70, Height = 68, Padding = new(0, 0, 0, 8) };
}

namespace Fenlo.Game.Art.Controls;

/// <summary>The small parts that pages are made of, for <c>using static</c>.</summary>
public static class Widgets
{
    private static readonly Slab Track = new(0x6F4328, 0x4A2A17, 20) { EdgeWidth = 2 };
    private static readonly Slab DotSkin = new(0xF0403A, Rgba.White, 20);

    /// <summary>Dark text on a card: a name or a heading.</summary>
    public static Label Heading(string text = "", float size = 21, Align align = Align.Centre) =>
        new(text) { FontSize = size, Colour = Theme.Ink, TextAlign = align };

    /// <summary>Running text on a card.</summary>
    public static Label Sentence(string text = "", float size = 16, Align align = Align.Centre, int lines = 2) =>
        new(text) { FontSize = size, Colour = Theme.SoftInk, TextAlign = align, Lines = lines };

    /// <summary>White text with a dark outline, for pictures, wood and buttons.</summary>
    public static Label Outlined(string text = "", float size = 21, Align align = Align.Centre, int lines = 1) =>
        new(text) { FontSize = size, Colour = Rgba.White, Outline = Theme.Ink.Darker(), TextAlign = align, Lines = lines };

    /// <summary>A bar, with room for a caption in it if it is 20 high or more.</summary>
    public static Slider ProgressBar(float height = 22, Rgba? colour = null) =>
        new(new Slab(colour ?? Theme.Green.Face, default, 20) { EdgeWidth = 0, Gloss = 0.22f })
        {
            Skin = Track,
            Height = height,
            Padding = 2,
            Anchor = Anchor.AlongMiddle,
        };

    /// <summary>A square button that shows a picture.</summary>
    public static Button IconButton(string name, Picture icon, float size = 68, Slab? skin = null) =>
        new(name, new Image(icon, size * 0.74f))
        {
            Skin = skin ?? Theme.Cream,
            Width = size,
            Height = size + 2,
            Padding = new(0, 0, 0, 4),
        };

    /// <summary>A picture in a hollow, as at the head of a list row.</summary>
    public static Control Framed(Image icon) =>
        new(icon) { Skin = Theme.Hollow, Padding = 4, Width = icon.Width + 8, Height = icon.Height + 8 };

    /// <summary>A row of a list: its picture, what it says, and what can be done about it.</summary>
    public static Row ListRow(Image icon, Control middle, Control action)
    {
        middle.Grow = 1;
        return new(Framed(icon), middle, action) { Skin = Theme.Tile, Padding = new(10, 8), Gap = 10 };
    }

    /// <summary>Pins a mark to a corner of a control, sticking out a little.</summary>
    public static T Badge<T>(this Control control, T mark, Anchor corner, float overhang = 6)
        where T : Control
    {
        (mark.Floats, mark.Anchor, mark.Margin, mark.Interactive) = (true, corner, -overhang, false);
        return control.Add(mark);
    }

    /// <summary>Gives a control the red dot that says there is something new behind it, hidden at first.</summary>
    public static Control AddDot(this Control control)
    {
        var dot = new Control { Skin = DotSkin, Width = 22, Height = 22, Active = false };
        return control.Badge(dot, Anchor.TopRight).Pulses(0.1f);
    }
}

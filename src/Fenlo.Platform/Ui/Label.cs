using Fenlo.Platform.Geometry;
using Fenlo.Platform.Ui.Text;

namespace Fenlo.Platform.Ui;

/// <summary>Text with markup (see <see cref="Markup"/>). It shrinks and wraps to fit its room, and is never cut.</summary>
public sealed class Label(string text = "") : Control
{
    private string text = text;
    private Func<string>? source;
    private Paragraph? paragraph;

    public string Text
    {
        get => source?.Invoke() ?? text;
        set => (text, source) = (value, null);
    }

    public float FontSize { get; init; } = 18;

    public Rgba Colour { get; set; } = Rgba.Black;

    public Rgba? Outline { get; set; }

    public Align TextAlign { get; set; } = Align.Centre;

    /// <summary>The lines that it takes before it starts to shrink. It takes more once shrinking has gone far enough.</summary>
    public int Lines { get; init; } = 1;

    /// <summary>As last laid out, it had to shrink below the smallest size that can be read.</summary>
    public bool Overflows => paragraph?.Cramped == true;

    /// <summary>Makes the label follow a value: it is read only when the label is looked at, and worded only when it has changed.</summary>
    public Label Bind<T>(Func<T> value, Func<T, string> word)
    {
        (T Value, string Text)? last = null;
        source = () =>
        {
            var now = value();
            if (last is null || !EqualityComparer<T>.Default.Equals(now, last.Value.Value))
            {
                last = (now, word(now));
            }

            return last.Value.Text;
        };
        return this;
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        var current = Text;
        if (paragraph?.Source != current)
        {
            paragraph = new(current, FontSize, Lines, Scene!.Typography!);
        }

        return paragraph.Fit(room);
    }

    protected override void DrawContent(Painter painter)
    {
        var box = Padding.Inside(Rect);
        paragraph?.Draw(painter, box, Anchor.Lead(TextAlign), Colour, Outline);
        base.DrawContent(painter);
    }
}

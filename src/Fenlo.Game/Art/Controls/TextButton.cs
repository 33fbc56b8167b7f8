namespace Fenlo.Game.Art.Controls;

/// <summary>A thick button with a caption, which may be a price.</summary>
public class TextButton : Button
{
    private readonly Slab colour;
    private readonly Slab grey;

    /// <param name="skin">Green unless given.</param>
    public TextButton(string name, string text = "", Slab? skin = null, float width = 220, float height = 58)
        : base(name)
    {
        Skin = colour = skin ?? Theme.Green;
        grey = colour.Grey();
        (Width, Height, Padding) = (width, height, new(10, 2, 10, 6));
        Caption = Add(Widgets.Outlined(text, MathF.Round(height * 0.41f)));
    }

    public Label Caption { get; }

    /// <summary>A price that cannot be paid is grey, but still takes the press, so that it can say what is missing.</summary>
    public bool Affordable
    {
        get => ReferenceEquals(Skin, colour);
        set => Skin = value ? colour : grey;
    }
}

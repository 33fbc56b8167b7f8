namespace Fenlo.Platform.Ui;

public enum Align
{
    /// <summary>Takes all the room; a control with a size of its own is centred in it.</summary>
    Fill,
    Start,
    Centre,
    End,
}

/// <summary>Where a control sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Centre, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Centre);
    public static readonly Anchor Centre = new(Align.Centre, Align.Centre);
    public static readonly Anchor Right = new(Align.End, Align.Centre);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Centre, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor AlongTop = new(Align.Fill, Align.Start);
    public static readonly Anchor AlongMiddle = new(Align.Fill, Align.Centre);
    public static readonly Anchor AlongBottom = new(Align.Fill, Align.End);

    /// <summary>The share of the spare room that goes before the content.</summary>
    internal static float Lead(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}

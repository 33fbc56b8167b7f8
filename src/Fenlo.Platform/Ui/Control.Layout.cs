using SkiaSharp;

namespace Fenlo.Platform.Ui;

public partial class Control
{
    /// <summary>Null to fit the content. It gives way where there is less room.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Anchor Anchor { get; set; }

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Moves the control from its place without moving any other.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>In a row or column, its share of the room that the others leave; 0 takes only what it needs.</summary>
    public float Grow { get; set; }

    /// <summary>Lies over its parent's whole box, as a badge does: it takes no room there, and its own size is not limited by it.</summary>
    public bool Floats { get; set; }

    /// <summary>Its box on the screen when it was last laid out.</summary>
    public SKRect Rect { get; private set; }

    public Vector2 Centre => new(Rect.MidX, Rect.MidY);

    /// <summary>The size that it asked for when it was last measured, margins included.</summary>
    internal Vector2 Wanted { get; private set; }

    internal bool TakesRoom => Active && !Floats;

    internal Vector2 Measure(Vector2 room)
    {
        room = Vector2.Max(room - Margin.Size, Vector2.Zero);
        room = Vector2.Min(room, new(Width ?? room.X, Height ?? room.Y));
        var content = MeasureContent(Vector2.Max(room - Padding.Size, Vector2.Zero)) + Padding.Size;
        return Wanted = Vector2.Min(room, new(Width ?? content.X, Height ?? content.Y)) + Margin.Size;
    }

    internal void Arrange(SKRect slot)
    {
        slot = Margin.Inside(Place(slot));
        var size = Wanted - Margin.Size;
        var width = Anchor.X == Align.Fill && Width is null ? slot.Width : size.X;
        var height = Anchor.Y == Align.Fill && Height is null ? slot.Height : size.Y;
        Rect = SKRect.Create(
            slot.Left + (slot.Width - width) * Anchor.Lead(Anchor.X) + Offset.X,
            slot.Top + (slot.Height - height) * Anchor.Lead(Anchor.Y) + Offset.Y,
            width,
            height);

        ArrangeContent(Padding.Inside(Rect));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Floats: true } badge)
            {
                badge.Measure(Scene!.Screen);
                badge.Arrange(Rect);
            }
        }
    }

    /// <summary>The room that the control takes in place of the one that its parent offers.</summary>
    private protected virtual SKRect Place(SKRect slot) => slot;

    private protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                size = Vector2.Max(size, Children[i].Measure(room));
            }
        }

        return size;
    }

    private protected virtual void ArrangeContent(SKRect box)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                Children[i].Arrange(box);
            }
        }
    }
}

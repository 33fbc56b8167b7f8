using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>
/// A window on content that may be higher than it, moved by dragging or by the wheel. In a column it takes the room left.
/// </summary>
public sealed class ScrollList : Control
{
    private const float ThumbWidth = 6;
    private const float ThumbLane = 12;

    private readonly Control content;
    private float reach;

    public ScrollList(Control content)
        : base(content)
    {
        this.content = content;
        (Clips, Solid, Grow) = (true, true, 1);
        Attach(new Glide(this));
    }

    /// <summary>How far the content has moved up.</summary>
    public float Scroll { get; set; }

    public Rgba ThumbColour { get; init; } = new(87, 52, 30, 110);

    internal bool CanScroll => reach > 0;

    /// <summary>Design units a second at which it glides on.</summary>
    internal float Speed { get; set; }

    /// <summary>Scrolls no more than it must to show a control in it, as last laid out.</summary>
    public void Reveal(Control control)
    {
        Speed = 0;
        Scroll += MathF.Min(control.Rect.Top - Rect.Top, MathF.Max(0, control.Rect.Bottom - Rect.Bottom));
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = content.Measure(new(room.X - (CanScroll ? ThumbLane : 0), float.PositiveInfinity));
        return Vector2.Min(size, room);
    }

    private protected override void ArrangeContent(SKRect box)
    {
        var couldScroll = CanScroll;
        reach = MathF.Max(0, content.Wanted.Y - box.Height - 0.5f);
        var width = box.Width - (CanScroll ? ThumbLane : 0);
        if (CanScroll != couldScroll)
        {
            content.Measure(new(width, float.PositiveInfinity));
        }

        Scroll = Math.Clamp(Scroll, 0, reach);
        content.Arrange(SKRect.Create(box.Left, box.Top - Scroll, width, content.Wanted.Y));
    }

    protected override void DrawContent(Painter painter)
    {
        base.DrawContent(painter);
        if (CanScroll)
        {
            var length = MathF.Max(24, Rect.Height * Rect.Height / (Rect.Height + reach));
            var top = Rect.Top + (Rect.Height - length) * Scroll / reach;
            painter.RoundBox(SKRect.Create(Rect.Right - ThumbWidth, top, ThumbWidth, length), ThumbWidth, ThumbColour);
        }
    }

    private sealed class Glide(ScrollList list) : Behaviour
    {
        private const float Friction = 7;

        protected override void OnDisable() => list.Speed = 0;

        protected override void Update(float dt)
        {
            list.Scroll += list.Speed * dt;
            list.Speed = MathF.Abs(list.Speed) < 5 ? 0 : list.Speed * (1 - Friction * dt);
        }
    }
}

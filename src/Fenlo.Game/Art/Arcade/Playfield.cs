/*
 * Draws the glass front of an arcade machine, behind which a subclass paints its scene in
 * DrawInside. DrawContent maps the scene's units onto the control, with x running from -halfWidth
 * to halfWidth, then lays the control's own content, the reflections and the frame over it. The
 * canvas is scaled but not flipped, so the helpers negate y themselves; a subclass that draws
 * straight on the canvas must do the same.
 */
using SkiaSharp;

namespace Fenlo.Game.Art.Arcade;

/// <summary>The window of an arcade machine. What is behind its glass is drawn in the machine's own units, with y upwards.</summary>
public abstract class Playfield : Control
{
    private const float GlassWidth = 492, CornerRadius = 14;

    private static readonly Rgba Reflection = Rgba.White.Faded(0.09f);

    private readonly float halfWidth;
    private readonly float top;

    /// <summary>
    /// The height follows from the width so that units stay square. With a halfWidth of 100, a
    /// bottom of 0 and a top of 300, it is 300 * 492 / 200 = 738. The halfWidth must be above 0,
    /// and top above bottom.
    /// </summary>
    protected Playfield(float halfWidth, float bottom, float top)
    {
        (this.halfWidth, this.top) = (halfWidth, top);
        (Width, Height) = (GlassWidth, (top - bottom) * GlassWidth / (2 * halfWidth));
    }

    protected static void Disc(Painter painter, Vector2 centre, float radius, Rgba colour) =>
        painter.Canvas.DrawCircle(centre.X, -centre.Y, radius, painter.Fill(colour));

    protected static void Line(Painter painter, Vector2 from, Vector2 to, float width, Rgba colour) =>
        painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, painter.Stroke(colour, width));

    /// <summary>A polished stud with an outline and a glint.</summary>
    protected static void Stud(Painter painter, Vector2 centre, float radius, Rgba colour)
    {
        // The outline adds a fixed 2 units, while the rest grows with the radius. The face sits up
        // and to the left on a darker disc, which shows as shade at the lower right.
        Disc(painter, centre, radius + 2, Theme.Ink);
        Disc(painter, centre, radius, colour.Darker(0.18f));
        Disc(painter, centre + new Vector2(-0.1f, 0.12f) * radius, radius * 0.82f, colour);
        Disc(painter, centre + new Vector2(-0.35f, 0.38f) * radius, radius * 0.24f, Rgba.White.Faded(0.85f));
    }

    /// <summary>A box in the machine's units, as the painter takes it.</summary>
    protected static SKRect Box(Vector2 centre, float width, float height) =>
        SKRect.Create(centre.X - width / 2, -centre.Y - height / 2, width, height);

    protected static void Sprite(Painter painter, Picture picture, Vector2 centre, float size, float degrees = 0, float opacity = 1)
    {
        // Canvas.Save does not cover the painter's opacity, so it is kept and put back by hand.
        // Multiplying lets the sprite fade along with whatever surrounds it.
        var before = painter.Opacity;
        painter.Canvas.Save();
        // The canvas turns clockwise for positive angles, so the minus makes positive degrees turn
        // anticlockwise, as suits a y that points upwards.
        painter.Canvas.RotateDegrees(-degrees, centre.X, -centre.Y);
        painter.Opacity *= opacity;
        picture.Draw(painter, Box(centre, size, size));
        painter.Opacity = before;
        painter.Canvas.Restore();
    }

    protected abstract void DrawInside(Painter painter);

    protected sealed override void DrawContent(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(Rect);
        // Together these steps put x 0 at the middle and y = top at the upper edge: a point there
        // is drawn at -top, and the last shift brings it to 0.
        canvas.Translate(Rect.MidX, Rect.Top);
        canvas.Scale(Rect.Width / (2 * halfWidth));
        canvas.Translate(0, top);
        DrawInside(painter);
        canvas.Restore();
        // This runs after Restore, so that the content is laid out in the control's coordinates
        // and not in the scene's units.
        base.DrawContent(painter);

        // The streaks run past the edges and are clipped, so their ends don't show.
        canvas.Save();
        canvas.ClipRect(Rect);
        canvas.DrawLine(Rect.Left - 30, Rect.Top + 190, Rect.Left + 150, Rect.Top - 30, painter.Stroke(Reflection, 44));
        canvas.DrawLine(Rect.Left - 30, Rect.Top + 255, Rect.Left + 203, Rect.Top - 30, painter.Stroke(Reflection, 12));
        canvas.DrawLine(Rect.Right - 120, Rect.Bottom + 30, Rect.Right + 30, Rect.Bottom - 153, painter.Stroke(Reflection, 30));
        canvas.Restore();

        // The frame is thick enough to hide the square corners of what is behind it.
        var frame = SKRect.Inflate(Rect, 1, 1);
        // Both strokes follow one path, so the narrower leaves 2.75 of ink showing on each side.
        // They come after Restore because the clip would cut off their outer part.
        canvas.DrawRoundRect(frame, CornerRadius, CornerRadius, painter.Stroke(Theme.Ink, 11));
        canvas.DrawRoundRect(frame, CornerRadius, CornerRadius, painter.Stroke(Theme.Paper, 5.5f));
    }
}

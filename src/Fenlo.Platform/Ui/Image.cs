/*
 * Centres a picture in the control's box, sized by the shorter side, then draws any children over
 * it.
 */
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>A picture in the largest square that fits the control.</summary>
public sealed class Image : Control
{
    public Image(Picture? picture, float size) => (Picture, Width, Height) = (picture, size, size);

    public Picture? Picture { get; set; }

    protected override void DrawContent(Painter painter)
    {
        // A box of 60 by 40 gives 20, so a square of 40.
        var half = MathF.Min(Rect.Width, Rect.Height) / 2;
        Picture?.Draw(painter, new SKRect(Centre.X - half, Centre.Y - half, Centre.X + half, Centre.Y + half));
        base.DrawContent(painter);
    }
}

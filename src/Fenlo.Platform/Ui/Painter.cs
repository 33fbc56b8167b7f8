using Fenlo.Platform.Geometry;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>What controls and pictures draw with: a canvas in design units, and paints that are used again and again.</summary>
public sealed class Painter(IViewRenderer? views = null) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(Picture Picture, int Width, int Height), SKImage> stamps = [];

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Null where there is nothing to render models with; they are then left out.</summary>
    public IViewRenderer? Views { get; } = views;

    /// <summary>Pixels to a design unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The scene time at which the animations are shown.</summary>
    public double Time { get; private set; }

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Starts a frame on a canvas that the caller has scaled to design units.</summary>
    public void Begin(SKCanvas canvas, float scale, double time)
    {
        if (scale != Scale)
        {
            DropStamps();
        }

        (Canvas, Scale, Time, Opacity) = (canvas, scale, time, 1);
    }

    /// <summary>The shared paint, set to fill. It is good until the next call of the painter.</summary>
    public SKPaint Fill(Rgba colour)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour.Faded(Opacity);
        return paint;
    }

    /// <summary>The shared paint, set to stroke. It is good until the next call of the painter.</summary>
    public SKPaint Stroke(Rgba colour, float width)
    {
        Fill(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void RoundBox(SKRect box, float radius, Rgba colour)
    {
        radius = Math.Clamp(radius, 0, MathF.Abs(MathF.Min(box.Width, box.Height)) / 2);
        Canvas.DrawRoundRect(box, radius, radius, Fill(colour));
    }

    public void Image(SKImage image, SKRect box) => Canvas.DrawImage(image, box, Smooth, Fill(Rgba.White));

    /// <summary>Draws a picture that never changes from a copy in pixels, which is far quicker than its paths.</summary>
    public void Stamp(Picture picture, SKRect box, Action<SKCanvas, SKRect> draw)
    {
        var key = (picture, Width: (int)MathF.Ceiling(box.Width * Scale), Height: (int)MathF.Ceiling(box.Height * Scale));
        if (key.Width <= 0 || key.Height <= 0)
        {
            return;
        }

        if (!stamps.TryGetValue(key, out var image))
        {
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
            draw(surface.Canvas, SKRect.Create(key.Width, key.Height));
            stamps[key] = image = surface.Snapshot();
        }

        // On whole pixels and at its own size the copy is not resampled, and stays sharp.
        var corner = Vector2.Round(new Vector2(box.MidX, box.MidY) * Scale - new Vector2(key.Width, key.Height) / 2) / Scale;
        Image(image, SKRect.Create(corner.X, corner.Y, key.Width / Scale, key.Height / Scale));
    }

    public void Dispose()
    {
        DropStamps();
        paint.Dispose();
    }

    private void DropStamps()
    {
        foreach (var image in stamps.Values)
        {
            image.Dispose();
        }

        stamps.Clear();
    }
}

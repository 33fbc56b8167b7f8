using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>A flat icon: a recipe that a <see cref="Pen"/> follows. Nothing is drawn until the icon is first shown.</summary>
public sealed class VectorPicture : Picture
{
    private readonly Action<SKCanvas, SKRect> paint;

    public VectorPicture(Action<Pen> recipe) => (Recipe, paint) = (recipe, Paint);

    internal Action<Pen> Recipe { get; }

    public override void Draw(Painter painter, SKRect box) => painter.Stamp(this, box, paint);

    /// <summary>The icon on a clear square, as R, G, B and A bytes that are not premultiplied. The caller disposes of it.</summary>
    public SKBitmap ToBitmap(int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        Paint(surface.Canvas, SKRect.Create(pixels, pixels));
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public byte[] ToPng(int pixels)
    {
        using var bitmap = ToBitmap(pixels);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Pen.Size, box.Height / Pen.Size);
        Recipe(new Pen(canvas));
    }
}

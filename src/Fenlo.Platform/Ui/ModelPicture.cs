using Fenlo.Platform.Geometry;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>An icon rendered from a model, as the game's camera would see it, framed to fill its square.</summary>
public sealed class ModelPicture(Shape shape) : Picture
{
    public override void Draw(Painter painter, SKRect box)
    {
        // A few fixed sizes, so that an icon that is animated is not rendered anew for every frame.
        var wanted = (uint)Math.Clamp(box.Width * painter.Scale, 64, 512);
        if (painter.Views?.Icon(shape, (int)BitOperations.RoundUpToPowerOf2(wanted)) is { } image)
        {
            painter.Image(image, box);
        }
    }
}

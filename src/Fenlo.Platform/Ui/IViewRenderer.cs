using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>Renders 3-D things into images while the controls are being drawn. The renderer owns the images.</summary>
public interface IViewRenderer
{
    /// <summary>A model with its outline on a clear square, framed to fill it. Rendered once for each shape and size.</summary>
    SKImage Icon(Shape shape, int pixels);

    /// <summary>A live view of a branch of the world, good for this frame. A backdrop that is not opaque shows what is behind.</summary>
    SKImage View(Node root, Camera camera, double time, float night, Rgba backdrop, int width, int height);
}

/*
 * Does the work of drawing a frame without producing a picture. Draw collects the scene's models,
 * then lets the stage paint through the painter onto a canvas that discards everything. The
 * painter holds this object as its view renderer, so icons and views asked of it are answered here
 * with one shared blank image.
 */
using SkiaSharp;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Draws a frame that nobody sees, since labels, poses and particles are worked out only when they are drawn.</summary>
internal sealed class Sketcher : IViewRenderer, IDisposable
{
    private readonly DrawList models = new();
    private readonly SKImage blank = SKImage.Create(new SKImageInfo(1, 1));
    private readonly Painter painter;

    public Sketcher() => painter = new(this);

    public void Draw(Stage stage)
    {
        var scene = stage.Current;
        models.Collect(scene.World, scene.Camera, stage.Pixels.X / stage.Pixels.Y, scene.Time);
        using var canvas = new SKNoDrawCanvas((int)stage.Pixels.X, (int)stage.Pixels.Y);
        stage.Draw(painter, canvas);
    }

    public void Dispose()
    {
        painter.Dispose();
        blank.Dispose();
    }

    SKImage IViewRenderer.Icon(Shape shape, int pixels) => blank;

    SKImage IViewRenderer.View(Node root, Camera camera, double time, float night, Rgba backdrop, int width, int height)
    {
        // Collecting keeps the requested proportions, so 200 by 100 gives an aspect of 2, though
        // the image returned is 1 by 1.
        models.Collect(root, camera, (float)width / height, time);
        return blank;
    }
}

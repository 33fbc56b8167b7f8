using System.Globalization;
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;
using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Desktop.Developer;

/// <summary>The photographer: takes screenshots, and pictures of the world alone in the sizes that a store asks for.</summary>
internal sealed class fotocek(Stage stage, GameWindow window, Renderer renderer, PictureFolder pictures, FPS meter) : Behaviour
{
    private const string ScreenshotPrefix = "ekrangoruntuleriScreenshot";
    private const string savePath = "StreamingAssets";
    private const float PauseSeconds = 0.1f;

    private static readonly (int Width, int Height)[] StoreSizes = [(1242, 2208), (1284, 2778), (2048, 2732)];

    public void TakeScreenshot()
    {
        using var image = Finely(() => renderer.Screenshot(stage));
        var time = DateTime.Now.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture);
        pictures.Write(image, $"{ScreenshotPrefix}{time}.png", $" ({meter.lastFPSCalculated:0} frames a second)");
    }

    public void StartStoreImages() => Run(StoreImages());

    public void StartResolutions() => Run(Resolutions());

    private IEnumerable<Wait> StoreImages()
    {
        foreach (var (width, height) in StoreSizes)
        {
            saveCapture(width, height, $"{width}x{height}camera{Random.Shared.Next(1, 9999)}Capture.png");
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private IEnumerable<Wait> Resolutions()
    {
        SetResolution(768, 1024);
        TakeScreenshot();
        yield return Wait.Seconds(PauseSeconds);

        SetResolution(1640, 1480);
    }

    /// <summary>Few displays have these modes; a screenshot that is taken before the next frame has the exact size all the same.</summary>
    private void SetResolution(int width, int height)
    {
        window.FillScreen(width, height);
        stage.Resize(new(width, height));
    }

    private void saveCapture(int width, int height, string fileName)
    {
        var scene = stage.Current;
        SKImage World() => renderer.View(scene.World, scene.Camera, scene.Time, scene.Night, scene.Backdrop, width, height);
        void Draw(SKCanvas canvas) => canvas.DrawImage(World(), 0, 0, SKSamplingOptions.Default);

        using var image = Finely(() => renderer.Capture(width, height, Draw));
        pictures.Write(image, Path.Combine(savePath, fileName));
    }

    /// <summary>A picture is worth the better smoothing even where play cannot afford it.</summary>
    private SKImage Finely(Func<SKImage> draw)
    {
        (var before, renderer.Fine) = (renderer.Fine, true);
        var image = draw();
        renderer.Fine = before;
        return image;
    }
}

using Fenlo.Desktop.Windowing;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Fenlo.Desktop.Rendering;

/// <summary>Draws the world and, with Skia in the same OpenGL context, the controls. It lives no longer than its window.</summary>
public sealed class Renderer : IViewRenderer, IDisposable
{
    private const int ViewIdleFrames = 2;
    private const int IconIdleFrames = 3600;
    private const long SoftwareTextureBytes = 16 << 20;
    private const int GlyphAtlasBytes = 2 << 20;

    /// <summary>How much of its square an icon's model fills; the outline takes the rest.</summary>
    private const float IconShare = 0.92f;

    /// <summary>The width of an outline in the world, where that is neither under a pixel nor heavy.</summary>
    private const float OutlineUnits = 0.13f;

    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly WorldRenderer world;
    private readonly Sweeper sweeper;
    private readonly FrameCache<(Shape Shape, int Pixels), SKImage> icons;
    private readonly FrameCache<(int Number, int Width, int Height), ViewTexture> views;
    private readonly FrameCache<(int Width, int Height, bool OnWindow), FrameSurface> frames;
    private int viewsInFrame;

    public Renderer(GlWindow window)
    {
        gl = window.Gl;

        // Skia would take any answer for these to mean that the context is EGL's.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes });

        // Without a graphics card Skia's textures are the program's own memory.
        skia.SetResourceCacheLimit(window.IsSoftware ? SoftwareTextureBytes : skia.GetResourceCacheLimit());
        world = new(gl, new Instalments(gl, window.IsSoftware));
        sweeper = new(gl, skia);
        icons = new(IconIdleFrames, key => RenderIcon(key.Shape, key.Pixels));
        views = new(ViewIdleFrames, key => new(gl, skia, key.Width, key.Height));
        frames = new(idleFrames: 0, key => new(gl, skia, key.Width, key.Height, key.OnWindow));
        Painter = new(this);
        Fine = !window.IsSoftware;
    }

    public Painter Painter { get; }

    /// <summary>Whether edges are smoothed the better way, which is too slow for play without a graphics card.</summary>
    public bool Fine { get; set; }

    /// <summary>What the last frame took.</summary>
    public Workload Workload { get; private set; }

    public SKImage Icon(Shape shape, int pixels) => icons[(shape, pixels)];

    public SKImage View(Node root, Camera camera, double time, float night, Rgba backdrop, int width, int height)
    {
        // Skia draws later, all at once, so each view of a frame needs a texture of its own.
        var shot = new Shot(root, camera, time, night, backdrop, Math.Max(width, 1), Math.Max(height, 1));
        var view = views[(viewsInFrame++, shot.Width, shot.Height)];
        DrawWorld(shot, view.Target.Framebuffer);
        return view.Image;
    }

    /// <summary>The frame that the window would show, as an image which the caller owns.</summary>
    public SKImage Screenshot(Stage stage)
    {
        var surface = DrawFrame(stage, onWindow: false);
        using var pixels = new SKBitmap((int)stage.Pixels.X, (int)stage.Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Draws a frame that nobody sees and waits until it is done, so that it can be timed.</summary>
    public void DrawOffscreen(Stage stage)
    {
        DrawFrame(stage, onWindow: false);
        gl.Finish();
    }

    /// <summary>Draws something other than a stage into an image, which the caller owns.</summary>
    public SKImage Capture(int width, int height, Action<SKCanvas> draw)
    {
        Workload = default;
        using var surface = SKSurface.Create(skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        using var texture = surface.Snapshot();
        var image = texture.ToRasterImage(ensurePixelData: true);
        EndFrame();
        return image;
    }

    public void Dispose()
    {
        Painter.Dispose();
        icons.Dispose();
        views.Dispose();
        frames.Dispose();
        world.Dispose();
        skia.Dispose();
        functions.Dispose();
    }

    internal void DrawOnWindow(Stage stage) => DrawFrame(stage, onWindow: true);

    private SKSurface DrawFrame(Stage stage, bool onWindow)
    {
        Workload = default;
        var (scene, width, height) = (stage.Current, (int)stage.Pixels.X, (int)stage.Pixels.Y);
        var frame = frames[(width, height, onWindow)];
        var shot = new Shot(scene.World, scene.Camera, scene.Time, scene.Night, scene.Backdrop with { A = 255 }, width, height);
        DrawWorld(shot, frame.Framebuffer);
        stage.Draw(Painter, frame.Surface.Canvas);
        EndFrame();
        return frame.Surface;
    }

    private void DrawWorld(in Shot shot, uint framebuffer)
    {
        var pixelsPerUnit = shot.Height / (2 * shot.Camera.Size);
        var outlinePixels = Math.Clamp(pixelsPerUnit * OutlineUnits, 1, MathF.Max(1.5f, shot.Height / 600f));
        Workload += world.Draw(shot, framebuffer, Fine, outlinePixels);
        skia.ResetContext();
    }

    private SKImage RenderIcon(Shape shape, int pixels)
    {
        var model = new Node(shape);
        var shot = new Shot(model, Framing.Fit(model, time: 0, aspect: 1, IconShare), Time: 0, Night: 0, Backdrop: default, pixels, pixels);
        using var view = new ViewTexture(gl, skia, pixels, pixels);
        Workload += world.Draw(shot, view.Target.Framebuffer, fine: true, outlinePixels: MathF.Sqrt(pixels) / 6);
        skia.ResetContext();
        return view.Image.ToRasterImage(ensurePixelData: true);
    }

    private void EndFrame()
    {
        skia.Flush();
        viewsInFrame = 0;
        world.EndFrame();
        icons.EndFrame();
        views.EndFrame();
        frames.EndFrame();
        sweeper.EndFrame();
        skia.ResetContext();
    }
}

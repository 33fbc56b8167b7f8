using Silk.NET.OpenGL;
using SkiaSharp;

namespace Fenlo.Desktop.Rendering;

/// <summary>Where whole frames go, as both OpenGL and Skia know it: the window, or a picture that stands in for it.</summary>
internal sealed class FrameSurface : IDisposable
{
    public const int StencilBits = 8;

    private readonly Target? offscreen;

    public FrameSurface(GL gl, GRContext skia, int width, int height, bool onWindow)
    {
        offscreen = onWindow ? null : new(gl, TargetKind.Frame, width, height);
        skia.ResetContext();
        var info = new GRGlFramebufferInfo(Framebuffer, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, info);
        Surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public uint Framebuffer => offscreen?.Framebuffer ?? 0;

    public SKSurface Surface { get; }

    public void Dispose()
    {
        Surface.Dispose();
        offscreen?.Dispose();
    }
}

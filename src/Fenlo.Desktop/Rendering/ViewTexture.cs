/*
 * Wraps the colour texture of a Picture target as a Skia image without copying pixels, so drawing
 * into Target changes what Image shows. BottomLeft matches OpenGL, whose first row is the lowest.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Fenlo.Desktop.Rendering;

/// <summary>A picture that the world renderer draws into and Skia draws from.</summary>
internal sealed class ViewTexture : IDisposable
{
    public ViewTexture(GL gl, GRContext skia, int width, int height)
    {
        Target = new(gl, TargetKind.Picture, width, height);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Target.Colours, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(width, height, mipmapped: false, info);
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public Target Target { get; }

    public SKImage Image { get; }

    public void Dispose()
    {
        // The image only borrows the texture, so it goes first.
        Image.Dispose();
        Target.Dispose();
    }
}

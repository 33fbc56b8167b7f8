using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

internal enum TargetKind
{
    /// <summary>Colours that are sampled smoothly.</summary>
    Picture,

    /// <summary>Unlit colours and their depths.</summary>
    Surfaces,

    /// <summary>Depths that are sampled by comparison.</summary>
    Shadows,
}

/// <summary>Textures that can be drawn into.</summary>
internal sealed class Target : IDisposable
{
    private readonly GL gl;

    public Target(GL gl, TargetKind kind, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        var filter = kind == TargetKind.Surfaces ? GLEnum.Nearest : GLEnum.Linear;
        if (kind != TargetKind.Shadows)
        {
            Colours = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, filter);
        }

        if (kind != TargetKind.Picture)
        {
            Depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, filter);
        }

        if (kind == TargetKind.Shadows)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Colours { get; }

    public uint Depths { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures([Colours, Depths]);
    }

    private unsafe uint Attach(FramebufferAttachment attachment, InternalFormat storage, PixelFormat format, GLEnum filter)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Width, (uint)Height, 0, format, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}

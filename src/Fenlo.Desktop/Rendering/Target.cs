/*
 * Makes a framebuffer together with the textures behind it, whose formats and filters follow from
 * the TargetKind. The constructor allocates them through Attach and leaves the new framebuffer
 * bound; Bind selects it again later and fits the viewport to it. Other code samples the results
 * through Colours and Depths, where 0 means that the kind has no such texture.
 */
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

internal enum TargetKind
{
    /// <summary>Colours that are sampled smoothly.</summary>
    Picture,

    /// <summary>A picture with the stencil that Skia needs for its clips.</summary>
    Frame,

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
        // With an unpack buffer bound, the null that Attach passes to TexImage2D would be an
        // offset into that buffer instead of meaning no initial data.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Surfaces are read texel by texel: blending the depths on two sides of an edge would give
        // a depth where nothing lies.
        var filter = kind == TargetKind.Surfaces ? GLEnum.Nearest : GLEnum.Linear;
        if (kind != TargetKind.Shadows)
        {
            Colours = Attach(GLEnum.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, filter);
        }

        Depths = kind switch
        {
            TargetKind.Picture => 0,
            TargetKind.Frame =>
                Attach(GLEnum.DepthStencilAttachment, InternalFormat.Depth24Stencil8, GLEnum.DepthStencil, GLEnum.UnsignedInt248, filter),
            TargetKind.Shadows =>
                Attach(GLEnum.DepthAttachment, InternalFormat.DepthComponent16, GLEnum.DepthComponent, GLEnum.Float, filter),
            _ => Attach(GLEnum.DepthAttachment, InternalFormat.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float, filter),
        };

        // Comparison makes a sample tell whether a reference depth passes, so linear filtering can
        // blend results rather than depths. With no colour texture attached, drawing and reading
        // colours are switched off.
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
        // The viewport is not part of a framebuffer's state, so it must be set along with it or
        // the previous target's size would apply.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the 0 of a texture that this kind lacks.
        gl.DeleteTextures([Colours, Depths]);
    }

    private unsafe uint Attach(GLEnum attachment, InternalFormat storage, GLEnum format, GLEnum type, GLEnum filter)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Width, (uint)Height, 0, format, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}

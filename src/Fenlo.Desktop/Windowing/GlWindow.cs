/*
 * Creates an SDL window with an OpenGL context, loads the GL functions and tears everything down
 * again. GameWindow calls the constructor after Display.Connect has started SDL's video, while
 * Offscreen starts the video itself, on a driver without a screen. Dispose ends one such start in
 * both cases, so a window takes over the start made for it.
 */
using Fenlo.Desktop.Rendering;
using Fenlo.Platform.Storage;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, which belongs to the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoOpenGl = "Fenlo needs OpenGL 3.3: install or update the graphics driver (on Linux, Mesa will do).";

    /// <summary>
    /// Looked for anywhere in the driver's renderer name, in any case, so "llvmpipe (LLVM, 256
    /// bits)" counts as software.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;

    /// <summary>Opens it hidden. SDL's video must have been started.</summary>
    internal GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it makes the window and the context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameSurface.StencilBits);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window gives a null context too, so one check covers both failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new StartRefusedException($"{NoOpenGl} ({SDL_GetError()})");
        }

        // Creating the context also made it current, which the function lookup and the renderer
        // query rely on.
        Gl = GL.GetApi(FindFunction);
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    internal SDL_Window* Handle { get; }

    internal GL Gl { get; }

    /// <summary>The processor does the drawing, not a graphics card.</summary>
    internal bool IsSoftware { get; }

    /// <summary>A context that needs no display.</summary>
    public static GlWindow Offscreen()
    {
        // The override priority beats a driver chosen through the environment, which an ordinary
        // hint would not.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new("Fenlo", 16, 16, default)
            : throw new StartRefusedException($"{NoOpenGl} ({SDL_GetError()})");
    }

    public void Dispose()
    {
        // The context goes before its window, and the video that both depend on goes last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);
}

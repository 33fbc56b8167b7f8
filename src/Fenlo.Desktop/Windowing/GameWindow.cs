/*
 * Manages the visible game window through SDL: its size, icon, full-screen mode, cursor and buffer
 * swaps. The constructor connects to the display before anything else, because measuring the
 * desktop and making the window both need SDL's video. It then creates a GlWindow, whose handle
 * the other members work on. That window starts hidden, and GameLoop presents a first picture
 * before it calls Show.
 */
using Fenlo.Game.Art;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Windowing;

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Fenlo";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int ShortestSide = 540;
    private const int IconPixels = 128;

    private readonly SDL_Cursor* hand;
    /// <summary>
    /// Remembers the last choice, so that asking after every drawn frame sets the cursor only on a
    /// change.
    /// </summary>
    private bool showsHand;

    public GameWindow(bool fullscreen)
    {
        Display.Connect(Title);
        var scale = FirstScale();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Context = new(Title, (int)(FirstWidth * scale), (int)(FirstHeight * scale), flags);
        SDL_SetWindowMinimumSize(Context.Handle, ShortestSide, ShortestSide);
        SDL_SetWindowFullscreen(Context.Handle, fullscreen);
        // Acts on the thread's current context, so it must come after the GlWindow is made. Swaps
        // then wait for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        SetIcon();
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public GlWindow Context { get; }

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Context.Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to a unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Context.Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Context.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show() => SDL_ShowWindow(Context.Handle);

    public void Present() => SDL_GL_SwapWindow(Context.Handle);

    /// <summary>Goes full screen in the display's nearest mode, or in its present one if it has none that is large enough.</summary>
    public void FillScreen(int width, int height)
    {
        SDL_DisplayMode mode;
        // A refresh rate of 0 asks for the desktop's own, and false leaves out high-density modes.
        var found = SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(Context.Handle), width, height, 0, false, &mode);
        SDL_SetWindowFullscreenMode(Context.Handle, found ? &mode : null);
        SDL_SetWindowFullscreen(Context.Handle, true);
    }

    public void ShowHand(bool wanted)
    {
        if (wanted != showsHand)
        {
            showsHand = wanted;
            SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose()
    {
        // The cursor goes first, since disposing of the context also shuts down SDL's video.
        SDL_DestroyCursor(hand);
        Context.Dispose();
    }

    /// <summary>As large as the desktop's own scale asks, as far as that fits on it.</summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 if it cannot tell the scale, which becomes 1. A scale of 2 with 1920 by 1040
        // usable is cut to 1040 / 720, about 1.44; a room 1024 wide brings it down to 0.8 or less.
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? MathF.Min(scale, MathF.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight))
            : scale;
    }

    private void SetIcon()
    {
        using var bitmap = Icons.App.ToBitmap(IconPixels);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps its
        // own copy for the icon, so the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Context.Handle, surface);
        SDL_DestroySurface(surface);
    }
}

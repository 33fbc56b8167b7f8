using Fenlo.Platform.Storage;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Windowing;

/// <summary>The connection to the desktop.</summary>
internal static class Display
{
    /// <summary>
    /// Under some window managers, X11's extended input has a very short click reported twice. Only a touch screen needs that input, so
    /// without one it is turned off and every click is exact.
    /// </summary>
    public static bool MayEchoClicks => SDL_GetCurrentVideoDriver() == "x11" && HasTouchScreen();

    /// <exception cref="StartRefusedException">There is no display.</exception>
    public static void Connect(string applicationName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, applicationName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Looking for Wayland where there can be none would only print a puzzling error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        StartVideo();
        if (SDL_GetCurrentVideoDriver() == "x11" && !HasTouchScreen())
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
            StartVideo();
        }
    }

    /// <summary>A touchpad reports fingers too, but they move the mouse.</summary>
    public static bool IsTouchScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private static void StartVideo()
    {
        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartRefusedException("Fenlo found no display: start it from a desktop, or set DISPLAY or WAYLAND_DISPLAY.");
        }
    }

    private static bool HasTouchScreen()
    {
        using var devices = SDL_GetTouchDevices();
        return devices is not null && Enumerable.Range(0, devices.Count).Any(i => IsTouchScreen(devices[i]));
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}

using System.Globalization;
using Fenlo.Platform.Storage;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Windowing;

/// <summary>The connection to the desktop.</summary>
internal static class Display
{
    private const string ExtendedInputHint = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>
    /// Under some window managers, X11's extended input has a very short click reported twice. Only a touch screen needs that input, so
    /// without one it is turned off and every click is exact.
    /// </summary>
    public static bool MayEchoClicks => SDL_GetCurrentVideoDriver() == "x11" && SDL_GetHint(ExtendedInputHint) != "0";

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

        if (OperatingSystem.IsLinux() && !LinuxHasTouchScreen())
        {
            SDL_SetHint(ExtendedInputHint, "0");
        }

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartRefusedException("Fenlo found no display: start it from a desktop, or set DISPLAY or WAYLAND_DISPLAY.");
        }
    }

    /// <summary>Says why the game will not start. On Windows it has no console to say it in.</summary>
    public static unsafe void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Fenlo", reason, null);
        }
    }

    /// <summary>SDL could tell only once it has started, and then it is too late for the hint.</summary>
    private static bool LinuxHasTouchScreen()
    {
        const string Properties = "B: PROP=";
        const int Direct = 2;
        try
        {
            return File.ReadLines("/proc/bus/input/devices").Any(line => line.StartsWith(Properties, StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(Properties.Length), NumberStyles.HexNumber, null, out var bits) && (bits & Direct) != 0);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return false;
        }
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}

/*
 * Starts a program with both its outputs redirected, cuts it off from the desktop by editing its
 * environment, and ends it either politely with Terminate and WaitForExit or by force with
 * Dispose.
 */
using System.Diagnostics;
using System.Globalization;
using Fenlo.Testing;

namespace Fenlo.Desktop.Tests.EndToEnd;

/// <summary>A program run on a given display, or on none, and away from the desktop of whoever runs the tests.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly string[] DesktopVariables =
        ["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "DBUS_SESSION_BUS_ADDRESS", "SDL_VIDEO_DRIVER"];

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string? display, string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        Array.ForEach(DesktopVariables, name => start.Environment.Remove(name));
        start.Environment["DISPLAY"] = display;
        // These come last, so a caller can set again what was removed above.
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
        // Read from the start, since a full pipe would block the program.
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    public void Terminate()
    {
        // Process.Kill would send SIGKILL, which a program cannot handle. The shell gets the id as
        // $0, and only the kill command is waited for.
        using var kill = Process.Start("sh", ["-c", "kill -TERM $0", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Eventually.True(() => process.HasExited);
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Fenlo.Platform.Devices;

namespace Fenlo.Desktop.Services;

/// <summary>
/// Transient timers of the user's systemd that run this program with <c>--notify</c>. They install nothing and keep no process of
/// ours alive, and they end when the user logs out.
/// </summary>
internal sealed class SystemdTimers(string folder, ILog log) : IWakeTimers
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    // Each data folder has timers of its own.
    private readonly string unitStem = $"fenlo-notify-{Fingerprint(folder):x16}";

    private bool hasReportedFailure;

    public void WakeAt(DateTimeOffset time)
    {
        // Timers count whole seconds, and one that fired early would find nothing due.
        var second = time.ToUnixTimeSeconds() + 1;
        var calendar = DateTimeOffset.FromUnixTimeSeconds(second).ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
        List<string> arguments = ["--user", "--quiet", "--collect", $"--unit={unitStem}-{second}", $"--on-calendar={calendar}"];
        if (Environment.GetEnvironmentVariable("DOTNET_ROOT") is { } runtime)
        {
            arguments.Add($"--setenv=DOTNET_ROOT={runtime}");
        }

        // systemd would put variables into the arguments; it leaves the program's own path alone.
        string[] command = [.. OwnCommand(), "--notify", "--data-dir", folder];
        Run("systemd-run", [.. arguments, "--", command[0], .. command[1..].Select(argument => argument.Replace("$", "$$"))]);
    }

    public void CancelAll() => Run("systemctl", ["--user", "stop", $"{unitStem}-*.timer"]);

    /// <summary>FNV-1a: the same in every run, and it spares the game loading the system's cryptography, 6 MB, for a name.</summary>
    private static ulong Fingerprint(string text) => text.Aggregate(0xCBF29CE484222325, (hash, letter) => (hash ^ letter) * 0x100000001B3);

    private static string[] OwnCommand()
    {
        var program = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? [program, Environment.GetCommandLineArgs()[0]] : [program];
    }

    private void Run(string tool, IEnumerable<string> arguments)
    {
        if (Succeeds(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true }) || hasReportedFailure)
        {
            return;
        }

        hasReportedFailure = true;
        log.Info("This system has no per-user timers, so notifications appear only while the game is running.");
    }

    private static bool Succeeds(ProcessStartInfo command)
    {
        try
        {
            using var process = Process.Start(command)!;
            if (process.WaitForExit(Patience))
            {
                return process.ExitCode == 0;
            }

            process.Kill();
        }
        catch (Win32Exception)
        {
            // The tool is not installed.
        }

        return false;
    }
}

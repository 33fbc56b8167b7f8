using System.Runtime.InteropServices;
using Fenlo.Desktop.Audio;
using Fenlo.Desktop.Developer;
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Services;
using Fenlo.Desktop.Windowing;
using Fenlo.Game;
using Fenlo.Game.Core;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;

namespace Fenlo.Desktop;

/// <summary>Puts the game together with its window, sound and services, and plays it.</summary>
internal static class DesktopGame
{
    /// <exception cref="StartRefusedException">There is no display or no OpenGL, or the data folder cannot be used.</exception>
    public static void Play(string folder, bool fullscreen, bool developer, ILog log)
    {
        var clock = new FrameClock(TimeProvider.System);
        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        // The window comes first, so that a start that is refused for the lack of one leaves the data folder as it was.
        using var window = new GameWindow(fullscreen);
        using var saves = SaveStore.Open(folder, log);
        using var devices = DesktopServices.Create(folder, log);
        var session = new Session(saves, devices, clock, log, Random.Shared.Next());
        using var game = new FenloGame(session);
        using var renderer = new Renderer(window.Context);
        using var audio = new AudioOutput(session.Sound.Sources, SoundManager.Clips);

        var loop = new GameLoop(game, clock, window, renderer, audio);
        if (developer)
        {
            game.Stage.KeyPressed += new DeveloperTools(game.Stage, loop, window, renderer, new(folder, log)).Press;
        }

        loop.Run(stop.Token);
        game.Close();
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}

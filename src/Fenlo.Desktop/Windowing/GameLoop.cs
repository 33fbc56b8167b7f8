using System.Diagnostics;
using Fenlo.Desktop.Audio;
using Fenlo.Desktop.Rendering;
using Fenlo.Game;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Windowing;

/// <summary>Feeds a game its input, steps it in real time, draws it and plays its sound, until the window is closed.</summary>
internal sealed unsafe class GameLoop(FenloGame game, FrameClock clock, GameWindow window, Renderer renderer, AudioOutput audio)
{
    private readonly WindowInput input = new(game.Stage, Display.MayEchoClicks);
    private long shownAt = Stopwatch.GetTimestamp();
    private bool closed;

    /// <summary>A frame is on the screen, this many real seconds after the one before.</summary>
    public event Action<float>? FrameShown;

    public void Run(CancellationToken stop)
    {
        // The window first shows when it has a picture. The time until then is played, so it counts towards the loading screen's.
        Play(steps: 1);
        window.Show();
        while (IsOpen(stop))
        {
            if (window.IsMinimised)
            {
                Doze(stop);
                continue;
            }

            switch (clock.Advance())
            {
                case null:
                    Pause();
                    Resume();
                    break;
                case 0:
                    SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
                    break;
                case int steps:
                    Play(steps);
                    break;
            }
        }
    }

    /// <summary>Ends the wait for an event, from any thread.</summary>
    private static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Takes in the events that are waiting, and says whether to go on.</summary>
    private bool IsOpen(CancellationToken stop)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            closed |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            input.Handle(next, window.PixelDensity);
        }

        return !closed && !stop.IsCancellationRequested;
    }

    private void Play(int steps)
    {
        game.Stage.Resize(window.Pixels);
        for (var i = 0; i < steps; i++)
        {
            game.Step();
        }

        audio.Update();
        renderer.DrawOnWindow(game.Stage);
        window.Present();
        window.ShowHand(game.Stage.Pointer.IsOverButton);
        FrameShown?.Invoke((float)Stopwatch.GetElapsedTime(shownAt).TotalSeconds);
        shownAt = Stopwatch.GetTimestamp();
    }

    /// <summary>A game that is closed while minimised stays paused, so that its absence counts from when it was last seen.</summary>
    private void Doze(CancellationToken stop)
    {
        Pause();
        using var alarm = stop.Register(Wake);
        while (IsOpen(stop))
        {
            if (!window.IsMinimised)
            {
                Resume();
                return;
            }

            SDL_WaitEvent(null);
        }
    }

    private void Pause()
    {
        audio.Suspend();
        game.Pause();
    }

    private void Resume()
    {
        clock.Skip();
        game.Resume();
        audio.Resume();
    }
}

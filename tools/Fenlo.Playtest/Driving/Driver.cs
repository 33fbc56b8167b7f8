using System.Runtime.CompilerServices;
using Fenlo.Game;
using Fenlo.Game.Scenes;
using Fenlo.Playtest.Devices;

namespace Fenlo.Playtest.Driving;

/// <summary>Runs the real game with no window, on a simulated clock, and plays it through the pointer alone.</summary>
public partial class Driver : IDisposable
{
    /// <summary>An endpoint that is silent for longer than this holds the game up no more.</summary>
    private const int MostPacedSteps = 10 * Stage.StepsPerSecond;

    /// <summary>A sixtieth of a second, rounded up so that the wall clock never lags the game.</summary>
    private static readonly TimeSpan StepTime = TimeSpan.FromTicks(166_667);

    private readonly DriverOptions options;
    private int runs;
    private int pacedSteps;

    public Driver(DriverOptions options)
    {
        this.options = options;
        Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("fenlo-").FullName;
        Clock = new(options.Start);
        Run = Launch();
    }

    public string Folder { get; }

    public SimulatedClock Clock { get; }

    public HeadlessDevices Devices { get; } = new();

    public FenloGame Run { get; private set; }

    public GameManager Game => Run.Session.Game;

    public SaveStore Saves => Run.Session.Saves;

    public MainScene Main => Run.Main ?? throw new PlayException("The game is still loading.");

    /// <summary>The bar is there to be used.</summary>
    public bool IsReady => Run.Main?.Shell.Pages.LayerIsShown == true;

    public virtual void Step()
    {
        KeepPaceWithNetwork();
        Clock.Move(StepTime);
        Run.Step();
    }

    public void Wait(double seconds)
    {
        for (var steps = (long)Math.Round(seconds * Stage.StepsPerSecond); steps > 0; steps--)
        {
            Step();
        }
    }

    /// <summary>Plays until something is so, for at most some seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = seconds * Stage.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
            {
                throw new PlayException($"Waited {seconds} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Plays through the loading until the bar is there and the village is back.</summary>
    public void WaitUntilReady()
    {
        const double Settling = 1.5;
        WaitUntil(() => IsReady);
        Wait(Settling);
    }

    /// <summary>Minimises the game, moves the clock and restores it.</summary>
    public void Away(TimeSpan time)
    {
        Run.Pause();
        Clock.Move(time);
        Run.Resume();
        Step();
    }

    /// <summary>Closes the game, moves the clock and starts it again at its loading scene.</summary>
    /// <param name="editSave">Changes the save while the game is closed.</param>
    public void Restart(TimeSpan after = default, Action<SaveStore>? editSave = null)
    {
        Quit();
        if (editSave is not null)
        {
            using var saves = SaveStore.Open(Folder, options.Log);
            editSave(saves);
            saves.Flush();
        }

        Clock.Move(after);
        Run = Launch();
    }

    /// <summary>Closes the game as a player would.</summary>
    public void Dispose()
    {
        Quit();
        if (options.DataFolder is null)
        {
            Directory.Delete(Folder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>The network does not follow the simulated clock, so the game runs in real time while a reply may be on its way.</summary>
    private void KeepPaceWithNetwork()
    {
        if (Run.Cloud.Requests.IsCompleted)
        {
            pacedSteps = 0;
        }
        else if (pacedSteps++ < MostPacedSteps)
        {
            Run.Cloud.Requests.Wait(StepTime);
        }
    }

    private FenloGame Launch()
    {
        var saves = SaveStore.Open(Folder, options.Log);
        var game = new FenloGame(new Session(saves, Devices.Start(Folder, options.Log), Clock, options.Log, options.Seed + 7919 * runs++)
        {
            SystemLanguage = options.SystemLanguage,
        });
        game.Stage.Resize(options.Size);
        game.Step();
        return game;
    }

    private void Quit()
    {
        Run.Close();
        Run.Dispose();
        Run.Session.Devices.Dispose();
        Saves.Dispose();
    }
}

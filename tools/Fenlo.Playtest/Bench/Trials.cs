using System.Diagnostics;
using Fenlo.Desktop.Rendering;
using Fenlo.Game.Accessories;
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Bench;

/// <summary>What the benchmark puts the game through.</summary>
internal static class Trials
{
    private const double SecondsPerHour = 3600;

    /// <summary>Long enough for the first wood to have reached every workshop.</summary>
    private const double SecondsToGetBusy = 300;

    private static readonly string[] PageButtons =
    [
        "OpenBuildPage", "Tab2Clicked", "Tab3Clicked", "Closeit", "OpenEnerjiUpgPage", "Closeit", "OpenKutuPage", "Closeit",
        "ShowQuests", "OpenCollections", "Closeit",
    ];

    public static TimedDriver FullVillage(DriverOptions options) => Start(options, saves =>
    {
        Villages.Full(saves);
        Dress(saves);
    });

    /// <summary>Places the building that opens the last ring, and gives the worst step in milliseconds.</summary>
    public static double OpenLastRing(DriverOptions options)
    {
        var placed = Enumerable.Range(0, Rings.Plots).Last(count => Rings.Wave(count) < Rings.Wave(Rings.Plots));
        using var play = Start(options with { DataFolder = null }, saves =>
        {
            Villages.TowardsFull(saves, placed);
            saves.Save(GameManager.MoneyKey, 1e30);
        });
        return play.WorstStepOf(() =>
        {
            play.Tap("OpenBuildPage");
            play.Tap("BuildSender");
            play.Tap("Buildit");
            play.WaitUntil(() => play.Game.AgacDalgaNumarasi == Rings.Wave(Rings.Plots));
            play.WaitUntilReady();
        });
    }

    /// <summary>Moves the wood centre and a carpenter, which sends nearly everybody a new way, and gives the worst step.</summary>
    public static double SwapPlots(TimedDriver play) => play.WorstStepOf(() =>
    {
        play.Tap("MoveNapiyor");
        foreach (var plot in new[] { Rings.WoodCentrePlot, 70, Rings.CarpenterPlot, 50 })
        {
            play.Plot(plot);
            play.Wait(1);
        }

        play.Tap("MoveNapiyor");
    });

    public static (double TimesRealTime, double BytesPerStep, double WorstStepMs) PlayAnHour(TimedDriver play)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var worstStepMs = play.WorstStepOf(() => play.Wait(SecondsPerHour));
        return (
            SecondsPerHour / Stopwatch.GetElapsedTime(start).TotalSeconds,
            (GC.GetAllocatedBytesForCurrentThread() - bytes) / (SecondsPerHour * Stage.StepsPerSecond),
            worstStepMs);
    }

    /// <summary>Draws the pages with the most pictures as they open, and gives the button after which a frame took longest.</summary>
    public static (double Ms, string Button) OpenPages(Driver play, Renderer renderer) => PageButtons.Max(button =>
    {
        play.Tap(button);
        return (DrawFrame(play, renderer), button);
    });

    /// <summary>Draws whole frames of the middle of the village through a day and its night, waiting for each.</summary>
    public static (double MedianMs, Workload Workload) DrawFrames(Driver play, Renderer renderer, float cameraSize)
    {
        const int Frames = 120;
        const double SecondsApart = 2;
        play.Main.Shell.Camera.Size = cameraSize;
        play.Main.Shell.Camera.LookAt(Vector3.Zero);
        var times = new double[Frames];
        Workload most = default;
        for (var frame = 0; frame < Frames; frame++)
        {
            play.Wait(SecondsApart);
            times[frame] = DrawFrame(play, renderer);
            most = new(Math.Max(most.DrawCalls, renderer.Workload.DrawCalls), Math.Max(most.Triangles, renderer.Workload.Triangles));
        }

        Array.Sort(times);
        return (times[Frames / 2], most);
    }

    private static double DrawFrame(Driver play, Renderer renderer)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawOffscreen(play.Run.Stage);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static TimedDriver Start(DriverOptions options, Action<SaveStore> village)
    {
        var play = new TimedDriver(options);
        play.Restart(editSave: village);
        play.WaitUntilReady();
        play.Wait(SecondsToGetBusy);
        return play;
    }

    /// <summary>Hands out every hat, one to a plot.</summary>
    private static void Dress(SaveStore saves)
    {
        foreach (var hat in new AksesuarlarinGame(saves).Sapkalar)
        {
            hat.LevelUp();
            saves.Save(AccessoryKind.Hat.WornKey.For(hat.Numarasi), hat.Numarasi);
        }
    }
}

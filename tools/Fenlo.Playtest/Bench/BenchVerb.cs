/*
 * Builds the benchmark command and prints its figures. Measure first times the opening of the last
 * ring, which has a driver of its own, and then the swapping of plots in a full village. That same
 * village is played on hour after hour, and each round prints a line to read and a line of JSON.
 * Later rounds thus show what changes with long play.
 */
using System.CommandLine;
using System.Text.Json;

namespace Fenlo.Playtest.Bench;

internal static class BenchVerb
{
    public static Command Create(CommonOptions common)
    {
        var hours = new Option<int>("--hours") { Description = "Measures again after every hour of play.", DefaultValueFactory = _ => 1 };
        // Refusing 0 and below here means that the loop in Measure runs at least once, so there is
        // always a line of JSON.
        hours.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--hours must be 1 or more.");
            }
        });
        var command = new Command("bench", "Measures a full village, and prints the figures last as a line of JSON.") { hours };
        command.SetAction(result => Measure(common.Read(result), result.GetValue(hours)));
        return command;
    }

    private static void Measure(DriverOptions options, int hours)
    {
        // The village is left in the data folder, to be opened in the window, but never in place of somebody's game.
        if (options.DataFolder is { } folder && File.Exists(Path.Combine(folder, SaveStore.FileName)))
        {
            // Only a save file counts: a folder without one is still used. The options are copied,
            // not changed.
            options = options with { DataFolder = null };
        }

        // The first time round is the warm-up.
        Trials.OpenLastRing(options);
        var ringMs = Trials.OpenLastRing(options);

        using var play = Trials.FullVillage(options);
        using var photographer = new Photographer();
        // This first round is a warm-up too, and its result is dropped.
        Trials.SwapPlots(play);
        var swapMs = Trials.SwapPlots(play);
        Console.WriteLine($"Worst step: {swapMs:F2} ms in swaps, {ringMs:F2} ms as a ring opens");

        for (var hour = 1; hour <= hours; hour++)
        {
            var steady = Trials.PlayAnHour(play);
            // Drawing also moves the game on: 120 frames 2 seconds apart are 240 seconds of play
            // for each camera size, on top of the hour.
            var far = Trials.DrawFrames(play, photographer.Renderer, CameraHandler.FarthestSize);
            var near = Trials.DrawFrames(play, photographer.Renderer, CameraHandler.UsualSize);
            var page = Trials.OpenPages(play, photographer.Renderer);
            Console.WriteLine($"Hour {hour}: worst steady step {steady.WorstStepMs:F2} ms, slowest page {page.Ms:F0} ms ({page.Button})");
            // The worst step is the greatest of three: 4 ms steady, 9 in swaps and 6 for the ring
            // give 9. The last two are measured once, so no hour's figure falls below them. The
            // shift by 20 turns bytes into units of 1,048,576.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                timesRealTime = Math.Round(steady.TimesRealTime),
                bytesPerStep = Math.Round(steady.BytesPerStep, 1),
                worstStepMs = Math.Round(Math.Max(steady.WorstStepMs, Math.Max(swapMs, ringMs)), 2),
                frameMs = Math.Round(near.MedianMs, 1),
                frameMsZoomedOut = Math.Round(far.MedianMs, 1),
                drawCalls = far.Workload.DrawCalls,
                triangles = far.Workload.Triangles,
                residentMb = Environment.WorkingSet >> 20,
            }));
        }
    }
}

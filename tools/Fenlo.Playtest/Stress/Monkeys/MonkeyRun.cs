/*
 * Runs a Monkey against a Driver of its own and turns any failure into a StressException that
 * tells how to find it again. Play makes the inputs one by one; after each, PlayOne checks the
 * invariants and the log, and at random also draws a frame, finds the way back or inspects the
 * game. Monkey and run share one Random, so an extra draw anywhere changes all that follows for a
 * seed.
 */
using System.Text.Json;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Lets a monkey loose on a game and watches over it.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int InputsRemembered = 25;
    /// <summary>
    /// Averages, not intervals: each input rolls for them anew, so two drawings may come in a row.
    /// </summary>
    private const int InputsPerDrawing = 10, InputsPerWayBack = 250, InputsPerInspection = 3000;

    private static readonly string[] Links =
        ["support", "website", "instagram", "youtube", "advertiserPrivacy", "mediationPrivacy", "adNetworkPrivacy", "privacyPolicy"];

    private readonly int seed;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly StrictLog log = new();
    private readonly Sketcher sketcher = new();
    private readonly Queue<string> lastInputs = [];
    private int inputsMade;

    public MonkeyRun(DriverOptions options, StartingVillage village = StartingVillage.New)
    {
        random = new(seed = options.Seed);
        Driver = new(options with { Log = log });
        monkey = new(Driver, random, Coverage);
        if (village != StartingVillage.New)
        {
            // Needs Driver.Folder, so the driver must exist already, and comes before the restart
            // so that the settings lie in the folder by then.
            OfferLinks();
            Driver.Restart(editSave: village == StartingVillage.Middle ? Villages.Middle : Villages.Full);
        }
    }

    public Driver Driver { get; }

    public Coverage Coverage { get; } = new();

    /// <summary>The game may log errors without that being a fault, as it does of a damaged save.</summary>
    public bool AllowsErrors { get; init; }

    /// <summary>A frame is drawn now and then.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>Makes some inputs, and ends on the map.</summary>
    /// <exception cref="StressException">Anything at all went wrong.</exception>
    public void Play(int inputs)
    {
        try
        {
            for (var i = 0; i < inputs; i++)
            {
                PlayOne();
            }

            Inspect();
        }
        catch (Exception error)
        {
            // An input is counted and remembered only once Act has returned. If the 41st throws
            // inside Act, this says "after input 40" and the list ends before the culprit.
            throw new StressException($"Seed {seed}, after input {inputsMade}: {error.Message}\n{string.Join('\n', lastInputs)}\n", error);
        }
    }

    public void Dispose()
    {
        sketcher.Dispose();
        Driver.Dispose();
    }

    /// <summary>A button with no address to open is disabled.</summary>
    private void OfferLinks()
    {
        var path = Path.Combine(Driver.Folder, SettingsFile.FileName);
        // A settings file that is already in the folder is kept as it is.
        if (!File.Exists(path))
        {
            var settings = Links.ToDictionary(link => $"{link}Url", link => $"https://example.com/{link}");
            File.WriteAllText(path, JsonSerializer.Serialize(settings));
        }
    }

    private void PlayOne()
    {
        // Must come before the input, so that the buttons of a new scene are being counted when it
        // is pressed.
        Coverage.Look(Driver.Run.Stage.Current);
        Remember(monkey.Act());
        inputsMade++;
        Invariants.Check(Driver);
        StressException.ThrowUnless(AllowsErrors || log.FirstError is null, $"The game logged an error: {log.FirstError}");
        // The roll comes before Draws, so that a seed gives the same inputs with drawing on or
        // off.
        if (random.OneIn(InputsPerDrawing) && Draws)
        {
            sketcher.Draw(Driver.Run.Stage);
            Invariants.CheckLabels(Driver);
        }

        if (random.OneIn(InputsPerWayBack))
        {
            FindWayBack();
        }

        if (random.OneIn(InputsPerInspection))
        {
            Inspect();
        }
    }

    private void Inspect()
    {
        // The prospects are checked from the map, so the way back comes first.
        FindWayBack();
        Prospects.Check(Driver);
    }

    private void FindWayBack()
    {
        Remember("find the way back");
        WayBack.Find(Driver, random);
    }

    private void Remember(string input)
    {
        lastInputs.Enqueue(input);
        // The 26th entry pushes out the oldest. Ways back take up places here too.
        if (lastInputs.Count > InputsRemembered)
        {
            lastInputs.Dequeue();
        }
    }
}

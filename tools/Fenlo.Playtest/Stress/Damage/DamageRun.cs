/*
 * Checks that the game copes with damaged saves and does not lose what it could not read. The
 * constructor plays two good saves into being, and Play damages one of them for each case. PlayOne
 * lets the game open the result, then searches the files left in the folder for the damaged data.
 * A case that fails or hangs ends the run with its seed and number.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Fenlo.Playtest.Stress.Monkeys;
using static Fenlo.Playtest.Stress.StressException;

namespace Fenlo.Playtest.Stress.Damage;

/// <summary>Starts the game on one damaged save after another, and has a monkey play each.</summary>
public sealed class DamageRun(int seed, int inputsToEnrich = 4000)
{
    private const int InputsPerCase = 120;

    /// <summary>A case takes less than a second; one that takes this long will never end.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Made once and shared by the cases, so creating a DamageRun already plays the game twice.
    /// </summary>
    private readonly byte[][] goodSaves =
        [RichSave(seed, StartingVillage.Middle, inputsToEnrich), RichSave(seed, StartingVillage.Full, inputsToEnrich)];

    /// <returns>How many of the saves opened in which way.</returns>
    public string Play(int first, int count)
    {
        var outcomes = new List<string>();
        foreach (var number in Enumerable.Range(first, count))
        {
            // Each case has its own generator, so Play(number, 1) repeats it alone: seed 2 and
            // case 5 give 200011. The draws after this one must keep their order, or the same
            // number leads to another case.
            var random = new Random(unchecked(seed * 100_003 + number));
            var good = random.Pick(goodSaves);
            var damaged = new DamagedSave(good, random);
            try
            {
                // The case runs on another thread so that the wait can give up on it. The timeout
                // does not stop the game, but the exception ends the run.
                var playing = Task.Factory.StartNew(() => PlayOne(good, damaged, random), TaskCreationOptions.LongRunning);
                outcomes.Add(playing.WaitAsync(Hang).GetAwaiter().GetResult());
            }
            catch (Exception error)
            {
                throw new StressException($"Seed {seed}, case {number}: {damaged}\n", error);
            }
        }

        // Sorting first keeps the summary in a fixed order, such as "Loaded 7, Refused 2".
        var kinds = outcomes.Order(StringComparer.Ordinal).CountBy(outcome => outcome);
        return string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value}"));
    }

    private static byte[] RichSave(int seed, StartingVillage village, int inputs)
    {
        using var run = new MonkeyRun(new() { Seed = seed }, village);
        run.Play(inputs);
        return run.Driver.Saves.ReadAllBytes();
    }

    private static string PlayOne(byte[] good, DamagedSave damaged, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("fenlo-").FullName;
        var path = Path.Combine(folder, SaveStore.FileName);
        File.WriteAllBytes(path, damaged.Bytes);
        // About half of the cases also have an intact backup to fall back on.
        if (random.OneIn(2))
        {
            File.WriteAllBytes(path + ".bak", good);
        }

        var opening = Open(new() { DataFolder = folder, Seed = random.Next() });
        // Open has disposed the game by now, so these are the files it leaves behind.
        var files = Directory.GetFiles(folder).Select(File.ReadAllBytes).ToList();
        // Unless the save was loaded, some file must still hold its exact bytes; that includes a
        // refused start.
        ThrowUnless(opening == SaveOpening.Loaded || files.Any(file => file.SequenceEqual(damaged.Bytes)), "The damaged file is gone.");
        var saves = files.Select(Entries).ToList();
        foreach (var (key, entry) in damaged.Unreadable)
        {
            // An unreadable entry may be in any of the files, but its value must be unchanged.
            var kept = saves.Any(save => save.ContainsKey(key) && JsonNode.DeepEquals(save[key], entry));
            ThrowUnless(kept, $"The damaged \"{key}\" is gone.");
        }

        // Reached only if the checks pass, so the folder of a failed case stays for a closer look.
        Directory.Delete(folder, recursive: true);
        return opening?.ToString() ?? "Refused";
    }

    /// <returns>Null if the game would not start, as on a save that seems to be of a newer version.</returns>
    private static SaveOpening? Open(DriverOptions options)
    {
        try
        {
            using var run = new MonkeyRun(options) { AllowsErrors = true };
            var opening = run.Driver.Saves.Opening;
            run.Driver.WaitUntilReady();
            run.Play(InputsPerCase);
            return opening;
        }
        catch (StartRefusedException)
        {
            return null;
        }
    }

    /// <summary>
    /// A file that is not JSON, or has no object under "values", counts as having no entries, so
    /// one such file does not stop the search through the others.
    /// </summary>
    private static JsonObject Entries(byte[] file)
    {
        try
        {
            return JsonNode.Parse(file)?["values"] as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

using System.Diagnostics;
using System.Text.Json;
using static Fenlo.Playtest.Stress.StressException;

namespace Fenlo.Playtest.Stress.Kills;

/// <summary>
/// Kills a shopper again and again. Each commit that it reported must hold whole purchases only, and the file that it leaves must be
/// exactly one of those commits.
/// </summary>
public sealed class KillRun(int seed)
{
    /// <summary>After so many the village is bought up, and a new one is begun.</summary>
    private const int KillsPerVillage = 4;

    private const int MostCommitsBeforeKill = 200, MostMillisecondsMore = 30;

    private static readonly TimeSpan LongestAmbush = TimeSpan.FromMilliseconds(200);

    private readonly Random random = new(seed);
    private KillTally tally = new(0, 0, 0, 0, 0, 0, 0);
    private DateTime launchedAt;

    public KillTally Play(int kills)
    {
        while (tally.Kills < kills)
        {
            var folder = Directory.CreateTempSubdirectory("fenlo-").FullName;
            var options = new DriverOptions { DataFolder = folder };
            using (var founder = new Driver(options))
            {
                founder.Restart(editSave: Shopper.Endow);
            }

            try
            {
                do
                {
                    KillOnce(options);
                }
                while (tally.Kills < kills && tally.Kills % KillsPerVillage != 0);

                using var survivor = new Driver(options);
                survivor.WaitUntilReady();
            }
            catch (StressException error)
            {
                throw new StressException($"Seed {seed}, kill {tally.Kills + 1}, in {folder}: {error.Message}");
            }

            Directory.Delete(folder, recursive: true);
        }

        return tally;
    }

    private static Holdings Read(DriverOptions options)
    {
        using var saves = SaveStore.Open(options.DataFolder!, options.Log);
        ThrowUnless(saves.Opening == SaveOpening.Loaded, $"The save did not load: {saves.Opening}.");
        return Holdings.Saved(saves);
    }

    /// <summary>The temporary file of an earlier kill is left for the game to deal with, and does not count.</summary>
    private bool IsInMidWrite(string folder) => File.GetLastWriteTimeUtc(Path.Combine(folder, SaveStore.FileName + ".tmp")) > launchedAt;

    private void KillOnce(DriverOptions options)
    {
        var before = Read(options);
        List<Holdings> commits = [before, .. RunAndKill(options.DataFolder!)];
        var inMidWrite = IsInMidWrite(options.DataFolder!);
        foreach (var (earlier, later) in commits.Zip(commits.Skip(1)))
        {
            later.CheckAgainst(earlier);
        }

        var after = Read(options);
        ThrowUnless(commits.Contains(after), $"The file holds what the player never had: {after}");
        tally = new(
            tally.Kills + 1,
            tally.InMidWrite + (inMidWrite ? 1 : 0),
            tally.CommitsChecked + commits.Count - 1,
            tally.Buildings + after.Buildings - before.Buildings,
            tally.Levels + after.Levels - before.Levels,
            tally.Boosts + after.BoostLevels - before.BoostLevels,
            tally.Prizes + after.Prizes - before.Prizes);
    }

    private IEnumerable<Holdings> RunAndKill(string folder)
    {
        string[] arguments = [Shopper.Verb, "--data-dir", folder, "--seed", $"{random.Next()}"];
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Shopper).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        launchedAt = DateTime.UtcNow;
        using var shopper = Process.Start(start)!;
        var errors = shopper.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        for (var wanted = random.Next(1, MostCommitsBeforeKill); lines.Count < wanted;)
        {
            lines.Add(shopper.StandardOutput.ReadLine() ?? throw new StressException($"The game ended by itself. {errors.Result}"));
        }

        // A write is too short to be hit by chance, so every other kill lies in wait for one.
        var rest = shopper.StandardOutput.ReadToEndAsync();
        Thread.Sleep(random.Next(MostMillisecondsMore));
        for (var waited = Stopwatch.StartNew(); tally.Kills % 2 == 1 && !IsInMidWrite(folder) && waited.Elapsed < LongestAmbush;)
        {
            Thread.Yield();
        }

        shopper.Kill();
        shopper.WaitForExit();

        // The kill may have cut the last line short.
        lines.AddRange(rest.Result.Split('\n').SkipLast(1));
        return lines.Select(line => JsonSerializer.Deserialize<Holdings>(line)!);
    }
}

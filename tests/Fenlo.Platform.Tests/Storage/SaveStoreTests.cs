/*
 * Checks the values SaveStore keeps: their text in the file, the ranges they are loaded in, and
 * when changes reach the disk. Static keys of each kind are shared by the tests, and LoadAll reads
 * all of them but Plot, which serves as an unharmed neighbour. Save only changes the store, Commit
 * hands the pending changes on to be written, and Flush has them in the file when it returns.
 * Actions given to Join run first, so that they can save their own state along. Some tests use a
 * store in memory, others a real folder that is closed and opened again.
 */
using System.Globalization;
using System.Text;
using Fenlo.Platform.Storage;
using Fenlo.Testing;

namespace Fenlo.Platform.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private static readonly SaveKey<double> Money = SaveKey.Amount("Money", 120);
    private static readonly SaveKey<int> Level = SaveKey.Int("Level", 1, min: 1, max: 9);
    private static readonly SaveKey<int[]> Wood = SaveKey.Ints("Wood", [5, 0]);
    private static readonly SaveKey<float> Boost = SaveKey.Float("Boost");
    private static readonly SaveKey<DateTime> Seen = SaveKey.Instant("Seen");
    private static readonly SaveKey<Vector3> Place = SaveKey.Vector("Place");
    private static readonly SaveKey<long> Played = SaveKey.Counter("Played", 1);
    private static readonly SaveKey<bool> Muted = SaveKey.Bool("Muted");
    private static readonly SaveKey<string> Plot = SaveKey.Text("Plot");

    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    private string SavePath => folder[SaveStore.FileName];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("th-TH", "en-US")]
    public void The_file_is_the_same_in_every_culture(string writing, string reading)
    {
        var seen = new DateTime(2027, 1, 2, 13, 0, 0, DateTimeKind.Utc);
        // Turkish and German write a decimal comma, and the Thai calendar turns 2027 into 2570, so
        // any formatting or parsing by the current culture would show up here.
        CultureInfo.CurrentCulture = new CultureInfo(writing);
        using (var store = Open())
        {
            store.Save(Money, 1234.5678901234567);
            store.Save(Level, 3);
            store.Save(Wood, [7, 2]);
            store.Save(Boost, 0.1f);
            store.Save(Seen, seen);
            store.Save(Place, new Vector3(-20, 0, 34.64f));
            store.Save(Played, 5_000_000_000);
            store.Save(Muted, true);
            store.Save(Plot.For(12), "Mill");
            store.Flush();
        }

        // The names come out sorted, not in the order of saving. Amounts, counters and instants
        // are written as text, and Plot.For(12) adds its number to the name. The line breaks are
        // only for reading and are removed before comparing.
        var expected = """
            {"version":1,"values":{"Boost":{"float":0.1},"Level":{"int":3},"Money":{"text":"1234.5678901234567"},"Muted":{"bool":true},
            "Place":{"vector":[-20,0,34.64]},"Played":{"text":"5000000000"},"Plot12":{"text":"Mill"},
            "Seen":{"text":"2027-01-02T13:00:00Z"},"Wood":{"ints":[7,2]}}}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(SavePath));

        CultureInfo.CurrentCulture = new CultureInfo(reading);
        using var again = Open();
        Assert.Equal([1234.5678901234567, 3, new[] { 7, 2 }, 0.1f, seen, new Vector3(-20, 0, 34.64f), 5_000_000_000, true], LoadAll(again));
        Assert.Equal("Mill", again.Load(Plot.For("12")));
        Assert.Equal(DateTimeKind.Utc, again.Load(Seen).Kind);
    }

    [Theory]
    [InlineData("Money", """{"text":"NaN"}""")]
    [InlineData("Money", """{"text":"1e999"}""")]
    [InlineData("Money", """{"text":"-5"}""")]
    [InlineData("Money", """{"text":"12,5"}""")]
    [InlineData("Money", """{"int":5}""")]
    [InlineData("Level", """{"int":99}""")]
    [InlineData("Level", """{"int":4294967298}""")]
    [InlineData("Level", """{"int":"2"}""")]
    [InlineData("Level", "null")]
    [InlineData("Wood", """{"ints":[1]}""")]
    [InlineData("Wood", """{"ints":[1,-1]}""")]
    [InlineData("Boost", """{"float":1e60}""")]
    [InlineData("Seen", """{"text":"9999-12-31T23:59:59Z"}""")]
    [InlineData("Seen", """{"text":"yesterday"}""")]
    [InlineData("Place", """{"vector":[1,2]}""")]
    [InlineData("Played", """{"text":"9223372036854775807"}""")]
    [InlineData("Muted", """{"bool":1}""")]
    public void A_bad_value_gives_the_default_and_is_logged_once(string name, string entry)
    {
        // Each entry is valid JSON, so only the one value is bad. For example, 4294967298 is 2^32
        // + 2 and would pass as level 2 if it were cut to 32 bits.
        File.WriteAllText(SavePath, $$$"""{"version":1,"values":{"Plot":{"text":"Mill"},"{{{name}}}":{{{entry}}} }}""");
        using var store = Open();
        using var empty = SaveStore.InMemory(log);

        // Loaded here and once more below, so that a second problem in the log would show a
        // repeated warning.
        LoadAll(store);

        Assert.Equal(LoadAll(empty), LoadAll(store));
        Assert.Equal("Mill", store.Load(Plot));
        // Has goes by the name alone, so a Bool key finds an entry of any kind, and the bad entry
        // is still there after loading.
        Assert.True(store.Has(SaveKey.Bool(name)));
        Assert.Contains(name, Assert.Single(log.Problems));
    }

    [Theory]
    [InlineData("Money", """{"text":"0"}""")]
    [InlineData("Money", """{"text":"1e300"}""")]
    [InlineData("Level", """{"int":1}""")]
    [InlineData("Level", """{"int":9}""")]
    [InlineData("Wood", """{"ints":[0,0]}""")]
    [InlineData("Boost", """{"float":0}""")]
    [InlineData("Seen", """{"text":"1970-01-01T00:00:00Z"}""")]
    [InlineData("Seen", """{"text":"2200-12-31T23:59:59Z"}""")]
    [InlineData("Played", """{"text":"0"}""")]
    [InlineData("Played", """{"text":"4611686018427387903"}""")]
    [InlineData("Muted", """{"bool":false}""")]
    public void A_value_at_the_edge_of_its_range_is_loaded_as_it_was(string name, string entry)
    {
        File.WriteAllText(SavePath, $$$"""{"version":1,"values":{"{{{name}}}":{{{entry}}} }}""");
        using var store = Open();
        LoadAll(store);
        // Gives the flush a change to write; the tested entry must then come out again character
        // for character. The counter's upper edge is 2^62 - 1.
        store.Save(Plot, "Mill");
        store.Flush();

        Assert.Empty(log.Problems);
        Assert.Contains($"\"{name}\":{entry}", File.ReadAllText(SavePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_value_that_could_not_be_loaded_again_leaves_the_last_good_one()
    {
        using var store = SaveStore.InMemory(log);
        store.Save(Money, 500);
        // The value is refused when saved, not when loaded, so 500 stays and the problem is logged
        // at once.
        store.Save(Money, double.NaN);

        Assert.Equal(500, store.Load(Money));
        Assert.Single(log.Problems);
    }

    [Fact]
    public void Arrays_are_not_shared_with_their_callers()
    {
        using var store = SaveStore.InMemory(log);
        // Follows one array through each way in and out: the 6 is saved, while the 7 written after
        // saving and the 8 written into a loaded array must not reach the store. The default must
        // still be [5, 0], so it is copied too.
        var stock = store.Load(Wood);
        stock[0] = 6;
        store.Save(Wood, stock);
        stock[0] = 7;
        store.Load(Wood)[0] = 8;

        Assert.Equal([6, 0], store.Load(Wood));
        Assert.Equal([5, 0], Wood.Default);
    }

    [Fact]
    public void A_commit_takes_what_is_pending_along_and_half_a_step_never_reaches_the_disk()
    {
        var money = 100.0;
        using (var store = Open())
        {
            // Declared after the store and so disposed before it; the action has left by the time
            // the store closes.
            using var membership = store.Join(() => store.Save(Money, money));
            store.Save(Level, 2);
            money -= 30;
            // Runs the joined action, so Level 2 and the money of 70 go out together. Level 3 is
            // saved after it and never committed, and closing the store must not write it.
            store.Commit();
            store.Save(Level, 3);
            // Commit does not wait for the disk, so the test has to.
            Eventually.True(() => File.Exists(SavePath));
        }

        using var again = Open();
        Assert.Equal((2, 70), (again.Load(Level), again.Load(Money)));
    }

    [Fact]
    public void Joined_actions_run_only_for_a_change_or_a_flush_and_not_after_they_leave()
    {
        File.WriteAllText(SavePath, """{"version":1,"values":{"Money":{"text":"5.0"},"Wood":{"ints":[1,2]}}}""");
        using var store = Open();
        var runs = 0;
        var membership = store.Join(() => runs++);

        // Equal values are no change, even if the text differs, as "5.0" does from 5; arrays are
        // compared by their elements. Commit then has nothing to do and skips the action, whereas
        // Flush runs it regardless.
        store.Save(Money, 5);
        store.Save(Wood, [1, 2]);
        store.Commit();
        Assert.Equal(0, runs);

        store.Flush();
        membership.Dispose();
        store.Flush();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Saving_and_committing_numbers_allocates_nothing()
    {
        using var store = Open();
        long AllocatedBy(int steps)
        {
            // Counts this thread only, so work done on another thread is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < steps; step++)
            {
                store.Save(Money, step);
                store.Save(Seen, DateTime.UnixEpoch.AddSeconds(step));
                store.Commit();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first short run takes the one-time allocations out of the measurement. The
        // whole-number division below forgives less than 10,000 bytes in all, but not one byte per
        // step.
        AllocatedBy(steps: 2);
        Assert.Equal(0, AllocatedBy(steps: 10_000) / 10_000);
    }

    [Fact]
    public void After_a_replacement_the_old_game_can_write_nothing()
    {
        using var other = SaveStore.InMemory(log);
        other.Save(Money, 9000);
        var download = other.ReadAllBytes();
        using var store = Open();
        using (store.Join(() => store.Save(Money, 55)))
        {
            // The old game is written first and kept as ".replaced-1". Its 55 comes only from the
            // joined action, so finding it there proves that the action ran. Later saves and
            // flushes must leave the download untouched.
            Assert.True(store.TryReplace(download));
            store.Save(Level, 4);
            store.Flush();
        }

        Assert.Equal(download, File.ReadAllBytes(SavePath));
        Assert.Contains("\"55\"", File.ReadAllText(SavePath + ".replaced-1"));

        // Reading the file again makes the store writable once more. Level is back at its default
        // of 1, so the 4 saved after the replacement is gone.
        store.Reopen();
        Assert.Equal((9000, 1), (store.Load(Money), store.Load(Level)));
        store.Save(Muted, true);
        store.Flush();
        Assert.Equal("""{"version":1,"values":{"Money":{"text":"9000"},"Muted":{"bool":true}}}""", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"version":1,"values":{"Money":{"text":"1""")]
    [InlineData("""{"version":1,"values":{}}""")]
    [InlineData("""{"version":2,"values":{"Money":{"text":"1"}}}""")]
    public void Only_a_whole_save_replaces_the_game(string download)
    {
        // Besides a foreign page and a cut file, a save without values and one of a newer version
        // are refused; the running game must then go on saving as before.
        using var store = Open();
        Assert.False(store.TryReplace(Encoding.UTF8.GetBytes(download)));

        store.Save(Money, 55);
        store.Flush();
        Assert.Contains("\"55\"", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The order must match the list of expected values in the culture test. Assert.Equal compares
    /// the nested arrays by their elements.
    /// </summary>
    private static object[] LoadAll(SaveStore store) =>
    [
        store.Load(Money), store.Load(Level), store.Load(Wood), store.Load(Boost),
        store.Load(Seen), store.Load(Place), store.Load(Played), store.Load(Muted),
    ];

    private SaveStore Open() => SaveStore.Open(folder.Path, log);
}

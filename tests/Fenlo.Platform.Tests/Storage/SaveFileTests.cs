/*
 * Checks how SaveStore opens, writes and protects its files in a real folder. A test lays down a
 * save, a backup or both, opens the store, and then compares the opening it reports and the files
 * left behind. Damaged files are expected under names with ".damaged-" in them, which SetAside
 * reads back. Each test case has its own folder and log, and a store must be closed before the
 * same folder can be opened again.
 */
using System.Text;
using Fenlo.Platform.Storage;
using Fenlo.Testing;

namespace Fenlo.Platform.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The text is exactly what the store writes for Crystal 7, and it has a single 7, so tests get
    /// other saves by replacing that digit.
    /// </summary>
    private const string Good = """{"version":1,"values":{"Crystal":{"int":7}}}""";
    private const string Cut = """{"version":1,"values":{"Crys""";
    private const string Newer = """{"version":2,"worlds":[]}""";

    private static readonly SaveKey<int> Crystal = SaveKey.Int("Crystal");

    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    private string SavePath => folder[SaveStore.FileName];

    private string BackupPath => SavePath + ".bak";

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(null, null, SaveOpening.Fresh, 0)]
    [InlineData("\uFEFF" + Good, Cut, SaveOpening.Loaded, 7)]
    [InlineData(null, Good, SaveOpening.RestoredFromBackup, 7)]
    [InlineData(Cut, Good, SaveOpening.RestoredFromBackup, 7)]
    [InlineData("", Good, SaveOpening.RestoredFromBackup, 7)]
    [InlineData("[1,2]", Good, SaveOpening.RestoredFromBackup, 7)]
    [InlineData("""{"version":"1","values":{}}""", Good, SaveOpening.RestoredFromBackup, 7)]
    [InlineData("""{"version":1}""", null, SaveOpening.DamagedWithNoBackup, 0)]
    [InlineData(Cut, "\0\0\0", SaveOpening.DamagedWithNoBackup, 0)]
    public void The_newest_good_file_is_loaded_and_what_was_damaged_is_kept(string? save, string? backup, SaveOpening opening, int crystal)
    {
        // The rows cover a missing file, a byte order mark, a file cut short, an empty file, and
        // valid JSON of the wrong shape, such as a version given as text.
        Lay(save, backup);
        using var store = Open();
        Assert.Equal((opening, crystal), (store.Opening, store.Load(Crystal)));

        // Each write moves the previous save to the backup, so after 8 and 9 the backup holds 8.
        // By then both files laid down are written over, and damaged text survives only if it was
        // set aside.
        SaveAndFlush(store, 8);
        SaveAndFlush(store, 9);

        // An empty file counts as damaged, but a missing or good one does not. Both sides are
        // sorted because a folder listing promises no order.
        string?[] damaged = opening == SaveOpening.Loaded ? [] : [save, backup];
        Assert.Equal(damaged.Where(text => text is not (null or Good)).Order(), SetAside().Select(Encoding.UTF8.GetString).Order());
        Assert.Equal(Good.Replace('7', '8'), File.ReadAllText(BackupPath));
    }

    [Fact]
    public void On_a_new_computer_the_data_folder_is_made_with_the_first_save()
    {
        // Neither of the two nested folders exists yet, so opening must cope with a missing path
        // and the save must find it made.
        var newFolder = Path.Combine(folder.Path, "share", "Fenlo");
        using (var store = SaveStore.Open(newFolder, log))
        {
            SaveAndFlush(store, 7);
        }

        Assert.Equal(Good, File.ReadAllText(Path.Combine(newFolder, SaveStore.FileName)));
    }

    [Fact]
    public void A_restored_backup_becomes_the_save_even_if_nothing_is_played()
    {
        Lay(Cut, Good);
        // Closing without a save must still leave the restored text in both places, or the next
        // start would meet the damaged file again.
        Open().Dispose();

        Assert.Equal([Good, Good], [File.ReadAllText(SavePath), File.ReadAllText(BackupPath)]);
    }

    [Fact]
    public void A_file_is_kept_before_an_unreadable_value_in_it_is_written_over()
    {
        // The JSON stays valid and only the value has the wrong type, so the file as a whole can
        // still be opened.
        var original = Good.Replace("7", "\"seven thousand\"");
        Lay(original, null);
        using var store = Open();
        SaveAndFlush(store, 1);
        // The first write would leave the original as the backup and the second would replace it
        // there, so two are needed to show that a separate copy was kept, and only one.
        SaveAndFlush(store, 2);

        Assert.Equal(original, Encoding.UTF8.GetString(Assert.Single(SetAside())));
    }

    [Theory]
    [InlineData(Newer, Good)]
    [InlineData(Cut, Newer)]
    public void A_newer_version_is_refused_untouched(string save, string backup)
    {
        // In the second row the save is damaged and the backup is newer: falling back to it must
        // end in refusal too, before anything is moved or set aside.
        Lay(save, backup);

        Assert.Contains("newer version", Assert.Throws<StartRefusedException>(Open).Message);
        Assert.Equal([save, backup], [File.ReadAllText(SavePath), File.ReadAllText(BackupPath)]);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_closes()
    {
        using (Open())
        {
            Assert.Contains("already running", Assert.Throws<StartRefusedException>(Open).Message);
        }

        // Opens only if disposing the first store released its hold on the folder.
        Open().Dispose();
    }

    // A folder in a file's place stops even the superuser, whom permissions would not.
    [Theory]
    [InlineData(SaveStore.FileName + ".tmp")]
    [InlineData("Fenlo.lock")]
    public void On_a_failing_disk_the_old_file_stays_whole_and_the_write_is_tried_again(string blocked)
    {
        Lay(Good, null);
        Directory.CreateDirectory(folder[blocked]);
        // A folder in place of the lock file must not stop the opening, unlike a lock held by
        // another store.
        using var store = Open();
        SaveAndFlush(store, 8);
        SaveAndFlush(store, 9);

        Assert.True(store.WriteFailed);
        Assert.False(store.TryReplace(Encoding.UTF8.GetBytes(Good)));
        Assert.Equal(Good, File.ReadAllText(SavePath));
        // Several writes have failed by now, yet the problem is logged once.
        Assert.Single(log.Problems, problem => problem.Contains("could not be saved"));

        Directory.Delete(folder[blocked]);
        // Nothing is saved or flushed after the obstacle goes, so the store has to try again by
        // itself, and it must write the latest value, 9, not 8.
        Eventually.True(() => !store.WriteFailed);
        Assert.Equal(Good.Replace('7', '9'), File.ReadAllText(SavePath));
    }

    [Fact]
    public void Two_thousand_mutated_files_all_open_and_none_is_lost()
    {
        var whole = Encoding.UTF8.GetBytes("""
            {"version":1,"values":{"Para":{"text":"120.5"},"Crystal":{"int":10},"Muted":{"bool":false},"Boost":{"float":1.5},
            "Wood":{"ints":[5,0,0]},"Place":{"vector":[-20,0,34.64]},"Seen":{"text":"2027-01-01T12:00:00Z"},"Plot":{"text":"Değirmen"}}}
            """);
        // The fixed seed makes a failing round come up again on the next run.
        var random = new Random(1);
        var openings = new HashSet<SaveOpening>();
        for (var round = 0; round < 2000; round++)
        {
            var mutated = Mutate(whole, random);
            // Also clears what the previous round set aside; otherwise Assert.Single below would
            // find more than one file.
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            File.WriteAllBytes(SavePath, mutated);
            try
            {
                using var store = Open();
                openings.Add(store.Opening);
                AssertUsable(store);
            }
            catch (StartRefusedException refusal)
            {
                // A mutation can turn the version into a higher number, so this refusal is a valid
                // outcome, and the file must then still be in its place.
                Assert.Contains("newer version", refusal.Message);
            }

            Assert.Equal(mutated, File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : Assert.Single(SetAside()));
        }

        // Fresh cannot occur because a file is there each round, even if empty, and
        // RestoredFromBackup cannot because no backup is laid.
        Assert.Equal([SaveOpening.Loaded, SaveOpening.DamagedWithNoBackup], openings.Order());
    }

    /// <summary>
    /// Cuts the file off, changes one byte, removes 1 to 29 bytes or inserts a piece. It works on
    /// bytes, so it can also split a letter of two bytes. The end is capped: at 95 of 100 bytes a
    /// draw of 20 gives 100.
    /// </summary>
    private static byte[] Mutate(byte[] whole, Random random)
    {
        string[] pieces = ["-", "e99", "e999", "99999999999", "null", "\"", "\\ud800", "\\u0000", "[]", "{}", ",", "NaN", "."];
        var at = random.Next(whole.Length);
        var end = Math.Min(whole.Length, at + random.Next(1, 30));
        return random.Next(4) switch
        {
            0 => whole[..at],
            1 => [.. whole[..at], (byte)random.Next(256), .. whole[(at + 1)..]],
            2 => [.. whole[..at], .. whole[end..]],
            _ => [.. whole[..at], .. Encoding.UTF8.GetBytes(pieces[random.Next(pieces.Length)]), .. whole[at..]],
        };
    }

    private static void SaveAndFlush(SaveStore store, int crystal)
    {
        store.Save(Crystal, crystal);
        store.Flush();
    }

    private void AssertUsable(SaveStore store)
    {
        Assert.InRange(store.Load(SaveKey.Amount("Para")), 0, double.MaxValue);
        Assert.InRange(store.Load(Crystal), 0, int.MaxValue);
        Assert.InRange(store.Load(SaveKey.Float("Boost")), 0, float.MaxValue);
        Assert.InRange(store.Load(SaveKey.Instant("Seen")).Year, 1970, 2200);
        Assert.Equal(3, store.Load(SaveKey.Ints("Wood", [0, 0, 0])).Count(count => count >= 0));
        // Finite components are not enough: 1e20 squared is 1e40, past the range of a float, and
        // the length would be infinite.
        Assert.True(float.IsFinite(store.Load(SaveKey.Vector("Place")).Length()));

        // Whatever was read must give a whole save when it is written again.
        using var copy = SaveStore.InMemory(log);
        // Asked only of a loaded store, because TryReplace refuses a save with no values in it.
        Assert.True(store.Opening != SaveOpening.Loaded || copy.TryReplace(store.ReadAllBytes()));
    }

    private SaveStore Open() => SaveStore.Open(folder.Path, log);

    private IEnumerable<byte[]> SetAside() => Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllBytes);

    /// <summary>
    /// Null lays no file at all, while an empty string lays an empty one; the two lead to different
    /// openings.
    /// </summary>
    private void Lay(string? save, string? backup)
    {
        if (save is not null)
        {
            File.WriteAllText(SavePath, save);
        }

        if (backup is not null)
        {
            File.WriteAllText(BackupPath, backup);
        }
    }
}

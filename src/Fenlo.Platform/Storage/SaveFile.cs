using Fenlo.Platform.Devices;

namespace Fenlo.Platform.Storage;

/// <summary>The save file in its folder, with its backup, its lock and the copies that are set aside.</summary>
internal sealed class SaveFile(string folder, ILog log) : IDisposable
{
    public const string Damaged = "damaged";
    public const string Replaced = "replaced";

    private readonly string path = Path.Combine(folder, SaveStore.FileName);
    private readonly Queue<string> damagedFiles = [];
    private IDisposable? folderLock;

    private string BackupPath => path + ".bak";

    /// <summary>Locks the folder and reads the newest good file. A folder that cannot be written to still opens.</summary>
    public (SaveOpening Opening, Dictionary<string, StoredValue> Values) Open()
    {
        Attempt(() =>
        {
            if (!TryLock())
            {
                throw new StartRefusedException($"Fenlo is already running on {folder}. Close the other copy first.");
            }
        });

        if (Read(path) is { } values)
        {
            return (SaveOpening.Loaded, values);
        }

        var backup = Read(BackupPath);
        var withoutBackup = damagedFiles.Count > 0 ? SaveOpening.DamagedWithNoBackup : SaveOpening.Fresh;
        Attempt(MoveDamagedFilesAside);
        return backup is null ? (withoutBackup, []) : (SaveOpening.RestoredFromBackup, backup);
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        // Both may have failed at the start, on a disk that has since become writable.
        if (!TryLock())
        {
            throw new IOException("Another copy of the game is using the folder.");
        }

        MoveDamagedFilesAside();
        Disk.WriteWhole(path, bytes, BackupPath);
    }

    /// <summary>Keeps the file as it is now, under a name that gives the reason.</summary>
    public void KeepCopy(string reason)
    {
        if (File.Exists(path))
        {
            Disk.WriteWhole(UnusedName(path, reason), File.ReadAllBytes(path));
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private static string UnusedName(string file, string reason) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{reason}-{number}").First(name => !Path.Exists(name));

    private bool TryLock()
    {
        Directory.CreateDirectory(folder);
        folderLock ??= Disk.TryLock(Path.Combine(folder, "Fenlo.lock"));
        return folderLock is not null;
    }

    private Dictionary<string, StoredValue>? Read(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // It may well be whole, so a new game must not take its place.
            throw new StartRefusedException($"The saved game cannot be read: {error.Message}", error);
        }

        var values = SaveJson.Read(bytes, out var isNewer);
        if (isNewer)
        {
            throw new StartRefusedException($"{file} was saved by a newer version of Fenlo. Update the game to go on playing.");
        }

        if (values is null)
        {
            log.Error($"{file} is damaged and is set aside.");
            damagedFiles.Enqueue(file);
        }

        return values;
    }

    private void MoveDamagedFilesAside()
    {
        while (damagedFiles.TryPeek(out var file))
        {
            if (File.Exists(file))
            {
                File.Move(file, UnusedName(file, Damaged));
            }

            damagedFiles.Dequeue();
        }
    }

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Warn($"The data folder cannot be written to: {error.Message}");
        }
    }
}

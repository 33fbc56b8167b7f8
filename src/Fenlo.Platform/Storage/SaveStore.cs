using System.Buffers;
using Fenlo.Platform.Devices;

namespace Fenlo.Platform.Storage;

/// <summary>
/// The saved game: typed values under keys, for the main thread. All that is saved between two commits reaches the disk together
/// or not at all.
/// </summary>
public sealed class SaveStore : IDisposable
{
    public const string FileName = "Zarvofenlo.sav";

    private readonly SaveWriter? writer;
    private readonly ILog log;
    private readonly Dictionary<string, StoredValue> changes = [];
    private readonly HashSet<string> reported = [];
    private Dictionary<string, StoredValue> values;
    private Dictionary<string, StoredValue>? replacement;
    private Action? joined;

    private SaveStore(Dictionary<string, StoredValue> values, SaveOpening opening, SaveWriter? writer, ILog log)
    {
        this.values = values;
        this.writer = writer;
        this.log = log;
        Opening = opening;
    }

    public SaveOpening Opening { get; private set; }

    /// <summary>The last write failed, as on a full or read-only disk. The old file is whole, and the write is tried again.</summary>
    public bool WriteFailed => writer is { Failed: true };

    /// <exception cref="StartRefusedException">The folder is in use, or its save is of a newer version or cannot be read.</exception>
    public static SaveStore Open(string folder, ILog log)
    {
        var file = new SaveFile(folder, log);
        try
        {
            var (opening, values) = file.Open();
            return new(values, opening, new SaveWriter(file, values, opening == SaveOpening.RestoredFromBackup, log), log);
        }
        catch (StartRefusedException)
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>An empty store with no file behind it.</summary>
    public static SaveStore InMemory(ILog log) => new([], SaveOpening.Fresh, null, log);

    /// <summary>Whether the key is there, valid or not: a damaged marker must not make an old game look like a new one.</summary>
    public bool Has<T>(SaveKey<T> key) => values.ContainsKey(key.Name);

    public T Load<T>(SaveKey<T> key) => TryLoad(key, out var value) ? value : key.Default;

    public T Load<T>(SaveKey<T> key, T fallback) => TryLoad(key, out var value) ? value : fallback;

    /// <summary>False if the key is absent or holds no valid value.</summary>
    public bool TryLoad<T>(SaveKey<T> key, out T value)
    {
        if (values.TryGetValue(key.Name, out var stored))
        {
            if (key.Format.TryRead(stored, out value))
            {
                value = key.Format.Copy(value);
                return true;
            }

            if (reported.Add(key.Name))
            {
                log.Warn($"The saved value of \"{key.Name}\" is not valid; its default is used.");
            }
        }

        value = default!;
        return false;
    }

    /// <summary>Stores a value for the next commit. One that could not be loaded again is refused, and the last good one stays.</summary>
    public void Save<T>(SaveKey<T> key, T value)
    {
        if (replacement is not null)
        {
            return;
        }

        var format = key.Format;
        if (!format.IsValid(value))
        {
            if (reported.Add(key.Name))
            {
                log.Error($"{value} is not a valid value for \"{key.Name}\" and was not saved.");
            }

            return;
        }

        if (values.TryGetValue(key.Name, out var stored))
        {
            if (!format.TryRead(stored, out var old))
            {
                writer?.KeepDamagedCopy();
            }
            else if (format.AreEqual(old, value))
            {
                return;
            }
        }

        changes[key.Name] = values[key.Name] = format.Encode(format.Copy(value));
    }

    /// <summary>
    /// Has an action run just before every commit, until the result is disposed. It saves what its owner keeps in memory, so that
    /// no file holds a purchase without its price.
    /// </summary>
    public IDisposable Join(Action savePending)
    {
        joined += savePending;
        return new Membership(this, savePending);
    }

    /// <summary>Ends a step: if anything was saved in it, the joined actions run and the whole is written in the background.</summary>
    public void Commit()
    {
        if (changes.Count > 0)
        {
            CommitWithPending();
        }
    }

    /// <summary>Runs the joined actions, commits and waits for the disk.</summary>
    public void Flush()
    {
        CommitWithPending();
        writer?.WriteNow();
    }

    /// <summary>The whole save as a file, with all that is pending.</summary>
    public byte[] ReadAllBytes()
    {
        CommitWithPending();
        var buffer = new ArrayBufferWriter<byte>();
        SaveJson.Write(replacement ?? values, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Puts another save in the place of this one, which is kept beside it. The game that is running belongs to the old save, so
    /// it goes on reading that, and all it writes is ignored until <see cref="Reopen"/>.
    /// </summary>
    /// <param name="neededKey">A key that no whole save is without.</param>
    /// <returns>False, with nothing changed, if the bytes are not a whole save of this version or the disk fails.</returns>
    public bool TryReplace(byte[] bytes, string? neededKey = null)
    {
        if (SaveJson.Read(bytes, out _) is not { Count: > 0 } entries || (neededKey is not null && !entries.ContainsKey(neededKey)))
        {
            return false;
        }

        CommitWithPending();
        if (writer?.TryReplace(bytes, entries) == false)
        {
            return false;
        }

        replacement = entries;
        return true;
    }

    /// <summary>
    /// Takes up the save that <see cref="TryReplace"/> put in place, if there is one. Whoever is still joined must load from it
    /// before the next commit.
    /// </summary>
    public void Reopen()
    {
        if (replacement is null)
        {
            return;
        }

        (values, replacement) = (replacement, null);
        Opening = SaveOpening.Loaded;
        reported.Clear();
    }

    /// <summary>Writes what was committed and frees the folder. It commits nothing, since a crash may have left a step half done.</summary>
    public void Dispose() => writer?.Dispose();

    private void CommitWithPending()
    {
        if (replacement is null)
        {
            joined?.Invoke();
        }

        if (changes.Count == 0)
        {
            return;
        }

        writer?.Hand(changes);
        changes.Clear();
    }

    private sealed class Membership(SaveStore store, Action savePending) : IDisposable
    {
        private Action? action = savePending;

        public void Dispose()
        {
            store.joined -= action;
            action = null;
        }
    }
}

using System.Buffers;
using Fenlo.Platform.Devices;

namespace Fenlo.Platform.Storage;

/// <summary>
/// Writes commits to the file off the main thread. It keeps its own copy of the entries and is handed only those that changed,
/// so a commit costs the game next to nothing; commits that come close together become one write.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan GatherDelay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly SaveFile file;
    private readonly ILog log;
    private readonly Timer timer;

    // Held only for a moment: this is the one lock that a commit takes.
    private readonly Lock handoverGate = new();
    private readonly Dictionary<string, StoredValue> handedOver = [];
    private bool isScheduled;
    private bool isClosed;

    // Held for the whole of a write.
    private readonly Lock diskGate = new();
    private readonly ArrayBufferWriter<byte> buffer = new();
    private Dictionary<string, StoredValue> values;
    private bool isAheadOfDisk;

    private volatile bool keepDamagedCopy;
    private volatile bool failed;

    public SaveWriter(SaveFile file, Dictionary<string, StoredValue> values, bool isAheadOfDisk, ILog log)
    {
        this.file = file;
        this.values = new(values);
        this.isAheadOfDisk = isAheadOfDisk;
        this.log = log;
        timer = new Timer(_ => WriteNow());
    }

    public bool Failed => failed;

    public void Hand(Dictionary<string, StoredValue> changes)
    {
        lock (handoverGate)
        {
            foreach (var (name, value) in changes)
            {
                handedOver[name] = value;
            }

            Schedule(GatherDelay);
        }
    }

    /// <summary>Has the file copied before it is next written, for whoever wants to mend an entry that could not be read.</summary>
    public void KeepDamagedCopy() => keepDamagedCopy = true;

    /// <summary>Writes all that was handed over, on the calling thread.</summary>
    public void WriteNow()
    {
        lock (diskGate)
        {
            if (!TakeHandedOver() || !isAheadOfDisk)
            {
                return;
            }

            buffer.ResetWrittenCount();
            SaveJson.Write(values, buffer);
            if (TryWrite(buffer.WrittenSpan, keepDamagedCopy ? SaveFile.Damaged : null))
            {
                return;
            }

            lock (handoverGate)
            {
                Schedule(RetryDelay);
            }
        }
    }

    public bool TryReplace(ReadOnlySpan<byte> bytes, Dictionary<string, StoredValue> entries)
    {
        lock (diskGate)
        {
            WriteNow();
            if (isAheadOfDisk || !TryWrite(bytes, SaveFile.Replaced))
            {
                return false;
            }

            values = new(entries);
            return true;
        }
    }

    public void Dispose()
    {
        lock (diskGate)
        {
            WriteNow();
            lock (handoverGate)
            {
                isClosed = true;
            }

            timer.Dispose();
            file.Dispose();
        }
    }

    private void Schedule(TimeSpan delay)
    {
        if (!isScheduled && !isClosed)
        {
            isScheduled = timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    private bool TakeHandedOver()
    {
        lock (handoverGate)
        {
            isScheduled = false;
            isAheadOfDisk |= handedOver.Count > 0;
            foreach (var (name, value) in handedOver)
            {
                values[name] = value;
            }

            handedOver.Clear();
            return !isClosed;
        }
    }

    private bool TryWrite(ReadOnlySpan<byte> bytes, string? reasonToKeepOldFile)
    {
        try
        {
            if (reasonToKeepOldFile is not null)
            {
                file.KeepCopy(reasonToKeepOldFile);
                keepDamagedCopy = false;
            }

            file.Write(bytes);
            isAheadOfDisk = false;
            failed = false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (!failed)
            {
                log.Error($"The game could not be saved and will try again: {error.Message}");
            }

            failed = true;
        }

        return !failed;
    }
}

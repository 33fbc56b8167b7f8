namespace Fenlo.Platform.Storage;

/// <summary>File operations that are safe against a crash or a power cut at any moment.</summary>
public static class Disk
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Whether an exception means that the disk is full, read-only, forbidden or gone, rather than a fault of ours.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole or not at all. Only its owner can read the new one.</summary>
    /// <param name="backup">Where the file that is replaced goes, if it is to be kept.</param>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path))
        {
            File.Replace(temporary, path, backup);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }

    /// <summary>
    /// Takes a lock that lasts until it is disposed or the process ends, however it ends. Null if somebody else holds it.
    /// </summary>
    public static IDisposable? TryLock(string path)
    {
        const int WouldBlockOnLinux = 11;
        const int WouldBlockOnMac = 35;
        const int SharingViolationOnWindows = unchecked((int)0x80070020);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            return null;
        }
    }
}

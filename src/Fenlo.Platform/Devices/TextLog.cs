namespace Fenlo.Platform.Devices;

/// <summary>Writes one line for each message.</summary>
public sealed class TextLog(TextWriter writer) : ILog
{
    private readonly Lock gate = new();

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{level}: {message}");
            }
            catch (IOException)
            {
                // A log on a full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}

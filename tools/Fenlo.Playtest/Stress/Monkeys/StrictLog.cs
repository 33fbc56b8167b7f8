namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Keeps the first error that the game logs, such as a value that the save store refused.</summary>
internal sealed class StrictLog : ILog
{
    public string? FirstError { get; private set; }

    public void Info(string message)
    {
    }

    public void Warn(string message)
    {
    }

    public void Error(string message) => FirstError ??= message;
}

/*
 * Collects warnings and errors in a concurrent queue, so that other threads can log while a test
 * reads Problems; Info is dropped.
 */
using System.Collections.Concurrent;

namespace Fenlo.Testing;

/// <summary>Keeps the warnings and errors.</summary>
internal sealed class RecordingLog : ILog
{
    private readonly ConcurrentQueue<string> problems = [];

    public IReadOnlyCollection<string> Problems => problems;

    public void Info(string message)
    {
    }

    public void Warn(string message) => problems.Enqueue(message);

    public void Error(string message) => problems.Enqueue(message);
}

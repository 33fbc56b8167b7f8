using System.Text.Json;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;

namespace Fenlo.Desktop.Services;

public sealed record PendingNotification(string Title, string Text, NotificationImportance Importance, DateTimeOffset FireTime);

/// <summary>A notification in the tray: its id means something only to the run of the notifier that gave it.</summary>
public sealed record ShownNotification(string Notifier, uint Id);

/// <summary>
/// The notifications of a data folder, on disk. The running game and the process that a timer starts may both turn to it at the same
/// moment, so every change is made under a lock and a notification is shown once.
/// </summary>
public sealed class NotificationSchedule(string folder, INotifier notifier)
{
    public const string FileName = "notifications.json";

    private const int LockAttempts = 200;
    private static readonly TimeSpan LockPause = TimeSpan.FromMilliseconds(50);

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(folder, FileName);

    public void Add(PendingNotification notification) => Change(state => state.Pending.Add(notification));

    public void CancelAll() => Change(state =>
    {
        state.Shown.ForEach(notifier.Close);
        state.Shown.Clear();
        state.Pending.Clear();
    });

    /// <summary>Shows what is due. What cannot be shown is dropped: a reminder is of no use later.</summary>
    public void DeliverDue(DateTimeOffset now)
    {
        bool IsDue(PendingNotification notification) => notification.FireTime <= now;

        if (!Read().Pending.Exists(IsDue))
        {
            return;
        }

        Change(state =>
        {
            state.Shown.AddRange(state.Pending.FindAll(IsDue).Select(notifier.Show).OfType<ShownNotification>());
            state.Pending.RemoveAll(IsDue);
        });
    }

    private void Change(Action<State> change)
    {
        using var held = WaitForLock();
        var state = Read();
        change(state);
        Disk.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(state));
    }

    private IDisposable WaitForLock()
    {
        for (var attempt = 0; attempt < LockAttempts; attempt++)
        {
            if (Disk.TryLock(path + ".lock") is { } held)
            {
                return held;
            }

            Thread.Sleep(LockPause);
        }

        throw new IOException($"{path} stays locked.");
    }

    private State Read()
    {
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<State>(File.ReadAllBytes(path), Strict) is { } state)
            {
                return new State([.. state.Pending.OfType<PendingNotification>()], [.. state.Shown.OfType<ShownNotification>()]);
            }
        }
        catch (JsonException)
        {
            // Nothing in it is worth mending: the game makes a new schedule at every start.
        }

        return new State([], []);
    }

    private sealed record State(List<PendingNotification> Pending, List<ShownNotification> Shown);
}

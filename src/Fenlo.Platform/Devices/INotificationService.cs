namespace Fenlo.Platform.Devices;

/// <summary>Local notifications that appear at a later time. Failures are logged, never thrown.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification on a registered channel and gives its id.</summary>
    int Send(Notification notification);

    bool IsScheduled(int id);

    /// <summary>Cancels every notification of the game, scheduled or shown.</summary>
    void CancelAll();
}

public enum NotificationImportance
{
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record Notification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);

namespace Fenlo.Desktop.Services;

/// <summary>The desktop's own notifier. Its calls block, and its failures are logged.</summary>
public interface INotifier
{
    /// <summary>Null if the notification could not be shown.</summary>
    ShownNotification? Show(PendingNotification notification);

    void Close(ShownNotification notification);
}

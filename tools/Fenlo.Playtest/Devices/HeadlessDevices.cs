using Fenlo.Desktop.Services;

namespace Fenlo.Playtest.Devices;

/// <summary>
/// The device of a game with no window. Settings, player id and HTTP are real; links and notifications are only recorded, and the
/// records outlast a restart of the game, as a system's would.
/// </summary>
public sealed class HeadlessDevices : ILinkOpener, INotificationService
{
    private readonly SortedDictionary<int, Notification> scheduled = [];
    private readonly HashSet<string> channels = [];
    private readonly List<Uri> openedLinks = [];
    private int lastId;

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    public IReadOnlyCollection<Notification> ScheduledNotifications => scheduled.Values;

    /// <summary>The services for one run of the game.</summary>
    public DeviceServices Start(string folder, ILog log) => DesktopServices.Create(folder, links: this, notifications: this, log);

    void ILinkOpener.Open(Uri address) => openedLinks.Add(address);

    void INotificationService.RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    int INotificationService.Send(Notification notification)
    {
        lastId++;
        if (channels.Contains(notification.ChannelId))
        {
            scheduled.Add(lastId, notification);
        }

        return lastId;
    }

    bool INotificationService.IsScheduled(int id) => scheduled.ContainsKey(id);

    void INotificationService.CancelAll() => scheduled.Clear();
}

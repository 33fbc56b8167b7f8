using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;
using Tmds.DBus.Protocol;

namespace Fenlo.Desktop.Services;

/// <summary>Puts the device services of a data folder together.</summary>
public static class DesktopServices
{
    /// <summary>The services of the game in its window.</summary>
    public static DeviceServices Create(string folder, ILog log)
    {
        var timers = new SystemdTimers(Path.GetFullPath(folder), log);
        var notifications = new DesktopNotifications(Schedule(folder, log), timers, TimeProvider.System, log);
        return Create(folder, new SystemLinkOpener(log), notifications, log);
    }

    /// <summary>The real settings, player id and network, with links and notifications going where the caller says.</summary>
    public static DeviceServices Create(string folder, ILinkOpener links, INotificationService notifications, ILog log)
    {
        var settings = SettingsFile.Load(folder, Environment.GetEnvironmentVariable, log);

        // The key goes to the endpoint alone: not to where a redirect points, nor in the clear to a proxy.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = settings.Cloud is { Url.IsLoopback: false } };
        var gameService = new LocalGameService(settings, folder, log);
        return new DeviceServices(settings, links, notifications, gameService, new DesktopNetwork(settings), new HttpClient(handler));
    }

    /// <summary>All that the program does when a timer starts it: shows the notifications that are due. Gives the exit code.</summary>
    public static int DeliverNotifications(string folder, ILog log)
    {
        try
        {
            Schedule(folder, log).DeliverDue(DateTimeOffset.UtcNow);
            return 0;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Error($"The schedule of notifications cannot be used: {error.Message}");
            return 1;
        }
    }

    private static NotificationSchedule Schedule(string folder, ILog log) =>
        new(folder, new FreedesktopNotifier(OperatingSystem.IsLinux() ? DBusAddress.Session : null, folder, log));
}

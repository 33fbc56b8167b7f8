using Fenlo.Platform.Devices;

namespace Fenlo.Desktop.Services;

/// <summary>Puts the device services of a data folder together.</summary>
public static class DesktopServices
{
    /// <summary>The real settings, player id and network, with links and notifications going where the caller says.</summary>
    public static DeviceServices Create(string folder, ILinkOpener links, INotificationService notifications, ILog log)
    {
        var settings = SettingsFile.Load(folder, Environment.GetEnvironmentVariable, log);

        // The key goes to the endpoint alone: not to where a redirect points, nor in the clear to a proxy.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = settings.Cloud is { Url.IsLoopback: false } };
        var gameService = new LocalGameService(settings, folder, log);
        return new DeviceServices(settings, links, notifications, gameService, new DesktopNetwork(settings), new HttpClient(handler));
    }
}

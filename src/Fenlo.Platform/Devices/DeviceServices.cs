namespace Fenlo.Platform.Devices;

/// <summary>All that the game asks of the device besides the screen, the sound and the save store. It lasts the run.</summary>
public sealed record DeviceServices(
    Settings Settings,
    ILinkOpener Links,
    INotificationService Notifications,
    IGameServiceClient GameService,
    INetwork Network,
    HttpClient Http) : IDisposable
{
    public void Dispose()
    {
        (Notifications as IDisposable)?.Dispose();
        Http.Dispose();
    }
}

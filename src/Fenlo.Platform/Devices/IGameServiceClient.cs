namespace Fenlo.Platform.Devices;

/// <summary>The service that knows who the player is. It needs no configuring beyond the settings.</summary>
public interface IGameServiceClient
{
    bool IsAuthenticated { get; }

    /// <summary>A secret, never logged or shown; empty until a sign-in succeeds.</summary>
    string PlayerId { get; }

    /// <summary>Signs in and reports the outcome on the main thread, perhaps before it returns.</summary>
    void Authenticate(Action<bool> onResult);
}

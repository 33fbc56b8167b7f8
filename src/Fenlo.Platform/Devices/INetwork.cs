namespace Fenlo.Platform.Devices;

public interface INetwork
{
    /// <summary>Whether the device has a connection over which the cloud endpoint might be reached.</summary>
    bool IsReachable { get; }
}

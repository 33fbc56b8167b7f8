using System.Net.NetworkInformation;
using Fenlo.Platform.Devices;

namespace Fenlo.Desktop.Services;

/// <summary>An endpoint on this machine can be reached with no network at all.</summary>
internal sealed class DesktopNetwork(Settings settings) : INetwork
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return settings.Cloud is { Url.IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the interfaces and still let requests through.
                return true;
            }
        }
    }
}

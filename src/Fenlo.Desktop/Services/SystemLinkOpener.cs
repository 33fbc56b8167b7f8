using Fenlo.Platform.Devices;
using static SDL.SDL3;

namespace Fenlo.Desktop.Services;

/// <summary>Hands an address to the system's handler as one argument, through no shell.</summary>
internal sealed class SystemLinkOpener(ILog log) : ILinkOpener
{
    public void Open(Uri address)
    {
        if (!ILinkOpener.IsAllowed(address))
        {
            log.Error("Only http, https and market addresses are opened.");
        }
        else if (!SDL_OpenURL(WithoutAddedSlash(address)))
        {
            log.Error($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    // Uri turns "market://details?id=" into "market://details/?id=", which is not the form that stores answer to.
    private static string WithoutAddedSlash(Uri address) => address is { Scheme: "market", AbsolutePath: "/" }
        ? $"market://{address.Authority}{address.Query}"
        : address.AbsoluteUri;
}

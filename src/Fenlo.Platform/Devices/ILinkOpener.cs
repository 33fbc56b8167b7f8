namespace Fenlo.Platform.Devices;

/// <summary>Opens addresses in the system's own handler.</summary>
public interface ILinkOpener
{
    /// <summary>Other schemes could open a file or start a program.</summary>
    static bool IsAllowed(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "market" };

    void Open(Uri address);
}

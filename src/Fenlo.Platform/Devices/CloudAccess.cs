namespace Fenlo.Platform.Devices;

/// <summary>The address of the cloud endpoint and its secret key.</summary>
public sealed record CloudAccess(Uri Url, string Key)
{
    public override string ToString() => $"Cloud at {Url.Host}";
}

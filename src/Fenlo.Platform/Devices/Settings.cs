using System.Diagnostics.CodeAnalysis;

namespace Fenlo.Platform.Devices;

/// <summary>What whoever installs the game can set. An address that is null was not set, and its control shows as unavailable.</summary>
public sealed record Settings
{
    public string ApplicationId { get; init; } = "com.Zarvo.kestrix";

    /// <summary>The game's page in the store: the address that was set, or else the market address of the application id.</summary>
    [AllowNull]
    public Uri StoreUrl
    {
        get => field ?? new Uri("market://details?id=" + Uri.EscapeDataString(ApplicationId));
        init;
    }

    public Uri? SupportUrl { get; init; }

    public Uri? WebsiteUrl { get; init; }

    public Uri? InstagramUrl { get; init; }

    public Uri? YoutubeUrl { get; init; }

    public Uri? AdvertiserPrivacyUrl { get; init; }

    public Uri? MediationPrivacyUrl { get; init; }

    public Uri? AdNetworkPrivacyUrl { get; init; }

    public Uri? PrivacyPolicyUrl { get; init; }

    public Uri? TermsUrl { get; init; }

    /// <summary>Where the cloud copy is kept; null unless both a safe address and a key were set.</summary>
    public CloudAccess? Cloud { get; init; }

    /// <summary>A secret: whoever knows it can fetch the player's cloud copy.</summary>
    public string? PlayerId { get; init; }

    public override string ToString() => $"Settings of {ApplicationId}";
}

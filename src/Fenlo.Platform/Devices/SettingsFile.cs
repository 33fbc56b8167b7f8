/*
 * Turns a hand-edited JSON file and environment variables into one Settings record. Load first
 * reads the file's entries into a map, then each Take removes the one it looks up, so whatever
 * remains is an unknown name and gets a warning; that check must come last. Links and the cloud
 * address are validated as they are taken, and a rejected one is logged by name and left null.
 */
using System.Text.Json;
using Fenlo.Platform.Storage;

namespace Fenlo.Platform.Devices;

/// <summary>
/// Reads <c>settings.json</c>, one flat object of texts, and the environment variables that override it. The file is never written,
/// and no report quotes a value, since it may be a secret.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private const string CloudPath = "/Fenlo/Cloud.php";

    private static readonly JsonSerializerOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Ignores case, so names in the file that differ only in case share one entry.
    /// </summary>
    private readonly Dictionary<string, string?> unread = new(StringComparer.OrdinalIgnoreCase);
    private readonly Func<string, string?> environment;
    private readonly ILog log;

    private SettingsFile(Func<string, string?> environment, ILog log)
    {
        this.environment = environment;
        this.log = log;
    }

    /// <summary>The settings of a data folder. Whatever is wrong with them is logged and takes its default.</summary>
    public static Settings Load(string folder, Func<string, string?> environment, ILog log)
    {
        var file = new SettingsFile(environment, log);
        file.Read(Path.Combine(folder, FileName));
        return file.TakeSettings();
    }

    private void Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                // A missing file is not an error: the map stays empty and the environment
                // variables still apply.
                return;
            }

            // One value that is neither text nor null, such as a number, fails the whole parse, so
            // no entry of the file counts. A file holding just null gives no dictionary, hence the
            // empty fallback below.
            var entries = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path), HandWritten);
            foreach (var (name, value) in entries ?? [])
            {
                unread[name] = value;
            }
        }
        catch (JsonException error)
        {
            log.Error($"{path} is malformed at line {error.LineNumber + 1}; the default settings are used.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Error($"{path} cannot be read; the default settings are used. {error.Message}");
        }
    }

    private Settings TakeSettings()
    {
        var settings = new Settings
        {
            StoreUrl = TakeLink("storeUrl"),
            SupportUrl = TakeLink("supportUrl"),
            WebsiteUrl = TakeLink("websiteUrl"),
            InstagramUrl = TakeLink("instagramUrl"),
            YoutubeUrl = TakeLink("youtubeUrl"),
            AdvertiserPrivacyUrl = TakeLink("advertiserPrivacyUrl"),
            MediationPrivacyUrl = TakeLink("mediationPrivacyUrl"),
            AdNetworkPrivacyUrl = TakeLink("adNetworkPrivacyUrl"),
            PrivacyPolicyUrl = TakeLink("privacyPolicyUrl"),
            TermsUrl = TakeLink("termsUrl"),
            Cloud = TakeCloud(),
            PlayerId = Take("playerId", "FENLO_PLAYER_ID"),
        };
        // Kept out of the initializer because assigning null there would wipe the default id.
        // StoreUrl builds its fallback when read, so it follows an id set here.
        if (Take("applicationId") is { } applicationId)
        {
            settings = settings with { ApplicationId = applicationId };
        }

        foreach (var name in unread.Keys)
        {
            log.Warn($"{FileName} has an unknown setting, \"{name}\".");
        }

        return settings;
    }

    private string? Take(string name, string? variable = null)
    {
        unread.Remove(name, out var value);
        // An empty variable leaves the file's value alone, but one of only spaces replaces it and
        // then comes out as null.
        if (variable is not null && environment(variable) is { Length: > 0 } overriding)
        {
            value = overriding;
        }

        return string.IsNullOrWhiteSpace(value) ? null : value.Trim();
    }

    private Uri? TakeLink(string name)
    {
        if (Take(name) is not { } text)
        {
            return null;
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && ILinkOpener.IsAllowed(address))
        {
            return address;
        }

        log.Error($"The setting \"{name}\" is ignored: it must be an http, https or market address.");
        return null;
    }

    private CloudAccess? TakeCloud()
    {
        // Both are taken before any check, so neither is left over to be reported as unknown.
        var text = Take("cloudUrl", "FENLO_CLOUD_URL");
        var key = Take("cloudKey", "FENLO_CLOUD_KEY");
        if (text is null && key is null)
        {
            return null;
        }

        // A key without an address lands here too, as TryCreate fails on null.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var url) || url is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            log.Error("The cloud copy is off: \"cloudUrl\" must be an https address, or an http address on this machine.");
        }
        else if (key is null)
        {
            log.Error("The cloud copy is off: \"cloudKey\" is not set.");
        }
        else
        {
            // An address with no path of its own gets CloudPath; one with a path is used as it
            // stands.
            return new CloudAccess(url.AbsolutePath == "/" ? new Uri(url, CloudPath) : url, key);
        }

        return null;
    }
}

/*
 * Checks how settings are read from a JSON file, with environment values laid over them and
 * problems written to a log. Load writes the text to the temporary folder and reads it back, so a
 * test fills the environment before calling it and looks at the log afterwards.
 */
using Fenlo.Testing;

namespace Fenlo.Platform.Tests.Devices;

public sealed class SettingsFileTests : IDisposable
{
    private const string Key = "0123456789ab";

    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();
    private readonly Dictionary<string, string> environment = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_environment_overrides_the_file_and_secrets_are_never_printed()
    {
        environment["FENLO_CLOUD_KEY"] = Key;
        environment["FENLO_PLAYER_ID"] = "from-environment";
        var settings = Load("""
            {"cloudUrl": "https://example.org/Fenlo/Cloud.php", "cloudKey": "ffffffffffff", "playerId": "from-file", "applicationId": "a&b"}
            """);

        Assert.Equal(new CloudAccess(new Uri("https://example.org/Fenlo/Cloud.php"), Key), settings.Cloud);
        Assert.Equal("from-environment", settings.PlayerId);
        // The ampersand is escaped, so it stays part of the id and does not begin another
        // parameter.
        Assert.Equal("market://details?id=a%26b", settings.StoreUrl.OriginalString);
        // The pattern "from-" catches the player id of the file as well as that of the
        // environment.
        Assert.DoesNotMatch($"{Key}|from-", $"{settings} {settings.Cloud}");
        Assert.Empty(log.Problems);
    }

    /// <summary>
    /// A bare host is given the default path, while a path that is stated is kept. Plain http
    /// passes for this machine alone: 127.0.0.1.example.org is an ordinary host name, and in the
    /// address with @ localhost is the user part. A refused address leaves Cloud null and logs one
    /// problem.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", "https://example.org/Fenlo/Cloud.php")]
    [InlineData("http://127.0.0.1:5080/Fenlo/Cloud.php", "http://127.0.0.1:5080/Fenlo/Cloud.php")]
    [InlineData("http://localhost/other", "http://localhost/other")]
    [InlineData("http://example.org/Fenlo/Cloud.php", null)]
    [InlineData("http://127.0.0.1.example.org/", null)]
    [InlineData("http://localhost@example.org/", null)]
    [InlineData("/Fenlo/Cloud.php", null)]
    public void The_key_travels_only_encrypted_or_within_the_machine(string address, string? used)
    {
        var settings = Load($$"""{"cloudUrl": "{{address}}", "cloudKey": "{{Key}}"}""");

        Assert.Equal(used, settings.Cloud?.Url.AbsoluteUri);
        Assert.Equal(used is null ? 1 : 0, log.Problems.Count);
    }

    /// <summary>
    /// On Unix, .NET reads /usr/bin/xterm as an absolute file address, so being absolute is not
    /// enough to be kept; the scheme decides.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("market://details?id=other", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void A_link_is_a_web_or_market_address(string address, bool isKept) =>
        Assert.Equal(isKept ? address : null, Load($$"""{"supportUrl": "{{address}}"}""").SupportUrl?.OriginalString);

    [Theory]
    [InlineData("{\n\"supportUrl\": \"https://example.org\",\n\"cloudKey\": " + Key + "\n}", 3)]
    [InlineData("{\n\"playerId\": 123456789}", 2)]
    [InlineData("", 1)]
    public void A_malformed_file_is_reported_with_its_line_and_gives_the_defaults(string text, int line)
    {
        // One bad value drops the whole file: in the first case the good supportUrl above it is
        // lost too.
        Assert.Equal(new Settings(), Load(text));

        var problem = Assert.Single(log.Problems);
        Assert.Contains($"line {line};", problem);
        // These digits are in the player id and also in Key, so neither may be quoted in the
        // message.
        Assert.DoesNotContain("123456789", problem);
    }

    private Settings Load(string text)
    {
        File.WriteAllText(folder[SettingsFile.FileName], text);
        // A name that is not in the dictionary gives null, as an unset variable does.
        return SettingsFile.Load(folder.Path, environment.GetValueOrDefault, log);
    }
}

using System.Globalization;

namespace Fenlo.Playtest.Driving;

public sealed record DriverOptions
{
    /// <summary>Null for a new temporary folder, which is removed at the end.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Start { get; init; } = new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.CurrentUICulture;

    public ILog Log { get; init; } = new TextLog(TextWriter.Null);
}

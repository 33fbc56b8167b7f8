using System.Globalization;
using System.Text.Json;

namespace Fenlo.Game.Rewards.Season;

/// <summary>A season, as its resource describes it.</summary>
/// <param name="DailyList">The records: element 0 is the season, and element n is cell n.</param>
/// <param name="startTime">When the season ends.</param>
public sealed record DailyPassManager(IReadOnlyList<ObjectData> DailyList, DateTime startTime)
{
    public const int Days = 30, Cells = 2 * Days;

    private const string Resource = "dailyversion02";

    public string Name => DailyList[0].name ?? "";

    /// <summary>It ends every save key of the season, so that a new season starts afresh.</summary>
    public int Number => DailyList[0].ozel;

    /// <summary>The season that the game ships with.</summary>
    public static DailyPassManager? Load(ILog log)
    {
        using var stream = typeof(DailyPassManager).Assembly.GetManifestResourceStream(Resource);
        using var reader = new StreamReader(stream ?? Stream.Null);
        return ParseData(reader.ReadToEnd(), log);
    }

    /// <summary>Null, and a line in the log, unless the text describes a whole season.</summary>
    public static DailyPassManager? ParseData(string jsonText, ILog log)
    {
        try
        {
            var records = JsonSerializer.Deserialize<OnlineData>(jsonText)?.objects?.TakeWhile(record => record is not null).ToList();
            return records?.Count > Cells
                ? new(records, DateTime.Parse(records[0].date ?? "", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal))
                : throw new FormatException($"It has fewer than {Cells} cells.");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            log.Error($"The season \"{Resource}\" is missing or malformed. {error.Message}");
            return null;
        }
    }

    private sealed record OnlineData(ObjectData[]? objects);
}

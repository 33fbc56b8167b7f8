using System.Globalization;

namespace Fenlo.Platform.Storage;

internal enum StoredKind
{
    Bool,
    Int,
    Float,
    Text,
    Ints,
    Vector,

    // These three are text in the file. They stay numbers until they are written, so that saving them builds no string.
    Amount,
    Counter,
    Instant,

    /// <summary>An entry that makes no sense, carried along as the JSON that it was.</summary>
    Unreadable,
}

/// <summary>One entry of the save file. It never changes once made, so the writer's thread can share it.</summary>
internal readonly record struct StoredValue(StoredKind Kind, long Whole = 0, double Real = 0, object? Content = null)
{
    private const string InstantFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";

    /// <summary>The text that stands in the file, or null if the entry is of another type.</summary>
    public string? Text => Kind switch
    {
        StoredKind.Text => (string?)Content,
        StoredKind.Amount => Real.ToString("R", CultureInfo.InvariantCulture),
        StoredKind.Counter => Whole.ToString(CultureInfo.InvariantCulture),
        StoredKind.Instant => new DateTime(Whole, DateTimeKind.Utc).ToString(InstantFormat, CultureInfo.InvariantCulture),
        _ => null,
    };

    public bool TryGetAmount(out double amount)
    {
        amount = Real;
        return Kind == StoredKind.Amount || double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out amount);
    }

    public bool TryGetCounter(out long counter)
    {
        counter = Whole;
        return Kind == StoredKind.Counter || long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out counter);
    }

    public bool TryGetInstant(out DateTime instant)
    {
        if (Kind == StoredKind.Instant)
        {
            instant = new DateTime(Whole, DateTimeKind.Utc);
            return true;
        }

        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParseExact(Text, InstantFormat, CultureInfo.InvariantCulture, Utc, out instant);
    }
}

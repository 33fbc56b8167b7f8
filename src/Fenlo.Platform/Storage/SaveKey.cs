namespace Fenlo.Platform.Storage;

/// <summary>Declares the keys of the save file.</summary>
public static class SaveKey
{
    private const int EarliestYear = 1970;
    private const int LatestYear = 2200;

    public static SaveKey<bool> Bool(string name, bool defaultValue = false) => new(name, defaultValue, new(
        value => new(StoredKind.Bool, value ? 1 : 0),
        (stored, out value) => Take(stored.Kind == StoredKind.Bool, stored.Whole != 0, out value),
        _ => true));

    public static SaveKey<int> Int(string name, int defaultValue = 0, int min = 0, int max = int.MaxValue) => new(name, defaultValue, new(
        value => new(StoredKind.Int, value),
        (stored, out value) => Take(stored.Kind == StoredKind.Int, (int)stored.Whole, out value),
        value => value >= min && value <= max));

    public static SaveKey<float> Float(string name, float defaultValue = 0, float min = 0, float max = float.MaxValue) =>
        new(name, defaultValue, new(
            value => new(StoredKind.Float, Real: value),
            (stored, out value) => Take(stored.Kind == StoredKind.Float, (float)stored.Real, out value),
            value => value >= min && value <= max));

    public static SaveKey<string> Text(string name, string defaultValue = "") => new(name, defaultValue, new(
        value => new(StoredKind.Text, Content: value),
        (stored, out value) => Take(stored.Text is not null, stored.Text ?? "", out value),
        _ => true));

    /// <summary>As many counts as the default has, none of them negative.</summary>
    public static SaveKey<int[]> Ints(string name, int[] defaultValue) => new(name, defaultValue, new(
        value => new(StoredKind.Ints, Content: value),
        (stored, out value) => Take(stored.Kind == StoredKind.Ints, stored.Content as int[] ?? [], out value),
        value => value.Length == defaultValue.Length && !value.AsSpan().ContainsAnyInRange(int.MinValue, -1))
    {
        AreEqual = (first, second) => first.AsSpan().SequenceEqual(second),
        Copy = value => [.. value],
    });

    public static SaveKey<Vector3> Vector(string name, float maxLength = float.MaxValue) => new(name, Vector3.Zero, new(
        value => new(StoredKind.Vector, Content: value),
        (stored, out value) => Take(stored.Kind == StoredKind.Vector, stored.Content is Vector3 vector ? vector : default, out value),
        value => value.Length() <= maxLength));

    /// <summary>An amount that is not negative, stored as text. One so large that adding to it might overflow is invalid.</summary>
    public static SaveKey<double> Amount(string name, double defaultValue = 0, double max = 1e300) => new(name, defaultValue, new(
        value => new(StoredKind.Amount, Real: value),
        (stored, out value) => stored.TryGetAmount(out value),
        value => value >= 0 && value <= max));

    /// <summary>A 64-bit count, stored as text. One so large that counting on might overflow is invalid.</summary>
    public static SaveKey<long> Counter(string name, long defaultValue = 0) => new(name, defaultValue, new(
        value => new(StoredKind.Counter, value),
        (stored, out value) => stored.TryGetCounter(out value),
        value => value is >= 0 and <= long.MaxValue / 2));

    /// <summary>A time in UTC, stored as ISO 8601 text. The default is the start of 1970: most callers pass a fallback.</summary>
    public static SaveKey<DateTime> Instant(string name) => new(name, DateTime.UnixEpoch, new(
        value => new(StoredKind.Instant, value.Ticks),
        (stored, out value) => stored.TryGetInstant(out value),
        value => value.Year is >= EarliestYear and <= LatestYear));

    private static bool Take<T>(bool isOfThisType, T content, out T value)
    {
        value = content;
        return isOfThisType;
    }
}

namespace Fenlo.Platform.Storage;

internal delegate bool Decoder<T>(StoredValue stored, out T value);

/// <summary>How the values of one kind of key are stored, and which of them are valid.</summary>
internal sealed record ValueFormat<T>(Func<T, StoredValue> Encode, Decoder<T> Decode, Func<T, bool> IsValid)
{
    public Func<T, T, bool> AreEqual { get; init; } = EqualityComparer<T>.Default.Equals;

    /// <summary>Keeps a caller from changing a stored array or a default through the value that it was given.</summary>
    public Func<T, T> Copy { get; init; } = value => value;

    public bool TryRead(StoredValue stored, out T value) => Decode(stored, out value) && IsValid(value);
}

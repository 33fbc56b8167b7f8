using System.Globalization;

namespace Fenlo.Platform.Storage;

/// <summary>A key of the save file, with its type, its default and its valid values. <see cref="SaveKey"/> makes them.</summary>
public sealed class SaveKey<T>
{
    private readonly T defaultValue;

    internal SaveKey(string name, T defaultValue, ValueFormat<T> format)
    {
        Name = name;
        Format = format;
        this.defaultValue = defaultValue;
    }

    public string Name { get; }

    public T Default => Format.Copy(defaultValue);

    internal ValueFormat<T> Format { get; }

    /// <summary>The key of one item: this name followed by a number. It builds a string, so keep the result.</summary>
    public SaveKey<T> For(int suffix) => For(suffix.ToString(CultureInfo.InvariantCulture));

    /// <summary>The key of one item: this name followed by the item's. It builds a string, so keep the result.</summary>
    public SaveKey<T> For(string suffix) => new(Name + suffix, defaultValue, Format);
}

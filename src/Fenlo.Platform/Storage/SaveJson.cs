/*
 * Turns the bytes of a save into named entries and back, holding no state between calls. Reading
 * judges the file as a whole first, where a fault gives null, and then each entry alone, where a
 * fault only makes that entry Unreadable. Writing puts such entries back as they were. Amounts,
 * counters and instants are written as text and come back as Text, which StoredValue parses when a
 * key asks for them.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;

namespace Fenlo.Platform.Storage;

/// <summary>The format of the save file: <c>{"version": 1, "values": {"Crystal": {"int": 10}}}</c>.</summary>
internal static class SaveJson
{
    private const int Version = 1;

    /// <summary>The entries of a whole save, or null if it is damaged or was written by a newer version.</summary>
    public static Dictionary<string, StoredValue>? Read(ReadOnlyMemory<byte> bytes, out bool isNewer)
    {
        isNewer = false;
        // JsonDocument does not check the bytes inside strings until they are decoded, so without
        // this a broken text would spoil its own entry instead of marking the file as damaged.
        if (!Utf8.IsValid(bytes.Span))
        {
            return null;
        }

        try
        {
            // The parser rejects a byte order mark, so its three bytes are cut off first.
            using var document = JsonDocument.Parse(bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
            // Read as 64 bits, so that 3000000000 counts as newer and not as damaged. Versions 2
            // and 0 both give null, but SaveFile refuses to start on the first and sets the file
            // aside on the second.
            var version = document.RootElement.GetProperty("version").GetInt64();
            isNewer = version > Version;
            if (version != Version)
            {
                return null;
            }

            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.GetProperty("values").EnumerateObject())
            {
                // A repeated name keeps its last entry.
                values[entry.Name] = ReadEntry(entry.Value) ?? new(StoredKind.Unreadable, Content: entry.Value.GetRawText());
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes the entries in the order of their names, so that the same state always gives the same file.</summary>
    public static void Write(Dictionary<string, StoredValue> values, IBufferWriter<byte> output)
    {
        // Disposal flushes the last bytes, so the output is complete only once this method has
        // returned.
        using var json = new Utf8JsonWriter(output);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteStartObject("values");
        foreach (var name in values.Keys.Order(StringComparer.Ordinal))
        {
            json.WritePropertyName(name);
            WriteEntry(json, values[name]);
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static StoredValue? ReadEntry(JsonElement entry)
    {
        try
        {
            // Exactly one property is allowed: {"int": 1, "bool": true} gives null, and so,
            // through the exception, does an entry that is not an object.
            return entry.EnumerateObject().ToArray() is [var only] ? ReadContent(only.Name, only.Value) : null;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static StoredValue? ReadContent(string type, JsonElement content) => type switch
    {
        "bool" => new(StoredKind.Bool, content.GetBoolean() ? 1 : 0),
        "int" => new(StoredKind.Int, content.GetInt32()),
        "float" => new(StoredKind.Float, Real: ReadFloat(content)),
        "text" when content.GetString() is { } text => new(StoredKind.Text, Content: text),
        "ints" => new(StoredKind.Ints, Content: content.EnumerateArray().Select(item => item.GetInt32()).ToArray()),
        "vector" when content.EnumerateArray().Select(ReadFloat).ToArray() is [var x, var y, var z] =>
            new(StoredKind.Vector, Content: new Vector3(x, y, z)),
        _ => null,
    };

    // A number too large for a float is read as infinity, which could not be written again.
    private static float ReadFloat(JsonElement content) =>
        content.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException("The number is too large.");

    private static void WriteEntry(Utf8JsonWriter json, StoredValue value)
    {
        // Has to come before the switch: Text is null for this kind, so the default case would
        // lose the content.
        if (value is { Kind: StoredKind.Unreadable, Content: string raw })
        {
            json.WriteRawValue(raw, skipInputValidation: true);
            return;
        }

        json.WriteStartObject();
        switch (value)
        {
            case { Kind: StoredKind.Bool }:
                json.WriteBoolean("bool", value.Whole != 0);
                break;
            case { Kind: StoredKind.Int }:
                json.WriteNumber("int", value.Whole);
                break;
            case { Kind: StoredKind.Float }:
                // Real holds the float widened to a double: without the cast, 0.1 would be written
                // as 0.10000000149011612.
                json.WriteNumber("float", (float)value.Real);
                break;
            case { Content: int[] numbers }:
                json.WriteStartArray("ints");
                foreach (var number in numbers)
                {
                    json.WriteNumberValue(number);
                }

                json.WriteEndArray();
                break;
            case { Content: Vector3 vector }:
                json.WriteStartArray("vector");
                json.WriteNumberValue(vector.X);
                json.WriteNumberValue(vector.Y);
                json.WriteNumberValue(vector.Z);
                json.WriteEndArray();
                break;
            // Text, Amount, Counter and Instant end here, the last three building their strings
            // only now: a Counter of 5 becomes {"text": "5"}.
            default:
                json.WriteString("text", value.Text);
                break;
        }

        json.WriteEndObject();
    }
}

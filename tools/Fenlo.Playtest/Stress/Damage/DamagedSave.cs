/*
 * Makes a damaged copy of a good save. The constructor does all the work: it draws one of five
 * accidents and keeps the outcome in Bytes. Two accidents work on the raw bytes; the other three
 * share Edit, which parses the JSON, picks keys under "values" and hands them to Drop, Retype or
 * Exaggerate. The damage is noted in wounds, which ToString joins, while Retype alone fills
 * Unreadable.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Fenlo.Playtest.Stress.Damage;

/// <summary>A good save file after one kind of accident, or of meddling.</summary>
internal sealed class DamagedSave
{
    /// <summary>
    /// Retype compares these as text with a prefix such as {"int", so a new one must have no space
    /// between brace and name, and must parse as JSON.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "null", "7", "[]", "{}", """{"int": 1.5}""", """{"int": 1, "bool": true}""", """{"float": 1e99}""", """{"vector": [1]}""",
        """{"bool": true}""", """{"int": 3}""", """{"float": 2.5}""", """{"text": "x"}""", """{"ints": [1]}""", """{"vector": [1, 2, 3]}""",
    ];

    private static readonly int[] Wholes =
        [int.MinValue, -1, 0, 1, 2, 3, 5, 7, 10, 33, 61, 102, 1000, 19_999, 1_000_000, 999_999_999, int.MaxValue];

    private static readonly float[] Reals = [-3e38f, -500, -140, -1, 0, 1e-30f, 25, 99.9f, 100, 180, 289, 5000, 999_999, 1e18f, 3e38f];

    private static readonly string[] Amounts =
        ["", "-5", "0", "1e-320", "1,5", "NaN", "Infinity", "4611686018427387903", "1e150", "1e299", "1.79e308"];

    private static readonly string[] Instants =
        ["yesterday", "0001-01-01T00:00:00Z", "1970-01-01T00:00:00Z", "2200-12-31T23:59:59Z", "9999-12-31T23:59:59Z"];

    private static readonly string[] Names = ["", "Castle", .. BuildingTypes.All.Select(type => type.Name)];

    private readonly Random random;
    private readonly List<string> wounds = [];

    public DamagedSave(byte[] good, Random random)
    {
        this.random = random;
        // Of twelve equal draws one cuts, two scramble, two drop, two retype and five (7 to 11)
        // exaggerate. The field random must be set before this, since all five use it.
        Bytes = random.Next(12) switch
        {
            0 => Cut(good),
            1 or 2 => Scramble(good),
            3 or 4 => Edit(good, Drop),
            5 or 6 => Edit(good, Retype),
            _ => Edit(good, Exaggerate),
        };
    }

    public byte[] Bytes { get; }

    /// <summary>Entries of the wrong type. Whoever would mend them by hand must still find them in the folder.</summary>
    public Dictionary<string, JsonNode?> Unreadable { get; } = [];

    public override string ToString() => string.Join("; ", wounds);

    private static string Family(string key) => string.Concat(key.Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>
    /// Goes by the first and last characters: "1970-01-01T00:00:00Z" gets Instants, "Castle" gets
    /// Names, and "12.5", "-5" or an empty text gets Amounts.
    /// </summary>
    private static string[] TextsLike(string text) => text switch
    {
        [>= '0' and <= '9', .., 'Z'] => Instants,
        [>= 'A', ..] => Names,
        _ => Amounts,
    };

    private static void Drop(JsonObject values, string key) => values.Remove(key);

    private byte[] Cut(byte[] good)
    {
        var length = random.OneIn(10) ? 0 : random.Next(good.Length);
        wounds.Add($"cut to {length} bytes");
        return good[..length];
    }

    private byte[] Scramble(byte[] good)
    {
        var bytes = good.ToArray();
        for (var left = (int)random.Magnitude(1, 8); left > 0; left--)
        {
            var at = random.Next(bytes.Length);
            // Half the hits are ASCII digits, which can leave the JSON readable but with another
            // number in it.
            bytes[at] = (byte)(random.OneIn(2) ? random.Next(256) : '0' + random.Next(10));
            wounds.Add($"byte {at} = {bytes[at]}");
        }

        return bytes;
    }

    /// <summary>Keys are picked by family, or the hundreds that belong to plots would crowd out the rest.</summary>
    private byte[] Edit(byte[] good, Action<JsonObject, string> wound)
    {
        var file = JsonNode.Parse(good)!;
        var values = file["values"]!.AsObject();
        // The keys are gathered into an array before any wound, because Drop removes entries from
        // the very object that this query reads.
        var families = values.Select(entry => entry.Key).GroupBy(Family).ToArray();
        random.Shuffle(families);
        foreach (var family in families.Take((int)random.Magnitude(1, families.Length)))
        {
            foreach (var key in random.OneIn(3) ? family.ToList() : [random.Pick<string>([.. family])])
            {
                wound(values, key);
                // Read after the wound, so a dropped key and a JSON null both show nothing here.
                wounds.Add($"{key} = {values[key]?.ToJsonString()}");
            }
        }

        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    private void Retype(JsonObject values, string key)
    {
        // For {"int": 5} the prefix is {"int", which rules out the three oddities of that type
        // but, thanks to the closing quote, not {"ints": [1]}.
        var type = $"{{\"{values[key]!.AsObject().Single().Key}\"";
        var odd = random.Pick<string>([.. Oddities.Where(oddity => !oddity.StartsWith(type, StringComparison.Ordinal))]);
        Unreadable[key] = values[key] = JsonNode.Parse(odd);
    }

    private void Exaggerate(JsonObject values, string key)
    {
        // Single demands exactly one type in the entry. The type and the length of a list stay as
        // they were; only the content changes.
        var (type, content) = values[key]!.AsObject().Single();
        values[key]![type] = type switch
        {
            "bool" => !(bool)content!,
            "int" => random.Pick(Wholes),
            "float" => random.Pick(Reals),
            "ints" => new JsonArray([.. content!.AsArray().Select(_ => (JsonNode)Math.Max(0, random.Pick(Wholes)))]),
            "vector" => new JsonArray([.. content!.AsArray().Select(_ => (JsonNode)random.Pick(Reals))]),
            _ => (JsonNode)random.Pick(TextsLike((string)content!)),
        };
    }
}

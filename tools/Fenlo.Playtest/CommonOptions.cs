/*
 * Turns the shared command-line options into the DriverOptions for a game. AddTo puts them on the
 * root command, as recursive ones, so that its subcommands accept them too. Read then takes their
 * values from the parse result, with the defaults of DriverOptions for a seed, start or size that
 * was not given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Fenlo.Playtest;

/// <summary>The options that every verb takes.</summary>
internal sealed class CommonOptions
{
    private static readonly DriverOptions Defaults = new();

    private readonly Option<string> dataDir = new("--data-dir") { Description = "The folder of the save; a temporary one by default." };
    /// <summary>
    /// Nullable, so that a seed of 0 can be told from none: only null gives way to the default.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "The same seed and input give the same game." };
    private readonly Option<DateTimeOffset?> start = new("--start") { Description = "The time, such as 2027-01-01T12:00:00Z." };
    private readonly Option<Vector2?> size = new("--size") { Description = "The screen, such as 1280x720.", CustomParser = ParseSize };

    public void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { dataDir, seed, start, size })
        {
            option.Recursive = true;
            root.Add(option);
        }
    }

    public DriverOptions Read(ParseResult result) => new()
    {
        DataFolder = result.GetValue(dataDir),
        Seed = result.GetValue(seed) ?? Defaults.Seed,
        Start = result.GetValue(start)?.ToUniversalTime() ?? Defaults.Start,
        Size = result.GetValue(size) ?? Defaults.Size,
        Log = new TextLog(Console.Error),
    };

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        // Takes exactly two positive whole numbers around a small x: 1280x720 passes, while
        // 1280X720, 1280x0 and 1x2x3 end in the error below.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
        {
            return new(width, height);
        }

        argument.AddError("A size is written as 1280x720.");
        return null;
    }
}

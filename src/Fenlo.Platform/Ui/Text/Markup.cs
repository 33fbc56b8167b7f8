using System.Globalization;
using System.Text.RegularExpressions;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Ui.Text;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
/// <param name="Sprite">The sprite's number or name.</param>
/// <param name="Size">Null for the label's own.</param>
public readonly record struct TextRun(string Text, string? Sprite, Rgba? Colour, float? Size, bool Bold);

/// <summary>
/// Reads the tags of a label: <c>sprite=N</c>, <c>sprite index=N</c>, <c>sprite="sheet" name="name"</c>, <c>color=#RRGGBB</c>,
/// <c>size=N</c> and <c>b</c>, each in angle brackets. Anything else is plain text. A sprite's tint is accepted and ignored, since
/// sprites keep their own colours.
/// </summary>
public static partial class Markup
{
    public static IEnumerable<TextRun> Parse(string text)
    {
        var style = new TextRun("", null, null, null, false);
        var at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > at)
            {
                yield return style with { Text = text[at..tag.Index] };
            }

            at = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                yield return style with { Sprite = sprite.Value };
            }
            else
            {
                style = Restyled(style, tag);
            }
        }

        if (at < text.Length)
        {
            yield return style with { Text = text[at..] };
        }
    }

    private static TextRun Restyled(TextRun style, Match tag) => tag.Value switch
    {
        "<b>" => style with { Bold = true },
        "</b>" => style with { Bold = false },
        "</color>" => style with { Colour = null },
        "</size>" => style with { Size = null },
        _ when tag.Groups["size"] is { Success: true } size => style with { Size = int.Parse(size.Value, CultureInfo.InvariantCulture) },
        _ => style with { Colour = Convert.ToInt32(tag.Groups["colour"].Value, 16) },
    };

    [GeneratedRegex("""
        <(?: sprite (?: =|\ index= ) (?<sprite>[0-9]+) (?:\ tint=[0-9])?
           | sprite="\w+"\ name="(?<sprite>\w+)"
           | color=\#(?<colour>[0-9A-Fa-f]{6})
           | size=(?<size>[0-9]{1,3})
           | b | /b | /color | /size )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}

using SkiaSharp;

namespace Fenlo.Platform.Ui.Text;

/// <summary>The fonts and the inline sprites of one game.</summary>
/// <param name="typefaces">Each character is set in the first of these that has it.</param>
/// <param name="sprites">By their number as text, or by their name.</param>
public sealed class Typography(IReadOnlyList<SKTypeface> typefaces, IReadOnlyDictionary<string, Picture> sprites) : IDisposable
{
    private const float MeasuringSize = 64;

    private readonly Dictionary<(int Face, float Size), SKFont> fonts = [];
    private readonly Dictionary<char, (int Face, float Width)> glyphs = [];

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }

        fonts.Clear();
    }

    internal Picture? Sprite(string key) => sprites.GetValueOrDefault(key);

    /// <summary>The typeface that has a character, and its width there at size 1.</summary>
    internal (int Face, float Width) Glyph(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var face = Enumerable.Range(0, typefaces.Count).FirstOrDefault(i => Font(i, MeasuringSize).ContainsGlyph(character));
            glyphs[character] = glyph = (face, Font(face, MeasuringSize).MeasureText(character.ToString()) / MeasuringSize);
        }

        return glyph;
    }

    internal SKFont Font(int face, float size)
    {
        if (!fonts.TryGetValue((face, size), out var font))
        {
            fonts[(face, size)] = font = new(typefaces[face], size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        }

        return font;
    }
}

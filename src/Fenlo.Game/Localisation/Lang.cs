using System.Collections.Immutable;
using System.Globalization;

namespace Fenlo.Game.Localisation;

/// <summary>
/// The catalogue of every text on screen, with one stateless table for each language. A text is one plain line: callers join
/// numbers, sprites and tags to it. After adding Japanese or Korean text, run tools/subset-fonts.sh so that the fonts cover it.
/// </summary>
public abstract partial class Lang
{
    private const int English = 0;

    /// <summary>The languages by index. Saves hold the index, so the order must not change.</summary>
    public static ImmutableArray<Language> Languages { get; } =
    [
        new("English", "en", new LangEN()),
        new("Türkçe", "tr", new LangTR()),
        new("Español", "es", new LangSP()),
        new("Italiano", "it", new LangIT()),
        new("Deutsch", "de", new LangGR()),
        new("한국어", "ko", new LangKR()),
        new("日本語", "ja", new LangJP()),
        new("Français", "fr", new LangFR()),
        new("Português", "pt", new LangPR()),
        new("Русский", "ru", new LangRU()),
    ];

    /// <summary>The desktop's own texts in this language.</summary>
    public abstract DesktopTexts Desktop { get; }

    /// <summary>The table of a language index; English for an index out of range.</summary>
    public static Lang Get(int language) => Languages[language >= 0 && language < Languages.Length ? language : English].Texts;

    /// <summary>The language index for a device's culture; English when the game does not speak its language.</summary>
    public static int IndexOf(CultureInfo culture)
    {
        for (var index = 0; index < Languages.Length; index++)
        {
            if (Languages[index].IsoCode == culture.TwoLetterISOLanguageName)
            {
                return index;
            }
        }

        return English;
    }
}

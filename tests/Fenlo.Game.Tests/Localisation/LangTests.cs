/*
 * Checks the language tables: which one a device's culture picks, which texts may match English,
 * and whether the texts are tidy, keep their numbers and can be drawn. Most tests read the tables
 * by reflection through TextsOf or AllTexts, so a new string property is covered without a change
 * here. The English table is the baseline that translations are compared with. The later tests run
 * once for each entry of Lang.Languages, while the earlier ones list their cases by hand.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fenlo.Game.Tests.Localisation;

public sealed class LangTests
{
    private static readonly Lang English = new LangEN();

    /// <summary>
    /// Built from the length of Lang.Languages, so a language added there gets the per-language
    /// tests at once. The hand-written rows below have to be extended separately.
    /// </summary>
    public static TheoryData<int> Indexes => [.. Enumerable.Range(0, Lang.Languages.Length)];

    /// <summary>
    /// The region plays no part: es-MX and de-AT get the general Spanish and German tables. A
    /// culture without a table, such as zh-CN, falls back to index 0, which is English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 0, "Lv", "s")]
    [InlineData("tr-TR", 1, "Sv", "s")]
    [InlineData("es-MX", 2, "Nv", "s")]
    [InlineData("it", 3, "Lv", "s")]
    [InlineData("de-AT", 4, "Lv", "s")]
    [InlineData("ko-KR", 5, "Lv", "초")]
    [InlineData("ja-JP", 6, "Lv", "秒")]
    [InlineData("fr-CA", 7, "Niv", "s")]
    [InlineData("pt-BR", 8, "Nv", "s")]
    [InlineData("ru-RU", 9, "Ур.", "с")]
    [InlineData("zh-CN", 0, "Lv", "s")]
    [InlineData("", 0, "Lv", "s")]
    public void The_language_of_the_device_picks_the_table(string culture, int index, string level, string second)
    {
        Assert.Equal(index, Lang.IndexOf(CultureInfo.GetCultureInfo(culture)));
        Assert.Equal((level, second), (Lang.Get(index).levelkisa, Lang.Get(index).saniyekisa));
    }

    /// <summary>
    /// The languages take the indexes 0 to 9, so these are the nearest values outside on either
    /// side. An eleventh language would make 10 valid, and that row would have to move up.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void An_unknown_index_gives_English(int index) => Assert.IsType<LangEN>(Lang.Get(index));

    /// <summary>
    /// A key that is not found gives "Worker", in German as well as in English, and so does null.
    /// The lookup is case-sensitive: "Bundle3" is found and "bundle3" is not.
    /// </summary>
    [Theory]
    [InlineData("Marangoz", "Furniture Maker", "Möbelbauer")]
    [InlineData("Urun_Sehpa", "Table", "Couchtisch")]
    [InlineData("Bundle3", "Magnificent Building", "Prachtbau")]
    [InlineData("bundle3", "Worker", "Worker")]
    [InlineData("MuhtesemYapi", "Worker", "Worker")]
    [InlineData("Cirak", "Worker", "Worker")]
    [InlineData(null, "Worker", "Worker")]
    public void Display_names_are_found_by_exact_key(string? key, string english, string german) =>
        Assert.Equal((english, german), (English.GetText(key), new LangGR().GetText(key)));

    [Theory]
    [InlineData("Bundle1", "Statue of Lumberjack")]
    [InlineData("Bundle2", "Mill")]
    [InlineData("Bundle3", "Magnificent Building")]
    [InlineData("Bundle4", "Lighthouse")]
    [InlineData("Bundle5", "Master's Guild")]
    [InlineData("Bundle6", "Ad Tub")]
    [InlineData("Bundle7", "Balloon Tour")]
    [InlineData("Bundle8", "Water well")]
    public void A_bonus_building_is_named_by_its_number(string key, string english) => Assert.Equal(english, English.GetText(key));

    /// <summary>
    /// The list is exact both ways: a text that comes to equal English fails until its key is
    /// listed, and a listed text that gets translated fails until its key is removed. English
    /// itself has no row, since compared with itself it would keep every text.
    /// </summary>
    [Theory]
    [InlineData(1, "Urun_Stand Urun_Zurna website instagram youtube saniyekisa inapp_geneltitle")]
    [InlineData(2, "Piyano Urun_Lama Urun_Zurna instagram youtube saniyekisa")]
    [InlineData(3, "levelkisa Popcorn Urun_Zurna Menutitle privacy instagram youtube saniyekisa Clawgametitle")]
    [InlineData(4, "upgradePageSubtitle gelistir leveluzun levelkisa DansPisti Hediyelikci MiniGorev Popcorn Urun_Biblo Urun_Zurafa "
        + "Urun_Kurt Urun_Zurna UpgQuestTitle LEVEL Koleksiyon1 instagram youtube saniyekisa")]
    [InlineData(5, "levelkisa")]
    [InlineData(6, "levelkisa")]
    [InlineData(7, "Gramafon Piyano Urun_Biblo Urun_Aslan Urun_Masa Urun_Kafes Urun_Zurna Kuvet KoleksyonTitle Menutitle bildirim "
        + "destek instagram youtube dakika saniyekisa")]
    [InlineData(8, "Piyano Urun_Zurna Menutitle instagram youtube saniyekisa")]
    [InlineData(9, "")]
    public void Only_the_agreed_texts_stay_in_English(int index, string kept)
    {
        // Intersect compares whole pairs, so a text counts only if the same key holds the very
        // same string. The desktop texts are not part of this comparison.
        var untranslated = TextsOf(Lang.Get(index)).Intersect(TextsOf(English)).Select(text => text.Key);

        // Both sides are sorted, so the order of keys in a row is free. Dropping empty entries
        // makes the blank row for Russian mean no keys at all, not one key without a name.
        Assert.Equal(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), untranslated.Order());
    }

    /// <summary>
    /// The third value names the languages in which the two texts differ, in the order of
    /// Lang.Languages. As "en" is in no row, each pair must read the same in English. The rows warn
    /// against merging two such keys: Urun_Masa and Urun_Sehpa share a word in English and Korean
    /// but nowhere else.
    /// </summary>
    [Theory]
    [InlineData("OzelYapi", "BundleTitleOzelYapi", "it ja ru")]
    [InlineData("Urun_Masa", "Urun_Sehpa", "tr es it de ja fr pt ru")]
    [InlineData("Ozeller", "inapp_specialstitle", "tr de ko ja fr ru")]
    [InlineData("Koleksiyon11", "Koleksiyon20", "tr fr")]
    [InlineData("offlineTitle", "Hosgeldin", "tr es it de ko ja fr pt ru")]
    [InlineData("Kristal", "crystal", "")]
    public void English_twins_differ_only_in_some_languages(string first, string second, string languages)
    {
        var differing = Lang.Languages.Where(language => TextsOf(language.Texts)[first] != TextsOf(language.Texts)[second]);

        Assert.Equal(languages, string.Join(' ', differing.Select(language => language.IsoCode)));
    }

    /// <summary>
    /// The pattern rejects empty texts, white space at either end or doubled, line breaks, angle
    /// brackets and braces. A text therefore cannot carry markup or a placeholder such as {0}.
    /// </summary>
    [Theory]
    [MemberData(nameof(Indexes))]
    public void Every_text_is_one_plain_line(int index) =>
        Assert.All(AllTexts(Lang.Get(index)).Values, text => Assert.DoesNotMatch(@"^$|^\s|\s$|\s\s|[\r\n<>{}]", text));

    /// <summary>
    /// Compares the numbers in each text with those of its English twin. "2x for 30 seconds" yields
    /// just "30", because a lone digit counts from 3 upwards. The numbers are sorted, so a
    /// translation may put them in another order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Indexes))]
    public void A_translation_promises_the_same_amounts(int index)
    {
        var texts = AllTexts(Lang.Get(index));

        // Ones and twos are often spelt out ("a", "double").
        static string Amounts(string text) => string.Join(' ', Regex.Matches(text, @"\d\d+|[3-9]").Select(match => match.Value).Order());
        Assert.All(AllTexts(English), english => Assert.Equal(Amounts(english.Value), Amounts(texts[english.Key])));
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Every_character_has_a_glyph_in_the_shipped_fonts(int index)
    {
        var language = Lang.Languages[index];
        var text = string.Concat(AllTexts(language.Texts).Values) + language.Name;

        // Japanese must not borrow the Korean forms of its characters, nor the other way round.
        string[] files = language.IsoCode switch
        {
            "ja" => ["Nunito-ExtraBold.ttf", "MPLUSRounded1c-ExtraBold.ttf"],
            "ko" => ["Nunito-ExtraBold.ttf", "NotoSansKR-ExtraBold.ttf"],
            _ => ["Nunito-ExtraBold.ttf"],
        };
        // Starts with every distinct character and lets each font strike out what it can draw.
        // What is left has no glyph in any of the language's fonts, and the failure lists it.
        var missing = text.ToHashSet();
        foreach (var file in files)
        {
            // The fonts come from the game assembly's own resources, so a font installed on the
            // test machine cannot hide a gap.
            using var typeface = SKTypeface.FromStream(typeof(Lang).Assembly.GetManifestResourceStream(file));
            using var font = new SKFont(typeface);
            missing.RemoveWhere(character => font.ContainsGlyph(character));
        }

        Assert.Empty(missing);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a desktop text must not share its name with a text
    /// of the main table.
    /// </summary>
    private static Dictionary<string, string> AllTexts(Lang lang) => TextsOf(lang).Concat(TextsOf(lang.Desktop)).ToDictionary();

    /// <summary>
    /// Takes the string properties alone, which leaves out the nested Desktop table; AllTexts adds
    /// that one.
    /// </summary>
    private static Dictionary<string, string> TextsOf(object table) => table.GetType().GetProperties()
        .Where(property => property.PropertyType == typeof(string))
        .ToDictionary(property => property.Name, property => (string)property.GetValue(table)!);
}

/*
 * Holds the tags that place a picture in a line of text, builds the typography that maps them to
 * icons, and formats amounts behind them. Texts embed a tag, and its index or name is the key
 * under which NewTypography lists the picture, so a new sprite needs both a constant and an entry.
 */
using Fenlo.Platform.Ui.Text;
using SkiaSharp;

namespace Fenlo.Game.Art.Controls;

/// <summary>The fonts, and the little pictures that stand in a line of text.</summary>
public static class Sprites
{
    public const string Money = "<sprite index=0>";
    public const string Energy = "<sprite index=1>";
    public const string Crystal = "<sprite index=2>";
    public const string Key = "<sprite index=3>";
    public const string Coupon = "<sprite index=4>";
    public const string CoinToken = "<sprite index=5>";
    public const string ClawToken = "<sprite index=6>";
    public const string GoldenTicket = "<sprite index=7>";
    public const string Worm = "<sprite=\"wormicon\" name=\"wormicon1\">";
    public const string Axe = "<sprite=\"axe\" name=\"ax2\">";

    /// <summary>
    /// Loaded once, and shared by each Typography that NewTypography makes.
    /// </summary>
    private static readonly SKTypeface[] Typefaces = [Load("Nunito"), Load("MPLUSRounded1c"), Load("NotoSansKR")];

    /// <summary>
    /// For the worm and the axe the key is the tag's name, such as "ax2", not its sprite attribute.
    /// </summary>
    public static Typography NewTypography() => new(Typefaces, new Dictionary<string, Picture>
    {
        ["0"] = Icons.Money,
        ["1"] = Icons.Energy,
        ["2"] = Icons.Crystal,
        ["3"] = Icons.Key,
        ["4"] = Icons.Coupon,
        ["5"] = Icons.CoinToken,
        ["6"] = Icons.ClawToken,
        ["7"] = Icons.GoldenTicket,
        ["wormicon1"] = Icons.Worm,
        ["ax2"] = Icons.Axe,
    });

    /// <summary>An amount of money or energy after its sprite, in short-scale text.</summary>
    public static string Amount(string sprite, double amount) => $"{sprite} {ShortScaleString.parseDouble(amount)}";

    /// <summary>A number of things after their sprite, in plain digits.</summary>
    public static string Count(string sprite, int count) => $"{sprite} {count}";

    /// <summary>
    /// The font must be embedded under exactly this name, as in "Nunito-ExtraBold.ttf"; the lookup
    /// is case-sensitive and gives null when nothing matches.
    /// </summary>
    private static SKTypeface Load(string family)
    {
        using var stream = typeof(Sprites).Assembly.GetManifestResourceStream($"{family}-ExtraBold.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}

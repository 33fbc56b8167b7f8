using System.Globalization;

namespace Fenlo.Game.Core;

/// <summary>Short text for the amounts on screen, in the device's culture: 999,999, then 1.23 M, 2.5 B, 1 T, 1 AA and so on.</summary>
public static class ShortScaleString
{
    private const double Step = 1000;

    /// <summary>Decimals beyond these are binary noise, which would otherwise cut 2.3 M down to 2.29 M.</summary>
    private const int TrustedDecimals = 9;

    /// <summary>Entry k is the suffix of 1000^(k + 1).</summary>
    private static readonly string[] ShortScaleReference =
    [
        "", "M", "B", "T",
        "AA", "AB", "AC", "AD",
        "BA", "BB", "BC", "BD",
        "CA", "CB", "CC",
        "DA", "DB", "DC", "DD",
        "EA", "EB", "EC", "ED", "EE",
        "FA", "FB", "FC", "FD", "FE", "FF",
        "GA", "GB", "GC", "GD", "GE", "GF", "GG",
        "HA", "HB", "HC", "HD", "HE", "HF", "HG", "HH",
        "JA", "JB", "JC", "JD", "JE", "JF", "JG", "JH", "JJ",
        "KA", "KB", "KC", "KD", "KE", "KF", "KG", "KH", "KJ", "KK",
        "LA", "LB", "LC", "LD", "LE", "LF", "LG", "LH", "LJ", "LK", "LL",
        "MA", "MB", "MC", "MD", "ME", "MF", "MG", "MH", "MJ", "MK", "ML", "MM",
        "NA", "NB", "NC", "ND", "NE", "NF", "NG", "NH", "NJ", "NK", "NL", "NM", "NN",
        "ZZ",
    ];

    /// <summary>
    /// A whole number below <paramref name="startShortScale"/>; from there on, a number cut (not rounded) to
    /// <paramref name="precision"/> decimals and followed by the suffix of its power of a thousand.
    /// </summary>
    public static string parseDouble(double value, int precision = 2, double startShortScale = 1_000_000)
    {
        var scale = ZarvoPow.Pow(10, precision);
        if (Math.Abs(value) < Math.Max(Step, startShortScale))
        {
            var whole = Math.Round(Math.Floor(value * scale) / scale, MidpointRounding.AwayFromZero);

            // A small negative amount rounds to a zero that would print with its sign.
            return whole == 0 ? "0" : Format(whole, "#,0");
        }

        var suffix = -1;
        do
        {
            value /= Step;
            suffix++;
        }
        while (Math.Round(Math.Abs(value), TrustedDecimals) >= Step && suffix < ShortScaleReference.Length - 1);

        var cut = Math.Floor(Math.Round(value * scale, TrustedDecimals)) / scale;
        var pattern = "#,0." + new string('#', Math.Max(precision, 0));
        return $"{Format(cut, pattern)} {ShortScaleReference[suffix]}";
    }

    // French groups digits with a narrow no-break space, which our font lacks; the ordinary one stands in for it.
    private static string Format(double number, string pattern) =>
        number.ToString(pattern, CultureInfo.CurrentCulture).Replace('\u202F', '\u00A0');
}

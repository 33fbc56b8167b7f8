using static System.FormattableString;

namespace Fenlo.Platform.Ui;

/// <summary>Common figures for a <see cref="Pen"/>, for <c>using static</c>. Figures that are added together merge into one.</summary>
public static class Figures
{
    /// <summary>Stands between figures that are to be merged, where a plain sub-path might cut a hole.</summary>
    internal const char Separator = '|';

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Apart($"M{x - across} {y} A{across} {down} 0 0 1 {x + across} {y} A{across} {down} 0 0 1 {x - across} {y} Z");

    public static string RoundBox(float left, float top, float width, float height, float radius)
    {
        var (right, bottom, arc) = (left + width, top + height, Invariant($"A{radius} {radius} 0 0 1"));
        return Apart($"""
            M{left + radius} {top} H{right - radius} {arc} {right} {top + radius} V{bottom - radius} {arc} {right - radius} {bottom}
            H{left + radius} {arc} {left} {bottom - radius} V{top + radius} {arc} {left + radius} {top} Z
            """);
    }

    /// <summary>A star with a point at the top; its notches lie at a share of its radius.</summary>
    public static string Spiked(float x, float y, float radius, int points = 5, float notch = 0.52f)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            var reach = i % 2 == 0 ? radius : radius * notch;
            return Invariant($"{x + reach * sin:F2} {y - reach * cos:F2}");
        });
        return Apart($"M{string.Join(" L", corners)} Z");
    }

    private static string Apart(FormattableString figure) => Separator + Invariant(figure) + Separator;
}

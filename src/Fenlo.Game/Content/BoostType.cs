namespace Fenlo.Game.Content;

/// <summary>One row of the energy page.</summary>
/// <param name="NeyinEnerjisi">What it improves.</param>
/// <param name="BaslangicFiyati">The base price, in energy.</param>
/// <param name="ArtacakYuzde">The percentage that each level adds.</param>
/// <param name="maxupgrade">The highest level.</param>
/// <param name="Fine">Its percentage is shown with two decimals.</param>
public sealed record BoostType(
    Boost NeyinEnerjisi,
    Func<Lang, string> Title,
    Picture Icon,
    double BaslangicFiyati,
    float ArtacakYuzde,
    int maxupgrade,
    bool Fine = false);

using static Fenlo.Game.Minigames.MiniGameClawitem.Type;
using Kind = Fenlo.Game.Minigames.MiniGameClawitem.Type;

namespace Fenlo.Game.Content;

/// <summary>One kind of item in the claw machine.</summary>
/// <param name="Maxitem">The items whose index is below this are of this kind, unless a later row takes them.</param>
/// <param name="Each">What one item pays: seconds of income for money and energy, and otherwise a number of things.</param>
/// <param name="Scale">Its size, against that of a money item.</param>
public sealed record ClawPrize(Kind Kind, int Maxitem, int Each, float Scale)
{
    public static IReadOnlyList<ClawPrize> All { get; } =
    [
        new(Para, 40, 36, 1),
        new(Enerji, 25, 36, 1),
        new(Crystal, 14, 2, 1),
        new(Ticket, 7, 1, 1.2f),
        new(Solucan, 5, 1, 1.4f),
        new(CoinDrop, 2, 1, 1.2f),
    ];

    /// <summary>What the machine is filled with: the prize of each item, by its index.</summary>
    public static IReadOnlyList<ClawPrize> Filling { get; } =
        [.. Enumerable.Range(0, All[0].Maxitem).Select(index => All.Last(prize => index < prize.Maxitem))];

    /// <summary>What it is paid in; null for a worm, which goes to the feed.</summary>
    public Currency? Pays => Kind switch
    {
        Para => Currency.Money,
        Enerji => Currency.Energy,
        Crystal => Currency.Crystal,
        Ticket => Currency.GoldenTicket,
        CoinDrop => Currency.CoinToken,
        _ => null,
    };
}

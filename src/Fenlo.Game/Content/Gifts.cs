namespace Fenlo.Game.Content;

public static class Gifts
{
    /// <summary>One for each of the first seven days on which the player comes back.</summary>
    public static readonly IReadOnlyList<Gift> Daily =
    [
        new(Crystals: 50),
        new(Keys: 2),
        new(CoinDropPlays: 2),
        new(ClawPlays: 2),
        new(GoldenTickets: 2),
        new(Keys: 3),
        new(Crystals: 500, Keys: 3, CoinDropPlays: 2, ClawPlays: 2),
    ];

    /// <summary>Every 23 hours. It includes the yields of the Ad Tub and the Balloon Tour, whether or not they stand.</summary>
    public static readonly Gift Refill = new(Crystals: 10, CoinDropPlays: 2, ClawPlays: 2, Coupons: 7 + 1);
}

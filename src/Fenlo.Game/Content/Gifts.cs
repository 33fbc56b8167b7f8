using Fenlo.Game.Rewards;
using static Fenlo.Game.Content.Currency;

namespace Fenlo.Game.Content;

/// <summary>What the player is given for coming back.</summary>
public static class Gifts
{
    /// <summary>One for each of the first seven days on which the player comes back.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Reward>> Daily =
    [
        [new(Crystal, 50)],
        [new(Key, 2)],
        [new(CoinToken, 2)],
        [new(ClawToken, 2)],
        [new(GoldenTicket, 2)],
        [new(Key, 3)],
        [new(Crystal, 500), new(Key, 3), new(CoinToken, 2), new(ClawToken, 2)],
    ];

    /// <summary>Every 23 hours. It includes the yields of the Ad Tub and the Balloon Tour, whether or not they stand.</summary>
    public static readonly IReadOnlyList<Reward> Refill = [new(CoinToken, 2), new(ClawToken, 2), new(Coupon, 7 + 1), new(Crystal, 10)];
}

/*
 * Adds a gift's amounts to the game's balances, on top of what they hold, so a second call would
 * pay again.
 */
using Fenlo.Game.Content;
using Fenlo.Game.Core;

namespace Fenlo.Game.Rewards.Returning;

internal static class GiftPayment
{
    public static void Receive(this GameManager game, Gift gift)
    {
        game.Crystal += gift.Crystals;
        game.KutuAnahar += gift.Keys;
        game.CoinDropHakki += gift.CoinDropPlays;
        game.ClawGameHakki += gift.ClawPlays;
        game.GoldenTicket += gift.GoldenTickets;
        game.ReklamKuponu += gift.Coupons;
    }
}

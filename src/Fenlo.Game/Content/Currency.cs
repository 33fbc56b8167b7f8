namespace Fenlo.Game.Content;

/// <summary>What a reward is paid in.</summary>
public enum Currency
{
    Money,
    Energy,
    Crystal,
    Key,
    Coupon,
    GoldenTicket,
    CoinToken,
    ClawToken,
}

namespace Fenlo.Game.Content;

/// <summary>What a gift of coming back holds.</summary>
public sealed record Gift(int Crystals = 0, int Keys = 0, int CoinDropPlays = 0, int ClawPlays = 0, int GoldenTickets = 0, int Coupons = 0);

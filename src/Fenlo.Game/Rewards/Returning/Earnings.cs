namespace Fenlo.Game.Rewards.Returning;

/// <summary>Some time away, and what the village made in it.</summary>
/// <param name="ToplamKazanc">The money.</param>
/// <param name="ToplamKazancEnerji">The energy.</param>
public readonly record struct Earnings(double TimeSeconds, double ToplamKazanc, double ToplamKazancEnerji);

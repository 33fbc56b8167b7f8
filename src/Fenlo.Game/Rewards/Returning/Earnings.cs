namespace Fenlo.Game.Rewards.Returning;

/// <summary>Some time away, and what the village made in it.</summary>
public readonly record struct Earnings(double Seconds, double Money, double Energy);

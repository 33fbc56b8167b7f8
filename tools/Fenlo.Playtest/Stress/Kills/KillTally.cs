namespace Fenlo.Playtest.Stress.Kills;

/// <summary>What a run of kills came to. The purchases are those found on the disk afterwards.</summary>
public sealed record KillTally(int Kills, int InMidWrite, int CommitsChecked, int Buildings, int Levels, int Boosts, int Prizes);

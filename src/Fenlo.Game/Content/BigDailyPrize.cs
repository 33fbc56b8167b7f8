namespace Fenlo.Game.Content;

/// <summary>What collecting all seven daily quests pays, besides a day of the season.</summary>
public static class BigDailyPrize
{
    public const int Crystals = 100, Worms = 2, DigRights = 1, Keys = 1;
}

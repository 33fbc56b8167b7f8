namespace Fenlo.Game.Core.Bar;

/// <summary>The red dots on the bar's buttons.</summary>
public enum Dot
{
    Season,
    UpgradeQuests,
    Collections,
    Claw,
    CoinDrop,
    Dig,
    Keys,
    DailyQuests,
}

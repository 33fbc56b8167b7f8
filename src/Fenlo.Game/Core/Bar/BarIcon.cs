namespace Fenlo.Game.Core.Bar;

/// <summary>The parts of the bar that appear only once the building behind them stands.</summary>
public enum BarIcon
{
    SmallQuest,
    Boosts,
    Dig,
    HatChest,
    Games,

    /// <summary>The quests' menu. It also starts the checks that light the dots.</summary>
    Quests,
}

namespace Fenlo.Game.Core;

public static class TimeText
{
    /// <summary>A countdown in minutes and seconds, such as 04:59.</summary>
    public static string DisplayTime(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}

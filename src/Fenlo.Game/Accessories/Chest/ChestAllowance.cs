namespace Fenlo.Game.Accessories.Chest;

/// <summary>The hat chests that adverts and coupons may open in an hour.</summary>
public sealed class ChestAllowance(SaveStore saves)
{
    private const int PerWindow = 3;

    /// <summary>The window's length in minutes.</summary>
    private const int maxdakika = 60;

    public static readonly SaveKey<int> LeftKey = SaveKey.Int("chestreklamhakki", PerWindow, max: PerWindow);

    private DateTime startTime = saves.Load(FirstStart.MarkerKey);

    /// <summary>Those left in this window.</summary>
    public int reklamhakki { get; private set => saves.Save(LeftKey, field = value); } = saves.Load(LeftKey);

    public void Spend() => reklamhakki--;

    /// <summary>Begins a new window, from now, if the last one is over.</summary>
    public void StartTiming(DateTime now)
    {
        if ((now - startTime).TotalMinutes >= maxdakika)
        {
            saves.Save(FirstStart.MarkerKey, startTime = now);
            reklamhakki = PerWindow;
        }
    }
}

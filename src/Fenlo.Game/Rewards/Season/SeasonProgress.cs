namespace Fenlo.Game.Rewards.Season;

/// <summary>How far the player has come in one season. Day d has cell 2d - 1 in the first column and cell 2d in the second.</summary>
public sealed class SeasonProgress(SaveStore saves, int season)
{
    private const int MostClaims = 1_000_000;

    private readonly SaveKey<int> claimedKey = SaveKey.Int($"DailyReward{season}Num");
    private readonly SaveKey<int> nextKey = SaveKey.Int("DailyRewardCrystalHarcamaSirasi", 1, max: MostClaims).For(season);
    private readonly SaveKey<int> lastKey = SaveKey.Int("DailyPassGunToplandi", 1, max: MostClaims).For(season);
    private readonly SaveKey<int> unlockKey = SaveKey.Int("DailyPassDone").For(season);
    private readonly SaveKey<int> claimsKey = SaveKey.Int("DailyPassAtlandi", max: MostClaims).For(season);

    /// <summary>The next cell of the first column.</summary>
    public int Next => saves.Load(nextKey);

    /// <summary>The next cell of the first column has been earned. Unlocks do not add up, and any claim uses this one up.</summary>
    public bool HasUnlock
    {
        get => saves.Load(unlockKey) == 1;
        set => saves.Save(unlockKey, value ? 1 : 0);
    }

    /// <summary>The first column has a cell that can be claimed now.</summary>
    public bool HasCellWaiting => Next < DailyPassManager.Cells && MayClaim(Next);

    /// <summary>The cell is in the second column.</summary>
    public static bool Premium(int cell) => cell % 2 == 0;

    public bool IsClaimed(int cell) => saves.Has(claimedKey.For(cell));

    /// <summary>The cell is the first of its column that is not claimed.</summary>
    public bool IsOpen(int cell) => !IsClaimed(cell) && (cell <= 2 || IsClaimed(cell - 2));

    public bool MayClaim(int cell) => IsOpen(cell) && (Premium(cell) ? saves.Load(lastKey) + 1 >= cell : cell == 1 || HasUnlock);

    public void Claim(int cell)
    {
        if (!Premium(cell))
        {
            saves.Save(nextKey, cell + 2);
            saves.Save(lastKey, cell);
        }

        saves.Save(claimsKey, saves.Load(claimsKey) + 1);
        saves.Save(claimedKey.For(cell), 1);
        HasUnlock = false;
    }
}

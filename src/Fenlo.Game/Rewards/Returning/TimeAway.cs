namespace Fenlo.Game.Rewards.Returning;

/// <summary>
/// Keeps what was earned in the player's absence until it is collected. Every write of the save moves the last-seen time, so an absence
/// is turned into amounts the moment that it ends, and those reach the file in the same write.
/// </summary>
public sealed class TimeAway : Behaviour
{
    /// <summary>Hours added to the cap.</summary>
    public static readonly SaveKey<int> ExtraHoursKey = SaveKey.Int("BundleCevrimdisiSaatiUzatan1", max: 1000);

    private const int UsualCapHours = 2;
    private const double ShortestPaidSeconds = 62;

    private static readonly SaveKey<double> SecondsKey = SaveKey.Amount("OfflineWaitingSeconds");
    private static readonly SaveKey<double> MoneyKey = SaveKey.Amount("OfflineWaitingMoney");
    private static readonly SaveKey<double> EnergyKey = SaveKey.Amount("OfflineWaitingEnergy");

    private readonly GameManager game;
    private readonly SaveStore saves;
    private DateTime? pausedAt;

    /// <remarks>It must be made with the scene, before the buildings come back and overwrite the saved incomes.</remarks>
    public TimeAway(GameManager game, SaveStore saves)
    {
        (this.game, this.saves) = (game, saves);
        Cap = TimeSpan.FromHours(UsualCapHours + saves.Load(ExtraHoursKey));
        Waiting = new(saves.Load(SecondsKey), saves.Load(MoneyKey), saves.Load(EnergyKey));
        Cashle(saves.Load(GameManager.LastSeenKey));
    }

    /// <summary>The most time that can wait to be collected.</summary>
    public TimeSpan Cap { get; }

    public Earnings Waiting { get; private set; }

    /// <summary>Hands over what is waiting, which leaves nothing.</summary>
    public Earnings Take()
    {
        var taken = Waiting;
        Keep(default);
        return taken;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && pausedAt is { } since)
        {
            Cashle(since);
        }

        pausedAt = paused ? game.SuankiZamanSaatUTC : null;
    }

    /// <summary>Cashes in an absence that has just ended.</summary>
    private void Cashle(DateTime since)
    {
        var elapsed = (game.SuankiZamanSaatUTC - since).TotalSeconds;
        if (elapsed >= ShortestPaidSeconds && game.SaniyelikToplamKazancPara > 1)
        {
            var seconds = Math.Min(elapsed, Math.Max(0, Cap.TotalSeconds - Waiting.TimeSeconds));
            var boosted = seconds * (1 + game.Enerji_OfflineKazancArtisi / 100.0);
            Keep(new(
                Waiting.TimeSeconds + seconds,
                Waiting.ToplamKazanc + game.SaniyelikToplamKazancPara * boosted,
                Waiting.ToplamKazancEnerji + game.SaniyelikToplamKazancEnerji * boosted));
        }

        saves.Save(GameManager.LastSeenKey, game.SuankiZamanSaatUTC);
    }

    private void Keep(Earnings earnings)
    {
        Waiting = earnings;
        saves.Save(SecondsKey, earnings.TimeSeconds);
        saves.Save(MoneyKey, earnings.ToplamKazanc);
        saves.Save(EnergyKey, earnings.ToplamKazancEnerji);
    }
}

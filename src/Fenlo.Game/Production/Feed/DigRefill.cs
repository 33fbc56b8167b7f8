namespace Fenlo.Game.Production.Feed;

/// <summary>Gives back one dig right for every half hour, whether the game is open or closed.</summary>
public sealed class DigRefill(Session session, YemManager feed, UiNoktaci dots)
{
    /// <summary>When the present period began.</summary>
    public static readonly SaveKey<DateTime> PeriodStartKey = SaveKey.Instant("timeMadenHakkiKaydet");

    /// <summary>The minutes of a period.</summary>
    private const int maxdakika = 30;

    private DateTime startTime = session.Saves.Load(PeriodStartKey);

    /// <summary>What was left of the period at the last check.</summary>
    public long SecondsLeft { get; private set; }

    /// <summary>The check. A grant begins a whole new period, and cuts back any rights above the full number.</summary>
    public void StartTiming()
    {
        var now = session.Clock.GetUtcNow().UtcDateTime;
        var periods = (int)(now - startTime).TotalMinutes / maxdakika;
        if (periods > 0)
        {
            feed.YemKaziHakki = Math.Min(feed.YemKaziHakki + periods, YemManager.FullRights);
            session.Saves.Save(PeriodStartKey, startTime = now);
            dots.OpenNokta(Dot.Dig);
        }

        SecondsLeft = maxdakika * 60 - (long)(now - startTime).TotalSeconds;
    }
}

namespace Fenlo.Game.Rewards.Returning;

/// <summary>The refill of plays, coupons and crystals, 23 hours after the last. It never catches up on those that were missed.</summary>
public sealed class TimeSpanforPrize(Session session) : Behaviour
{
    /// <summary>When the last refill was paid.</summary>
    public static readonly SaveKey<DateTime> LastRefillKey = SaveKey.Instant("Time24Hour");

    private const float CheckPeriod = 30;

    private static readonly TimeSpan Period = TimeSpan.FromHours(23);

    private DateTime startTime = session.Saves.Load(LastRefillKey);
    private float timerforCheck;

    protected override void Start() => CheckTime();

    protected override void Update(float dt)
    {
        if ((timerforCheck += dt) > CheckPeriod)
        {
            timerforCheck = 0;
            CheckTime();
        }
    }

    private void CheckTime()
    {
        var game = session.Game;
        if (game.SuankiZamanSaatUTC - startTime >= Period)
        {
            session.Log.Info("timereset");
            foreach (var reward in Gifts.Refill)
            {
                reward.Pay(game);
            }

            session.Saves.Save(LastRefillKey, startTime = game.SuankiZamanSaatUTC);
        }
    }
}

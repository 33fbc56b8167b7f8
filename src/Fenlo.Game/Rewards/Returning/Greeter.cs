namespace Fenlo.Game.Rewards.Returning;

/// <summary>Brings up what waits for a player who has come back, whenever no page is open: the earnings, and then the daily gift.</summary>
public sealed class Greeter(Shell shell, TimeAway away, OfflineEarnings earnings, GunlukHediye gift) : Behaviour
{
    private const float SecondsFromCollectToGift = 0.75f;

    /// <summary>The daily gift has had its one check of this scene.</summary>
    private bool dailyrewardsacildi;

    protected override void Start() => earnings.Collected += OfferGift;

    protected override void Update(float dt)
    {
        if (shell.Game.PageAcildi)
        {
            return;
        }

        if (away.Waiting.TimeSeconds > 0)
        {
            shell.Pages.Open(earnings);
        }
        else if (gift.IsOffered)
        {
            shell.Pages.Open(gift);
        }
    }

    private void OfferGift()
    {
        if (!dailyrewardsacildi)
        {
            dailyrewardsacildi = true;
            After(SecondsFromCollectToGift, gift.OfferIfDue);
        }
    }
}

namespace Fenlo.Playtest.Driving;

public partial class Driver
{
    /// <summary>Seconds that a newcomer takes to see what to press.</summary>
    private const double Glance = 0.75;

    /// <summary>Plays the first run to its end as a newcomer would, for at most some seconds of game time.</summary>
    public void FollowGuide(double seconds = 900) => FollowGuideUntil(() => !Game.ilkgiris, seconds);

    /// <summary>Follows the guide until something is so, which is asked just before each press.</summary>
    public void FollowGuideUntil(Func<bool> condition, double seconds = 900)
    {
        WaitUntil(() => Run.Main is not null);
        var limit = Main.Time + seconds;
        for (Wait(Glance); !condition(); Wait(Glance))
        {
            if (Main.Time > limit)
            {
                throw new PlayException($"Followed the guide for {seconds} s in vain.");
            }

            FollowPointer();
        }
    }

    /// <summary>Presses where a hand points, or else the card under the shelf's arrow; nothing if neither is seen.</summary>
    public void FollowPointer()
    {
        if (Main.Guide.Pointing() is [{ Spot: { } spot }, ..])
        {
            Click(spot * Stage.Scale);
        }
        else if (Main.Production.Shelf.PointedAt is { } card && TryReach(card))
        {
            Tap(card);
        }
    }
}

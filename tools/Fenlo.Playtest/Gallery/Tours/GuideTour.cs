/*
 * Follows the game's own guide from the first start until ilkgiris is false, yielding a numbered
 * name wherever it points. It does not restart, so it needs a driver on a new save.
 */
namespace Fenlo.Playtest.Gallery.Tours;

internal static class GuideTour
{
    public static IEnumerable<string> Walk(Driver play)
    {
        play.WaitUntil(() => play.Run.Main is not null);
        play.Wait(2);
        yield return "00-credits";

        var (stop, hasSold) = (0, false);
        bool HandIsSeen() => play.Main.Guide.Pointing().Count > 0;
        while (play.Game.ilkgiris)
        {
            play.FollowGuideUntil(() => HandIsSeen() || (!hasSold && play.Main.Production.Shelf.PointedAt is not null));
            // No hand means that the shelf's pointer ended the wait; from now on only a hand does.
            hasSold |= !HandIsSeen();
            yield return $"{++stop:00}-{(HandIsSeen() ? play.Main.Guide.Cue?.ToString().ToLowerInvariant() ?? "way-out" : "sell")}";
            play.FollowPointer();
        }

        yield return $"{++stop}-dressed";
        play.Tap("Closeit");
        yield return $"{++stop}-shop";
    }
}

/*
 * Plays the claw game and the coin drop, yielding names during the play and after it. Both walks
 * begin with Open, which restarts on the middle village and grants one play of each game, so a
 * single play is enough to reach the stop without plays.
 */
namespace Fenlo.Playtest.Gallery.Tours;

internal static class ArcadeTour
{
    public static IEnumerable<string> Claw(Driver play)
    {
        Open(play, "OpenClawGame");
        play.Wait(2);
        yield return "ready";

        play.Hold("LeftRight", 0.6);
        play.Tap("BAS");
        // Eight stops 0.35 seconds apart follow 2.8 seconds of the play.
        for (var frame = 1; frame <= 8; frame++)
        {
            play.Wait(0.35);
            yield return $"play-{frame}";
        }

        play.Wait(1.5);
        yield return "prizes";

        play.Tap("OduluAl");
        play.Wait(1);
        yield return "no-plays";

        play.Game.ReklamKuponu = 2;
        play.Tap("ReklamizleHakicin");
        play.Tap("BAS");
        // Calls the items directly, so the last stop does not depend on what the claw catches.
        foreach (var item in play.Main.Arcade.ClawGame.Machine.Items)
        {
            item.VerilecekPara();
        }

        play.Wait(6);
        yield return "every-prize";
    }

    public static IEnumerable<string> CoinDrop(Driver play)
    {
        Open(play, "OpenCoinDrop");
        yield return "ready";

        play.Tap("Play");
        play.Wait(0.7);
        yield return "falling";

        play.WaitUntil(() => !play.Main.Arcade.CoinDrop.Board.IsFalling);
        yield return "landed";

        play.Wait(1);
        yield return "no-plays";
    }

    private static void Open(Driver play, string opener)
    {
        play.Restart(editSave: Villages.Middle);
        // The counts below are set on the running game, so it must be ready first.
        play.WaitUntilReady();
        (play.Game.ClawGameHakki, play.Game.CoinDropHakki, play.Game.ReklamKuponu) = (1, 1, 0);
        play.Tap("ShowGames");
        play.Tap(opener);
    }
}

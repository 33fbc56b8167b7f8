/*
 * Shows the loading screen, then the bars, dots and effects around the pages, most of them
 * switched on directly. The loading stop must come before the restart, which waits until the game
 * is ready.
 */
namespace Fenlo.Playtest.Gallery.Tours;

internal static class ShellTour
{
    public static IEnumerable<string> Walk(Driver play)
    {
        play.Wait(2);
        yield return "loading";

        play.Restart();
        play.WaitUntilReady();
        Array.ForEach(Enum.GetValues<BarIcon>(), play.Main.Shell.Top.BunuAc);
        play.Main.Shell.Dots.OpenNokta(Dot.DailyQuests);
        play.Tap("ShowQuests");
        play.Main.Shell.Top.KaynakYok(Sprites.Crystal);
        play.Main.Shell.Top.FindMeEffect(FlyIn.Money, Vector3.Zero);
        yield return "quests-menu";

        play.Tap("OpenCurrencys");
        // SceneryTour also reaches night at 190 seconds.
        play.Wait(190);
        yield return "currencies-by-night";
    }
}

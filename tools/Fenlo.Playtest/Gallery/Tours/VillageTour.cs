/*
 * Builds, upgrades and moves buildings, yielding a name at each card or state of the village. It
 * starts on a save with little but money to show the first card, then restarts on the middle
 * village for the rest. Pages are closed before a plot is pressed or another page is opened.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class VillageTour
{
    public static IEnumerable<string> Walk(Driver play)
    {
        play.Restart(editSave: saves => saves.Save(GameManager.MoneyKey, 120));
        play.WaitUntilReady();
        play.Tap("OpenBuildPage");
        yield return "first-card";

        play.Tap("BuildSender");
        yield return "placing";

        // Gives up the placing before the restart, so nothing is built.
        play.Tap("Cancelit");
        play.Restart(editSave: Villages.Middle);
        play.WaitUntilReady();
        play.Wait(30);
        yield return "at-work";

        play.Plot(Rings.CarpenterPlot);
        play.Tap("OpenYeminfo");
        yield return "upgrade";

        play.Tap("Closeit");
        play.Plot(3);
        yield return "upgrade-power-plant";

        play.Tap("LeftRight", 2);
        yield return "upgrade-wood-centre";

        play.Tap("Closeit");
        play.Tap("OpenBuildPage");
        yield return "workers";

        play.Tap("Tab2Clicked");
        yield return "power-plants";

        play.Order("Bundle8");
        play.Tap("Buildit");
        // Gives the new ring time to appear before the picture and before plot 18 is pressed.
        play.Wait(1.2);
        yield return "new-ring";

        play.Plot(18);
        yield return "bonus-building";

        play.Tap("Closeit");
        play.Tap("OpenBuildPage");
        play.Wheel(-4);
        play.Wait(1);
        yield return "specials";

        play.Tap("Closeit");
        play.Tap("MoveNapiyor");
        play.Plot(2);
        yield return "moving";
    }
}

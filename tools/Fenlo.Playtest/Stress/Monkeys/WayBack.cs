using Fenlo.Game.Art.Controls;
using Fenlo.Platform.Ui;
using Fenlo.Playtest.Driving;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Gets from wherever the game is back to a map that answers the pointer, as a lost player would: by closing things and trying others.</summary>
internal static class WayBack
{
    private const int MostTries = 200;

    public static void Find(Driver driver, Random random)
    {
        driver.Run.Stage.Pointer.Cancel();
        for (var tries = 0; !IsOnMap(driver); tries++)
        {
            var buttons = driver.ButtonsInReach();
            StressException.ThrowUnless(tries < MostTries, $"No way back to the map among: {string.Join(", ", buttons.Select(b => b.Name))}.");
            var exits = buttons.Where(IsExit).ToList();
            if (buttons.Count > 0 && random.Pick(exits.Count > 0 && !random.OneIn(3) ? exits : buttons) is var button && driver.TryReach(button))
            {
                driver.Tap(button);
            }

            driver.Wait(0.3);
        }
    }

    private static bool IsExit(Button button) => button.Name == "Cancelit" || button.Enclosing<PageFrame>()?.CloseButton == button;

    private static bool IsOnMap(Driver driver) =>
        driver is { IsReady: true, Game.PageAcildi: false, Main: { Shell.Camera.BolgeTiklandi: false } main }
        && main.Village.Plots is { forbuild: false, ChangeLocation: false }
        && driver.TryReach(main.Shell.Top.View.Menu);
}

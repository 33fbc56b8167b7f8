/*
 * Taps buttons until the map is in reach again, and fails the run if that takes too long. Find
 * first cancels any pointer action under way, then repeats: list the buttons in reach, pick one at
 * random, tap it and wait, with IsOnMap deciding when to stop.
 */
namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Gets back to a map that answers the pointer as a lost player would: by closing things, and by trying others.</summary>
internal static class WayBack
{
    private const int MostTries = 200;

    public static void Find(Driver driver, Random random)
    {
        driver.Run.Stage.Pointer.Cancel();
        for (var tries = 0; !IsOnMap(driver); tries++)
        {
            var buttons = driver.ButtonsInReach();
            if (tries == MostTries)
            {
                throw new StressException($"No way back to the map among: {string.Join(", ", buttons.Select(button => button.Name))}.");
            }

            var exits = buttons.Where(IsExit).ToList();
            // Exits are preferred but not exclusive: about one try in three draws from all
            // buttons, so a screen that closing does not leave can still be passed.
            var choice = exits.Count > 0 && !random.OneIn(3) ? exits : buttons;
            if (choice.Count > 0 && random.Pick(choice) is var chosen && driver.TryReach(chosen))
            {
                driver.Tap(chosen);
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

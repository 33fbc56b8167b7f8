/*
 * Fails a stress run with a StressException when the village can no longer make progress. Check
 * first judges the state as it stands, plots and then build cards, and only when there are
 * apprentices goes on to WatchWork. That second step lets the game run through the driver, so a
 * call can move the game forward and is not a pure read.
 */
using Fenlo.Game.Buildings;
using static Fenlo.Playtest.Stress.StressException;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Checks that the village is no dead end: it can still grow, and it still works.</summary>
internal static class Prospects
{
    private const int MostSecondsIdle = 900;

    /// <summary>The game must be on the map.</summary>
    public static void Check(Driver driver)
    {
        var village = driver.Main.Village;
        var open = village.Plots.Plots.Where(plot => plot.Active).ToList();
        // A village with all Rings.Plots plots open may be fully built; with fewer open, at least
        // one must still be free.
        ThrowUnless(open.Count == Rings.Plots || open.Any(plot => !plot.kurulmus), "Every open plot is built on, and no ring opens.");
        ThrowUnless(open.DistinctBy(plot => plot.Position).Count() == open.Count, "One plot lies on another.");
        foreach (var list in village.BuildMenu.Lists)
        {
            // Only the first card without copies is tested in each list. A list without such a
            // card gives null, and null != false lets it pass.
            var next = list.Cards.FirstOrDefault(card => card.Copies == 0);
            ThrowUnless(next?.IsUncovered != false, $"Nothing can uncover the card of {next?.Card.Building.Name}.");
        }

        if (driver.Main.Production.Apprentices.Count > 0)
        {
            WatchWork(driver);
        }
    }

    /// <summary>Waits until every worker has moved and something has been sold.</summary>
    private static void WatchWork(Driver driver)
    {
        var production = driver.Main.Production;
        var still = production.Apprentices.Select(apprentice => apprentice.Karakter)
            .Concat(production.Yard.oduncular.Select(lumberjack => lumberjack.Figure))
            .Select(figure => (Figure: (Node)figure, Place: figure.WorldPosition))
            .ToList();
        // One sale is enough, whenever it comes during the wait.
        var sold = false;
        production.Shelf.Sold += (_, _) => sold = true;
        for (var seconds = 0; !sold || still.Count > 0; seconds++)
        {
            if (seconds == MostSecondsIdle)
            {
                throw new StressException(sold ? $"{still.Count} workers are stuck, one at {still[0].Place}." : "Nothing is sold.");
            }

            driver.Wait(1);
            // A worker that has moved once is struck off for good, so it may stand still
            // afterwards.
            still.RemoveAll(worker => worker.Figure.WorldPosition != worker.Place);
        }
    }
}

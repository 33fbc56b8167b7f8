/*
 * Plays real villages and photographs them at chosen moments. For each wanted sheet, Film starts a
 * driver, writes a village into its save, waits for the game to be ready, dresses the workers and
 * passes a sequence of stills to Sheets. Those sequences are lazy and drive the game themselves:
 * asking for the next still plays on until its moment comes. They must therefore be read once and
 * in order, with each picture taken before the next is asked for.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Gallery;

/// <summary>Close-ups of a village while it is played, with its real workers.</summary>
internal static class LifeSheets
{
    /// <summary>
    /// Frames in a strip, and by default also the columns of a sheet, so that each strip fills one
    /// row.
    /// </summary>
    private const int StripLength = 6;
    private const float PlotSize = 15, WorkerSize = 9, StreetSize = 32;
    /// <summary>
    /// Game time, not real time, allowed for each cue. When it runs out, WaitUntil throws a
    /// PlayException and the gallery stops.
    /// </summary>
    private const int PatienceSeconds = 900;

    public static void Write(Sheets sheets, DriverOptions options)
    {
        Film("life-at-work", Villages.Full, AtWork, columns: 5);
        Film("life-carpenters", Villages.Full, Carpenters);
        Film("life-workers", Villages.Middle, Workers);
        Film("life-queue", saves => Villages.Build(saves, Enumerable.Repeat("Zimparaci", 24)), Queue, columns: 3);
        Film("life-twilight", Villages.Middle, Twilight);

        void Film(string name, Action<SaveStore> village, Func<Driver, IEnumerable<Still>> stills, int columns = StripLength)
        {
            // Checked before the driver is made, because making one already launches a game.
            if (sheets.Wants(name))
            {
                // Without a data folder each film gets a temporary one, deleted on disposal, so
                // films do not share a save and a folder given by the user is left alone.
                using var play = new Driver(options with { DataFolder = null });
                // The driver has launched a game by now, so the village is written while that game
                // is closed and is read at the next launch.
                play.Restart(editSave: village);
                play.WaitUntilReady();
                DressEveryone(play);
                sheets.Stills(name, play.Main, stills(play), columns);
            }
        }
    }

    private static void DressEveryone(Driver play)
    {
        // Plots without a panel or a worker give null, which OfType drops.
        var workers = play.Main.Village.Plots.Plots.Select(plot => plot._bagliPanel?.Worker).OfType<FenloFigure>();
        foreach (var (i, worker) in workers.Index())
        {
            foreach (var kind in AccessoryKind.All)
            {
                // Wraps round the types of each kind: with three types, worker 5 wears the one at
                // index 2.
                kind.Slot(worker).Shape = kind.Types[i % kind.Types.Count].Model;
            }
        }
    }

    private static IEnumerable<Still> AtWork(Driver play)
    {
        var waiting = Workplaces(play).Where(plot => plot.building!.Kind != BuildingKind.Carpenter).ToList();
        while (waiting.Count > 0)
        {
            // The condition is tested before any step, so a second building already past half is
            // taken without playing on. Pictures come in the order in which buildings get there,
            // not in plot order.
            play.WaitUntil(() => waiting.Exists(IsHalfDone), PatienceSeconds);
            var plot = waiting.First(IsHalfDone);
            // Drops this plot and its duplicates, so each building is shown once and the loop
            // comes to an end.
            waiting.RemoveAll(other => other.building == plot.building);
            yield return new(plot.buildnameFor, Above(plot, 6), PlotSize);
        }

        static bool IsHalfDone(Lokasyon plot) => plot._bagliPanel!._slidercd is var bar && bar.Value > bar.MaxValue / 2;
    }

    /// <summary>
    /// Waiting for idle and then for work starts the strip at the beginning of a job, not midway.
    /// Six frames have five gaps: a cooldown of 4.55 s plus 0.45 s gives steps of 1 s.
    /// </summary>
    private static IEnumerable<Still> Carpenters(Driver play) =>
        from plot in Workplaces(play).Where(plot => plot.building!.Kind == BuildingKind.Carpenter).DistinctBy(plot => plot.building)
        let step = (plot._bagliPanel!.Cooldown() + 0.45) / (StripLength - 1)
        from frame in Strip(play, step, () => !plot.Figure!.Working, () => plot.Figure!.Working)
        select new Still($"{plot.buildnameFor} {frame}", Above(plot, 2), PlotSize);

    private static IEnumerable<Still> Workers(Driver play)
    {
        var lumberjack = play.Main.Production.Yard.oduncular[0].Figure;
        var apprentice = play.Main.Production.Apprentices[0].Karakter;
        // Concat starts a strip only when the one before has ended, so the cues are awaited one
        // after another in the same game.
        return Follow(lumberjack, FenloMotion.Chopping, 0.2, PlotSize)
            .Concat(Follow(lumberjack, FenloMotion.Carrying, 0.2, PlotSize))
            .Concat(Follow(apprentice, FenloMotion.Walking, 0.3, WorkerSize))
            .Concat(Follow(apprentice, FenloMotion.Carrying, 0.3, WorkerSize));

        // The position is read anew for each frame, so the camera moves along with the fenlo.
        IEnumerable<Still> Follow(FenloFigure fenlo, FenloMotion motion, double step, float size) =>
            from frame in Strip(play, step, () => fenlo.animNum != motion, () => fenlo.animNum == motion)
            select new Still($"{motion} {frame}", Above(fenlo, 5), size);
    }

    /// <summary>
    /// Starts once more than three are queued at the first carpenter, then spans a minute in five
    /// steps of 12 s.
    /// </summary>
    private static IEnumerable<Still> Queue(Driver play) =>
        from frame in Strip(play, 12, () => play.Main.Production.Places.Marangozlar[0].Ciraklar.Count > 3)
        select new Still($"Queue {frame}", Vector3.Zero, StreetSize);

    private static IEnumerable<Still> Twilight(Driver play) =>
        from night in new[] { true, false }
        from frame in Strip(play, 0.8, () => play.Game.Gece == night)
        select new Still($"{(night ? "Nightfall" : "Dawn")} {frame}", Vector3.Zero, StreetSize);

    /// <summary>Plays until each cue has come in turn, and from there on in even steps.</summary>
    private static IEnumerable<int> Strip(Driver play, double stepSeconds, params Func<bool>[] cues)
    {
        // A cue that already holds is passed at once, so a caller that needs the start of
        // something must first wait for its opposite.
        Array.ForEach(cues, cue => play.WaitUntil(cue, PatienceSeconds));
        for (var frame = 1; frame <= StripLength; frame++)
        {
            yield return frame;
            play.Wait(stepSeconds);
        }
    }

    /// <summary>
    /// The pattern also rejects plots without a figure, so callers may use Figure without a null
    /// check.
    /// </summary>
    private static IEnumerable<Lokasyon> Workplaces(Driver play) =>
        play.Main.Village.Plots.Plots.Where(plot => plot.Figure is { Model.AnimNumOzel: not FenloMotion.Idle });

    private static Vector3 Above(Node node, float height) => node.WorldPosition + height * Vector3.UnitY;
}

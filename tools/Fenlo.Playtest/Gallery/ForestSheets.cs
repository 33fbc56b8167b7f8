/*
 * Writes three sheets: trees, effects and chests. Many models must first be put in a state, such
 * as felled, playing or open, and After does that inside the expression that makes them. An
 * animation is then shown by giving the exhibit a later Time, with no game running.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Forest;
using Fenlo.Game.Art.Rewards;

namespace Fenlo.Playtest.Gallery;

/// <summary>The trees, the effects and the chests.</summary>
internal static class ForestSheets
{
    /// <summary>
    /// The length is also the column count of the effects sheet, so each effect fills exactly one
    /// row, with time running from left to right.
    /// </summary>
    private static readonly double[] EffectSeconds = [0.05, 0.15, 0.25, 0.4, 0.55, 0.7, 0.9];

    public static void Write(Sheets sheets)
    {
        sheets.Models("forest-trees", Trees());
        sheets.Models("effects", Effects(), columns: EffectSeconds.Length);
        sheets.Models("chests", Chests());
    }

    /// <summary>
    /// Falling and Stump come from the same call to Fell: 0.55 s catches the tree on its way down,
    /// and 5 s shows what is left. Each entry makes its own TreeFigure, so no state carries over.
    /// </summary>
    private static IEnumerable<Exhibit> Trees() =>
    [
        .. Enumerable.Range(1, 10).Select(level => new Exhibit($"Level {level}", new TreeFigure(level))),
        new("Shaking", new TreeFigure(1) { Shaking = true }, Time: 0.25),
        new("Falling", After(new TreeFigure(1), tree => tree.Fell()), Time: 0.55),
        new("Stump", After(new TreeFigure(1), tree => tree.Fell()), Time: 5),
        new("Growing", After(new TreeFigure(1), tree => tree.Grow()), Time: 0.15),
    ];

    /// <summary>
    /// Each plot is built once and shared by its seven exhibits, which differ in time only. Ten
    /// effects give 70 pictures; at seven columns a page holds five rows, so they fill two pages.
    /// </summary>
    private static IEnumerable<Exhibit> Effects() =>
        new (string Label, Node Plot)[]
        {
            ("Upgrade", Burst(Effect.Upgrade(), After(new BuildingFigure(Sander.Model), figure => figure.Bounce()))),
            ("Placing", Burst(Effect.Placing(), After(new BuildingFigure(Mill.Model), figure => figure.PopUp()))),
            ("Delivery", Burst(Effect.Delivery())), ("Finished product", Burst(Effect.FinishedProduct())),
            ("Energy cycle", Burst(Effect.EnergyCycle(), new BuildingFigure(Drums.Model))),
            ("Sparkle", Burst(Effect.Sparkle())), ("Confetti", Burst(Effect.Confetti())),
            ("Swapped", Burst(PlotMarkers.Swapped(), new BuildingFigure(Slicer.Model))),
            ("Picked", OnPlot(PlotMarkers.Picked(), new BuildingFigure(Slicer.Model))), ("Base", OnPlot(PlotMarkers.Base())),
        }.SelectMany(_ => EffectSeconds, (effect, time) => new Exhibit($"{effect.Label} {time:0.00} s", effect.Plot, time));

    private static IEnumerable<Exhibit> Chests() =>
    [
        new("Lucky chest", ChestFigure.Lucky()),
        new("Open", After(ChestFigure.Lucky(), chest => chest.Open = true), Time: 1),
        new("Hat box", ChestFigure.HatBox()),
        new("Open", After(ChestFigure.HatBox(), chest => chest.Open = true), Time: 1),
        new("Three gifts", new GiftPickupFigure(), Time: 1),
    ];

    /// <summary>
    /// Play must be called or the particles would not have started; Picked and Base go straight to
    /// OnPlot without it.
    /// </summary>
    private static PlotGround Burst(Particles effect, params Node[] others) => OnPlot([After(effect, it => it.Play()), .. others]);

    private static PlotGround OnPlot(params Node[] models) =>
        After(new PlotGround(), plot => Array.ForEach(models, model => plot.Add(model)));

    /// <summary>
    /// Returns the same instance, not a copy, so that a call without a result can stand in the
    /// middle of an expression.
    /// </summary>
    private static T After<T>(T model, Action<T> change)
    {
        change(model);
        return model;
    }
}

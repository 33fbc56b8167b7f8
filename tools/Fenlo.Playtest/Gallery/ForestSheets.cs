using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Art.Forest;
using Fenlo.Game.Art.Rewards;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Playtest.Gallery;

/// <summary>The trees, the effects, the chests and the empty landscape.</summary>
internal static class ForestSheets
{
    private static readonly int[] PlotsInRing = [6, 11, 17, 28, 39];

    public static void Write(Sheets sheets)
    {
        sheets.Models("forest-trees", Trees());
        sheets.Models("effects", Effects());
        sheets.Models("chests", Chests());
        View(sheets, "landscape-1-near", wave: 1, new() { Size = 25, Focus = new(45, 0, -20) });
        View(sheets, "landscape-1", wave: 1, new());
        View(sheets, "landscape-1-night", wave: 1, new(), night: 1);
        View(sheets, "landscape-1-far", wave: 1, new() { Size = 120 });
        View(sheets, "landscape-5", wave: 5, new() { Size = 120 });
        View(sheets, "landscape-5-edge", wave: 5, new() { Size = 120, Focus = new(185, 0, 185) });
    }

    private static IEnumerable<Exhibit> Trees() =>
    [
        .. Enumerable.Range(1, 10).Select(level => new Exhibit($"Level {level}", new TreeFigure(level))),
        new("Shaking", new TreeFigure(1) { Shaking = true }, Time: 0.25),
        new("Falling", After(new TreeFigure(1), tree => tree.Fell()), Time: 0.55),
        new("Stump", After(new TreeFigure(1), tree => tree.Fell()), Time: 5),
        new("Growing", After(new TreeFigure(1), tree => tree.Grow()), Time: 0.15),
    ];

    private static IEnumerable<Exhibit> Effects() =>
    [
        Burst("Upgrade", Effect.Upgrade()), Burst("Placing", Effect.Placing()), Burst("Delivery", Effect.Delivery()),
        Burst("Finished product", Effect.FinishedProduct()), Burst("Energy cycle", Effect.EnergyCycle()),
        Burst("Sparkle", Effect.Sparkle()), Burst("Confetti", Effect.Confetti()), Burst("Swapped", PlotMarkers.Swapped()),
        OnPlot("Picked", PlotMarkers.Picked()), OnPlot("Base", PlotMarkers.Base()),
    ];

    private static IEnumerable<Exhibit> Chests() =>
    [
        new("Lucky chest", ChestFigure.Lucky()),
        new("Open", After(ChestFigure.Lucky(), chest => chest.Open = true), Time: 1),
        new("Hat box", ChestFigure.HatBox()),
        new("Open", After(ChestFigure.HatBox(), chest => chest.Open = true), Time: 1),
        new("Three gifts", new GiftPickupFigure(), Time: 1),
    ];

    private static Exhibit Burst(string label, Particles effect) => OnPlot(label, After(effect, it => it.Play()));

    private static Exhibit OnPlot(string label, Node model) => new(label, After(new PlotGround(), plot => plot.Add(model)), Time: 0.35);

    private static T After<T>(T model, Action<T> change)
    {
        change(model);
        return model;
    }

    private static void View(Sheets sheets, string name, int wave, Camera camera, float night = 0)
    {
        var world = new GameScene { Night = night }.World;
        world.Add(new Landscape()).Show(wave);
        world.Add(new PlotGround());
        foreach (var (ring, count) in PlotsInRing.Take(wave).Index())
        {
            Circle(count, Landscape.RingRadius(ring + 1), _ => new PlotGround());
        }

        var edge = Landscape.RingRadius(wave);
        Circle(8 + 10 * wave, edge + 36, i => new TreeFigure(2 * wave - i % 2));
        Circle(7, edge - 12, i => new FenloFigure((FenloRole)(i % 3)) { animNum = FenloMotion.Walking, Turn = new(0, 50 * i, 0) });
        sheets.View(name, world, camera, night, time: 9);

        void Circle(int count, float radius, Func<int, Node> make)
        {
            for (var i = 0; i < count; i++)
            {
                world.Add(make(i)).Position = Vector3.Transform(new(radius, 0, 0), Angles.Rotation(new(0, 360f * i / count, 0)));
            }
        }
    }
}

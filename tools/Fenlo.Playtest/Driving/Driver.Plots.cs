using Fenlo.Game.Art.Rewards;
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Upgrading;

namespace Fenlo.Playtest.Driving;

public partial class Driver
{
    private const int MostDrags = 30;

    /// <summary>Points of a plot to aim at, since a button or a pickup may lie over its middle.</summary>
    private static readonly Vector3[] Aims = [new(0, 0, 0), new(-9, 0, 0), new(9, 0, 0), new(0, 0, -9), new(0, 0, 9)];

    /// <summary>Where a drag may begin, as shares of the screen.</summary>
    private static readonly Vector2[] Grips = [new(0.5f, 0.5f), new(0.3f, 0.4f), new(0.7f, 0.4f), new(0.5f, 0.3f)];

    /// <summary>Brings a plot into view, lets the camera settle, and taps it.</summary>
    public void Plot(int number) => Click(ShowPlot(number));

    /// <summary>Opens the build menu and presses the button of a building's card.</summary>
    public void Order(string building)
    {
        var menu = Main.Village.BuildMenu;
        var card = menu.CardOf(BuildingTypes.Named(building));
        if (!menu.IsRunning)
        {
            Tap("OpenBuildPage");
        }

        Tap($"Tab{menu.Lists.Index().First(list => list.Item.Cards.Contains(card)).Index + 1}Clicked");
        Tap(card.View.buybutton);
    }

    /// <summary>Buys a building and places it, on the plot that the game offers unless another is given.</summary>
    public void Build(string building, int? plot = null)
    {
        Order(building);
        if (plot is { } chosen)
        {
            Plot(chosen);
        }

        Tap("Buildit");
        WaitUntil(() => IsReady);
    }

    /// <summary>Taps a building that earns, and then a tab of its page, counted from 1.</summary>
    public UpgradeBolgeUi OpenUpgradePage(StandardUpgradePanel building, int tab)
    {
        var page = Main.Village.UpgradePage;
        Plot(building.BolgeNum);
        if (!page.IsRunning || page._kimdeyiz != building)
        {
            throw new PlayException($"The tap on plot {building.BolgeNum} did not open its page.");
        }

        TryTap($"Tab{tab}Clicked");
        return page;
    }

    /// <summary>Drags the map until a plot is in view and a tap on it would count, and gives the pixel to tap.</summary>
    public Vector2 ShowPlot(int number)
    {
        var plot = Main.Village.Plots.Plots.ElementAtOrDefault(number - 1);
        if (plot is not { Active: true })
        {
            throw new PlayException($"Plot {number} is not open.");
        }

        for (var drags = 0; drags < MostDrags; drags++)
        {
            WaitUntil(() => Main.Shell.Camera is { TapTimerIsUp: true, flag: false } && !Main.Village.Plots.WaveIsOpening);
            var open = Aims.Select(aim => Main.ToScreen(plot.Position + aim)).Where(IsOnWorld).ToList();
            var clear = open.FindAll(point => Main.ColliderAt(point) == plot.Collider);

            // Something in the world that hides a plot in full view would hide it from anywhere.
            if (clear.Count > 0 || open.Count == Aims.Length)
            {
                return clear.Concat(open).First() * Stage.Scale;
            }

            DragTowards(Main.ToScreen(plot.Position));
        }

        throw new PlayException($"Plot {number} is covered.");
    }

    /// <summary>Drags the three-gift pickup, which must be out, into view and touches it.</summary>
    public void TouchPickup()
    {
        var pickup = Main.Offers.Pickup.Figure;
        Vector2 Spot() => Main.ToScreen(pickup.WorldPosition + GiftPickupFigure.Extent.Centre);

        for (var drags = 0; drags < MostDrags && !IsOnWorld(Spot()); drags++)
        {
            DragTowards(Spot());
        }

        WaitUntil(() => !Main.Shell.Camera.flag);
        Click(Spot() * Stage.Scale);
    }

    /// <summary>Drags a point of the screen towards its middle, if there is any map to take hold of.</summary>
    private void DragTowards(Vector2 point)
    {
        if (Grips.Select(share => share * Main.Screen).Where(IsOnWorld).ToList() is [var grip, ..])
        {
            var way = Vector2.Clamp(Main.Screen / 2 - point, -grip, Main.Screen - grip);
            Drag(grip * Stage.Scale, (grip + way) * Stage.Scale);
        }
    }

    /// <summary>The point is well within the screen, and no control lies over it.</summary>
    private bool IsOnWorld(Vector2 point) =>
        point == Vector2.Clamp(point, Main.Screen * 0.1f, Main.Screen * 0.9f) && Main.ControlAt(point) is null;
}

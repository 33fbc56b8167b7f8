/*
 * Builds the village part of the main scene in its constructor and keeps the results as
 * properties. The plots come first, because the placing, the build menu, the upgrade page and the
 * moving take them as an argument. At the end a tap on a plot's collider is routed to one shared
 * PlotTaps, which needs the pages, Placing and Moving to exist by then.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Menu;
using Fenlo.Game.Buildings.Siting;
using Fenlo.Game.Buildings.Upgrading;

namespace Fenlo.Game.Scenes;

/// <summary>The plots and their buildings, with the pages on which they are bought and upgraded.</summary>
public sealed class VillageWiring
{
    public VillageWiring(MainScene scene)
    {
        var shell = scene.Shell;
        var (pages, layers, text) = (shell.Pages, shell.Layers, shell.Text);
        // Runs before the LokasyonManager is made, so that the plots are set up from the session
        // as Mend leaves it.
        new VillageRepair(shell.Session).Mend();
        var view = new LokasyonManagerView(scene.Landscape, layers, text);
        Plots = scene.Add(new LokasyonManager(shell, scene.World, view));
        scene.Add(new BuildingTags(shell.Camera, view.Tags));
        scene.SaveAlong(Plots.SavePending);

        Placing = scene.Add(new Placing(shell, Plots, new(scene, layers, text)));
        BuildMenu = pages.Add(new BuildingsPageUi(shell, Plots, Placing, new(text, shell.Sound)), shell.Top.View.Build);
        UpgradePage = pages.Add(new UpgradeBolgeUi(shell, Plots, new(scene.World, text, shell.Sound)));
        PlotPages = new(shell, UpgradePage, pages.Add(new ShowinfoBina(shell, new(text))));

        Moving = new(shell, Plots, new(scene.World, layers, text));
        var taps = new PlotTaps(shell, Plots, PlotPages, Placing, Moving);
        foreach (var plot in Plots.Plots)
        {
            // The loop variable is new in each pass, so each handler keeps its own plot.
            plot.Collider.Tapped += () => taps.Tap(plot);
        }
    }

    public LokasyonManager Plots { get; }

    public Placing Placing { get; }

    public Moving Moving { get; }

    public BuildingsPageUi BuildMenu { get; }

    public UpgradeBolgeUi UpgradePage { get; }

    public PlotPages PlotPages { get; }
}

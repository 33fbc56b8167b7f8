using Fenlo.Game.Buildings;
using Fenlo.Game.Core;

namespace Fenlo.Game.Scenes;

/// <summary>The plots and their buildings, with the pages on which they are bought and upgraded.</summary>
public sealed class VillageWiring
{
    private readonly Shell shell;

    public VillageWiring(MainScene scene)
    {
        shell = scene.Shell;
        var view = new LokasyonManagerView(scene.Landscape, shell.Layers, shell.Text);
        Plots = scene.Add(new LokasyonManager(shell, scene.World, view));
        scene.Add(new BuildingTags(shell.Camera, view.Tags));
        scene.SaveAlong(Plots.SavePending);
        PlotPages = new(shell);
        foreach (var plot in Plots.Plots)
        {
            plot.Collider.Tapped += () => Tap(plot);
        }
    }

    public LokasyonManager Plots { get; }

    public PlotPages PlotPages { get; }

    private void Tap(Lokasyon plot)
    {
        if (shell.Camera is { TapTimerIsUp: true, flag: false, BolgeTiklandi: false } && !shell.Game.PageAcildi && plot.kurulmus)
        {
            PlotPages.ExtraPageOpener(plot.building);
        }
    }
}

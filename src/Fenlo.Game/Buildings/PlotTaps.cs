/*
 * Routes a tap on a plot by mode: siting a new building comes first, then swapping plots, then
 * opening the page of a standing building.
 */
using Fenlo.Game.Buildings.Siting;

namespace Fenlo.Game.Buildings;

/// <summary>Decides what a tap on a plot means.</summary>
public sealed class PlotTaps(Shell shell, LokasyonManager plots, PlotPages pages, Placing placing, Moving moving)
{
    public void Tap(Lokasyon plot)
    {
        var camera = shell.Camera;
        if (!camera.TapTimerIsUp)
        {
            return;
        }

        if (plots.forbuild)
        {
            placing.Choose(plot);
        }
        else if (plots.ChangeLocation && !camera.flag)
        {
            moving.Pick(plot);
        }
        else if (plot.kurulmus && !camera.flag && !camera.BolgeTiklandi && !shell.Game.PageAcildi)
        {
            // PlotPages stores the result of opening a page in BolgeTiklandi, so while that is
            // true further taps open nothing.
            if (plot.building.Earns)
            {
                pages.UpgradePageOpener(plot);
            }
            else
            {
                pages.ExtraPageOpener(plot.building);
            }
        }
    }
}

/*
 * Shows move mode, in the world and on the overlay. Moving drives it, switching Controls with the
 * mode and passing Mark the held plot, or null to clear it. PlaySwap follows once the two plots
 * have been swapped.
 */
using Fenlo.Game.Art.Effects;

namespace Fenlo.Game.Buildings.Siting;

public sealed class MovingView
{
    /// <summary>The mark on the first plot of a swap.</summary>
    private readonly Node _MoveRotateShow;

    /// <summary>
    /// One for each plot of a swap: PlaySwap pairs them by order, and Zip would drop a third plot.
    /// </summary>
    private readonly Particles[] bursts;

    public MovingView(Node world, Layers layers, Lang text)
    {
        _MoveRotateShow = world.Add(PlotMarkers.Picked());
        _MoveRotateShow.Active = false;
        bursts = [world.Add(PlotMarkers.Swapped()), world.Add(PlotMarkers.Swapped())];
        _MoveDoneButton = new TextButton("MoveNapiyor", text.Desktop.Done, height: 64) { Anchor = Anchor.Bottom, Margin = 24 }.PopsIn();
        Controls = layers.Overlay.Add(new Control(new Hint(Icons.Move, text.Desktop.MoveHint), _MoveDoneButton) { Active = false });
    }

    public Control Controls { get; }

    public Button _MoveDoneButton { get; }

    /// <summary>Marks the first plot of a swap, or none.</summary>
    public void Mark(Lokasyon? plot) => (_MoveRotateShow.Active, _MoveRotateShow.Position) = (plot is not null, plot?.Position ?? default);

    public void PlaySwap(params Lokasyon[] plots)
    {
        foreach (var (plot, burst) in plots.Zip(bursts))
        {
            burst.Position = plot.Position;
            burst.Play();
            // A plot without a figure still gets its burst.
            plot.Figure?.PopUp();
        }
    }
}

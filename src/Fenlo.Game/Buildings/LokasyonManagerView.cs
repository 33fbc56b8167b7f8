using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Buildings;

public sealed class LokasyonManagerView(Landscape landscape, Layers layers, Lang text)
{
    /// <summary>Holds the tags over the buildings.</summary>
    public Control Tags { get; } = layers.WorldLabels.Add(new Control());

    /// <summary>Shown while a wave opens.</summary>
    public Control _loadingicon { get; } = layers.Overlay.Add(
        new Row(new Image(Icons.Spinner, 36).Spins(), Widgets.Outlined(text.Desktop.Loading, 22))
        {
            Skin = Theme.Plank,
            Padding = new(18, 10, 22, 14),
            Anchor = Anchor.Bottom,
            Margin = 40,
            Interactive = false,
            Active = false,
        }.PopsIn());

    /// <summary>Pushes the forest back from the rings of a wave, and bares the ground of their plots.</summary>
    public void Clear(int wave, IEnumerable<Lokasyon> plots)
    {
        landscape.Show(wave);
        foreach (var plot in plots)
        {
            plot.Ground.Active = plot.LokasyonNum <= Rings.LastPlot(wave);
        }
    }
}

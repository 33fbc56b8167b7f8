using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Buildings;

/// <summary>The map: plot 1 in the middle and five rings round it, of which each wave opens one more.</summary>
public static class Rings
{
    public const int Plots = 102;

    /// <summary>The plots of the two buildings that stand from the start.</summary>
    public const int CarpenterPlot = 1, WoodCentrePlot = 4;

    /// <summary>No plot lies further from the middle.</summary>
    public const float Extent = 221;

    private static readonly (int LastPlot, int Plots, int OpensAt)[] Table =
        [(7, 6, 0), (18, 11, 5), (35, 17, 16), (63, 28, 33), (Plots, 39, 61)];

    /// <summary>The wave, from 1, that a number of placed buildings has reached.</summary>
    public static int Wave(int placed) => Table.Count(ring => placed >= ring.OpensAt);

    public static int LastPlot(int wave) => Table[wave - 1].LastPlot;

    /// <summary>The number of placed buildings at which a plot opens.</summary>
    public static int OpensAt(int plot) => Table[RingOf(plot)].OpensAt;

    /// <summary>Where a plot lies until it is swapped.</summary>
    public static Vector3 Home(int plot)
    {
        var ring = RingOf(plot);
        var (sin, cos) = MathF.SinCos(MathF.Tau / Table[ring].Plots * plot);
        return plot == CarpenterPlot ? Vector3.Zero : new Vector3(cos, 0, sin) * Landscape.RingRadius(ring + 1);
    }

    /// <summary>The building that a plot holds from the start, if any.</summary>
    public static BuildingType? FirstBuilding(int plot) => plot switch
    {
        CarpenterPlot => BuildingTypes.Marangoz,
        WoodCentrePlot => BuildingTypes.OdunMerkezi,
        _ => null,
    };

    private static int RingOf(int plot) => Array.FindIndex(Table, ring => plot <= ring.LastPlot);
}

namespace Fenlo.Game.Production;

/// <summary>Places to stand and wait before a building: a line that starts at its front and winds outwards in three arcs.</summary>
public static class Forecourt
{
    /// <summary>The outermost arc stays clear of the nearest that another building can be.</summary>
    private static readonly (float Radius, float FromDegrees, float ToDegrees, int Count)[] Arcs =
        [(13, 0, 76, 5), (17.5f, 76, -76, 11), (22, -76, 76, 14)];

    /// <summary>Thirty places, measured from the middle of the plot.</summary>
    public static IReadOnlyList<Vector3> Spots { get; } =
    [
        .. from arc in Arcs
           from i in Enumerable.Range(0, arc.Count)
           let angle = float.DegreesToRadians(float.Lerp(arc.FromDegrees, arc.ToDegrees, i / (arc.Count - 1f)))
           select arc.Radius * new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)),
    ];
}

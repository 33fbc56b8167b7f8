using MetricVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Fenlo.Platform.Physics;

/// <summary>The solver is tuned for things of about a metre; this scale makes a thing the size of an icon that big.</summary>
internal static class Metres
{
    private const float UnitsEach = 50;

    public static float From(float units) => units / UnitsEach;

    public static MetricVector From(Vector2 units) => new(From(units.X), From(units.Y));

    public static Vector2 InUnits(MetricVector metres) => new Vector2(metres.X, metres.Y) * UnitsEach;
}

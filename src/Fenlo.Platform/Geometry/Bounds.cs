namespace Fenlo.Platform.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>A box with a square floor that stands on the origin.</summary>
    public static Bounds Standing(float halfWidth, float height) => new(new(-halfWidth, 0, -halfWidth), new(halfWidth, height, halfWidth));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        var centre = Vector3.Transform(Centre, transform);
        var half = Size / 2;
        var reach = (Vector4.Abs(transform.X) * half.X + Vector4.Abs(transform.Y) * half.Y + Vector4.Abs(transform.Z) * half.Z).AsVector3();
        return new(centre - reach, centre + reach);
    }

    /// <summary>How far along a ray it enters the box, or null if it misses.</summary>
    public float? Hit(Vector3 origin, Vector3 direction)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                {
                    return null;
                }

                continue;
            }

            var a = (Min[axis] - origin[axis]) / direction[axis];
            var b = (Max[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }
}

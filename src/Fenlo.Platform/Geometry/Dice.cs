namespace Fenlo.Platform.Geometry;

/// <summary>Numbers that look random but follow from a seed alone, for art that must come out the same every time.</summary>
public struct Dice(int seed)
{
    private uint state = (uint)seed * 0x85EBCA6B;

    /// <summary>Dice of their own for a spot on the ground.</summary>
    public static Dice At(Vector3 spot) => new((int)(spot.X * 16) * 7919 + (int)(spot.Z * 16));

    public float Next(float from = 0, float to = 1)
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return float.Lerp(from, to, (bits >> 8) / (float)(1 << 24));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}

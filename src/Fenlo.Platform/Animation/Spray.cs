using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Animation;

/// <summary>Copies of one shape thrown out all round the vertical axis. Each swells as it is born and shrinks away as it dies.</summary>
/// <param name="Life">Seconds that a particle lasts.</param>
public sealed record Spray(Shape Shape, int Count, float Life)
{
    /// <summary>The height at which they are born.</summary>
    public float Height { get; init; }

    /// <summary>How far from the axis they are born.</summary>
    public float Radius { get; init; }

    /// <summary>How much further out the fastest get, slowing as they go.</summary>
    public float Reach { get; init; }

    /// <summary>The upward speed of the fastest, in units a second.</summary>
    public float Rise { get; init; }

    /// <summary>Units a second squared. What falls to the ground stays on it.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second of tumbling; with none, the shape keeps facing the way it was modelled.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a life over which the births are spread: 0 for a burst, 1 for an even stream.</summary>
    public float Stagger { get; init; }

    /// <summary>Each particle is born again as it dies.</summary>
    public bool Repeats { get; init; }

    /// <summary>Where a particle is so many seconds after the start, or null if it is not alive then.</summary>
    internal Matrix4x4? Place(int index, double seconds)
    {
        var lives = seconds / Life - Stagger * index / Count;
        if (lives <= 0 || (lives >= 1 && !Repeats))
        {
            return null;
        }

        const float GoldenAngle = 2.4f;
        var dice = new Dice(index + Count * (int)lives + (int)(Life * 1000));
        var progress = (float)(lives % 1);
        var age = progress * Life;
        var size = dice.Next(0.7f, 1.15f) * Ease.Out(progress * 8) * Ease.Out((1 - progress) * 2.2f);
        var place = Matrix4x4.CreateScale(size);
        if (Spin != 0)
        {
            place *= Angles.Rotation(new Vector3(dice.Next(-1), dice.Next(-1), dice.Next(-1)) * (Spin * age + 180));
        }

        var (sin, cos) = MathF.SinCos(index * GoldenAngle + dice.Next());
        var distance = Radius + Reach * dice.Next(0.45f) * Ease.Out(progress);
        var height = Height + (Rise * dice.Next(0.6f) - Gravity * age / 2) * age;
        place.Translation = new(sin * distance, MathF.Max(height, 0), cos * distance);
        return place;
    }
}

namespace Fenlo.Game.Art.Fenlos;

/// <summary>How a fenlo stands at one moment. Turns are in degrees. Its right hand is on the -x side, since it faces +z.</summary>
internal readonly record struct Stance()
{
    /// <summary>Moves the whole fenlo, feet and all.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole fenlo, feet and all.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Turns all but the feet: x bows, y twists, z sways.</summary>
    public Vector3 Lean { get; init; }

    public Vector3 Look { get; init; }

    /// <summary>Where the paws are; the arms reach for them.</summary>
    public Vector3 Right { get; init; } = new(-1.95f, 1.7f, 0.6f);

    public Vector3 Left { get; init; } = new(1.95f, 1.7f, 0.6f);

    /// <summary>Turns what the paw holds: x tips it from upright to the front.</summary>
    public Vector3 RightWrist { get; init; }

    public Vector3 LeftWrist { get; init; }

    /// <summary>The feet's place in their round of two steps, in turns; null while they stand.</summary>
    public float? Step { get; init; }

    /// <summary>How far the ears flop outwards.</summary>
    public float Droop { get; init; }

    public bool EyesShut { get; init; }
}

namespace Fenlo.Platform.Animation;

/// <summary>
/// How an animation displaces an object from its own transform, for one drawing. It changes how things look, never where they are.
/// The default is at rest, and poses add up. A control uses x and y, and the turn about z.
/// </summary>
/// <param name="Turn">Degrees.</param>
/// <param name="Growth">The scale less one.</param>
/// <param name="Fade">0 is opaque and 1 hidden. A node is drawn either whole or, at 1, not at all.</param>
public readonly record struct Pose(Vector3 Offset, Vector3 Turn, Vector3 Growth, float Fade)
{
    public static readonly Pose Hidden = Faded(0);

    public Vector3 Scale => Vector3.One + Growth;

    public static Pose operator +(Pose a, Pose b) =>
        new(a.Offset + b.Offset, a.Turn + b.Turn, a.Scale * b.Scale - Vector3.One, 1 - (1 - a.Fade) * (1 - b.Fade));

    public static Pose Moved(float x = 0, float y = 0, float z = 0) => new() { Offset = new(x, y, z) };

    public static Pose Turned(float x = 0, float y = 0, float z = 0) => new() { Turn = new(x, y, z) };

    public static Pose Scaled(float factor) => Scaled(factor, factor, factor);

    public static Pose Scaled(float x, float y, float z) => new() { Growth = new(x - 1, y - 1, z - 1) };

    public static Pose Faded(float opacity) => new() { Fade = 1 - Math.Clamp(opacity, 0, 1) };
}

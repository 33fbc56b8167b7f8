namespace Fenlo.Platform.Navigation;

/// <summary>A disc of ground that walkers go round. One who has business inside it enters and leaves through its front (+z).</summary>
public readonly record struct Obstacle(Vector2 Centre, float Radius)
{
    /// <summary>How far beyond the disc a walker turns in or out.</summary>
    private const float DoorDistance = 0.5f;

    internal bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Centre) < Radius * Radius;

    /// <summary>The point outside the disc that lies straight in front of one inside it.</summary>
    internal Vector2 DoorOf(Vector2 inside) => new(inside.X, Centre.Y + Radius + DoorDistance);
}

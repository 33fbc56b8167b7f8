namespace Fenlo.Platform.Scene;

/// <summary>
/// An orthographic camera. Screen points have their origin at the top left, in any unit that the given screen size shares.
/// </summary>
public sealed class Camera
{
    /// <summary>Where a camera stands from the point of the ground in the middle of its picture.</summary>
    public static readonly Vector3 Offset = new(0, 110, 150);

    public static readonly Vector3 Forward = Vector3.Normalize(-Offset);
    public static readonly Vector3 Up = Vector3.Cross(Vector3.UnitX, Forward);

    public Vector3 Position { get; set; } = Offset;

    /// <summary>The point in the middle of the picture.</summary>
    public Vector3 Focus
    {
        get => Position - Offset;
        set => Position = value + Offset;
    }

    /// <summary>Half the height of the picture, in world units.</summary>
    public float Size { get; set; } = 55;

    /// <summary>Takes the world to the picture: x to the right, y up and z towards the viewer, in world units from the focus.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookTo(Focus, Forward, Up);

    public Vector2 ToScreen(Vector3 point, Vector2 screen)
    {
        var relative = point - Position;
        return screen / 2 + new Vector2(relative.X, -Vector3.Dot(relative, Up)) * (screen.Y / 2 / Size);
    }

    /// <summary>Where the ray under a screen point starts; every ray runs along <see cref="Forward"/>.</summary>
    public Vector3 RayOrigin(Vector2 point, Vector2 screen)
    {
        var offset = (point - screen / 2) * (2 * Size / screen.Y);
        return Position + Vector3.UnitX * offset.X - Up * offset.Y;
    }

    public Vector3 ToGround(Vector2 point, Vector2 screen)
    {
        var origin = RayOrigin(point, screen);
        return origin - Forward * (origin.Y / Forward.Y);
    }
}

namespace Fenlo.Platform.Scene;

/// <summary>The world's one light: high on the left, a little in front.</summary>
public static class Sun
{
    /// <summary>Points towards the light.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new(-0.52f, 0.76f, 0.39f));

    /// <summary>Takes a point to where its shadow falls on the ground.</summary>
    public static readonly Matrix4x4 ToGround =
        Matrix4x4.Identity with { Y = new(-Direction.X / Direction.Y, 0, -Direction.Z / Direction.Y, 0) };
}

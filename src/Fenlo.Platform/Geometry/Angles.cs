namespace Fenlo.Platform.Geometry;

public static class Angles
{
    /// <summary>The rotation by degrees about z, then x, then y (the vertical).</summary>
    public static Matrix4x4 Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The turn about the vertical, in degrees, that makes a model (which faces +z) face along a direction.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}

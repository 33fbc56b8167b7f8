using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Desktop.Rendering;

/// <summary>One picture to be taken of a branch of the world.</summary>
internal readonly record struct Shot(Node Root, Camera Camera, double Time, float Night, Rgba Backdrop, int Width, int Height)
{
    /// <summary>Shadows are mapped this far beyond the picture, in world units, for the tall things at its edges.</summary>
    private const float ShadowMargin = 14;

    /// <summary>How far above and below the ground things are drawn, in world units.</summary>
    private const float Headroom = 150;

    public float Aspect => (float)Width / Height;

    /// <summary>The world units between the nearest and the farthest depth: the ground recedes as the picture grows.</summary>
    public float DepthRange => 4 * (Headroom + Camera.Size);

    public Matrix4x4 ToClip => Camera.View * Matrix4x4.CreateScale(1 / (Camera.Size * Aspect), 1 / Camera.Size, -2 / DepthRange);

    /// <summary>
    /// The shadow map is the picture of where on the ground each point's shadow falls, with the point's height for its depth, so it is
    /// as sharp as the picture at every zoom. It reaches further to the right and down, where the shadows of raised points lie.
    /// </summary>
    public Matrix4x4 ToShadowClip
    {
        get
        {
            var margin = MathF.Min(ShadowMargin, Camera.Size) / 2;
            var flat = Sun.ToGround * Camera.View * Matrix4x4.CreateTranslation(-margin, margin, 0)
                * Matrix4x4.CreateScale(1 / (Camera.Size * Aspect + margin), 1 / (Camera.Size + margin), 0);
            return flat with { M23 = -1 / Headroom };
        }
    }

    /// <summary>Takes a place and depth in the picture to those in the shadow map, lifted so that no surface shadows itself.</summary>
    public Matrix4x4 PictureToShadow(float lift)
    {
        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        Matrix4x4.Invert(ToClip * clipToTexture, out var toWorld);
        return toWorld * Matrix4x4.CreateTranslation(Sun.Direction * lift) * ToShadowClip * clipToTexture;
    }
}

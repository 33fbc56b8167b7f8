/*
 * Hangs three parcels on a carousel node high above the origin and keeps them moving. One loop
 * turns the carousel, while each parcel has a loop of its own that bobs and tilts it relative to
 * the carousel, so the motions add up. The sparkle is a sibling of the carousel, so it shares its
 * place but not its turning.
 */
using Fenlo.Game.Art.Effects;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Rewards;

/// <summary>Three parcels that circle and twinkle above the roofs. Its origin goes on the ground of a plot.</summary>
public sealed class GiftPickupFigure : Node
{
    /// <summary>The space that the parcels move in, for a collider.</summary>
    public static readonly Bounds Extent = Bounds.Standing(8, 12).Moved(new(0, Altitude - 1, 0));

    private const float Altitude = 22;

    private static readonly Shape[] Parcels = [Parcel(0xF04A4A, Gold), Parcel(0x3FA9F5, Snow), Parcel(0xB56AF0, Gold)];

    public GiftPickupFigure()
    {
        var carousel = Add(new Node { Position = new(0, Altitude, 0) });
        var sparkle = Add(Effect.Sparkle());
        (sparkle.Position, sparkle.Scale) = (carousel.Position, new(1.6f));
        // At 40 degrees a second, a full round takes nine seconds.
        Animator.Loop(t => carousel.Pose = Pose.Turned(y: 40 * t));
        foreach (var (i, shape) in Parcels.Index())
        {
            // SinCosPi counts in half turns, so parcel 1 gets 2/3, or 120 degrees, and lands near
            // (3.98, 0, -2.3).
            var (sin, cos) = float.SinCosPi(2f * i / Parcels.Length);
            var parcel = carousel.Add(new Node(shape) { Position = new(4.6f * sin, 0, 4.6f * cos), CastsShadow = false });
            // The bobs are a third of a cycle apart, but the tilt has no offset, so the parcels
            // rock together.
            Animator.Loop(t =>
                parcel.Pose = Pose.Moved(y: 1.5f + 1.5f * Ease.Wave(t, 0.8f, i / 3f)) + Pose.Turned(z: 10 * Ease.Wave(t, 0.8f)));
        }
    }

    private static Shape Parcel(Rgba paper, Rgba ribbon) => Shape.Join(
        Box(4.4f, 3.6f, 4.4f, paper),
        Box(5, 1.1f, 5, paper.Lighter(0.15f)).At(0, 3.4f, 0),
        (Box(1, 3.5f, 4.55f, ribbon) + Box(1, 1.3f, 5.15f, ribbon).At(0, 3.3f, 0)).Around(4).Glowing(),
        Torus(0.85f, 0.38f, ribbon, 7, 3).Scaled(1.3f, 1.4f, 0.9f).Turned(90).At(1.3f, 0, 0).Turned(z: 30)
            .At(0, 4.8f, 0).Mirrored().Glowing());
}

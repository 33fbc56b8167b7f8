using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Effects;

/// <summary>What is drawn on the ground of a plot while the player chooses or swaps.</summary>
public static class PlotMarkers
{
    private const float Radius = 13;

    private static readonly Shape Dashes = Box(4.2f, 0.3f, 1.1f, Snow).At(0, 0, Radius).Around(12).Glowing();
    private static readonly Shape Plus = (Box(7, 0.5f, 2.2f, 0x5FCB4A) + Box(2.2f, 0.5f, 7, 0x5FCB4A)).Glowing();
    private static readonly Shape Halo = Torus(Radius + 1, 0.9f, Gold, 24).Glowing();
    private static readonly Shape Pointer =
        Extrusion(1.6f, Gold, (0, 0), (4.2f, 5), (1.7f, 5), (1.7f, 9.5f), (-1.7f, 9.5f), (-1.7f, 5), (-4.2f, 5)).Turned(-20).Glowing();

    /// <summary>The pulsing ring that invites a tap. Its plus is hidden by any building that stands there.</summary>
    public static Node Base()
    {
        var marker = new Node();
        var ring = marker.Add(new Node(Dashes) { CastsShadow = false });
        var plus = marker.Add(new Node(Plus) { CastsShadow = false });
        marker.Animator.Loop(t =>
        {
            ring.Pose = Pose.Turned(y: 18 * t) + Pose.Scaled(1 + 0.04f * Ease.Wave(t));
            plus.Pose = Pose.Scaled(1 + 0.12f * Ease.Wave(t));
        });
        return marker;
    }

    /// <summary>A golden ring and a bobbing arrow on the first plot of a swap.</summary>
    public static Node Picked()
    {
        var marker = new Node(Halo) { CastsShadow = false };
        var arrow = marker.Add(new Node(Pointer) { Position = new(0, 20, 0), CastsShadow = false });
        marker.Animator.Loop(t => arrow.Pose = Pose.Moved(y: 3 * Ease.Arch(Ease.Cycle(t, 1.4f))));
        return marker;
    }

    /// <summary>The burst to play on each of two plots that have changed places.</summary>
    public static Particles Swapped() => new(Sprays.Dust, Sprays.Glints with { Count = 12, Radius = 11, Rise = 18, Stagger = 0.3f });
}

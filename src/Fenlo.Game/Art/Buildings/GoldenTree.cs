using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A tree of gold in a ring of stones. Its seven clusters of leaves come and go, so they are shapes of their own.</summary>
public static class GoldenTree
{
    /// <summary>One cluster of leaves, centred on the origin.</summary>
    internal static readonly Shape Leaves =
        Sphere(2.6f, Gold, 7, 4).Scaled(1, 0.85f, 1) + Bead(1.4f, Gold.Lighter(0.2f)).At(-1.3f, 1.1f, 0.7f)
        + Bead(1.4f, Gold).At(1.7f, -0.4f, 0.7f)
        + (Puck(0.9f, 0.2f, Amber, 8) + Star(0.65f, Lamplight, depth: 0.3f)).Glowing().Turned(x: -25).At(0.2f, 0, 2.5f);

    /// <summary>Where the clusters grow, in the order in which they drop.</summary>
    internal static readonly Vector3[] Twigs =
        [new(-5, 9.4f, 0.6f), new(5, 9.6f, 0.6f), new(0, 10.6f, 3), new(-3.8f, 13, -0.6f), new(3.8f, 13.2f, -0.6f), new(0, 12, -3.6f),
            new(0, 15.4f, 0)];

    public static readonly BuildingModel Model = new(
        Cylinder(6.4f, 0.7f, Leaf, 12) + Many(12, i => Box(3.2f, 1.1f, 1.1f, Marble.Darker(i % 2 * 0.1f)).At(0, 0, 6.3f).Turned(y: i * 30))
        + Lathe(7, Wood, (2.6f, 0.6f), (1.5f, 1.8f), (1.1f, 5), (1.3f, 7.4f), (0, 8.4f))
        + Many(Twigs.Length, i => Rod(new(0, 6, 0), Twigs[i], 0.75f, Wood, 5, 0.25f)) + Lantern().At(4.5f, 1.1f, 4.5f).Mirrored()
        + Strewn(9, 5, i => Cylinder(0.6f, 0.2f + i % 3 * 0.2f, Gold, 6)).At(0, 0.7f, 0))
    {
        Parts = [.. Glints(-3, 2, 3), .. Glints(3, 12, 4)],
        Extras = Many(Twigs.Length, i => Leaves.At(Twigs[i])),
    };
}

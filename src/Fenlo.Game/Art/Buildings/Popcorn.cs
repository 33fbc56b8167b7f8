/*
 * Builds a still model from a tub, a cart, a stove and spilt kernels, and adds a spinning star and
 * a handful of leaping kernels. Kernel makes the popcorn in the tub, in the air and on the ground,
 * at different scales. The moving parts hover over the tub and the cart by repeating their x and
 * z.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A striped tub as big as a house, a cart, and a stove to hold the pan over.</summary>
public static class Popcorn
{
    public static readonly BuildingModel Model = new(
        Tub.At(-1.4f, 0, -4.2f) + Cart.Turned(y: -20).At(6, 0, 1.2f) + Stove.At(-1, 0, 5.6f)
        + Strewn(6, 2.2f, i => Kernel(i).Scaled(0.45f).At(0, 0.35f, 0)).At(3.6f, 0, 6))
    {
        // The leap combines a hop with a turn, so it is written out here and not taken from a
        // helper. It is not Fleeting, so these kernels stay in view at rest.
        Parts =
        [
            Spinning(Star(1.1f, Gold), new(6, 10, 1.2f), y: 200),
            new(Strewn(5, 3, i => Kernel(i).Scaled(0.8f).At(0, i % 3 * 0.6f, 0)), new(-1.4f, 11.6f, -4.2f), seconds =>
                Pose.Moved(y: 4 * Ease.Arch(Ease.Cycle(seconds, 1.2f))) + Pose.Turned(y: seconds * 200 % 360)),
        ],
        WorkSpot = new(-5, 0, 3.6f),
        WorkFacing = new(0, 0, 4.6f),
        AnimNumOzel = FenloMotion.Cooking,
    };

    /// <summary>
    /// The wall flares by 1.3 over 9.4, about 8 degrees, and the badge is tilted to match.
    /// </summary>
    private static Shape Tub =>
        Gores(8, Red, Snow, (3.4f, 0), (4.7f, 9.4f), (4.3f, 9.4f)) + Dome(4.3f, Cream, 8, 2).Scaled(1, 0.6f, 1).At(0, 9, 0)
        + Strewn(22, 4.2f, i => Kernel(i).At(0, 12.4f - i * 0.125f, 0))
        + (Puck(1.9f, 0.4f, Gold, 12) + Star(1.4f, Red, depth: 0.55f)).Turned(x: 8).At(0, 5, 4.1f);

    /// <summary>
    /// The cream block is slightly larger than the glass, 3.45 against 3.4, so it shows on the
    /// outside.
    /// </summary>
    private static Shape Cart =>
        Box(4, 2.6f, 3, Red).At(0, 1.2f, 0) + Wheel(1.4f, Gold, 0.3f).At(0, 1.4f, 1.7f).MirroredInDepth()
        + Box(3.4f, 3, 2.4f, Glass).At(0, 3.8f, 0) + Posts(3.5f, 3, 2.5f, 0.3f).Painted(Gold).At(0, 3.8f, 0)
        + Box(3.45f, 1, 2.55f, Cream).At(0, 3.8f, 0) + Gores(4, Red, Snow, (3, 6.6f), (3, 7.1f), (0, 8.8f))
        + Bead(0.4f, Gold).At(0, 8.9f, 0);

    private static Shape Stove =>
        Lathe(8, Iron, (1.9f, 0), (1.5f, 0.5f), (1.9f, 1.4f), (1.6f, 1.9f), (2, 2.2f), (0, 2.2f))
        + Disc(1.3f, Flame, 8).Glowing().At(0, 2.24f, 0) + Box(1.4f, 0.9f, 0.4f, Flame).Glowing().At(0, 0.7f, 1.6f);

    /// <summary>
    /// Every third kernel is golden, and the index also sets the turn, so neighbours differ.
    /// </summary>
    private static Shape Kernel(int i) => Bead(1.1f, i % 3 == 0 ? Gold.Lighter(0.55f) : Snow).Turned(x: i * 40, z: i * 70);
}

using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Animation;
using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A stove with a hopping pan, and a striped tub as big as a house.</summary>
public static class Popcorn
{
    public static readonly BuildingModel Model = new(
        Tub.At(-2.6f, 0, -4) + Cart.Turned(y: -15).At(5.6f, 0, -2.4f) + Stove.At(0, 0, 4.8f)
        + Strewn(6, 2.2f, i => Kernel(i).Scaled(0.45f).At(0, 0.35f, 0)).At(-5, 0, 4.4f))
    {
        Parts =
        [
            Sliding(Pan, new(0, 2.9f, 4.8f), 3, y: 0.18f),
            new(Strewn(5, 1.3f, i => Kernel(i).Scaled(0.4f).At(0, i % 3 * 0.5f, 0)), new(0, 3.7f, 4.8f), seconds =>
                Pose.Moved(y: 3 * Ease.Arch(Ease.Cycle(seconds, 1.5f))) + Pose.Turned(y: seconds * 200 % 360)),
        ],
        WorkSpot = new(4.8f, 0, 4.4f),
        WorkFacing = new(0, 0, 5.2f),
        Motion = FenloMotion.Cooking,
    };

    private static Shape Tub =>
        Gores(8, Red, Snow, (3.4f, 0), (4.7f, 9.4f), (4.3f, 9.4f)) + Dome(4.3f, Cream, 8, 2).Scaled(1, 0.6f, 1).At(0, 9, 0)
        + Strewn(22, 4.2f, i => Kernel(i).At(0, 12.4f - i * 0.125f, 0))
        + (Puck(1.9f, 0.4f, Gold, 12) + Star(1.4f, Red, depth: 0.55f)).Turned(x: 8).At(0, 5, 4.1f);

    private static Shape Cart =>
        Box(4, 2.6f, 3, Red).At(0, 1.2f, 0) + Wheel(1.4f, Gold, 0.3f).At(0, 1.4f, 1.7f).MirroredInDepth()
        + Box(3.4f, 3, 2.4f, Glass).At(0, 3.8f, 0) + Posts(3.5f, 3, 2.5f, 0.3f).Painted(Gold).At(0, 3.8f, 0)
        + Box(3.45f, 1, 2.55f, Cream).At(0, 3.8f, 0) + Gores(4, Red, Snow, (3, 6.6f), (3, 7.1f), (0, 8.8f))
        + Bead(0.4f, Gold).At(0, 8.9f, 0);

    private static Shape Stove =>
        Lathe(8, Iron, (1.9f, 0), (1.5f, 0.5f), (1.9f, 1.4f), (1.6f, 2.3f), (2, 2.6f), (0, 2.6f))
        + Box(1.4f, 0.9f, 0.4f, Flame).Glowing().At(0, 0.9f, 1.6f);

    private static Shape Pan =>
        Lathe(10, Copper, (0, 0), (1.6f, 0), (2, 0.9f), (1.8f, 0.9f), (1.5f, 0.3f), (0, 0.3f))
        + Shaft(0.2f, 1.4f, DarkWood, 5).At(2.5f, 0.7f, 0);

    private static Shape Kernel(int i) => Bead(1.1f, i % 3 == 0 ? Gold.Lighter(0.55f) : Snow).Turned(x: i * 40, z: i * 70);
}

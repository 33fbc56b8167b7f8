/*
 * Sculpts the dune from overlapping mounds and sets the castle, palm and worm hole on them, with
 * the worm and the pennant as moving parts. Shovel and ShovelSpots stay out of Model:
 * SandDuneFigure adds one node per spot, in array order, each with the same shape. Heights are
 * written by hand, so changing a mound means checking whatever stands on it.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A dune with a sandcastle, where worms are dug for.</summary>
public static class SandDune
{
    public static readonly BuildingModel Model = new(
        Mound(9.6f, 1).At(0, 0, -0.6f) + Mound(6.4f, 5.4f).At(-1.4f, 0, -3) + Mound(4.2f, 3.2f).At(4.4f, 0, -1.6f)
        + Castle.At(-1.6f, 4.6f, -3.2f) + Palm.At(5.6f, 1.6f, -3.8f) + Torus(1.3f, 0.5f, Sand.Darker(0.1f), 8).At(1.6f, 1.1f, 2.6f)
        + Disc(1.2f, DarkWood, 8).At(1.6f, 1.25f, 2.6f) + Taper(0.9f, 1.2f, 1.8f, Blue).At(-6.4f, 0.6f, 1.6f)
        + Disc(1, Sand, 8).At(-6.4f, 2.43f, 1.6f) + Star(0.9f, Flame).Turned(x: -70).At(-2.6f, 1.3f, 3))
    {
        // For wave values from -1 to 1 the worm's offset runs from -1.2 to 0, so its lower end
        // stays under the dark disc of the hole. The pennant at 12.4 hangs on the castle's pole,
        // which spans 11.6 to 13.6.
        Parts =
        [
            new(Worm, new(1.6f, 1, 2.6f), seconds =>
                Pose.Moved(y: 0.6f * Ease.Wave(seconds, 0.3f) - 0.6f) + Pose.Turned(z: 10 * Ease.Wave(seconds, 0.9f))),
            Rocking(Pennant(Red).Scaled(0.7f), new(-1.6f, 12.4f, -3.2f), 0.8f, y: 25),
        ],
    };

    /// <summary>One of the shovels that stand in the sand, each for a dig that is left.</summary>
    internal static readonly Shape Shovel =
        Extrusion(0.2f, Steel, (0, -0.4f), (0.8f, 0.4f), (0.8f, 1.7f), (-0.8f, 1.7f), (-0.8f, 0.4f))
        + Cylinder(0.17f, 2.4f, Wood, 5).At(0, 1.4f, 0) + Bow(0.6f, 0.25f, 0.3f, Red, 180, 360, 4).At(0, 4.3f, 0)
        + Shaft(0.17f, 1.3f, Red, 4).At(0, 4.3f, 0);

    /// <summary>
    /// Left to right, an order the figure's shovel list keeps. X also sets the lean there, -2 times
    /// X, so -5.6 gives 11.2 and the row fans outward.
    /// </summary>
    internal static readonly Vector3[] ShovelSpots =
        [new(-5.6f, 0.3f, 5), new(-3, 0.3f, 6.4f), new(-0.3f, 0.3f, 7), new(4, 0.3f, 6.2f), new(6.4f, 0.3f, 4.4f)];

    private static Rgba Sand => 0xF5D98B;

    private static Shape Castle =>
        Box(4.6f, 2.6f, 3.4f, Thatch) + Turret(1, 3.6f).At(2.4f, -0.4f, 1.4f).Mirrored() + Turret(1.4f, 5).At(0, 0, 0)
        + Cylinder(0.1f, 2, DarkWood, 4).At(0, 7, 0) + Arch(1.3f, 1.9f, 0.3f, DarkWood).At(0, 0.3f, 1.7f)
        + Arch(0.7f, 1.1f, 0.3f, Lamplight).At(0, 3.3f, 1.25f);

    private static Shape Palm =>
        Many(5, i => Taper(0.45f, 0.65f, 1.7f, Wood.Darker(i % 2 * 0.15f), 5).At(i * i * 0.05f, i * 1.6f, 0))
        + Bow(2.6f, 0.2f, 1.3f, Leaf, 30, 125, 3).At(1.5f, -2, 0).Around(6).At(0.9f, 8.2f, 0)
        + Bead(0.5f, DarkWood).At(0.5f, 7.6f, 0.6f).Repeated(2, x: 0.9f);

    /// <summary>
    /// Integer division makes i / 3 zero until the last sphere, so only the head grows, from 0.7 to
    /// 0.9. The eyes are shifted by 0.25 because the head is.
    /// </summary>
    private static Shape Worm =>
        Many(4, i => Sphere(0.7f + i / 3 * 0.2f, Pink.Darker(i % 2 * 0.08f), 6, 4).At(i % 2 * 0.25f, 0.3f + i * 0.9f, 0)).Smooth()
        + (Bead(0.3f, Snow) + Bead(0.16f, Coal).At(0, 0.05f, 0.2f)).At(0.35f, 0, 0).Mirrored().At(0.25f, 3.35f, 0.65f);

    private static Shape Mound(float radius, float height) =>
        Lathe(11, Sand, (radius, 0), (radius * 0.7f, height * 0.55f), (radius * 0.4f, height * 0.92f), (0, height));

    private static Shape Turret(float radius, float height) =>
        Taper(radius * 1.15f, radius, height, Thatch, 6) + Cone(radius * 1.3f, radius * 1.6f, Amber, 6).At(0, height, 0);
}

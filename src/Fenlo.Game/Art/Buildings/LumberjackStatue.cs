/*
 * Stacks a pedestal, a figure and some garden fittings into a still model, and keeps the axe arm
 * apart so that it can rock. Hero therefore has just one arm of its own, and Arm supplies the
 * other at a pivot on the shoulder. Raising the pedestal means raising both.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A bronze fenlo on a pedestal, raising a golden axe.</summary>
public static class LumberjackStatue
{
    /// <summary>
    /// The top slab ends at 4.2 + 0.7 = 4.9, where Hero stands.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Paving(8.6f, Stone.Lighter(0.3f)) + Box(8, 1, 7, Stone) + Box(6, 3.4f, 5, Marble).At(0, 1, 0)
        + Box(7, 0.7f, 6, Stone.Lighter()).At(0, 4.2f, 0) + Box(3.6f, 1.7f, 0.2f, Gold).At(0, 1.7f, 2.55f)
        + Patch(2.6f, 0.18f, DarkWood).At(0, 2.15f, 2.68f).Repeated(2, y: 0.6f) + Hero.At(0, 4.9f, 0)
        + LampPost(4).At(6.4f, 0, 2.6f).Mirrored() + Bush().At(5.2f, 0, -4.4f).Mirrored()
        + Many(5, i => Flower(i % 2 == 0 ? Red : Snow).At(1.4f * (i - 2), 0, 4.6f)))
    {
        Parts = [Rocking(Arm, new(1.8f, 9.2f, 0.3f), 0.25f, z: 8), .. Glints(5, 13, 1)],
    };

    /// <summary>
    /// This is a property because static fields are set in the order they are written: a field down
    /// here would still hold its default while Model was being built.
    /// </summary>
    private static Rgba Bronze => 0x5FB5A0;

    private static Shape Hero =>
        (Sphere(2.2f, Bronze).Scaled(1, 1.15f, 0.9f).At(0, 3.1f, 0) + Sphere(2.3f, Bronze).Scaled(1.1f, 0.95f, 1).At(0, 6.8f, 0.2f)
            + Sphere(1.05f, Bronze.Lighter(0.35f), 6, 4).Scaled(1.2f, 0.8f, 1).At(0, 6.2f, 2.1f) + Bead(0.32f, Coal).At(0, 6.6f, 3.05f)
            + (Sphere(0.8f, Bronze, 6, 4).Scaled(1, 2.7f, 0.6f).Turned(z: -14).At(1.4f, 10.2f, 0) + Bead(0.32f, Coal).At(1, 7.4f, 2.1f)
                + Sphere(1, Bronze, 6, 4).Scaled(0.9f, 0.7f, 1.3f).At(1.1f, 0.6f, 0.5f)).Mirrored()
            + Sphere(1.3f, Bronze, 6, 4).Scaled(1, 1.9f, 1).Turned(z: 30).At(-2.3f, 3.4f, -1.8f)).Smooth()
        + Band(2.15f, 0.5f, Gold).Scaled(1, 1, 0.92f).At(0, 2, 0) + Beam((-1.7f, 4.4f, 0.4f), (-2.6f, 2.6f, 1.2f), 0.6f, Bronze);

    /// <summary>
    /// The shoulder is at the origin, so the arm swings from there and not about its middle.
    /// </summary>
    private static Shape Arm =>
        Beam((0, 0, 0), (2, 1.2f, 0.4f), 0.6f, Bronze) + Bead(0.75f, Bronze).At(2.1f, 1.3f, 0.4f)
        + Axe().Scaled(1.5f).Painted(Gold).Turned(z: -10).At(1.8f, -0.4f, 0.5f);
}

/*
 * Makes a garden of beds, a glasshouse and a mound in one still shape, with a rocking sunflower as
 * a part of its own. The sunflower repeats the mound's x and z, and its foot at 0.6 is hidden
 * inside, so the two must be moved together. FlowerBed takes its colours from the caller, so both
 * beds share one layout.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>Flower beds, a glasshouse and a giant sunflower.</summary>
public static class Garden
{
    public static readonly BuildingModel Model = new(
        Glasshouse.Turned(y: 18).At(-3.8f, 0, -4.6f) + FlowerBed(Pink, Red).At(2, 0, 5.4f) + FlowerBed(Purple, Snow).At(3.4f, 0, 1.2f)
        + Fence(5, Snow).Turned(y: -40).At(3.4f, 0, -8) + Rock(1.8f, DarkWood).At(4, 0, -3.4f) + Bush().At(-8.6f, 0, 0.4f))
    {
        Parts = [Rocking(Sunflower, new(4, 0.6f, -3.4f), 0.5f, z: 7), .. Glints(1, 2.6f, 5.4f)],
        WorkSpot = new(-4.4f, 0, 4.4f),
        WorkFacing = new(2, 0, 5.6f),
        AnimNumOzel = FenloMotion.Watering,
    };

    /// <summary>
    /// One post and rafter are mirrored into a frame, which is repeated from z -2.8 in steps of
    /// 1.88, so the fourth stands at 2.84, by the front wall.
    /// </summary>
    private static Shape Glasshouse =>
        Box(7.2f, 1.4f, 6.2f, Brick) + Box(6.6f, 5.4f, 5.6f, Glass) + Wedge(6.6f, 3, 5.6f, Glass).At(0, 5.4f, 0)
        + (Box(0.35f, 5.4f, 0.35f, Snow).At(3.35f, 0, 0)
            + Beam((3.5f, 5.3f, 0), (0, 8.5f, 0), 0.25f, Snow)).Mirrored().At(0, 0, -2.8f).Repeated(4, z: 1.88f)
        + Box(7, 0.3f, 6, Snow).At(0, 5.2f, 0) + Puck(0.3f, 6.4f, Snow, 4).At(0, 8.5f, 0) + Arch(2.8f, 4.8f, 0.8f, Snow).At(0, 0, 2.9f)
        + Arch(2.1f, 4.4f, 0.9f, Pine).At(0, 0, 2.9f);

    /// <summary>
    /// Odd petals lie 0.1 further forward, so that overlapping neighbours do not share a plane.
    /// </summary>
    private static Shape Sunflower =>
        Cylinder(0.4f, 11, Pine, 5)
        + Many(3, i => Bead(1, Leaf).Scaled(1.7f, 0.3f, 0.9f).At(1.6f, 0, 0).Turned(y: i * 180, z: 28).At(0, 3.4f + i * 1.7f, 0))
        + (Spokes(12, i =>
            Extrusion(0.2f, i % 2 == 0 ? Gold : Gold.Darker(0.08f), (0, 1), (0.75f, 2.5f), (0, 3.8f), (-0.75f, 2.5f)).At(0, 0,
            i % 2 * 0.1f))
            + Dome(1.7f, DarkWood, 10, 2).Scaled(1, 0.45f, 1).Turned(x: 90)).Turned(x: -25).At(0, 11.4f, 0.7f);

    /// <summary>
    /// Even plants take the first colour and stand at z -0.7, odd ones the second at 0.6, which
    /// makes two staggered rows of four and three.
    /// </summary>
    private static Shape FlowerBed(Rgba first, Rgba second) =>
        Box(7, 0.9f, 3.2f, Wood) + Box(6.3f, 0.1f, 2.5f, DarkWood.Darker()).At(0, 0.9f, 0)
        + Many(7, i =>
            (Flower(i % 2 == 0 ? first : second) + Cone(0.6f, 0.8f, Leaf, 4)).Scaled(1.2f).At(0.85f * (i - 3), 0.9f, i % 2 * 1.3f - 0.7f));
}

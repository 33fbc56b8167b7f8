/*
 * Sets up a yard where a pair of shears opens and closes over a beam. Hut, stand, trestle and
 * blocks form the still shape, and the two blades are parts that turn about the pin of Stand. Both
 * take their angle from Snip with opposite signs, so they stay mirror images of each other.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>Giant shears that snip a beam into blocks, beside a steep-roofed hut.</summary>
public static class Cutter
{
    /// <summary>
    /// The pile has two blocks in row 0 and one in row 1, which is shifted by half a step, 0.8, and
    /// raised by one block, 1.4.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Hut.Turned(y: 18).At(-3.2f, 0, -4.8f) + Stand.At(2.2f, 0, 3.4f) + Trestle.Turned(y: -15).At(6, 0, 3)
        + Block.Turned(y: 20).At(3, 0, 7) + Block.Turned(y: -15).At(5.2f, 0, 7.2f)
        + Many(2, row => Block.Repeated(2 - row, x: 1.6f).At(row * 0.8f, row * 1.4f, 0)).At(3.4f, 0, -8) + Posy(Gold).At(-8.6f, 0, -0.6f))
    {
        Parts =
        [
            new(Shear.Turned(z: 26), new(2.2f, 4.6f, 3.8f), seconds => Pose.Turned(z: -Snip(seconds))),
            new(Shear.Scaled(1, -1, 1).Turned(z: -26), new(2.2f, 4.6f, 3.4f), seconds => Pose.Turned(z: Snip(seconds))),
            Sawdust(6.2f, 4.6f, 4),
        ],
        WorkSpot = new(-5, 0, 3.2f),
        WorkFacing = new(0, 0, 4.2f),
        AnimNumOzel = FenloMotion.Cranking,
        uretilenEsya = Block.At(0.8f, 0, 0).Mirrored() + Block.Turned(y: 25).At(0, 1.4f, 0),
    };

    private static Shape Block => Box(1.4f, 1.4f, 1.4f, Wood) + Patch(1.1f, 1.1f, CutWood).At(0, 0.15f, 0.73f);

    private static Shape Hut =>
        Wedge(8.4f, 11, 6, Cream) + Roof(8.4f, 11, 6, Blue).At(0, 0.5f, 0) + Door(Red).At(0, 0, 3) + Porthole(0.9f).At(0, 6.6f, 3)
        + Cylinder(0.5f, 4, Iron, 6).At(2, 6.6f, -1) + Cone(1, 0.8f, Iron, 6).At(2, 10.6f, -1);

    private static Shape Stand =>
        Box(3.6f, 0.8f, 3, Stone) + Extrusion(0.8f, Teal, (-1.5f, 0.8f), (1.5f, 0.8f), (0.6f, 5.2f), (-0.6f, 5.2f)).At(0, 0, -0.7f)
        + Puck(0.55f, 1.8f, Gold, 6).At(0, 4.6f, 0);

    private static Shape Trestle =>
        Beam((1.2f, 0, 0), (-0.5f, 4.4f, 0), 0.28f, DarkWood).Mirrored().At(0, 0, -1.4f).Repeated(2, z: -2.2f)
        + Puck(0.9f, 7, Wood, 4).At(0, 4.4f, -1.2f) + Patch(1, 1, CutWood).At(0, 3.9f, 2.33f);

    /// <summary>
    /// The origin is where the pin goes through, with the blade to the right and the handle to the
    /// left, so one turn moves them in opposite directions.
    /// </summary>
    private static Shape Shear =>
        Extrusion(0.35f, Steel, (-1, -0.3f), (6.4f, -0.2f), (5, 0.8f), (2.6f, 1.3f), (0, 0.9f), (-1, 0.3f))
        + Extrusion(0.42f, Snow, (1, -0.3f), (6.4f, -0.24f), (5.8f, 0.2f), (1, 0.2f))
        + Box(1.8f, 0.7f, 0.55f, Red).At(-1.6f, -0.4f, 0) + Torus(1.05f, 0.4f, Red, 9).Turned(x: 90).At(-3.4f, -0.6f, 0);

    /// <summary>
    /// Where Stroke gives 1 the result is 0 and each blade stands open at 26 degrees; where it
    /// gives 0 the result is 17 and each closes to 26 - 17 = 9.
    /// </summary>
    private static float Snip(float seconds) => 17 * (1 - Stroke(seconds + 0.7f, 1.1f));
}

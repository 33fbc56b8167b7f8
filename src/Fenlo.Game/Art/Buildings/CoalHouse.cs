/*
 * Puts together a mine yard, with shed, headframe, heap and rails in one still shape and the
 * wheel, truck and smoke as moving parts. The parts do not inherit the placing of the pieces they
 * belong to, so the wheel repeats the headframe's x and z and its axle height of 12.6. The truck
 * likewise repeats the rails' x of 5.6 and stands at their top, 0.2 + 0.3 = 0.5.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A pithead with its winding wheel, a heap of coal and a truck.</summary>
public static class CoalHouse
{
    /// <summary>
    /// A lump's distance and its drop both grow with the square root of i + 0.5, so the lumps
    /// follow the heap's slope: the first lies 0.6 out at height 2.1, the last 2.9 out at ground
    /// level.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Shed.Turned(y: 14).At(-3.8f, 0, -4.4f) + Headframe.At(4.4f, 0, -3.6f) + Cone(3.2f, 3.2f, Coal, 7).At(0.4f, 0, 4.4f)
        + Strewn(12, 3, i => Rock(0.8f, Coal.Lighter(i % 3 * 0.07f)).At(0, 2.7f - MathF.Sqrt(i + 0.5f) * 0.8f, 0)).At(0.4f, 0, 4.4f)
        + Box(0.25f, 0.3f, 9, Steel).At(0.9f, 0.2f, 0).Mirrored().At(5.6f, 0, 2.4f)
        + Box(2.8f, 0.2f, 0.6f, DarkWood).At(5.6f, 0, -1).Repeated(6, z: 1.5f))
    {
        Parts = [Spinning(Wheel(2.7f, Red), new(4.4f, 12.6f, -3.6f), z: 130), Sliding(Truck, new(5.6f, 0.5f, 2.8f), 0.3f, z: 2),
            .. Smoke(-5.9f, 12.4f, -4.8f)],
        WorkSpot = new(-4.8f, 0, 4.2f),
        WorkFacing = new(0.4f, 0, 5),
        AnimNumOzel = FenloMotion.Shovelling,
    };

    private static Shape Shed =>
        Cottage(7.4f, 6, 5.6f, 3, Brick, Iron) + Door(Coal).At(1.4f, 0, 2.8f) + Slit().At(-1.8f, 2.4f, 2.8f) + Chimney(5).At(-2, 6.8f, -1)
        + Porthole(0.7f).At(0, 7.2f, 2.8f);

    /// <summary>
    /// Mirroring twice makes all four legs out of one slanting beam.
    /// </summary>
    private static Shape Headframe =>
        Beam((2.8f, 0, 2), (0.7f, 12.6f, 0.7f), 0.38f, DarkWood).Mirrored().MirroredInDepth() + Box(4.6f, 0.45f, 3.4f, Wood).At(0, 4.6f, 0)
        + Box(3.4f, 0.45f, 2.6f, Wood).At(0, 9, 0) + Beam((2, 5, 1.55f), (-1.3f, 9, 1.1f), 0.22f, Wood).Mirrored()
        + Puck(0.35f, 2.2f, Iron, 6).At(0, 12.6f, 0) + Disc(2.4f, Coal, 4).At(0, 0.12f, 0) + Cylinder(0.1f, 9, Cream, 4).At(2.6f, 3.6f, 0)
        + Vat(0.8f, 1.2f, Coal).At(2.6f, 2.6f, 0);

    private static Shape Truck =>
        Taper(1.5f, 2, 1.8f, Teal, 4).At(0, 0.6f, 0) + Shaft(0.55f, 2.3f, Iron, 6).At(0, 0.5f, 0.8f).MirroredInDepth()
        + Strewn(4, 0.9f, _ => Rock(0.8f, Coal)).At(0, 2.4f, 0);
}

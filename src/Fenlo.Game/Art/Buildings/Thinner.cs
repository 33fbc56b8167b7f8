/*
 * Places the house, the plank rack and the bench as static scenery; the plane slides and the curls
 * rise as parts. The plane rides at 2.85, the bench board's base of 2.6 plus its thickness of
 * 0.25, so a change to the board must reach the plane. Curl is used twice, for the shavings on the
 * ground and for those that rise.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A tall, thin house, and a giant plane that shaves a board.</summary>
public static class Thinner
{
    public static readonly BuildingModel Model = new(
        House.Turned(y: 16).At(-3.4f, 0, -4.6f) + Rack.Turned(y: -12).At(4.4f, 0, -3.6f) + Bench(10.4f, 3).At(2.2f, 0, 4)
        + Box(9.4f, 0.25f, 2, PaleWood).At(2.2f, 2.6f, 4) + Strewn(5, 2, _ => Curl.At(0, 0.6f, 0)).Scaled(1.3f, 1, 0.6f).At(3.4f, 0, 7))
    {
        Parts = [Sliding(Plane, new(1.8f, 2.85f, 4), 0.8f, x: 1.5f), .. Rising(Curl, new(2.4f, 5, 4), 2, 0.8f)],
        WorkSpot = new(-5.4f, 0, 3.6f),
        WorkFacing = new(1, 0, 4.8f),
        AnimNumOzel = FenloMotion.Planing,
        uretilenEsya = Many(3, i => Box(3, 0.12f, 1.2f, PaleWood.Darker(i * 0.08f)).Turned(y: 22 * (i - 1)).At(0, 0.4f - i * 0.2f, 0)),
    };

    private static Shape Curl => Bow(0.7f, 0.16f, 0.6f, PaleWood, -60, 230, 6);

    private static Shape House =>
        Cottage(5.2f, 11.5f, 5.6f, 4.4f, Cream, Leaf.Darker(0.15f)) + Box(5.5f, 0.5f, 5.9f, DarkWood).At(0, 6, 0)
        + Door(Leaf).At(0, 0, 2.8f) + Window(Leaf).At(0, 7.6f, 2.8f) + Porthole(0.75f).At(0, 12.9f, 2.8f);

    /// <summary>
    /// The term i * 3 % 4 runs 0, 3, 2, 1, 0, giving lengths 8.8, 7.3, 7.8, 8.3 and 8.8. Leaning
    /// back by 15 from z = 1.1, the planks reach about -0.6 at the rail's height, just in front of
    /// it.
    /// </summary>
    private static Shape Rack =>
        Box(0.5f, 7, 0.5f, DarkWood).At(3, 0, -1).Mirrored() + Shaft(0.3f, 7, DarkWood, 5).At(0, 6.4f, -1)
        + Many(5, i =>
            Box(0.95f, 8.8f - i * 3 % 4 * 0.5f, 0.12f, PaleWood.Darker(i % 2 * 0.1f)).Turned(x: -15).At(1.1f * (i - 2), 0, 1.1f));

    /// <summary>
    /// The steel sole is 2 deep against the body's 1.9, so its edge shows at the sides.
    /// </summary>
    private static Shape Plane =>
        Extrusion(1.9f, Blue, (-3, 0), (3.2f, 0), (3.2f, 0.6f), (1.4f, 0.8f), (0.4f, 1.8f), (-0.8f, 1.8f), (-1.6f, 0.8f), (-3, 0.6f))
        + Box(6.3f, 0.22f, 2, Steel).At(0.1f, 0, 0) + Box(0.3f, 3.4f, 1.4f, Steel).Turned(z: 35).At(0.8f, 0.6f, 0)
        + Extrusion(0.7f, Red, (-2.8f, 0.6f), (-1.7f, 0.6f), (-2, 2), (-1.4f, 3.1f), (-2.8f, 3.2f), (-3.1f, 2))
        + Cylinder(0.3f, 1, Red, 5).At(2.4f, 0.6f, 0) + Sphere(0.7f, Red, 6, 4).At(2.4f, 2, 0) + Spot(0.35f, Gold).At(-0.2f, 1.05f, 0.98f);
}

/*
 * Builds the model of a woodcarver's yard once, in a static field. Still pieces are summed into
 * one shape in the constructor, while the swaying owl is a separate part placed in yard
 * coordinates. The private properties build a fresh shape on each read, so Owl can serve at 1.45
 * times its size on the stump and at plain size as uretilenEsya.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A home in a hollow stump, a totem pole, and an owl coming out of a log.</summary>
public static class Carver
{
    public static readonly BuildingModel Model = new(
        Home.At(3, 0, -4) + Totem.Turned(y: 10).At(-5.4f, 0, -2.6f) + Stump(2.1f, 1.8f).At(0, 0, 4.8f)
        + Strewn(9, 3.6f, _ => Box(0.7f, 0.15f, 0.35f, PaleWood)).At(-1.4f, 0, 5) + Stump(1.1f, 1.4f).At(-5, 0, 4)
        + Chisel.Turned(z: 14).At(-5, 1, 4) + Posy(Purple).At(-8.4f, 0, 1))
    {
        // The owl's height of 1.8 is that of the stump under it, Stump(2.1f, 1.8f) at the same x
        // and z, so the two must change together.
        Parts = [Rocking(Owl.Scaled(1.45f), new(0, 1.8f, 4.8f), 0.4f, y: 40), Sawdust(1.2f, 4, 5.4f)],
        WorkSpot = new(5.2f, 0, 4.4f),
        WorkFacing = new(0, 0, 5.4f),
        AnimNumOzel = FenloMotion.Carving,
        uretilenEsya = Owl,
    };

    private static Shape Eyes => (Puck(0.5f, 0.3f, Snow, 7) + Spot(0.24f, Coal, 6).At(0, 0, 0.18f)).At(0.52f, 0, 0).Mirrored();

    private static Shape Owl =>
        Lathe(7, PaleWood, (0.8f, 0), (1.25f, 0.9f), (1.15f, 2.3f), (0, 2.8f)) + Cone(0.4f, 0.9f, Wood, 4).At(0.7f, 2.3f, 0).Mirrored()
        + Eyes.At(0, 1.9f, 1.05f) + Cone(0.24f, 0.6f, Amber, 4).Turned(x: 130).At(0, 1.5f, 1.1f);

    private static Shape Chisel => Box(0.6f, 1.8f, 0.2f, Steel) + Taper(0.3f, 0.45f, 1.8f, Red, 6).At(0, 1.8f, 0);

    /// <summary>
    /// The roots stand at 62, 119, 176, 233 and 290 degrees, which leaves a gap of 132 degrees at
    /// the front for the door.
    /// </summary>
    private static Shape Home =>
        Stump(4.3f, 8.4f) + Many(5, i => Rod(new(0, 2.4f, 3.4f), new(0, 0, 5.9f), 1.2f, DarkWood, 4, 0.4f).Turned(y: 62 + i * 57))
        + Door(Leaf).At(0, 0, 4.7f).Turned(y: -12) + Porthole(0.9f).At(0, 6.4f, 4.1f).Turned(y: 38)
        + Toadstool.Scaled(1.7f).At(1, 8.4f, -0.8f) + Toadstool.At(-2, 8.4f, 0.8f);

    private static Shape Toadstool =>
        Cylinder(0.4f, 1.3f, Cream, 5) + Dome(1.3f, Red).Scaled(1, 0.7f, 1).At(0, 1.2f, 0)
        + Disc(0.24f, Snow, 5).Turned(x: 32).At(0, 1.92f, 0.8f).Around(5);

    private static Shape Totem =>
        Face(Teal) + Face(Amber).At(0, 4, 0) + Face(Red).At(0, 8, 0) + Cone(0.6f, 2, Gold, 4).Turned(x: 100).At(0, 9.8f, 1.4f)
        + Extrusion(0.4f, Cream, (1.4f, 8.8f), (3, 9.2f), (2.8f, 9.8f), (3.9f, 10.2f), (3.6f, 10.8f), (4.6f, 11.8f),
            (1.4f, 11.2f)).Mirrored()
        + Cone(0.6f, 1.5f, Red, 4).At(0.9f, 12, 0).Mirrored();

    /// <summary>
    /// The body of 3.6 and the collar of 0.4 make 4, the step at which Totem stacks its faces.
    /// </summary>
    private static Shape Face(Rgba colour) =>
        Cylinder(1.7f, 3.6f, colour) + Cylinder(1.85f, 0.4f, DarkWood).At(0, 3.6f, 0) + Eyes.Scaled(1.2f).At(0, 2.5f, 1.5f)
        + Box(1.6f, 0.7f, 0.4f, Coal).At(0, 0.6f, 1.45f) + Patch(1.2f, 0.3f, Snow).At(0, 0.95f, 1.68f);
}

/*
 * Shapes the shop as a box with a lid and ribbons, and surrounds it with presents, balloons and a
 * turntable stand. The turntable and the bow are parts, so they repeat what the scenery fixes. The
 * bow sits at the lid's top, 9.6, with Heading 10 like the shop's turn, and the turntable's top,
 * 1.6 + 0.4, is the height in _UrunHazirlananNokta.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A shop wrapped up like a present, with a turntable for its wares.</summary>
public static class SouvenirShop
{
    public static readonly BuildingModel Model = new(
        Shop.Turned(y: 10).At(0, 0, -4.6f) + Taper(1.6f, 0.7f, 1.6f, DarkWood).At(-1, 0, 5)
        + Present(Teal, Gold).Turned(y: 20).At(-6.6f, 0, 2.6f) + Present(Blue, Snow).Scaled(0.7f).Turned(y: -15).At(-6.6f, 2, 2.6f)
        + Present(Gold, Red).Scaled(0.8f).At(-6, 0, 5.4f) + Balloon(Red, 7.8f, 9) + Balloon(Gold, 9.2f, 7.4f)
        + Rock(0.7f, Stone).At(7.6f, 0, -2))
    {
        Parts =
        [
            Spinning(Gores(6, Pink, Snow, (0, 0), (3, 0), (3, 0.4f), (0, 0.4f)), new(-1, 1.6f, 5), y: 120),
            Rocking(Ribbon, new(0, 9.6f, -4.6f), 0.8f, z: 7) with { Heading = 10 },
        ],
        WorkSpot = new(3.9f, 0, 2.6f),
        WorkFacing = new(-1, 0, 5),
        AnimNumOzel = FenloMotion.Painting,
        _UrunHazirlananNokta = new(-1, 2, 5),
    };

    /// <summary>
    /// The crossing ribbons are 1.75 and 1.74 tall so that their tops don't coincide; Present does
    /// the same with 2.06 and 2.05. The vases stand at 2, the top of the sill.
    /// </summary>
    private static Shape Shop =>
        Box(10.4f, 8, 6, Pink) + Box(11.2f, 1.6f, 6.8f, Pink.Darker(0.1f)).At(0, 8, 0) + Box(1.5f, 1.75f, 7, Gold).At(0, 7.95f, 0)
        + Box(11.4f, 1.74f, 1.5f, Gold).At(0, 7.95f, 0) + Box(1.5f, 8, 6.2f, Gold) + Door(Teal).At(3, 0, 3) + Porthole(0.8f).At(3, 6.2f, 3)
        + Box(4, 3.4f, 0.4f, Snow).At(-3, 1.8f, 3) + Patch(3.4f, 2.8f, Glass).At(-3, 2.1f, 3.23f) + Awning(4.6f, 1.8f, Teal, 5).At(-3, 7, 3)
        + Box(4.2f, 0.3f, 1.3f, Wood).At(-3, 1.7f, 3.6f)
        + Many(3, i =>
            Lathe(6, i == 1 ? Purple : Amber, (0.25f, 0), (0.5f, 0.5f), (0.2f, 1.1f), (0.35f, 1.4f)).At(-4.2f + i * 1.2f, 2, 3.8f));

    /// <summary>
    /// The ring starts out lying flat and is scaled before it is turned: the 2 widens the band and
    /// becomes depth once the ring is upright.
    /// </summary>
    private static Shape Ribbon =>
        (Torus(1.5f, 0.5f, Gold, 8).Scaled(1.25f, 2, 0.85f).Turned(x: 90).Turned(z: 28).At(2.2f, 1.8f, 0)
            + Box(3, 0.2f, 1.2f, Amber).Turned(y: -40).At(1.6f, 0.2f, 1.4f)).Mirrored()
        + Sphere(1, Amber, 6, 4).At(0, 0.9f, 0);

    private static Shape Present(Rgba paper, Rgba ribbon) =>
        Box(2.2f, 2, 2.2f, paper) + Box(0.5f, 2.06f, 2.3f, ribbon) + Box(2.3f, 2.05f, 0.5f, ribbon)
        + Bead(0.4f, ribbon).At(0.35f, 2.2f, 0).Mirrored();

    /// <summary>
    /// The string runs from the rock at (7.6, 0, -2) to the balloon's centre, which hides its end;
    /// x and y are therefore world coordinates.
    /// </summary>
    private static Shape Balloon(Rgba colour, float x, float y) =>
        Beam((7.6f, 0, -2), (x, y, -2), 0.08f, Snow) + Sphere(1.1f, colour, 7).Scaled(1, 1.2f, 1).Smooth().At(x, y, -2);
}

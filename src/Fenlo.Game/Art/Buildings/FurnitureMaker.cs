/*
 * Builds a workshop with a spinning chair on its roof and a bench in front. The still pieces are
 * summed into one shape, and the points beside it are in yard coordinates that have to agree with
 * it. So _UrunHazirlananNokta is the middle of the bench top, and the chair's place is the top of
 * the roof's plinth after the workshop has been turned by -12 degrees and moved.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A timbered workshop with a chair for a sign.</summary>
public static class FurnitureMaker
{
    public static readonly BuildingModel Model = new(
        Workshop.Turned(y: -12).At(0, 0, -4.2f) + Bench(6.6f, 4.6f, 2).At(1, 0, 5) + Planks(4, PaleWood).Turned(y: 75).At(7, 0, 2.4f)
        + Box(0.6f, 0.9f, 1.2f, Iron).At(4.4f, 1.3f, 6) + Barrel().At(-7.8f, 0, -2.6f) + Posy(Red).At(8, 0, -2))
    {
        Parts = [Spinning(Chair, new(-0.4f, 12.2f, -2.4f), y: 70), Sawdust(-0.8f, 2.6f, 5.4f), .. Smoke(3.7f, 13, -5)],
        WorkSpot = new(-4.1f, 0, 2.6f),
        WorkFacing = new(1, 0, 5),
        AnimNumOzel = FenloMotion.Hammering,
        _UrunHazirlananNokta = new(1, 2, 5),
    };

    private static Shape Workshop =>
        Cottage(11, 6.6f, 6.4f, 4.4f, Cream, Blue) + Door(Red).At(-2.6f, 0, 3.2f) + Window(Blue).At(2.2f, 2.6f, 3.2f)
        + Chimney(4.4f).At(3.4f, 8, -1.6f) + Cylinder(1.9f, 0.5f, DarkWood).At(0, 11.7f, 1.8f) + Saw.At(0, 7.5f, 3.35f)
        + Window(Blue).At(0, 2.6f, 5.5f).Turned(y: 90);

    /// <summary>
    /// Even points of the lower edge lie at -0.2 and odd ones at 0.05, which cuts the teeth. They
    /// run from left to right to close the outline.
    /// </summary>
    private static Shape Saw =>
        Extrusion(0.2f,
            Steel, [(2.6f, 0.7f), (-1.4f, 1.3f), .. Enumerable.Range(0, 11).Select(i => (i * 0.4f - 1.4f, i % 2 * 0.25f - 0.2f))])
        + Bow(0.9f, 0.4f, 0.4f, Red, 70, 290, 5).At(-1.6f, 0.55f, 0);

    /// <summary>
    /// Painted covers only the legs and back posts inside the brackets; seat, cushion and rails
    /// keep their own colours.
    /// </summary>
    private static Shape Chair =>
        (Posts(2, 1.8f, 2, 0.42f) + Box(0.42f, 3, 0.42f, DarkWood).At(1, 1.8f, -1).Mirrored()).Painted(Wood)
        + Box(2.7f, 0.4f, 2.7f, Wood).At(0, 1.7f, 0) + Box(2.2f, 0.35f, 2.1f, Red).At(0, 2.1f, 0.15f)
        + Box(2.5f, 0.6f, 0.3f, PaleWood).At(0, 3.1f, -1).Repeated(2, y: 1);
}

/*
 * Composes the varnisher's cask house, vat, hoist and drying boards into one shared static model,
 * with a moving board and the worker's points. Board serves three times: for the leaning stock,
 * for the piece on the rope and for the finished product. Vat, hoist and moving board have
 * separate coordinates that must agree for the dipping to look right.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A house in a great cask, and a hoist that dips boards in varnish.</summary>
public static class Varnisher
{
    public static readonly BuildingModel Model = new(
        Cask.Turned(y: 20).At(-3, 0, -4.2f) + Vat(2.7f, 2.6f, Varnish).At(1.4f, 0, 4.2f) + Hoist.At(6, 0, 4.2f)
        + Many(3, i => Board.Scaled(1.2f).Turned(x: -14, y: -15).At(3.8f + i * 1.7f, 0, -2.6f + i * 0.5f))
        + Box(5.8f, 3, 0.4f, DarkWood).Turned(y: -15).At(5.7f, 0, -3.1f) + Tin(Varnish).At(4.4f, 0, 7.2f) + Posy(Gold).At(-9, 0, -0.6f))
    {
        // The -1 lowers the middle of the swing, so the board's foot moves around 2.8 rather than
        // 3.8 and dips into the vat. Its own short rope overlaps the hoist's fixed one, which
        // hides the change in length.
        Parts =
        [
            new(Board + Cylinder(0.1f, 1, Cream, 4).At(0, 3.6f, 0), new(1.4f, 3.8f, 4.2f), seconds =>
                Pose.Moved(y: Ease.Wave(seconds, 0.5f, 0.25f) - 1)),
            .. Glints(0.6f, 4, 5.4f),
        ],
        WorkSpot = new(-4, 0, 4),
        WorkFacing = new(1.4f, 0, 5.4f),
        AnimNumOzel = FenloMotion.Painting,
        uretilenEsya = Board.At(0, -1.8f, 0).Turned(x: -70, z: 90).At(0, 0.6f, 0),
    };

    private static Rgba Varnish => 0xA8431E;

    private static Shape Board =>
        Box(1.3f, 3.6f, 0.35f, Varnish) + Extrusion(0.42f, Cream, (-0.5f, 1.7f), (0.5f, 2.5f), (0.5f, 3), (-0.5f, 2.2f))
        + Extrusion(0.42f, Cream, (-0.5f, 1.2f), (0.5f, 2), (0.5f, 2.2f), (-0.5f, 1.4f));

    /// <summary>
    /// The barrel is drawn upright and then turned 90 degrees about x, so heights in its profile
    /// become depths: the lid at 3.05 ends up just behind the door at 3.2.
    /// </summary>
    private static Shape Cask =>
        (Gores(7, Varnish, Varnish.Lighter(0.12f), (4.2f, -3.4f), (4.9f, -1.2f), (4.9f, 1.2f), (4.2f, 3.4f), (3.8f, 3.4f), (3.8f, 3))
            + Disc(3.9f, Wood, 14).At(0, 3.05f, 0)
            + Band(4.98f, 0.5f, Gold, 14).At(0, -1.5f, 0).Repeated(2, y: 2.5f)).Turned(x: 90).At(0, 4.7f, 0)
        + Box(8, 1.5f, 1, DarkWood).At(0, 0, 2).MirroredInDepth() + Door(Teal).At(0, 0.6f, 3.2f)
        + Box(3.4f, 0.6f, 1.6f, Stone).At(0, 0, 3.8f) + Porthole(0.95f).At(0, 7, 3.1f) + Cylinder(0.6f, 2.6f, Iron, 6).At(-1, 9.2f, 0)
        + Cone(1.1f, 0.9f, Iron, 6).At(-1, 11.8f, 0);

    /// <summary>
    /// The rope hangs at x -4.6; with the hoist at 6 that gives 1.4, the x of the vat and of the
    /// moving board.
    /// </summary>
    private static Shape Hoist =>
        Box(1.8f, 0.7f, 1.8f, Stone) + Box(0.7f, 8, 0.7f, Teal) + Bow(2.65f, 0.7f, 0.7f, Teal, 0, 170).At(-2.3f, 8, 0)
        + Cog(1.2f, Gold).At(0, 3.6f, 0.7f) + Bead(0.55f, Gold).At(-4.6f, 8.3f, 0) + Cylinder(0.1f, 2.2f, Cream, 4).At(-4.6f, 6.1f, 0);
}

/*
 * Combines the tin house, easel, loose tins and splashes into a still model, and adds a rocking
 * brush and a spinning pinwheel. Rainbow colours most of these by index and has five entries, so
 * the callers keep their indexes from 0 to 4. The brush and pinwheel have pivots that match the
 * paint and the pole in House, and must follow if it moves.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>The painter lives in a huge tin of paint, with an easel at the door.</summary>
public static class PaintShop
{
    /// <summary>
    /// The three tins take colours 0, 2 and 4. Each splash lies 0.01 higher than the last, so that
    /// overlapping ones do not flicker.
    /// </summary>
    public static readonly BuildingModel Model = new(
        House.At(-1.5f, 0, -4) + Easel.Turned(y: 20).At(0.4f, 0, 4.2f)
        + Many(3, i => Tin(Rainbow[i * 2]).At(-6.4f + i * 1.9f, 0, 3.6f + i * 1.3f)) + Tin(Teal).At(5.4f, 0, -2.6f)
        + Tin(Gold).At(5.4f, 1.5f, -2.6f)
        + Strewn(7, 4, i => Disc(0.6f + i % 3 * 0.3f, Rainbow[i % 5], 7).At(0, 0.1f + i * 0.01f, 0)).At(0, 0, 4.6f))
    {
        // The brush's pivot at 8.2 is under the paint's surface at 9, which hides the ends of the
        // bristles.
        Parts =
        [
            Rocking(Brush.Scaled(2.1f).Turned(z: -18), new(-0.9f, 8.2f, -4.4f), 0.6f, x: 6, z: 12),
            Spinning(Spokes(5, i => Extrusion(0.2f, Rainbow[i], (0, 0), (1.3f, 1.2f), (0, 2.4f)))
                + Puck(0.35f, 0.6f, Snow, 6), new(6.6f, 9, -4), z: 160),
        ],
        WorkSpot = new(6, 0, 4.6f),
        WorkFacing = new(0, 0, 5),
        AnimNumOzel = FenloMotion.Painting,
        uretilenEsya = Many(5, i => Box(0.62f, 0.5f, 1.6f, Rainbow[i]).At(0.62f * (i - 2), 0, 0)),
    };

    /// <summary>
    /// This must not become a field below Model: static fields are set in the order written, so it
    /// would still be null when Model reads it.
    /// </summary>
    private static Rgba[] Rainbow => [Red, Amber, Gold, Leaf, Blue];

    /// <summary>
    /// The drips are arches turned upside down, one to a side of the fourteen-sided tin. Their
    /// lengths run 1.6, 3.2, 2.4 and repeat, as i * 5 % 3 gives 0, 2, 1.
    /// </summary>
    private static Shape House =>
        Lathe(14, Steel, (5.2f, 0), (5.2f, 0.6f), (4.9f, 0.6f), (4.9f, 8.6f), (5.2f, 8.6f), (5.2f, 9.3f), (4.6f, 9.3f), (4.6f, 8.8f))
        + Band(4.96f, 4.2f, Cream, 14).At(0, 1.6f, 0) + Disc(4.7f, Purple, 14).At(0, 9, 0)
        + Many(7, i => Arch(1.5f, 1.6f + i * 5 % 3 * 0.8f, 0.5f, Purple).Turned(z: 180).At(0, 9.36f, 5).Turned(y: (i - 3) * 360f / 14))
        + Door(Purple).At(0, 0, 4.9f).Turned(y: -26) + Porthole().At(0, 4, 4.8f).Turned(y: 26)
        + Bow(5.6f, 0.3f, 0.3f, Iron).Turned(x: -35).At(0, 8, 0) + Cylinder(0.2f, 9, DarkWood, 5).At(8.1f, 0, -0.4f);

    private static Shape Brush =>
        Extrusion(0.4f, Red, (-0.7f, 1.7f), (-0.22f, 2.4f), (-0.32f, 4.6f), (0, 4.9f), (0.32f, 4.6f), (0.22f, 2.4f), (0.7f, 1.7f))
        + Box(1.5f, 0.5f, 0.5f, Steel).At(0, 1.25f, 0) + Box(1.4f, 0.7f, 0.42f, Thatch).At(0, 0.6f, 0) + Box(1.45f, 0.6f, 0.46f, Purple);

    /// <summary>
    /// The bows shrink by 0.35, their own thickness, so they nest without gaps. Four bows take
    /// colours 0, 2, 3 and 4, leaving out Amber.
    /// </summary>
    private static Shape Easel =>
        Beam((1.8f, 0, 0.6f), (0.3f, 7, -0.7f), 0.25f, DarkWood).Mirrored() + Beam((0, 0, -2.2f), (0, 6.6f, -0.7f), 0.25f, DarkWood)
        + (Box(4.4f, 3.6f, 0.3f, Snow) + Box(4.8f, 0.3f, 0.8f, Wood)
            + Many(4, i => Bow(1.9f - i * 0.35f, 0.35f, 0.4f, Rainbow[i == 0 ? 0 : i + 1], steps: 5)).At(0, 0.8f, 0))
            .Turned(x: -11).At(0, 2.3f, 0.6f);
}

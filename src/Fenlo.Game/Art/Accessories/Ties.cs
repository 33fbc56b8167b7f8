/*
 * Builds the neckwear as static shapes. Necktie and BowTie return a plain tie already moved into
 * place, so the stripes, star and spots added to them are given in final coordinates, with a z
 * that keeps them in front of the cloth.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The models of the ties, each made to sit in a fenlo's tie slot.</summary>
public static class Ties
{
    public static readonly Shape Striped = Necktie(Scarlet)
        + Badge(Snow, (-0.3f, -0.1f), (0.3f, 0.1f), (0.3f, 0.26f), (-0.3f, 0.06f)).Repeated(2, y: -0.45f).At(0, -0.9f, 0.33f);

    public static readonly Shape Starred = Necktie(Gold) + Star(0.36f, Purple).At(0, -1.15f, 0.33f);

    public static readonly Shape BlackBow = BowTie(Coal, Felt);

    public static readonly Shape SpottedBow = BowTie(0xFF5C9D, 0xD93A78)
        + (Dot(0.13f, Snow).At(0.85f, 0.05f, 0.43f) + Dot(0.13f, Snow).At(0.7f, -0.4f, 0.43f)).Mirrored();

    /// <summary>
    /// Mirrored applies only to the side dot, which makes three dots in all; the middle one lies on
    /// the axis and would only be doubled.
    /// </summary>
    public static readonly Shape Neckerchief =
        Extrusion(0.25f, Leaf, (-1.25f, 0.15f), (0, -0.05f), (1.25f, 0.15f), (0.9f, -0.55f), (0, -1.35f), (-0.9f, -0.55f)).At(0, 0, 0.2f)
        + Dot(0.13f, Snow).At(0.5f, -0.35f, 0.35f).Mirrored() + Dot(0.13f, Snow).At(0, -0.8f, 0.35f);

    /// <summary>
    /// The cords and tips are built on one side and mirrored. The clasp is built upright, dome on
    /// top, and then turned by 90 degrees as one piece, so that the dome faces forwards.
    /// </summary>
    public static readonly Shape Bolo = (Rod(new(0.9f, 0.3f, 0), new(0, -0.4f, 0.25f), 0.08f, Coal, 4)
            + Rod(new(0, -0.4f, 0.25f), new(0.3f, -1.4f, 0.25f), 0.08f, Coal, 4) + Bead(0.18f, Gold).At(0.3f, -1.45f, 0.25f)).Mirrored()
        + (Cylinder(0.5f, 0.2f, Steel) + Dome(0.35f, 0x2FD3C8, 8, 2).At(0, 0.15f, 0)).Turned(90).At(0, -0.4f, 0.2f);

    /// <summary>
    /// The knot is deeper than the blade, 0.34 against 0.2, so it stands out where the two overlap
    /// between y -0.3 and -0.4.
    /// </summary>
    private static Shape Necktie(Rgba colour) =>
        (Extrusion(0.2f, colour, (-0.17f, -0.3f), (0.17f, -0.3f), (0.5f, -1.35f), (0, -1.85f), (-0.5f, -1.35f))
        + Extrusion(0.34f, colour.Darker(), (-0.36f, 0.1f), (0.36f, 0.1f), (0.2f, -0.4f), (-0.2f, -0.4f))).At(0, 0, 0.2f);

    private static Shape BowTie(Rgba colour, Rgba knot) =>
        (Extrusion(0.3f, colour, (0, -0.1f), (1, -0.55f), (1.15f, 0), (1, 0.55f), (0, 0.1f)).Mirrored() + Ball(0.3f, knot).Smooth())
            .At(0, -0.2f, 0.25f);
}

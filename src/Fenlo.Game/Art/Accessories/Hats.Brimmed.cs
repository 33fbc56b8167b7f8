/*
 * Each hat is a list of parts handed to Hat, which joins them, pulls them down over the head and
 * smooths the result. Parts are modelled with the y axis through the head and the front towards
 * positive z, so a turn about y after a move swings a part round the crown. The fields use shared
 * colours and helper methods but not one another; keep it so, because C# does not define the order
 * in which static fields in separate files of a partial class are set.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The models of the hats, each made to sit in a fenlo's hat slot. Here are those with a crown and a brim.</summary>
public static partial class Hats
{
    public static readonly Shape Fedora = Hat(Pinched(0x8A5A3C, 0x3A2A24), Brim(2.6f, 0x8A5A3C, 0.1f));

    public static readonly Shape FeatheredTrilby = Hat(
        Pinched(0x3C8F58, Scarlet), Brim(2.3f, 0x3C8F58, 0.3f), Feather(Gold).Turned(-12, 0, -14).At(0.75f, 0.3f, 1.55f));

    public static readonly Shape Panama = Hat(Pinched(Snow, 0x24508F), Brim(2.8f, Snow, -0.1f));

    /// <summary>
    /// The band must clear the crown, which widens upwards: at the band's top, 0.8, the crown is
    /// about 1.52 in radius, inside the band's 1.58.
    /// </summary>
    public static readonly Shape TopHat = Hat(
        Taper(1.45f, 1.7f, 3, Felt, 12), Band(1.58f, 0.8f, Scarlet), Brim(2.4f, Felt, 0.2f));

    public static readonly Shape Bowler = Hat(
        Lathe(12, Felt, (1.6f, 0), (1.62f, 1), (1.25f, 1.7f), (0.6f, 2), (0, 2.05f)), Band(1.68f, 0.5f, Stone), Brim(2.2f, Felt, 0.3f));

    public static readonly Shape Cowboy = Hat(Stetson(0xB5733A, DarkWood), Dot(0.26f, 0x4FD8D0).At(0, 0.42f, 1.68f));

    public static readonly Shape Sheriff = Hat(Stetson(0xF4EEE2, Felt), Star(0.75f, Gold).Turned(-8).At(0, 1.05f, 1.7f));

    /// <summary>
    /// One profile runs from the axis out under the brim, round its edge and up the crown. The
    /// ribbons follow that slope just outside it: at height 0.75 the crown is about 1.29 in radius
    /// and the ribbon 1.35.
    /// </summary>
    public static readonly Shape Sombrero = Hat(
        Lathe(12, Straw, (0, -0.1f), (2.8f, 0), (3.3f, 0.6f), (2.7f, 0.2f), (1.45f, 0.2f), (0.85f, 2.3f), (0, 2.7f)),
        Lathe(12, Scarlet, (3.36f, 0.45f), (3.36f, 0.68f), (2.95f, 0.45f)),
        Lathe(12, Clover, (1.5f, 0.2f), (1.35f, 0.75f)), Lathe(12, Scarlet, (1.35f, 0.75f), (1.24f, 1.1f)));

    public static readonly Shape ConicalHat = Hat(
        Panels(14, [(3.1f, -0.1f), (0, 2.1f)], Straw, 0xE0B85E), Lathe(14, 0xB88B3E, (0, 0), (3.1f, -0.2f), (3.15f, -0.05f), (2.9f, 0.06f)),
        Cone(0.45f, 0.4f, Scarlet).At(0, 1.85f, 0));

    public static readonly Shape StrawHat = Hat(
        Cap(Straw), Brim(3, Straw, -0.2f), Band(1.9f, 0.55f, Sky), Flower(Snow).Scaled(1.2f).Turned(62).At(0, 0.7f, 2.05f).Turned(y: 22),
        Feather(Leaf).Scaled(0.55f).Turned(-25, 0, 65).At(0.4f, 0.6f, 2.05f));

    public static readonly Shape Leprechaun = Hat(
        Taper(1.5f, 1.85f, 2.5f, Clover, 12), Band(1.68f, 0.95f, Coal), Brim(2.4f, Clover, 0.1f),
        Box(1.2f, 1, 0.12f, Gold).At(0, 0.1f, 1.7f), Box(0.65f, 0.5f, 0.12f, Coal).At(0, 0.35f, 1.73f),
        Many(4, i => Dot(0.3f, 0xB6F27A).At(0, 0.3f, 0).Turned(z: 45 + 90 * i)).Turned(8).At(0, 1.8f, 1.76f));

    /// <summary>
    /// The horn starts at 2.1, below the cone's top at 2.3, and is wider there, which hides the
    /// joint. The stars lean by 24 degrees to match the cone's slope and sit just off it: at height
    /// 0.85 the cone is about 1.31 in radius and the star is at 1.36.
    /// </summary>
    public static readonly Shape Wizard = Hat(
        Taper(1.7f, 0.65f, 2.3f, 0x5B48C9, 12), Horn(0x5B48C9, 0.75f, 0, new(0, 2.1f, 0), new(0.3f, 3.1f, 0), new(1.3f, 3.5f, 0)),
        Brim(2.7f, 0x5B48C9), Star(0.55f, Gold).Turned(-24).At(0, 0.85f, 1.36f).Turned(y: -20),
        Star(0.36f, Gold).Turned(-24).At(0, 1.7f, 0.96f).Turned(y: 25), Star(0.3f, Gold).Turned(-24).At(0, 0.55f, 1.48f).Turned(y: 40));

    /// <summary>
    /// The gold sheet is larger but thinner than the felt one, so it shows only as an edging. Both
    /// sheets and the skull take the same tilt and shift, and must keep doing so to stay together.
    /// </summary>
    public static readonly Shape Bicorne = Hat(
        Cap(Felt, 1.3f),
        Extrusion(0.5f, Felt, (-3, 0.1f), (0, -0.1f), (3, 0.1f), (2.7f, 0.9f), (1.7f, 1.3f), (0.9f, 2.3f), (-0.9f, 2.3f), (-1.7f, 1.3f),
            (-2.7f, 0.9f))
            .Turned(-14).At(0, 0, 1.75f),
        Extrusion(0.3f, Gold, (-3.2f, 0.1f), (3.2f, 0.1f), (2.85f, 1.08f), (1.8f, 1.5f), (1, 2.5f), (-1, 2.5f), (-1.8f, 1.5f),
            (-2.85f, 1.08f))
            .Turned(-14).At(0, 0, 1.75f),
        Skull(Felt).Scaled(1.35f).At(0, 1.25f, 0.3f).Turned(-14).At(0, 0, 1.75f));

    /// <summary>
    /// The flaps land at 60, 180 and 300 degrees, which leaves a corner of the hat pointing to the
    /// front.
    /// </summary>
    public static readonly Shape Tricorn = Hat(
        Cap(0x8E2F3A, 2.1f), Feather(Snow).Scaled(1.1f).Turned(-5, 0, -30).At(0.6f, 1.2f, 0.9f),
        Skull(Coal).Turned(-30).At(0, 1.35f, 1.52f),
        (Flap(0.3f, 0x8E2F3A) + Flap(0.15f, Gold).Scaled(1.05f, 1.2f, 1)).Turned(8).At(0, -0.1f, 1.65f).Turned(y: 60).Around(3));

    private static Shape Flap(float depth, Rgba colour) =>
        Extrusion(depth, colour, (-2.7f, 0), (2.7f, 0), (2.75f, 0.3f), (1.1f, 1.3f), (-1.1f, 1.3f), (-2.75f, 0.3f));

    /// <summary>A crown with a crease along its top.</summary>
    private static Shape Pinched(Rgba colour, Rgba ribbon) => Lathe(12, colour, (1.62f, 0), (1.42f, 1.3f), (0, 1.4f))
        + Sphere(1, colour, 8, 4).Scaled(0.75f, 0.7f, 1.3f).At(0.62f, 1.3f, 0).Mirrored() + Band(1.68f, 0.62f, ribbon);

    /// <summary>
    /// Only the half with positive x is drawn, as mirroring supplies the other. The outlines are
    /// laid flat by the turn of 90, then the side pieces are tipped up by 42 degrees before they
    /// move out to the brim's edge.
    /// </summary>
    private static Shape Stetson(Rgba colour, Rgba ribbon) => Pinched(colour, ribbon).Scaled(1, 1.15f, 1)
        + Extrusion(0.18f, colour, (0, -2.5f), (1.2f, -2.3f), (1.8f, -1.9f), (1.8f, 1.9f), (1.2f, 2.3f), (0, 2.5f)).Turned(90).Mirrored()
        + Extrusion(0.18f, colour, (0, -1.9f), (1.1f, -1.3f), (1.55f, 0), (1.1f, 1.3f), (0, 1.9f)).Turned(90).Turned(z: 42).At(1.75f, 0, 0)
            .Mirrored();
}

/*
 * Hard and soft caps, helmets and things worn over the ears, each put together from parts by Hat.
 * Scholar, Book, Cup and Headset build the pieces that recur, and Headset takes its ear piece as
 * an argument, modelled for the side where x is positive, and mirrors it. Being private to the
 * whole partial class, these helpers also serve hats outside this group, such as the antlers, so a
 * change to the headband moves those too.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

// Caps, helmets and headphones.
public static partial class Hats
{
    /// <summary>
    /// An end radius of 0 brings the horn to a point: its four points get radii of 0.55, 0.37, 0.18
    /// and 0.
    /// </summary>
    public static readonly Shape Viking = Hat(
        Cap(Steel, 1.8f), Band(1.95f, 0.5f, DarkWood), Dot(0.15f, Gold).At(0, 0.25f, 1.92f).Around(12),
        Horn(Snow, 0.55f, 0, new(1.1f, 0.8f, 0.8f), new(2.4f, 1.2f, 1.2f), new(2.8f, 2.1f, 1.3f), new(2.4f, 3.1f, 1.3f)).Mirrored());

    /// <summary>
    /// Four visor bars at steps of 0.34 span 1.02 between the first and last, so starting at -0.51
    /// centres them.
    /// </summary>
    public static readonly Shape Knight = Hat(
        Lathe(12, Steel, (1.9f, -0.2f), (1.85f, 1.1f), (1.2f, 2), (0, 2.4f)),
        Lathe(8, 0x8E9AA8, (1.75f, 0.1f), (1.8f, 1.35f), (0, 1.5f)).At(0, 0, 0.5f),
        Box(0.17f, 0.8f, 0.1f, Coal).Repeated(4, 0.34f).At(-0.51f, 0.35f, 2.15f), Bead(0.3f, Gold).At(1.65f, 0.75f, 1.25f).Mirrored(),
        Cylinder(0.25f, 0.5f, Gold, 5).At(0, 2.2f, 0), Ball(0.7f, Sky).Scaled(0.8f, 1, 1.5f).Turned(25).At(0, 3.2f, -0.4f));

    public static readonly Shape Centurion = Hat(
        Cap(Gold, 1.7f), Band(1.95f, 0.4f, Amber), Extrusion(0.2f, Gold, (-0.6f, 0.2f), (0.6f, 0.2f), (0.5f, -1.2f), (-0.1f, -1.5f))
            .Turned(y: 65).At(1.95f, 0, 0.75f).Mirrored(),
        (Arch(1.6f, 2, 0.4f, Amber, 35, 145) + Arch(2, 3.2f, 0.6f, Scarlet, 30, 150)).At(0, 0, 0.45f),
        Dot(0.3f, Scarlet).At(0, 0.35f, 1.95f));

    public static readonly Shape Mortarboard = Hat(Scholar(Felt, Gold));

    public static readonly Shape HonoursCap = Hat(Scholar(0x2F66D0, Snow), Band(1.8f, 0.3f, Gold), Star(0.4f, Gold).At(0, 0.6f, 1.78f));

    /// <summary>
    /// A book is 0.75 thick, so the first, lifted to 0.45, ends at 1.2, where the second begins.
    /// The second's top is at 1.86 and the apple's bottom at 1.75, so the apple sinks in slightly.
    /// </summary>
    public static readonly Shape BookStack = Hat(
        Book(Scarlet).Turned(y: 8).At(0, 0.45f, 0), Book(Sky).Scaled(0.88f).Turned(y: -18).At(0, 1.2f, 0),
        Ball(0.7f, 0x8BD346).At(0, 2.45f, 0), Rod(new(0, 3, 0), new(0.15f, 3.5f, 0), 0.08f, DarkWood, 4));

    /// <summary>
    /// The cord ends about 1.29 from the axis, beyond the crown's top radius of 1.15, so that the
    /// tassel hangs clear of the side.
    /// </summary>
    public static readonly Shape Fez = Hat(
        Taper(1.55f, 1.15f, 2.1f, 0xC62838, 12).At(0, 0.15f, 0), Bead(0.2f, Coal).At(0, 2.3f, 0),
        Rod(new(0, 2.3f, 0), new(0.75f, 2.25f, 1.05f), 0.08f, Gold, 4),
        Rod(new(0.95f, 0.9f, 1.4f), new(0.75f, 2.3f, 1.05f), 0.3f, Gold, 5, 0.08f));

    /// <summary>
    /// The peak is a whole disc pushed forwards, its rear hidden in the cap. It is moved before it
    /// is turned, so the 12 degrees swing it round the head.
    /// </summary>
    public static readonly Shape BaseballCap = Hat(
        Cap(Sky, 1.7f), Cylinder(1.5f, 0.15f, Scarlet, 10).At(0, 0, 1.8f).Turned(y: 12), Bead(0.25f, Scarlet).At(0, 1.72f, 0),
        Star(0.55f, Snow).Turned(-28).At(0, 0.85f, 1.62f));

    /// <summary>
    /// The shell and the stripe share one centre and must move together. The stripe's outer radius
    /// of 2.3 leaves it 0.1 above the shell's 2.2.
    /// </summary>
    public static readonly Shape FootballHelmet = Hat(
        Sphere(2.2f, 0x1F8F6A, 10, 5).At(0, -0.45f, -0.55f), Arch(2.05f, 2.3f, 0.6f, Snow, 20, 160).Turned(y: 90).At(0, -0.45f, -0.55f),
        Ball(0.9f, 0x1F8F6A).Scaled(0.5f, 1.1f, 1).At(2, -1.3f, 0.4f).Mirrored(),
        Arch(2.3f, 2.5f, 0.18f, Snow, 10, 170, 4).Turned(102).At(0, -1.85f, 0.3f),
        Dot(1.3f, Coal, 8).Scaled(1.15f, 0.75f, 1).Turned(8).At(0, -0.85f, 1.62f));

    public static readonly Shape TennisCap = Hat(
        Cap(Snow, 1.3f), Cylinder(1.5f, 0.15f, 0xF2639B, 10).At(0, 0, 1.5f), Band(1.88f, 0.4f, 0xF2639B),
        Sphere(0.85f, 0xD5F03C, 8, 4).At(0, 2, 0), Lathe(8, Snow, (0.87f, -0.08f), (0.87f, 0.08f)).Turned(20, 0, 40).At(0, 2, 0));

    /// <summary>
    /// The spots are laid on a true ball, then flattened by 0.74, close to the 1.35 / 1.85 by which
    /// Cap flattens its dome. Without that they would float above the cloth.
    /// </summary>
    public static readonly Shape Bandana = Hat(
        Cap(Scarlet, 1.35f), Skull(Scarlet).Scaled(0.9f).Turned(-35).At(0, 0.75f, 1.66f),
        Many(4, i => Spot(1.88f, 0.2f, Snow, 62, 42 + 92 * i)).Scaled(1, 0.74f, 1),
        (Ball(0.4f, Scarlet) + Feather(Scarlet).Scaled(0.65f).Turned(z: -85) + Feather(Scarlet).Scaled(0.7f).Turned(z: -140))
            .At(1.75f, 0.15f, 0.9f));

    public static readonly Shape Propeller = Hat(
        Panels(8, [(1.9f, 0), (1.65f, 0.85f), (0.95f, 1.45f), (0, 1.65f)], Scarlet, Gold, Sky, Clover),
        Cylinder(1.15f, 0.14f, Sky).At(0, 0, 1.5f), Cylinder(0.1f, 1, Iron, 4).At(0, 1.6f, 0), Bead(0.28f, Gold).At(0, 2.65f, 0),
        Ball(1, Scarlet).Scaled(0.9f, 0.1f, 0.4f).Turned(20).At(0.95f, 2.55f, 0).Around(2).Turned(y: 15));

    /// <summary>
    /// Each ring begins at the radius and height where the one below ends, so change such a pair of
    /// points together or a gap opens.
    /// </summary>
    public static readonly Shape BobbleHat = Hat(
        Band(1.92f, 0.6f, Snow), Lathe(12, 0xF2639B, (1.8f, 0.6f), (1.68f, 1.1f)), Lathe(12, Gold, (1.68f, 1.1f), (1.35f, 1.6f)),
        Lathe(12, 0x35C4B5, (1.35f, 1.6f), (0.8f, 2), (0, 2.15f)), Sphere(0.7f, Purple, 8, 4).At(0, 2.7f, 0));

    /// <summary>
    /// The count of 4 must not exceed the number of colours, which i indexes directly. The dabs lie
    /// at -70, -30, 10 and 50 degrees, and the whole beret is tilted only once they are in place.
    /// </summary>
    public static readonly Shape PaintersBeret = Hat(Shape.Join(
        Lathe(12, 0x8D4FD0, (1.55f, 0), (2.3f, 0.6f), (2, 1.05f), (0, 1.4f)), Cylinder(0.13f, 0.55f, 0x8D4FD0, 4).At(0, 1.35f, 0),
        Many(4, i => Dome(0.36f, new[] { Gold, Scarlet, Sky, Leaf }[i], 6, 2).Scaled(1, 0.5f, 1).At(0, 1.13f, 1.4f).Turned(y: 40 * i - 70)),
        Rod(new(-0.3f, 1.2f, -0.4f), new(1.1f, 2.3f, 0.3f), 0.11f, PaleWood, 4),
        Rod(new(1.1f, 2.3f, 0.3f), new(1.7f, 2.8f, 0.6f), 0.25f, Scarlet, 5, 0)).Turned(8, 0, -8).At(0, 0.1f, 0));

    public static readonly Shape Santa = Hat(
        Torus(1.65f, 0.45f, Snow, 10).At(0, 0.2f, 0), Taper(1.65f, 0.85f, 1.7f, Scarlet, 10).At(0, 0.3f, 0),
        Horn(Scarlet, 0.95f, 0.2f, new(0, 1.7f, 0), new(0.45f, 2.7f, 0.3f), new(1.6f, 2.4f, 0.9f)),
        Ball(0.55f, Snow).At(1.85f, 2.15f, 1.05f));

    public static readonly Shape Toque = Hat(
        Panels(12, [(1.6f, 0), (1.5f, 1.7f)], Snow, 0xE6E4E8), Ball(1.1f, Snow).At(0, 2.2f, 1).Around(5),
        Dome(1.3f, Snow, 6, 2).At(0, 2.3f, 0));

    public static readonly Shape Headphones = Hat(Headset(Felt, Cup(Scarlet)));

    /// <summary>
    /// The ears repeat Headset's final turn and shift, so they stay on the band; change both
    /// together. Their base at 2.35 lies between the band's radii of 2.15 and 2.5.
    /// </summary>
    public static readonly Shape CatHeadphones = Hat(
        Headset(0xFF8FC4, Cup(0x7DE8F0)),
        (Wedge(1.2f, 1.15f, 0.5f, 0xFF8FC4) + Badge(Snow, (-0.33f, 0.2f), (0.33f, 0.2f), (0, 0.82f)).At(0, 0, 0.28f))
            .At(0, 2.35f, 0).Turned(z: 22).Mirrored().Turned(20).At(0, -1.2f, 0.1f));

    public static readonly Shape Earmuffs = Hat(Headset(Sky, Sphere(1, Snow, 7, 4).Scaled(0.85f, 1, 1)));

    /// <summary>
    /// The board is turned by 45 degrees to bring a corner to the front. The tassel's direction
    /// then meets the middle of a side, 1.75 out, and the cord runs to about 1.91 to hang over it.
    /// </summary>
    private static Shape Scholar(Rgba colour, Rgba tassel) => Taper(1.75f, 1.6f, 1.2f, colour, 12) + Shape.Join(
        Box(3.5f, 0.18f, 3.5f, colour).Turned(y: 45), Bead(0.25f, tassel).At(0, 0.22f, 0),
        Rod(new(0, 0.22f, 0), new(1.35f, 0.22f, 1.35f), 0.08f, tassel, 4),
        Taper(0.28f, 0.08f, 1.2f, tassel, 5).At(1.4f, -0.95f, 1.4f)).Turned(6).At(0, 1.25f, 0);

    private static Shape Book(Rgba cover) => Box(2.9f, 0.5f, 2.3f, Snow).At(0, 0.12f, 0)
        + Box(3.1f, 0.13f, 2.5f, cover).Repeated(2, y: 0.62f) + Box(0.2f, 0.75f, 2.5f, cover).At(-1.5f, 0, 0);

    /// <summary>
    /// Modelled upright and then laid on its side, so that its domed top points outwards along
    /// positive x.
    /// </summary>
    private static Shape Cup(Rgba colour) =>
        (Cylinder(1, 0.45f, Coal) + Lathe(8, colour, (1.05f, 0.4f), (0.8f, 0.95f), (0, 1.1f))).Turned(z: -90).At(-0.5f, 0, 0);

    /// <summary>The band leans forwards, so that it passes in front of the fenlo's own ears.</summary>
    private static Shape Headset(Rgba band, Shape cup) =>
        (Arch(2.15f, 2.5f, 0.6f, band, 0, 180, 8) + cup.At(2.35f, 0, 0.25f).Mirrored()).Turned(20).At(0, -1.2f, 0.1f);
}

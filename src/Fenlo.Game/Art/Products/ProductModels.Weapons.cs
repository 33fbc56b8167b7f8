/*
 * Builds arms and blades upright from about height 0, each as four shapes in order. Most go
 * through Weapon, which adds a common set of view angles; the scythe, bow and shield call
 * Assembled with their own. Small helpers supply repeated parts around a local origin, and the
 * models then turn, flip and place them, so the order of those calls matters. The mace, for
 * instance, turns seven spikes from -135 to 135 degrees in steps of 45, leaving the downward
 * direction free for the handle, and adds three slanted ones mirrored in depth before lifting the
 * whole set to the ball's centre at 4.2.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Game.Art.ProductModel;
using static Fenlo.Game.Art.Woodwork;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

// Arms and blades. They stand upright on the bench and lie across their icons.
public static partial class ProductModels
{
    /// <summary>Knife.</summary>
    public static readonly ProductModel Bicak = Weapon(
        Extrusion(0.55f, Cherry, (-0.5f, 0), (0.6f, 0), (0.6f, 0.4f), (0.3f, 0.7f), (0.35f, 2.1f), (-0.5f, 2.1f)),
        Box(1, 0.3f, 0.65f, Gold).At(-0.05f, 2.05f, 0) + Spot(0.15f, Cream).At(-0.08f, 0.6f, 0.3f).Repeated(2, y: 0.8f),
        Extrusion(0.25f, Honey, (-0.5f, 2.35f), (0.55f, 2.35f), (0.55f, 3.8f), (0.2f, 4.9f), (-0.5f, 5.7f)),
        Extrusion(0.15f, Steel, (0.55f, 2.35f), (1, 2.35f), (1, 3.9f), (0.5f, 5.1f), (-0.5f, 5.8f), (0.1f, 4.8f)));

    /// <summary>Sword.</summary>
    public static readonly ProductModel Kilic = Weapon(
        Sphere(0.42f, Gold, 6, 4).At(0, 0.42f, 0) + Cylinder(0.27f, 1.1f, Red, 6).At(0, 0.7f, 0),
        Extrusion(0.55f, Walnut, (0, 1.6f), (1.1f, 1.7f), (1.5f, 2.3f), (1, 2.15f), (0, 2.2f)).Mirrored(),
        Lathe(4, Honey, (0.6f, 2.1f), (0.7f, 5.4f), (0, 6.4f)).Turned(y: 45).Scaled(1, 1, 0.4f),
        Bead(0.32f, Water).At(0, 1.9f, 0.25f) + Box(0.16f, 2.6f, 0.56f, Cherry).At(0, 2.4f, 0));

    /// <summary>Battle axe.</summary>
    public static readonly ProductModel Balta = Weapon(
        Cylinder(0.27f, 5.5f, Wood, 6),
        Cylinder(0.34f, 1.3f, Red, 6).At(0, 0.3f, 0) + Box(0.8f, 1.2f, 0.7f, Iron).At(0, 3.7f, 0)
        + Cone(0.3f, 0.6f, Gold, 6).At(0, 5.5f, 0),
        Extrusion(0.35f, Cherry, (0.3f, 3.9f), (1, 3.7f), (1.4f, 3), (1.8f, 3.8f), (1.8f, 4.8f), (1.4f, 5.6f), (1, 4.9f), (0.3f, 4.7f))
            .Mirrored(),
        Arch(1.9f, 0.5f, 0.2f, Steel, -46, 46, 4).At(0.1f, 4.3f, 0).Mirrored());

    /// <summary>Spear.</summary>
    public static readonly ProductModel Mizrak = Weapon(
        Cylinder(0.2f, 4.6f, Wood, 6),
        Cylinder(0.27f, 0.9f, Teal, 6).At(0, 1.4f, 0) + Cylinder(0.3f, 0.5f, Gold, 6).At(0, 4.1f, 0),
        Lathe(4, Steel, (0.2f, 4.5f), (0.75f, 5.1f), (0, 6.8f)).Turned(y: 45).Scaled(1, 1, 0.45f),
        Extrusion(0.12f, Red, (0.1f, 4.1f), (1.7f, 3.5f), (0.9f, 3.3f), (1.4f, 2.6f), (0.1f, 3.1f)));

    /// <summary>Spiked mace.</summary>
    public static readonly ProductModel Gurbuz = Weapon(
        Taper(0.27f, 0.36f, 3.4f, Wood, 6),
        Cylinder(0.38f, 1.2f, Blue, 6).At(0, 0.2f, 0) + Cylinder(0.5f, 0.4f, Gold, 6).At(0, 2.7f, 0),
        Sphere(1.25f, Walnut, 10, 6).Smooth().At(0, 4.2f, 0),
        (Many(7, i => Spike().Turned(z: i * 45 - 135)) + Many(3, i => Spike().Turned(x: 58).Turned(z: i * 120)).MirroredInDepth())
            .At(0, 4.2f, 0));

    /// <summary>Scythe.</summary>
    public static readonly ProductModel Orak = Assembled(
        Limb(Wood, (1.2f, 0.05f, 0.23f), (1.7f, 2.8f, 0.25f), (1.4f, 5.6f, 0.23f)),
        Limb(Red, (1.4f, 1.4f, 0.2f), (0.4f, 1.6f, 0.23f)) + Limb(Red, (1.7f, 3, 0.2f), (2.7f, 3.1f, 0.23f)),
        Extrusion(0.25f, Iron, (1.8f, 4.8f), (1.8f, 5.6f), (0.2f, 5.8f), (-1.4f, 5.2f), (-2.6f, 3.6f), (-1.2f, 4.75f), (0.2f, 5.15f)),
        Extrusion(0.15f, Steel, (1.2f, 4.4f), (1.2f, 5.2f), (0.2f, 5.4f), (-1.3f, 4.9f), (-2.6f, 3.6f), (-1.1f, 4.2f), (0.1f, 4.5f)),
        turn: -10, tip: -30, lean: 15);

    /// <summary>Bow.</summary>
    public static readonly ProductModel Yay = Assembled(
        BowLimb().Scaled(1, -1, 1).At(0, 3, 0),
        BowLimb().At(0, 3, 0) + Cylinder(0.38f, 1.1f, Teal, 6).At(1, 2.45f, 0),
        Limb(DarkWood, (-0.5f, 0.45f, 0.07f), (-1.6f, 3, 0.07f), (-0.5f, 5.55f, 0.07f)),
        Arrow(4.9f).Turned(z: -90).At(-2, 3, 0.35f), turn: -10, tip: -30, lean: -40);

    /// <summary>Crossbow.</summary>
    public static readonly ProductModel Arbalet = Weapon(
        Extrusion(0.7f, Wood, (-0.65f, 0), (0.65f, 0), (0.35f, 1.5f), (0.42f, 4.7f), (-0.42f, 4.7f), (-0.35f, 1.5f)),
        Arch(3, 0.45f, 0.5f, Cherry, 32, 148).At(0, 1.4f, 0) + Bead(0.33f, Gold).At(2.55f, 3, 0).Mirrored(),
        Limb(DarkWood, (2.5f, 3, 0.08f), (0, 1.9f, 0.08f)).At(0, 0, 0.25f).Mirrored() + Box(0.95f, 0.4f, 0.85f, Iron).At(0, 1.5f, 0),
        Arrow(3.9f).At(0, 2, 0.5f));

    /// <summary>Shield.</summary>
    public static readonly ProductModel Kalkan = Assembled(
        ShieldHalf(0.5f, Walnut),
        ShieldHalf(0.5f, Walnut).Scaled(-1, 1, 1),
        (ShieldHalf(0.2f, Blue) + ShieldHalf(0.2f, Honey).Scaled(-1, 1, 1)).Scaled(0.8f, 0.82f, 1).At(0, 0.55f, 0.25f),
        Box(0.5f, 3.8f, 0.15f, Red).At(0, 0.9f, 0.4f) + Box(3.4f, 0.5f, 0.15f, Red).At(0, 2.85f, 0.4f)
        + Dome(0.7f, Gold).Smooth().Turned(x: 90).At(0, 3.1f, 0.4f), turn: -20, tip: -26);

    /// <summary>
    /// Passes the four shapes on unchanged and in order, fixing the view angles alone, so an edit
    /// here changes the knife, sword, axe, spear, mace and crossbow together. A weapon that needs
    /// another angle calls Assembled directly, as the bow does with a lean of -40.
    /// </summary>
    private static ProductModel Weapon(Shape first, Shape second, Shape third, Shape fourth) =>
        Assembled(first, second, third, fourth, turn: -12, tip: -28, lean: 42);

    /// <summary>
    /// The cone is moved out along y before the mace turns it, so each turn swings it around the
    /// ball's centre instead of spinning it in place. Its base at 1.1 lies 0.15 inside the ball's
    /// radius of 1.25, which hides the joint, and its tip reaches 2. A different ball radius needs
    /// a matching offset here.
    /// </summary>
    private static Shape Spike() => Cone(0.36f, 0.9f, Steel, 5).At(0, 1.1f, 0);

    /// <summary>
    /// The upper half of the bow, thinning from 0.32 at the grip to 0.14 at the tip. It starts at y
    /// 0 so that a copy scaled by -1 in y meets it exactly; both are then moved up to 3, where the
    /// teal grip covers the joint from 2.45 to 3.55. Flipping has to come before that move. The
    /// string's ends at heights 5.55 and 0.45 are written out in the model next to this limb's
    /// (-0.5, 2.5) point, so reshaping the limb means moving them as well.
    /// </summary>
    private static Shape BowLimb() =>
        Limb(Cherry, (1, 0, 0.32f), (0.9f, 1, 0.3f), (0.3f, 1.9f, 0.25f), (-0.5f, 2.5f, 0.2f), (-0.4f, 2.95f, 0.14f));

    /// <summary>
    /// Points up from the origin with its tip exactly at length: for 4.9 the shaft ends at 4.1, and
    /// the head starts at 4 and adds 0.9. The overlap of 0.1 keeps the head joined to the shaft.
    /// The feathers do not scale and reach up to 1, so a length below 1.9 would run the head into
    /// them. The bow turns the arrow on its side, while the crossbow leaves it upright.
    /// </summary>
    private static Shape Arrow(float length) =>
        Cylinder(0.13f, length - 0.8f, Honey, 4) + Cone(0.42f, 0.9f, Steel, 4).At(0, length - 0.9f, 0)
        + Extrusion(0.1f, Red, (0, 0.2f), (0.45f, -0.1f), (0.45f, 0.6f), (0, 1)).Mirrored();

    /// <summary>
    /// The outline begins and ends on x 0, so a copy scaled by -1 in x closes the shield along a
    /// straight seam. The model flips it that way, and not with Mirrored, because the halves are
    /// separate shapes or have separate colours. The painted face reuses the outline at 0.8 by
    /// 0.82: 5.4 becomes about 4.43, and lifting it by 0.55 leaves a border of 0.55 below and about
    /// 0.42 above.
    /// </summary>
    private static Shape ShieldHalf(float depth, Rgba colour) =>
        Extrusion(depth, colour, (0, 0), (1.3f, 0.9f), (2.1f, 2.4f), (2.2f, 4.8f), (1, 4.9f), (0, 5.4f));
}

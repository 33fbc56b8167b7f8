/*
 * Models what a fenlo holds or wears, as shapes made once and shared. The public ones are hung on
 * nodes by FenloFigure, or by DigSite for the spade, and are shown and hidden there. The private
 * ones are handed out by Of, which FenloFigure asks in each frame for the shapes of both paws. A
 * motion without an entry leaves the paws empty, and an empty left paw is also what lets the try
 * square be seen.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>What a fenlo holds. A hand tool is gripped at the origin with its working end up and its edge or face to the front.</summary>
internal static class FenloTools
{
    /// <summary>
    /// Iron and steel meet along x = 0.7. The head is drawn with its edge towards +x, and the turn
    /// of -90 brings that edge to the front.
    /// </summary>
    public static readonly Shape Axe = Handle(4.2f)
        + Extrusion(0.35f, Iron, (-0.45f, 0.1f), (0.7f, 0), (0.7f, 1), (-0.45f, 0.9f)).Turned(y: -90).At(0, 2.4f, 0)
        + Extrusion(0.25f, Steel, (0.7f, 0), (1.5f, -0.4f), (1.7f, 0.5f), (1.5f, 1.4f), (0.7f, 1)).Turned(y: -90).At(0, 2.4f, 0);

    /// <summary>
    /// The pale core is narrower but sticks out 0.05 at each end, so it shows as the sawn faces.
    /// The stub is added after the turn, so its points are in the axes of the lying log.
    /// </summary>
    public static readonly Shape Log =
        (Cylinder(0.95f, 5.2f, DarkWood.Mix(Wood, 0.35f), 7) + Cylinder(0.72f, 5.3f, PaleWood, 7).At(0, -0.05f, 0))
            .At(0, -2.6f, 0).Turned(z: 90)
        + Rod(new(0.9f, 0.5f, 0.3f), new(1.3f, 1.2f, 0.8f), 0.25f, DarkWood, 4);

    public static readonly Shape TrySquare = Box(0.45f, 1.7f, 0.3f, Red).At(0, -0.4f, 0) + Box(1.9f, 0.45f, 0.15f, Gold).At(0.7f, 1.1f, 0);

    /// <summary>
    /// The lines of writing lie at z -0.6, -0.05 and 0.5, and are 0.02 thicker than the paper so
    /// that they show on it.
    /// </summary>
    public static readonly Shape Letter = Box(2.2f, 0.08f, 2.4f, Snow) + Box(1.5f, 0.1f, 0.12f, Blue).At(0, 0, -0.6f).Repeated(3, z: 0.55f);

    public static readonly Shape Quill = Lathe(4, Teal, (0, -0.7f), (0.12f, 0.4f), (0.7f, 1.8f), (0, 3.4f)).Scaled(1, 1, 0.6f);

    public static readonly Shape Spade = Handle(4) + Box(0.9f, 0.25f, 0.25f, Wood).At(0, -0.9f, 0)
        + Extrusion(0.2f, Steel, (-0.9f, 2.8f), (0.9f, 2.8f), (0.9f, 4.1f), (0, 4.7f), (-0.9f, 4.1f));

    /// <summary>
    /// Built from Spade, which must therefore be set first, further up.
    /// </summary>
    public static readonly Shape Shovel = Spade + Sphere(0.65f, Coal, 5, 3).At(0, 3.7f, -0.4f);

    /// <summary>About the crown of the head.</summary>
    public static readonly Shape Nightcap = Cylinder(1.45f, 0.5f, Snow).At(0, -0.65f, 0) + Taper(1.35f, 0.7f, 1.4f, Blue).At(0, -0.15f, 0)
        + Rod(new(0, 0.9f, 0), new(1.3f, 2.2f, 0.7f), 0.72f, Blue, 6, 0.1f) + Sphere(0.45f, Snow, 6, 3).At(1.4f, 2.3f, 0.75f);

    public static readonly Shape Blanket = (Lathe(8, Blue, (0, -0.5f), (2, -0.3f), (2.3f, 1.2f), (2.15f, 2.3f))
        + Lathe(8, Snow, (2.15f, 2.3f), (2.25f, 2.4f), (2.1f, 3), (0, 3))).Scaled(1.1f, 1, 0.9f).Smooth();

    /// <summary>
    /// The dish is centred 2.4 in front of the grip, where FenloFigure places the popcorn; move
    /// both together.
    /// </summary>
    public static readonly Shape Pan = Handle(2).Turned(90)
        + Lathe(8, Iron, (0, -0.3f), (1.1f, -0.3f), (1.4f, 0.3f), (1.2f, 0.3f), (0, 0)).At(0, 0, 2.4f)
        + Sphere(0.4f, Cream, 4, 3).At(0.55f, 0.3f, 0).Around(4).At(0, 0, 2.4f);

    /// <summary>
    /// The spout ends at (0, 0.7, 3.3), the point from which FenloFigure lets the droplets fall.
    /// </summary>
    public static readonly Shape WateringCan = Taper(0.95f, 0.8f, 1.5f, Teal).At(0, -1, 1) + Torus(0.55f, 0.12f, Steel, 6, 3).Turned(z: 90)
        + Rod(new(0, -0.7f, 1.6f), new(0, 0.5f, 3), 0.2f, Teal, 4) + Rod(new(0, 0.4f, 2.9f), new(0, 0.7f, 3.3f), 0.15f, Gold, 6, 0.5f);

    private static readonly Shape SandingBlock =
        Box(1.5f, 0.55f, 1, Wood).At(0, -0.6f, 0.2f) + Box(1.6f, 0.2f, 1.1f, Red).At(0, -0.8f, 0.2f);

    private static readonly Shape Brush =
        Handle(2.2f) + Box(1.1f, 0.5f, 0.5f, Steel).At(0, 1.3f, 0) + Box(1.3f, 1.2f, 0.6f, Purple).At(0, 1.8f, 0);

    /// <summary>
    /// Four straight pieces make the curve, turned by -25.5, -8.5, 8.5 and 25.5 degrees. At the
    /// outer radius of 3.7 a step of 17 degrees needs about 1.11 of width, so pieces 1.15 wide
    /// leave no gaps.
    /// </summary>
    private static readonly Shape Lath =
        Many(4, i => Box(1.15f, 0.3f, 0.8f, PaleWood).At(0, 3.4f, 0).Turned(z: 17 * i - 25.5f)).At(1.4f, -3, 0);

    /// <summary>
    /// The first two points are the back of the blade; the other nine run down the front, and each
    /// odd i stands out by 0.3 to make a tooth. So i = 0, 1, 2 give (0.3, 3.8), (0.65, 3.4) and
    /// (0.4, 3), with four teeth in all.
    /// </summary>
    private static readonly Shape Saw = Box(0.35f, 1, 1.1f, Red).At(0, -0.4f, 0) + Extrusion(0.12f, Steel,
        [(-0.5f, 0.6f), (-0.3f, 3.8f), .. Enumerable.Range(0, 9).Select(i => (0.3f + 0.05f * i + i % 2 * 0.3f, 3.8f - 0.4f * i))])
        .Turned(y: -90);

    private static readonly Shape Plane =
        Box(1, 0.7f, 2.2f, Red).At(0, -0.9f, 0.5f) + Box(0.7f, 0.9f, 0.15f, Steel).Turned(-35).At(0, -0.3f, 1);

    private static readonly Shape Spoon = Handle(3.6f) + Sphere(0.55f, PaleWood, 6, 3).Scaled(1, 1.3f, 0.4f).At(0, 3.1f, 0);

    private static readonly Shape Chisel = Handle(1.5f) + Box(0.4f, 1.3f, 0.15f, Steel).At(0, 0.7f, 0);

    private static readonly Shape Mallet = Handle(2.6f) + Cylinder(0.6f, 1.6f, PaleWood, 6).Turned(90).At(0, 1.9f, -0.8f);

    private static readonly Shape Hammer = Handle(3) + Box(0.8f, 0.8f, 1.7f, Iron).At(0, 1.8f, 0);

    /// <summary>
    /// Glowing applies to the last box, the hot tip, and not to the rod or handle.
    /// </summary>
    private static readonly Shape Poker =
        Handle(1.5f) + Cylinder(0.13f, 4, Iron, 4) + Box(0.3f, 0.5f, 0.7f, Flame).At(0, 3.9f, 0.2f).Glowing();

    /// <summary>
    /// Once turned, the pin runs along x from -0.3 to 2.9, from the right paw across towards the
    /// left.
    /// </summary>
    private static readonly Shape RollingPin =
        (Cylinder(0.55f, 1.8f, PaleWood, 7).At(0, 0.4f, 0) + Cylinder(0.2f, 3.2f, Red, 4).At(0, -0.3f, 0)).Turned(z: -90);

    private static readonly Shape Drumstick = Handle(2.6f) + Sphere(0.35f, Snow, 5, 3).At(0, 1.9f, 0);

    /// <summary>The tools that belong to a motion.</summary>
    public static (Shape? Right, Shape? Left) Of(FenloMotion motion) => motion switch
    {
        FenloMotion.Sanding => (SandingBlock, null),
        FenloMotion.Painting => (Brush, null),
        FenloMotion.Bending => (Lath, null),
        FenloMotion.Sawing => (Saw, null),
        FenloMotion.Planing => (Plane, null),
        FenloMotion.Stirring => (Spoon, null),
        FenloMotion.Carving => (Mallet, Chisel),
        FenloMotion.Hammering => (Hammer, null),
        FenloMotion.Stoking => (Poker, null),
        FenloMotion.Rolling => (RollingPin, null),
        FenloMotion.Drumming => (Drumstick, Drumstick),
        _ => (null, null),
    };

    /// <summary>
    /// The handle starts 0.7 below the grip, so its top is at the length less 0.7: the hammer's 3
    /// reaches 2.3, inside a head that begins at 1.8.
    /// </summary>
    private static Shape Handle(float length) => Cylinder(0.2f, length, Wood, 4).At(0, -0.7f, 0);
}

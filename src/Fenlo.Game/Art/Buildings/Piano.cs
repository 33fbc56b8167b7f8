/*
 * Sets a piano before a fan of ribs as the still model, with the lid and rising notes as moving
 * parts. Outline gives the case, the gold plate and the lid one plan, so they keep matching when
 * it is edited. The lid repeats the piano's place and its turn of -72 degrees.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A grand piano with its lid up, on a stage with a shell behind it.</summary>
public static class Piano
{
    public static readonly BuildingModel Model = new(
        Paving(9, Red.Lighter(0.1f)) + Shell.At(0, 0, -4.4f) + Grand.Turned(y: -72).At(-1, 0.2f, 3.4f) + Posy(Pink).At(3.4f, 0.2f, 6.6f))
    {
        // The lid's height of 4.2 is the stage's 0.2 plus the case's top at 4.
        Parts =
        [
            Rocking(Lid, new(-1, 4.2f, 3.4f), 1, z: 1.5f) with { Heading = -72 },
            .. Notes(2.6f, 7, 2.6f),
        ],
        WorkSpot = new(-5, 0, 4.5f),
        WorkFacing = new(-1, 0, 3.8f),
        AnimNumOzel = FenloMotion.PlayingPiano,
    };

    /// <summary>
    /// Dark keys fall midway between the pale ones. At i = 2, 6 and 9 the key is 0.1 high and
    /// vanishes below the pale tops, leaving the gaps of a real keyboard that starts on C.
    /// </summary>
    private static Shape Grand =>
        Outline(1.8f, Coal).At(0, 3.1f, 0) + Outline(0.1f, Gold).Scaled(0.85f, 1, 0.88f).At(0, 4, -0.3f)
        + Box(0.08f, 0.06f, 3, Cream).At(-2, 4.06f, -2).Repeated(7, x: 0.6f) + Box(6.4f, 0.6f, 1.6f, Coal).At(0, 2.1f, 0.7f)
        + Box(0.46f, 0.25f, 1.3f, Snow).At(-2.75f, 2.7f, 0.75f).Repeated(12, x: 0.5f)
        + Many(11, i => Box(0.28f, i % 7 is 2 or 6 ? 0.1f : 0.45f, 0.7f, Coal).At(i * 0.5f - 2.5f, 2.7f, 0.4f))
        + Leg.At(2.6f, 0, 0).Mirrored() + Leg.At(-1.2f, 0, -6) + Beam((2.8f, 4, -2), (2, 7.6f, -2), 0.13f, Gold)
        + Box(2.4f, 1.5f, 0.12f, Snow).Turned(x: -15).At(0, 4, -0.1f);

    /// <summary>
    /// Shifting by 3.2, turning and shifting back makes the left edge the hinge.
    /// </summary>
    private static Shape Lid => Outline(0.25f, Coal.Lighter(0.15f)).At(3.2f, 0, -0.5f).Turned(z: 36).At(-3.2f, 0, 0);

    private static Shape Leg => Taper(0.25f, 0.5f, 2.2f, Coal, 5) + Bead(0.32f, Gold).At(0, 0.2f, 0);

    /// <summary>
    /// The ribs fan from -66 to 66 degrees and shorten to 0.7 at the sides. Odd ones stand 0.3
    /// forward, so neighbours do not share a face.
    /// </summary>
    private static Shape Shell =>
        Many(7, i => Rib(i % 2 == 0 ? Cream : Snow).Scaled(1, 1 - Math.Abs(i - 3) * 0.1f, 1).At(0, 0, i % 2 * 0.3f).Turned(z: (i - 3) * 22))
            .Turned(x: -8).At(0, 0.6f, 0)
        + Box(9, 1.4f, 2, Gold);

    private static Shape Rib(Rgba colour) =>
        Extrusion(0.6f, colour, (0, 0), (2.2f, 10.4f), (1.6f, 12), (0, 12.7f), (-1.6f, 12), (-2.2f, 10.4f))
        + Bead(0.55f, Lamplight).At(0, 11, 0.4f) + Patch(0.2f, 9, Gold).At(0, 1, 0.34f);

    /// <summary>
    /// The plan is drawn upright and then laid flat, so its y runs towards the back.
    /// </summary>
    private static Shape Outline(float height, Rgba colour) =>
        Extrusion(height, colour, (-3.2f, 0), (3.2f, 0), (3.2f, 2.6f), (2.4f, 3.8f), (1, 4.6f), (0.4f, 6.4f), (-0.8f, 7.4f), (-2.4f, 7.2f),
            (-3.2f, 6)).Turned(x: -90);
}

using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Geometry;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A grand piano with its lid up, on a stage with a curtain.</summary>
public static class Piano
{
    public static readonly BuildingModel Model = new(
        Paving(9, PaleWood) + Curtain.At(0, 0, -5.6f) + Grand.Turned(y: -55).At(-0.4f, 0.2f, 3) + LampPost(4.4f).At(7.6f, 0, 3))
    {
        Parts =
        [
            Rocking(Lid, new(-0.4f, 4.2f, 3), 1, z: 1.5f) with { Heading = -55 },
            Sliding(Box(0.55f, 0.14f, 1.2f, Gold).At(1.5f, 0, 0.7f).Mirrored(), new(-0.4f, 3.1f, 3), 1.5f, x: 0.5f, z: 0.7f)
                with { Heading = -55, Fleeting = true },
            .. Notes(2.6f, 7, 1.6f),
        ],
        WorkSpot = new(-3.8f, 0, 5.4f),
        WorkFacing = new(-0.4f, 0, 3),
        Motion = FenloMotion.PlayingPiano,
    };

    private static Shape Grand =>
        Outline(1.8f, Coal).At(0, 3.1f, 0) + Outline(0.1f, Gold).Scaled(0.85f, 1, 0.88f).At(0, 4, -0.3f)
        + Box(0.08f, 0.06f, 3, Cream).At(-2, 4.06f, -2).Repeated(7, x: 0.6f) + Box(6.4f, 0.6f, 1.6f, Coal).At(0, 2.1f, 0.7f)
        + Box(0.46f, 0.25f, 1.3f, Snow).At(-2.75f, 2.7f, 0.75f).Repeated(12, x: 0.5f)
        + Many(11, i => Box(0.28f, i % 7 is 2 or 6 ? 0.1f : 0.45f, 0.7f, Coal).At(i * 0.5f - 2.5f, 2.7f, 0.4f))
        + Leg.At(2.6f, 0, 0).Mirrored() + Leg.At(-1.2f, 0, -6) + Beam((2.8f, 4, -2), (2, 7.6f, -2), 0.13f, Gold)
        + Box(2.4f, 1.5f, 0.12f, Snow).Turned(x: -15).At(0, 4, -0.1f);

    private static Shape Lid => Outline(0.25f, Coal.Lighter(0.08f)).At(3.2f, 0, -0.5f).Turned(z: 36).At(-3.2f, 0, 0);

    private static Shape Leg => Taper(0.25f, 0.5f, 2.2f, Coal, 5) + Bead(0.32f, Gold).At(0, 0.2f, 0);

    private static Shape Curtain =>
        Many(11, i => Cylinder(0.8f, 10, Red.Darker(i % 2 * 0.18f), 5).At(1.2f * (i - 5), 0, (i - 5) * (i - 5) * 0.04f - 1))
        + Box(14.4f, 1, 3, Gold).At(0, 10, -0.4f)
        + Puck(1.4f, 0.3f, Red.Lighter(0.1f), 8).Scaled(1, 0.7f, 1).At(-5.6f, 9.7f, 1).Repeated(5, x: 2.8f)
        + Star(1.5f, Gold).At(0, 12.2f, 0);

    private static Shape Outline(float height, Rgba colour) =>
        Extrusion(height, colour, (-3.2f, 0), (3.2f, 0), (3.2f, 2.6f), (2.4f, 3.8f), (1, 4.6f), (0.4f, 6.4f), (-0.8f, 7.4f), (-2.4f, 7.2f),
            (-3.2f, 6)).Turned(x: -90);
}

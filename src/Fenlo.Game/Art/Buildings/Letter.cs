/*
 * Assembles a still scene from private shapes and adds two moving parts, a rocking quill and a
 * small envelope that floats up and shrinks away. Envelope is used at two scales, 2.7 for display
 * and 0.55 for the flying copy, so a change to it shows in both. The moving parts' positions are
 * plain numbers chosen to match the desk and the pillar box, and must be moved along with them.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A writing desk with a great quill, a pillar box and a huge sealed envelope.</summary>
public static class Letter
{
    /// <summary>
    /// Envelope and Stand share one place and a turn of 10 degrees, and the envelope is raised by
    /// 1.6, the top of the stand's shelf at 1 + 0.6.
    /// </summary>
    public static readonly BuildingModel Model = new(
        Deck(13, 8).At(-0.6f, 0, 3) + Envelope.Scaled(2.7f).Turned(x: -14, y: 10).At(-2.6f, 1.6f, -4) + Stand.Turned(y: 10).At(-2.6f, 0, -4)
        + PillarBox.At(6, 0, -2.4f) + Desk.At(1, 0, 4.6f) + Sack(Cream).At(6.6f, 0, 3.6f) + LampPost(4.6f).At(-8.6f, 0, -0.6f))
    {
        Parts =
        [
            Rocking(Quill.Turned(z: -12), new(2.9f, 3.2f, 5), 1, x: 5, z: 9),
            .. Rising(Envelope.Scaled(0.55f).Turned(x: -30, z: 15), new(5.6f, 10, -2), 1, 0.45f),
        ],
        WorkSpot = new(-4.2f, 0, 4),
        WorkFacing = new(1, 0, 5),
        AnimNumOzel = FenloMotion.Writing,
    };

    /// <summary>
    /// The stripes come out centred, as 0.48 * i - 1.68 runs from -1.68 to 1.68.
    /// </summary>
    private static Shape Envelope =>
        Box(4, 2.8f, 0.16f, Snow) + Extrusion(0.2f, Cream.Darker(0.05f), (-2, 0), (2, 0), (0, 1.6f))
        + Extrusion(0.3f, Cream, (-2, 2.8f), (0, 1.1f), (2, 2.8f)) + Puck(0.42f, 0.42f, Red).At(0, 1.3f, 0)
        + Many(8, i => Patch(0.3f, 0.16f, i % 2 == 0 ? Red : Blue).At(0.48f * i - 1.68f, 0.06f, 0.12f));

    private static Shape Stand =>
        Box(11, 0.6f, 1.8f, Wood).At(0, 1, 0.2f)
        + (Box(0.7f, 1, 1.6f, DarkWood).At(4, 0, 0.2f) + Beam((4, 0, -3.6f), (4, 7, -1.7f), 0.3f, DarkWood)).Mirrored();

    /// <summary>
    /// The gold plate's front is at 1.75 + 0.3 = 2.05, so the slot lies at 2.08 to clear it.
    /// </summary>
    private static Shape PillarBox =>
        Cylinder(2.3f, 1, Coal, 10) + Cylinder(2, 8, Red, 10)
        + Lathe(10, Red.Darker(0.1f), (2, 7.6f), (2.5f, 7.9f), (2.5f, 8.4f), (1.5f, 9.4f), (0, 9.8f)) + Bead(0.45f, Gold).At(0, 10, 0)
        + Box(2.3f, 0.9f, 0.6f, Gold).At(0, 5.9f, 1.75f) + Patch(1.8f, 0.4f, Coal).At(0, 6.15f, 2.08f)
        + Box(1.6f, 2, 0.4f, Snow).At(0, 2.8f, 1.8f) + Patch(1.1f, 0.14f, Iron).At(0, 3.2f, 2.03f).Repeated(3, y: 0.5f);

    /// <summary>
    /// The inkwell ends up at (2.9, 2.6, 5) once the desk is placed, right below the quill's pivot.
    /// </summary>
    private static Shape Desk =>
        Bench(6, 3.6f) + Box(2.8f, 0.08f, 2.6f, Snow).At(-0.8f, 2.6f, 0.1f)
        + Box(2, 0.04f, 0.12f, Blue).At(-0.8f, 2.68f, -0.6f).Repeated(4, z: 0.5f)
        + Lathe(6, Blue.Darker(0.3f), (0.8f, 0), (0.8f, 0.8f), (0.35f, 1.1f), (0.45f, 1.4f), (0, 1.3f)).At(1.9f, 2.6f, 0.4f);

    private static Shape Quill =>
        Taper(0.04f, 0.14f, 5, Cream, 4)
        + Extrusion(0.12f, Teal, (0, 1.4f), (0.9f, 2.6f), (0.6f, 3), (1.1f, 3.6f), (0.9f, 5.2f), (0, 6.4f), (-0.7f, 4.8f), (-0.6f, 2.6f));
}

/*
 * Composes the cabin, crane and log cradle into one shared static model, with a swinging load and
 * chimney smoke as its parts. The log pile stays out of the main shape and goes into Extras,
 * because WoodCentreFigure also puts it on a node of its own to animate it.
 */
using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Buildings.Structures;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>The log cabin and yard where the lumberjacks bring their wood.</summary>
public static class WoodCentre
{
    /// <summary>Where a lumberjack stands to put down a log.</summary>
    public static readonly Vector3 DropPoint = new(0, 0, 10);

    /// <summary>
    /// Pile and PilePoint must stay above Model: static fields are initialised in the order they
    /// are written, and Model reads both.
    /// </summary>
    internal static readonly Shape Pile = LogPile(4, 5);
    /// <summary>
    /// The height of 0.3 is the top of the cradle's rails, and x and z are the cradle's own place
    /// in Model.
    /// </summary>
    internal static readonly Vector3 PilePoint = new(3.4f, 0.3f, 4.4f);

    public static readonly BuildingModel Model = new(
        Cabin.Turned(y: 14).At(-2.4f, 0, -3.8f) + Crane.At(7, 0, -2.6f) + Cradle.At(3.4f, 0, 4.4f) + Stump(1.6f, 1.8f).At(-5.4f, 0, 5)
        + Axe().Turned(z: -125).At(-7.6f, 5.2f, 5) + Strewn(5, 2.8f, _ => Box(0.9f, 0.3f, 0.45f, PaleWood)).At(-4.4f, 0, 5.6f)
        + Posy(Gold).At(-9, 0, 1.4f))
    {
        // The load's pivot is near the tip of the crane's jib, which lies at (7 - 3.6, 12.6, -2.6
        // + 3.6) = (3.4, 12.6, 1).
        Parts = [Rocking(Load, new(3.6f, 12.4f, 0.8f), 0.3f, y: 14, z: 4), .. Smoke(-5.3f, 12.6f, -4.4f)],
        Extras = Pile.At(PilePoint),
    };

    private static Shape Cabin =>
        Box(9, 6.6f, 6, DarkWood) + Many(5, i => Shaft(0.72f, 10.6f, Wood.Lighter(i % 2 * 0.15f), 6).At(0, 0.7f + i * 1.3f, 3))
        + Log(7.6f, 0.7f).At(4.5f, 1.3f, 0).Mirrored().Repeated(5, y: 1.25f)
        + (Wedge(9.4f, 4, 6.4f, PaleWood) + Roof(9.6f, 4, 6.8f, Red)).At(0, 6.6f, 0) + Door(Pine).At(-1.7f, 0, 3.6f)
        + Window(Pine).Scaled(0.85f).At(2, 2.6f, 3.7f) + Porthole().At(0, 8.1f, 3.2f) + Chimney(4.4f).At(-2.6f, 7.6f, -1.3f);

    private static Shape Crane =>
        Box(2, 0.8f, 2, Stone) + Cylinder(0.5f, 11.4f, DarkWood, 6) + Beam((1, 10.4f, -1), (-3.6f, 12.6f, 3.6f), 0.4f, Wood)
        + Beam((0, 7, 0), (-2.2f, 11.8f, 2.2f), 0.25f, DarkWood) + Lantern().At(0.9f, 5, 0.5f);

    private static Shape Cradle => Box(7.6f, 0.3f, 0.7f, DarkWood).At(0, 0, 1.6f).MirroredInDepth() + Posts(7.1f, 3, 3.2f, 0.5f);

    /// <summary>
    /// Everything hangs below the origin, so that rocking about it swings the log like a pendulum.
    /// </summary>
    private static Shape Load =>
        Cylinder(0.1f, 2.6f, Cream, 4).At(0, -2.6f, 0) + (Log(4.2f) + Puck(0.88f, 0.35f, Cream, 6)).Turned(y: 60).At(0, -3.2f, 0);
}

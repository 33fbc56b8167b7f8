using static Fenlo.Game.Art.Buildings.Fittings;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>How buildings move. Smoke, chips and the like are one shape each, so the whole village's are drawn at once.</summary>
internal static class Movement
{
    private static readonly Shape Puff = (Sphere(0.8f, Snow, 6, 4) + Bead(0.6f, Snow).At(0.7f, -0.15f, 0).Mirrored()).Smooth();
    private static readonly Shape Chips =
        Many(5, i => Cone(0.3f, 0.5f, PaleWood, 3).Turned(x: i * 50).At(0.7f, i % 3 * 0.3f, 0).Turned(y: i * 72));
    private static readonly Shape Glint = Star(0.9f, Lamplight, 4, 0.3f, 0.1f).Turned(x: -30).Glowing();
    private static readonly Shape Flames = Fire();

    private static readonly Shape Quaver =
        (Puck(0.55f, 0.25f, Purple, 7)
            + Extrusion(0.2f, Purple, (0.25f, 0), (0.55f, 0), (0.55f, 1.5f), (1.3f, 1.1f), (1.2f, 1.8f), (0.25f, 2.3f))).Glowing();

    /// <summary>Turns steadily, by degrees a second about each axis.</summary>
    public static MovingPart Spinning(Shape shape, Vector3 pivot, float x = 0, float y = 0, float z = 0) =>
        new(shape, pivot, seconds => Pose.Turned(x * seconds % 360, y * seconds % 360, z * seconds % 360));

    /// <summary>Turns to and fro, by degrees either way.</summary>
    public static MovingPart Rocking(Shape shape, Vector3 pivot, float perSecond, float x = 0, float y = 0, float z = 0) =>
        new(shape, pivot, seconds => new() { Turn = new Vector3(x, y, z) * Ease.Wave(seconds, perSecond) });

    /// <summary>Moves to and fro, by a distance either way.</summary>
    public static MovingPart Sliding(Shape shape, Vector3 pivot, float perSecond, float x = 0, float y = 0, float z = 0) =>
        new(shape, pivot, seconds => new() { Offset = new Vector3(x, y, z) * Ease.Wave(seconds, perSecond) });

    /// <summary>Swells and shrinks, by a share of its size along each axis.</summary>
    public static MovingPart Pulsing(Shape shape, Vector3 pivot, float perSecond, float x = 0, float y = 0, float z = 0) =>
        new(shape, pivot, seconds => new() { Growth = new Vector3(x, y, z) * Ease.Wave(seconds, perSecond) });

    /// <summary>Rises from 0 to 1 slowly and falls back at a blow, again and again.</summary>
    public static float Stroke(float seconds, float perSecond)
    {
        var progress = Ease.Cycle(seconds, perSecond);
        return Ease.InOut(progress / 0.7f) - Ease.In((progress - 0.8f) / 0.12f);
    }

    public static MovingPart Blaze(float x, float y, float z) => Pulsing(Flames, new(x, y, z), 3, x: -0.08f, y: 0.2f);

    public static MovingPart[] Smoke(float x, float y, float z) => Rising(Puff, new(x, y, z), 3, 0.4f);

    public static MovingPart[] Notes(float x, float y, float z) => Rising(Quaver, new(x, y, z), 2, 0.5f);

    public static MovingPart[] Glints(float x, float y, float z) => Rising(Glint, new(x, y, z), 2, 0.7f);

    public static MovingPart Sawdust(float x, float y, float z) => new(Chips, new(x, y, z), seconds =>
    {
        var progress = Ease.Cycle(seconds, 2);
        return Pose.Moved(y: 2 * Ease.Arch(progress)) + Pose.Scaled(0.5f + 1.6f * progress) + Pose.Turned(y: MathF.Floor(seconds * 2) * 50);
    }, Fleeting: true);

    /// <summary>Copies that follow one another up into the air, where they shrink away.</summary>
    public static MovingPart[] Rising(Shape shape, Vector3 from, int count, float perSecond) =>
    [
        .. Enumerable.Range(0, count).Select(i => new MovingPart(shape, from, seconds =>
        {
            var progress = Ease.Cycle(seconds, perSecond, (float)i / count);
            var drift = progress * (1.6f + Ease.Wave(progress, 1, i * 0.4f));
            return Pose.Moved(drift, progress * 5.5f) + Pose.Scaled(0.05f + 1.1f * Ease.Arch(progress));
        }, Fleeting: true)),
    ];
}

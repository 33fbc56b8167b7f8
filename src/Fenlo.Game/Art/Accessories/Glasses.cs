/*
 * Builds each model once, from a lens drawn round its own origin. OverEye angles the lens and
 * carries it to positive x, then Pair adds an arm, mirrors the two and bridges the gap. The
 * monocle skips Pair and so stays on one side.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The models of the glasses, each made to sit in a fenlo's glasses slot.</summary>
public static class Glasses
{
    private const float EyeX = 0.88f;

    public static readonly Shape Round = Pair(Felt, Rim(Felt));

    public static readonly Shape Sunglasses =
        Pair(Coal, Lens(Coal, 0x4A5B8C, (-0.7f, 0.5f), (0.85f, 0.55f), (0.7f, -0.3f), (0.35f, -0.6f), (-0.4f, -0.55f)));

    public static readonly Shape Hearts = Pair(Scarlet, Lens(
        Scarlet, 0xFFA3C7, (0, -0.8f), (0.8f, 0.05f), (0.8f, 0.45f), (0.4f, 0.72f), (0, 0.42f), (-0.4f, 0.72f), (-0.8f, 0.45f),
        (-0.8f, 0.05f)));

    public static readonly Shape Stars = Pair(Gold, Lens(Gold, Purple, StarOutline(1)));

    /// <summary>
    /// Pair would colour both eyes alike, so the panes are added separately, the second flipped by
    /// a negative x scale. At 0.2 deep they stand 0.03 proud of the 0.14 frame.
    /// </summary>
    public static readonly Shape Cinema = Pair(Snow, Box(1.55f, 1.15f, 0.14f, Snow).At(0, -0.58f, 0))
        + OverEye(Box(1.1f, 0.75f, 0.2f, Scarlet).At(0, -0.38f, 0))
        + OverEye(Box(1.1f, 0.75f, 0.2f, Water).At(0, -0.38f, 0)).Scaled(-1, 1, 1);

    public static readonly Shape Monocle = OverEye(Rim(Gold) + Dot(0.62f, 0xCDEFFA, 10) + Dot(0.3f, Coal, 8).At(0, 0, 0.03f)
        + Horn(Gold, 0.07f, 0.07f, new(0.6f, -0.35f, 0), new(0.95f, -1.2f, 0), new(0.75f, -1.9f, -0.1f))
        + Bead(0.2f, Gold).At(0.72f, -2, -0.1f));

    private static Shape Rim(Rgba colour) => Torus(0.66f, 0.12f, colour).Turned(90).Smooth();

    /// <summary>
    /// The glass shrinks to 0.7 about the origin, so the outline must surround that point to leave
    /// a frame all round. The frame's face is at 0.07, hence the glass at 0.1 and the glint at
    /// 0.13.
    /// </summary>
    private static Shape Lens(Rgba frame, Rgba glass, params (float X, float Y)[] outline) => Extrusion(0.14f, frame, outline)
        + Badge(glass, outline).Scaled(0.7f).At(0, 0, 0.1f) + Dot(0.1f, Snow, 4).At(0.2f, 0.18f, 0.13f);

    private static Shape OverEye(Shape lens) => lens.Turned(y: 12).At(EyeX, 0, 0);

    /// <summary>
    /// The bridge stays out of the mirrored part because it already straddles the middle.
    /// </summary>
    private static Shape Pair(Rgba frame, Shape lens) => Box(0.55f, 0.16f, 0.14f, frame).At(0, 0.12f, 0.12f)
        + (OverEye(lens) + Rod(new(1.55f, 0.2f, -0.15f), new(2.12f, 0.3f, -1.8f), 0.09f, frame, 4)).Mirrored();
}

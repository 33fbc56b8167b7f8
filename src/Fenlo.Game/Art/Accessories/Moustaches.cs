/*
 * Builds the moustaches as static shapes, each from the outline of the half where x is positive.
 * Halves extrudes the outline and passes it to Swept, which turns, mirrors and seats it, so a
 * change to Swept moves every model here.
 */
using static Fenlo.Game.Art.Accessories.Millinery;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The models of the moustaches, each made to sit in a fenlo's moustache slot.</summary>
public static class Moustaches
{
    public static readonly Shape Handlebar = Halves(
        0x5E3820, (0, 0.08f), (0.2f, 0.26f), (0.5f, 0.28f), (0.9f, 0.02f), (1.2f, -0.05f), (1.42f, 0.1f), (1.45f, 0.42f), (1.64f, 0.15f),
        (1.6f, -0.2f), (1.3f, -0.45f), (0.8f, -0.52f), (0.3f, -0.4f), (0, -0.15f));

    public static readonly Shape Walrus = Halves(
        0x9A9AA5, (0, 0.2f), (0.6f, 0.22f), (1.1f, -0.15f), (1.35f, -0.85f), (0.95f, -0.6f), (0.75f, -0.85f), (0.5f, -0.55f),
        (0.25f, -0.75f), (0, -0.45f));

    /// <summary>
    /// This outline starts and ends at x 0.05, not at 0 as the others do, so the mirrored halves
    /// leave a parting about 0.1 wide.
    /// </summary>
    public static readonly Shape Pencil = Halves(
        Coal, (0.05f, 0.08f), (1.1f, -0.05f), (1.5f, 0.25f), (1.8f, 1), (1.7f, 0.12f), (1.2f, -0.28f), (0.05f, -0.18f));

    public static readonly Shape Horseshoe = Halves(
        0xB8421E, (0, 0.15f), (0.7f, 0.15f), (1.05f, -0.2f), (1.1f, -1.25f), (0.65f, -1.25f), (0.58f, -0.4f), (0, -0.3f));

    public static readonly Shape Chevron = Halves(0xE8B52E, (0, 0.22f), (0.55f, 0.22f), (1.4f, -0.55f), (0.5f, -0.5f), (0, -0.3f));

    /// <summary>
    /// Halves has already mirrored the body, so the curl goes through Swept alone; sweeping the sum
    /// would turn and mirror the body twice.
    /// </summary>
    public static readonly Shape Curly =
        Halves(0x5D3FA8, (0, 0.12f), (0.4f, 0.24f), (1.3f, -0.15f), (1.3f, -0.38f), (0.6f, -0.45f), (0, -0.2f))
        + Swept(Arch(0.27f, 0.5f, 0.2f, 0x5D3FA8, -90, 170, 7).At(1.3f, 0.12f, 0));

    /// <summary>
    /// Swept turns before it mirrors, so both halves lean back; mirroring first would turn the
    /// whole moustache to one side.
    /// </summary>
    private static Shape Halves(Rgba colour, params (float X, float Y)[] right) => Swept(Extrusion(0.2f, colour, right));

    /// <summary>Both halves, swept back round the muzzle.</summary>
    private static Shape Swept(Shape right) => right.Turned(y: 12).Mirrored().At(0, -0.05f, 0.1f);
}

using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Forest;

/// <summary>The trees of the backdrop: darker than those that are felled, and very plain, as a thousand can be in view.</summary>
internal static class Wildwood
{
    public static readonly Shape[] Firs = [Fir(Pine), Fir(0x2F8A5A), Fir(0x2A7D60)];

    public static readonly Shape[] Broadleaves = [Oak(0x4FA648), Oak(0x3F9648), Oak(0x4FA648), Oak(0x7FA83E), Oak(0xC9A03C)];

    private static Shape Trunk(float height) => Lathe(4, DarkWood, (1.3f, 0), (0.9f, height)).Turned(y: 30);

    private static Shape Fir(Rgba needles) => Trunk(4) + Many(3, i =>
        Lathe(6, needles.Lighter(0.05f * i), (6.4f - 1.5f * i, 0), (0, 9 - i)).Turned(y: 24 * i).At(0, 3.4f + 4.3f * i, 0));

    private static Shape Oak(Rgba leaves) => Trunk(6)
        + Lathe(7, leaves, (3.6f, 5), (6.2f, 8.6f), (4.6f, 13.2f), (0, 15.2f)).Turned(y: 10)
        + Lathe(5, leaves.Lighter(0.07f), (2.4f, 0), (3.7f, 2.6f), (0, 5.2f)).At(-4, 5, 3.6f);
}

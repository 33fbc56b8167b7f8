/*
 * Builds a dance floor beneath an arch with a mirror ball. Tiles serves twice with different
 * colour shifts, once in the still floor and once as a part 0.06 above it that jumps round in
 * quarter turns. Colours come from arithmetic on the index, so the patterns are the same on each
 * run.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Buildings.Forms;
using static Fenlo.Game.Art.Buildings.Movement;
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Buildings;

/// <summary>A lit dance floor under a mirror ball.</summary>
public static class Disco
{
    public static readonly BuildingModel Model = new(
        Box(13, 0.2f, 13, Coal).At(0, 0, 1) + Tiles(0).Glowing().At(0, 0.24f, 1) + Bow(8, 0.7f, 0.9f, Purple, steps: 10).At(0, 9, -4.6f)
        + Box(0.7f, 9, 0.9f, Purple).At(7.65f, 0, -4.6f).Mirrored() + Cylinder(0.1f, 2, Steel, 4).At(0, 14.6f, -4.6f)
        + Many(9, i => Bead(0.5f, i % 2 == 0 ? Lamplight : Pink).At(0, 7.65f, 0.6f).Turned(z: (i - 4) * 21)).At(0, 9, -4.6f)
        + Speaker.Turned(y: -20).At(6.2f, 0, -3).Mirrored() + Star(1.2f, Gold).At(0, 17.6f, -4.4f))
    {
        // Floor makes the tiles jump three times a second instead of gliding: at 0.5 seconds they
        // stand at 1 * 90 degrees. Quarter turns lay the square grid exactly on itself.
        Parts =
        [
            Spinning(MirrorBall, new(0, 12.4f, -4.6f), y: 90),
            new(Tiles(2).Glowing(), new(0, 0.3f, 1), seconds => Pose.Turned(y: MathF.Floor(seconds * 3) % 4 * 90), Fleeting: true),
            .. Notes(6, 7, -2.6f),
        ],
        WorkSpot = new(0, 0, 2.6f),
        WorkFacing = new(0, 0, 12),
        AnimNumOzel = FenloMotion.Dancing,
    };

    private static Shape Speaker =>
        Box(3, 6.4f, 2.4f, Coal)
        + Many(2, i => (Spot(1.15f, Steel, 10) + Spot(0.9f, Iron, 10).At(0, 0, 0.03f) + Spot(0.4f, Pink).At(0, 0, 0.06f))
            .Scaled(1 - i * 0.25f).At(0, 1.9f + i * 2.8f, 1.24f));

    private static Shape MirrorBall => Many(6, band =>
    {
        Rgba[] facets = [Snow, Steel.Darker(0.3f), Steel, Water.Lighter(0.4f), Steel.Darker(0.15f)];
        (float, float) Ring(int i) => (2.4f * float.SinPi(i / 6f), -2.4f * float.CosPi(i / 6f));
        // Ring(band + 1) is also the lower edge of the next band, which keeps the ball closed.
        return Lathe(12, side => facets[(side * (side + 3) / 2 + band * 3) % facets.Length], Ring(band), Ring(band + 1));
    }).Glowing();

    private static Shape Tiles(int shift)
    {
        Rgba[] colours = [Pink, Water, Gold, Purple.Lighter(), Leaf.Lighter()];
        // The column is i % 5 and the row i / 5. Each row moves the colours on by two, so with no
        // shift i = 7 takes (7 + 2) % 5 = 4.
        return Many(25, i =>
            Disc(1.6f, colours[(i + i / 5 * 2 + shift) % colours.Length], 4).At(2.5f * (i % 5 - 2), 0, 2.5f * (i / 5 - 2)));
    }
}

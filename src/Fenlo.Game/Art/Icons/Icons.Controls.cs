/*
 * Draws the marks shown on controls, by the guide and behind rewards. Arrow makes all the arrows
 * by turning one outline, while Spinner and Burst repeat a figure around the centre and vary it by
 * index or length. Tick and Sparkle are also set into icons of other families, so a change to
 * either shows there as well.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// The marks on buttons and over pages.
public static partial class Icons
{
    public static readonly VectorPicture Close = new(pen => pen.Tube(White, 18, "M24 24 L76 76 M76 24 L24 76"));

    public static readonly VectorPicture Tick = new(pen => pen.Tube(Green, 18, "M18 54 L40 76 L82 25").Shine("M41 69 L78 24", 4));

    /// <summary>
    /// The shackle ends at y 46, three below the top of the body, so the body has to come second to
    /// hide its ends.
    /// </summary>
    public static readonly VectorPicture Lock = new(pen => pen
        .Tube(Steel, 8, "M31 46 V31 A19 19 0 0 1 69 31 V46").Solid(Gold, RoundBox(15, 43, 70, 50, 11))
        .Flat(Ink, Circle(50, 62, 7.5f) + "M47 62 H53 L55 80 H45 Z").Shine("M25 55 V68"));

    public static readonly VectorPicture Info = new(pen => pen
        .Solid(Blue, Circle(50, 50, 43)).Patch(White, RoundBox(41, 60, 18, 21, 6))
        .Patch(PaleGold, "M40 67 C39 58 30 54 30 41 A20 20 0 0 1 70 41 C70 54 61 58 60 67 Z")
        .Line(4, "M45 46 L50 52 L55 46 M50 52 V62", DeepGold));

    /// <summary>
    /// Angles run clockwise, as y grows downwards: 90 points down, so 270 points up.
    /// </summary>
    public static readonly VectorPicture ArrowRight = Arrow(0);
    public static readonly VectorPicture ArrowLeft = Arrow(180);
    public static readonly VectorPicture ArrowUp = Arrow(270);

    /// <summary>Points down, in a colour that stands out from the grass.</summary>
    public static readonly VectorPicture GuideArrow = Arrow(90, Orange);

    public static readonly VectorPicture Video = new(pen => pen
        .Line(5, "M34 8 L50 25 L66 8").Solid(Violet, RoundBox(7, 25, 86, 65, 13))
        .Patch(Ice, RoundBox(17, 35, 66, 44, 8)).Patch(Orange, "M41 44 L64 57 L41 70 Z"));

    public static readonly VectorPicture Clock = new(pen => pen
        .Solid(Blue, Circle(50, 50, 43)).Patch(White, Circle(50, 50, 32))
        .Around(4, (mark, _) => mark.Line(3, "M50 23 V26", Blue)).Line(6, "M50 32 V51 L64 59").Flat(Red, Circle(50, 51, 5)));

    /// <summary>
    /// The index runs from 0 to 7, so dividing by 7 takes the colour all the way from white to
    /// orange, while the radius grows from 6 to 11.6.
    /// </summary>
    public static readonly VectorPicture Spinner = new(pen => pen
        .Around(8, (dot, i) => dot.Patch(White.Mix(Orange, i / 7f), Circle(50, 17, 6 + i * 0.8f))));

    /// <summary>The guide's hand. Its finger tip is at the middle of the top edge.</summary>
    public static readonly VectorPicture Pointer = new(pen => pen
        .Solid(White, RoundBox(41, 4, 18, 60, 9) + RoundBox(57, 31, 14, 30, 7) + RoundBox(69, 36, 13, 30, 6)
            + RoundBox(80, 42, 12, 26, 6) + "M42 50 H92 V64 Q92 76 83 85 H47 Q34 76 21 57 C16 47 28 41 34 49 L42 58 Z")
        .Line(3.5f, "M59 38 V52 M70 42 V54 M81 47 V56").Solid(Blue, RoundBox(43, 81, 44, 14, 5)));

    /// <summary>Rays to turn behind a reward.</summary>
    public static readonly VectorPicture Burst = new(pen => pen.Around(12, (ray, _) =>
    {
        // Rays of many lengths, laid over each other, fade towards the rim.
        for (var length = 50; length > 20; length -= 2)
        {
            // Whole numbers with an exponent keep the path free of a decimal separator, which
            // would follow the culture. Length 50 gives a ray 50 high and 15 wide at its end; all
            // fifteen lengths, 50 down to 22, overlap near the centre and only the longest reaches
            // the rim.
            ray.Flat(Gold.Lighter().Faded(0.1f), $"M50 50 l-{length * 15}e-2 -{length} h{length * 30}e-2 Z");
        }
    }));

    public static readonly VectorPicture Sparkle = new(pen => pen
        .Patch(PaleGold, "M50 5 Q60 40 95 50 Q60 60 50 95 Q40 60 5 50 Q40 40 50 5 Z").Flat(White, Spiked(50, 50, 24, 4, 0.36f)));

    /// <summary>
    /// The outline points right and is even about y 50, so it keeps its balance when turned. A null
    /// colour gives the light green.
    /// </summary>
    private static VectorPicture Arrow(float degrees, Rgba? colour = null) => new(pen => pen.Turned(degrees, arrow => arrow
        .Solid(colour ?? 0x86E8A4, "M9 35 H48 V13 L92 50 L48 87 V65 H9 Z")));
}

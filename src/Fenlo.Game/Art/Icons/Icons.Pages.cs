/*
 * Draws the icons of the page buttons, often by combining pictures from other families with new
 * figures. Chest and Calendar are shared bases: each draws on the pen it is given and returns it,
 * so that a caller can add its own emblem, as DailyQuests does here and LuckyChest and LogIn do
 * elsewhere in the class. Order matters throughout, as later layers hide the joints and ends of
 * earlier ones.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// The buttons that open the pages.
public static partial class Icons
{
    /// <summary>
    /// The chimney and the walls come before the roof, which hides the foot of the one and the peak
    /// of the other: the walls rise to y 22 and the roof's inner edge is at 28.
    /// </summary>
    public static readonly VectorPicture Build = new(pen => pen
        .Solid(Steel, RoundBox(65, 13, 13, 28, 2)).Solid(PaleWood, "M19 48 L50 22 L81 48 V90 H19 Z")
        .Solid(Red, "M50 8 L95 47 L86 58 L50 28 L14 58 L5 47 Z").Patch(Bark, "M39 89 V72 A11 11 0 0 1 61 72 V89 Z")
        .Patch(Sky, Circle(50, 47, 6.5f)));

    /// <summary>
    /// Both arrows use the same outline, the second turned by half a circle, so the tip at 90,44
    /// comes back at 10,56. Change both copies together.
    /// </summary>
    public static readonly VectorPicture Move = new(pen => pen
        .Solid(Orange, "M12 46 C14 16 44 8 66 20 L73 8 L90 44 L51 46 L58 34 C44 28 32 32 28 46 Z")
        .Turned(180, back => back.Solid(Sky, "M12 46 C14 16 44 8 66 20 L73 8 L90 44 L51 46 L58 34 C44 28 32 32 28 46 Z")));

    /// <summary>
    /// The rocket runs from y -6 to 106, longer than the square, and fits only because the turn of
    /// 42 degrees brings its height down to about 83.
    /// </summary>
    public static readonly VectorPicture Boosts = new(pen => pen.Turned(42, rocket => rocket
        .Solid(Orange, "M37 72 H63 Q68 92 50 106 Q32 92 37 72 Z").Flat(PaleGold, "M44 74 H56 Q58 86 50 94 Q42 86 44 74 Z")
        .Mirrored(fin => fin.Solid(Red, "M34 46 Q14 58 16 82 L38 70 Z"))
        .Solid(Paper, "M50 -6 C76 14 74 50 65 74 H35 C26 50 24 14 50 -6 Z", hull => hull.Patch(Red, "M20 -10 H80 V20 H20 Z"))
        .Patch(Sky, Circle(50, 40, 10))));

    /// <summary>
    /// The mound is drawn after the shovel, so the blade looks stuck in the earth.
    /// </summary>
    public static readonly VectorPicture Dig = new(pen => pen
        .Inset(Shovel, 58, 45, 76, -14).Solid(Bark, "M5 90 Q10 70 28 68 Q44 54 62 68 Q88 66 95 90 Z")
        .Flat(PaleWood, Circle(30, 79, 3) + Circle(50, 73, 3.5f) + Circle(68, 80, 3)).Patch(Bark, Circle(15, 53, 5) + Circle(25, 39, 4)));

    public static readonly VectorPicture HatChest = new(pen => Chest(pen, Bark, Gold));

    /// <summary>
    /// The second row is the first moved down by 23, for the ticks as well as the lines.
    /// </summary>
    public static readonly VectorPicture Quests = new(pen => pen
        .Solid(Paper, "M20 16 H80 V84 H20 Z").Solid(PaleWood, RoundBox(11, 7, 78, 16, 8)).Solid(PaleWood, RoundBox(11, 77, 78, 16, 8))
        .Line(5.5f, "M29 38 L34 43 L43 32 M29 61 L34 66 L43 55", Green.Darker(0.15f)).Line(4.5f, "M52 39 H69 M52 62 H69"));

    public static readonly VectorPicture DailyQuests = new(pen => Calendar(pen, Red).Inset(Tick, 50, 64, 50));

    /// <summary>
    /// Each bar stands on y 92, so a change of height needs the opposite change of top: 68 + 24, 56
    /// + 36 and 46 + 46.
    /// </summary>
    public static readonly VectorPicture UpgradeQuests = new(pen => pen
        .Solid(Orange, RoundBox(8, 68, 28, 24, 3)).Solid(Gold, RoundBox(36, 56, 28, 36, 3)).Solid(Sky, RoundBox(64, 46, 28, 46, 3))
        .Solid(Green, "M7 44 L47 19 L41 9 H77 L61 42 L55 32 L15 57 Z"));

    public static readonly VectorPicture Collections = new(pen => pen
        .Solid(Paper, RoundBox(14, 60, 72, 33, 9))
        .Solid(Teal, "M14 84 V17 Q14 7 24 7 H86 V77 H24 Q14 77 14 84 Z", cover => cover.Flat(Teal.Darker(), "M10 0 H27 V90 H10 Z"))
        .Patch(Red, "M60 78 H74 V96 L67 91 L60 96 Z").Inset(Hat, 56, 41, 50));

    public static readonly VectorPicture Season = new(pen => pen
        .Mirrored(handle => handle.Tube(Gold, 4, "M26 21 H11 Q10 48 34 50"))
        .Solid(Gold, "M24 9 H76 C78 44 68 58 57 62 V70 L66 80 H34 L43 70 V62 C32 58 22 44 24 9 Z")
        .Solid(Bark, RoundBox(26, 78, 48, 15, 4)).Patch(White, Spiked(50, 33, 15)));

    public static readonly VectorPicture Games = new(pen => pen
        .Solid(Violet, "M28 22 H72 C90 22 98 62 94 74 C88 88 74 80 66 66 H34 C26 80 12 88 6 74 C2 62 10 22 28 22 Z")
        .Tube(Paper, 4.5f, "M21 45 H39 M30 36 V54").Patch(Gold, Circle(64, 50, 6.5f)).Patch(Green, Circle(76, 39, 6.5f)));

    /// <summary>
    /// The hood comes last and covers the upper ends of the prongs, which themselves lie over the
    /// prize.
    /// </summary>
    public static readonly VectorPicture Claw = new(pen => pen
        .Tube(Slate, 4, "M50 8 V28").Solid(Pink, Circle(50, 73, 19), prize => prize.Patch(Paper, "M20 73 H80 V99 H20 Z"))
        .Mirrored(prong => prong.Tube(Steel, 6, "M44 36 L17 52 L25 80")).Solid(Red, "M31 44 C29 12 71 12 69 44 Z"));

    /// <summary>
    /// The outer trays run 5 past the board and are cut to it, which leaves widths of 27, 26 and
    /// 27.
    /// </summary>
    public static readonly VectorPicture CoinDrop = new(pen => pen
        .Solid(Blue, RoundBox(10, 16, 80, 77, 11), board => board
            .Patch(Red, "M5 76 H37 V99 H5 Z").Patch(Gold, "M37 76 H63 V99 H37 Z").Patch(Green, "M63 76 H95 V99 H63 Z"))
        .Flat(White, Circle(24, 47, 4) + Circle(76, 47, 4) + Circle(50, 51, 4) + Circle(36, 63, 4) + Circle(64, 63, 4))
        .Inset(Money, 50, 24, 44));

    /// <summary>
    /// The awning's lower edge is five scallops, each 18 wide, between x 5 and 95. The red stripes
    /// end on the joints at 23, 41, 59 and 77, so that each scallop has one colour.
    /// </summary>
    public static readonly VectorPicture Shop = new(pen => pen
        .Solid(PaleWood, RoundBox(15, 36, 70, 55, 3)).Patch(Sky, RoundBox(24, 59, 26, 19, 2)).Patch(Bark, RoundBox(58, 59, 18, 31, 2))
        .Solid(Paper, "M17 11 H83 L95 38 A9 11 0 0 1 77 38 A9 11 0 0 1 59 38 A9 11 0 0 1 41 38 A9 11 0 0 1 23 38 A9 11 0 0 1 5 38 Z",
            awning => awning.Flat(Red, "M0 11 H30 L23 38 V55 H0 Z M43 11 H57 L59 38 V55 H41 V38 Z M70 11 H99 V55 H77 V38 Z")));

    /// <summary>
    /// The dark teeth and disc are finished before the steel ones are laid on top. They are 5
    /// larger all round, which leaves an even outline with no line between a tooth and the wheel;
    /// outlining each tooth in turn would draw one.
    /// </summary>
    public static readonly VectorPicture Menu = new(pen => pen
        .Around(8, (tooth, _) => tooth.Line(10, "M43 10 H57 L60 26 H40 Z")).Flat(Ink, Circle(50, 50, 37))
        .Around(8, (tooth, _) => tooth.Flat(Steel, "M43 10 H57 L60 26 H40 Z")).Flat(Steel, Circle(50, 50, 32))
        .Line(6, Circle(50, 50, 20), Steel.Darker(0.15f)).Solid(Slate, Circle(50, 50, 13)));

    /// <summary>
    /// The coin and the crystal come first, so the pocket, whose top is at y 33, hides their lower
    /// parts.
    /// </summary>
    public static readonly VectorPicture Wallet = new(pen => pen
        .Inset(Money, 36, 27, 44).Inset(Crystal, 64, 27, 42, 14).Solid(0xB9713E, RoundBox(8, 33, 80, 56, 11))
        .Line(2.5f, "M18 43 H24 M32 43 H38 M46 43 H52 M18 78 H24 M32 78 H38 M46 78 H52", PaleWood)
        .Solid(Wood, RoundBox(61, 49, 33, 24, 10)).Patch(Gold, Circle(74, 61, 5)));

    public static readonly VectorPicture Speed = new(pen => pen
        .Solid(Orange, "M46 17 L94 50 L46 83 Z").Solid(Gold, "M9 17 L57 50 L9 83 Z").Shine("M18 34 V50"));

    public static readonly VectorPicture Star = new(pen => pen
        .Solid(Gold, Spiked(50, 54, 47), star => star.Flat(PaleGold, Spiked(49, 53, 24))));

    /// <summary>
    /// The ribbon is drawn after both box and lid as one strip, and the short line at y 51 marks
    /// the lid's edge across it again.
    /// </summary>
    public static readonly VectorPicture Gift = new(pen => pen
        .Mirrored(bow => bow.Solid(Gold, "M50 32 C40 0 16 6 22 22 Q27 32 50 32 Z"))
        .Solid(Red, RoundBox(16, 46, 68, 46, 5)).Solid(Red.Lighter(0.12f), RoundBox(9, 31, 82, 20, 5))
        .Patch(Gold, "M42 31 H58 V92 H42 Z").Line(3, "M42 51 H58"));

    /// <summary>
    /// The lid is the same body made lighter above y 48, with the seam just below at 49. The bands
    /// are cut to the body, while the lock plate lies over the seam.
    /// </summary>
    private static Pen Chest(Pen pen, Rgba boards, Rgba bands) => pen
        .Solid(boards, "M8 86 V40 Q8 16 30 16 H70 Q92 16 92 40 V86 Z", chest => chest
            .Flat(boards.Lighter(), "M0 0 H100 V48 H0 Z").Mirrored(side => side.Patch(bands, "M19 10 H31 V92 H19 Z")).Line(5, "M8 49 H92"))
        .Solid(bands, RoundBox(39, 38, 22, 27, 6)).Flat(Ink, Circle(50, 48, 4) + "M48 48 H52 L53 58 H47 Z");

    /// <summary>
    /// The heading ends at y 38 and the sheet at 92, so an emblem belongs near y 65.
    /// </summary>
    private static Pen Calendar(Pen pen, Rgba heading) => pen
        .Solid(Paper, RoundBox(10, 16, 80, 76, 11), sheet => sheet.Patch(heading, "M0 0 H100 V38 H0 Z"))
        .Tube(Steel, 4, "M31 10 V23 M69 10 V23");
}

/*
 * Draws the feed, each creature built from back to front: legs, feelers and wings first, then the
 * body, then the face. The drawing methods take a pen and are wrapped in pictures by the Feed
 * list, whose order is the rank of the feed. Worm is a field of its own because the Feeding icon
 * sets it in a bowl. The two beetles share BeetleLegs, which hands back the pen so that the body
 * can be chained on.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// What is dug up and fed to the workers.
public static partial class Icons
{
    /// <summary>
    /// The centre line of the body, stroked twice by Worm, so both strokes follow the same bends.
    /// </summary>
    private const string WormBody = "M18 76 C19 50 36 50 41 68 C46 88 70 86 71 62 V34";

    /// <summary>
    /// The strokes are 28 and 18 wide, which leaves a rim of 5 on each side. The head comes between
    /// them, so that the pink stroke covers its outline at the neck. Static fields are set in
    /// textual order and Feed reads this one while it is built, so it has to stay above the list.
    /// </summary>
    public static readonly VectorPicture Worm = new(pen => pen
        .Line(28, WormBody).Solid(Pink, Circle(71, 29, 19)).Line(18, WormBody, Pink)
        .Line(3, "M21 53 L29 66 M36 74 L48 65 M54 75 V88 M64 64 H78", 0xDD6F8C).Line(8, "M66 54 H76", 0xFFCBD5)
        .Flat(Ink, Oval(64, 26, 3, 4) + Oval(77, 26, 3, 4)).Line(2.8f, "M65 35 Q70 40 76 35"));

    /// <summary>The twelve kinds of feed, finer as they rise.</summary>
    public static readonly IReadOnlyList<VectorPicture> Feed =
    [
        new(Acorn), new(Grub), new(Ant), new(Mushroom), new(Snail), Worm,
        new(Caterpillar), new(Ladybird), new(Bee), new(Dragonfly), new(Butterfly), new(Scarab),
    ];

    /// <summary>
    /// The cup follows the nut and hides its flat top, and the whole is drawn upright before it is
    /// tilted.
    /// </summary>
    private static void Acorn(Pen pen) => pen.Turned(20, acorn => acorn
        .Tube(Bark, 5, "M50 24 Q50 14 56 10").Solid(0xE2A45C, "M23 44 H77 C80 72 64 86 50 94 C36 86 20 72 23 44 Z")
        .Solid(Bark, "M16 46 C16 14 84 14 84 46 Q50 58 16 46 Z").Line(2.5f, "M32 34 L38 42 L44 34 L50 42 L56 34 L62 42 L68 34")
        .Shine("M33 60 Q34 69 39 75"));

    /// <summary>
    /// The rings go from tail to head, each overlapping the one before, so the head comes last and
    /// keeps its full outline for the face.
    /// </summary>
    private static void Grub(Pen pen) => pen
        .Solid(Paper, Circle(72, 76, 13)).Solid(Paper, Circle(53, 77, 16)).Solid(Paper, Circle(33, 67, 18))
        .Solid(Paper, Circle(28, 47, 19)).Solid(Paper, Circle(41, 31, 19)).Solid(0xE9B273, Circle(66, 31, 20))
        .Flat(Ink, Oval(61, 28, 3, 4) + Oval(74, 28, 3, 4)).Line(2.8f, "M62 37 Q67 42 73 37");

    private static void Ant(Pen pen) => pen
        .Line(5, "M46 62 L32 76 L28 88 M52 62 V88 M57 60 L70 74 L76 88 M70 30 Q66 14 56 14 M80 28 Q82 14 92 13")
        .Solid(0xC9603A, Oval(25, 54, 20, 17)).Solid(0xC9603A, Circle(52, 56, 12)).Solid(0xC9603A, Circle(75, 42, 18))
        .Flat(White, Circle(79, 39, 7)).Flat(Ink, Circle(81, 39, 3.5f)).Shine("M15 51 Q18 45 25 45", 4);

    /// <summary>
    /// The cap comes second and sags to y 61 in the middle, hiding the top of the stalk at 52. Its
    /// control points at -4 do not take it out of the square: the curve peaks at y 10.
    /// </summary>
    private static void Mushroom(Pen pen) => pen
        .Solid(Paper, "M38 52 H62 Q72 82 66 89 Q50 96 34 89 Q28 82 38 52 Z")
        .Solid(Red, "M7 52 C8 -4 92 -4 93 52 Q50 70 7 52 Z",
            cap => cap.Flat(White, Circle(30, 32, 8) + Circle(58, 23, 7) + Circle(52, 47, 7) + Circle(78, 42, 8)));

    /// <summary>
    /// The spiral is three near half-circles of radius 5, 11 and 19, each starting where the last
    /// ends.
    /// </summary>
    private static void Snail(Pen pen) => pen
        .Line(4, "M75 40 L70 22 M84 40 L90 22").Flat(Ink, Circle(70, 21, 4.5f) + Circle(90, 21, 4.5f))
        .Solid(0xCBE07A, "M5 85 Q20 70 66 68 V48 C66 30 94 30 93 50 C93 74 88 86 70 86 Z")
        .Solid(Orange, Circle(39, 49, 29)).Line(4, "M40 50 A5 5 0 0 1 30 50 A11 11 0 0 1 52 48 A19 19 0 0 1 20 68")
        .Flat(Ink, Oval(82, 49, 3, 4));

    private static void Caterpillar(Pen pen) => pen
        .Line(5, "M16 80 V90 M33 70 V84 M52 76 V90 M70 74 L74 86 M67 24 L61 11 M81 24 L87 11")
        .Solid(Green, Circle(17, 71, 12)).Solid(0xB5E35A, Circle(31, 58, 15)).Solid(Green, Circle(50, 66, 15))
        .Solid(0xB5E35A, Circle(68, 62, 16)).Solid(Green, Circle(74, 38, 19))
        .Flat(Ink, Oval(67, 35, 3, 4) + Oval(80, 35, 3, 4)).Line(2.8f, "M68 44 Q73 49 79 44");

    private static void Ladybird(Pen pen) => BeetleLegs(pen)
        .Solid(Slate, Circle(50, 29, 17)).Solid(Red, Oval(50, 61, 32, 31)).Line(4, "M50 31 V91")
        .Mirrored(side => side.Flat(Ink, Circle(37, 48, 6) + Circle(29, 64, 5) + Circle(40, 77, 6)).Flat(White, Circle(43, 22, 3.5f)));

    /// <summary>
    /// The stripes overrun the body at both ends and are cut to it. The sting is drawn before the
    /// body, which covers its base at x 20.
    /// </summary>
    private static void Bee(Pen pen) => pen
        .Solid(Ice, "M48 42 C14 34 18 4 36 9 Q48 14 48 42 Z").Solid(Ice, "M48 42 C44 2 74 2 72 20 Q70 34 48 42 Z")
        .Flat(Ink, "M20 54 L2 64 L20 72 Z").Line(4, "M78 44 Q82 30 91 30")
        .Solid(Gold, Oval(54, 63, 38, 27), body => body.Line(10, "M36 34 Q26 63 36 92 M57 34 Q47 63 57 92"))
        .Flat(Ink, Oval(75, 57, 3.5f, 5)).Line(2.8f, "M72 69 Q78 74 84 67");

    private static void Dragonfly(Pen pen) => pen.Turned(30, fly => fly
        .Mirrored(side => side.Solid(Ice, "M50 42 C30 70 4 62 12 50 Q20 42 50 42 Z").Solid(Ice, "M50 38 C24 12 4 24 11 34 Q18 42 50 38 Z"))
        .Solid(Teal, "M41 30 H59 L55 92 Q50 100 45 92 Z").Line(3, "M44 58 H56 M45 70 H55 M45 81 H55")
        .Solid(Blue, Oval(50, 21, 15, 12)).Flat(White, Circle(44, 19, 3.5f) + Circle(56, 19, 3.5f)));

    /// <summary>
    /// The wings stop at x 48 and their mirror images at 52; the body, drawn last and outside
    /// Mirrored, covers the gap.
    /// </summary>
    private static void Butterfly(Pen pen) => pen
        .Mirrored(side => side
            .Solid(Pink, "M48 52 C10 46 8 84 26 88 Q44 90 48 60 Z").Solid(Violet, "M48 46 C36 12 6 8 6 28 C6 52 24 60 48 56 Z")
            .Flat(PaleGold, Circle(23, 34, 8) + Circle(30, 72, 5.5f)).Line(3.5f, "M49 28 Q46 14 39 10"))
        .Solid(Slate, Oval(50, 56, 6.5f, 24) + Circle(50, 31, 8));

    private static void Scarab(Pen pen) => BeetleLegs(pen)
        .Solid(DeepGold, Circle(50, 26, 12)).Solid(Gold, "M24 50 H76 C82 104 18 104 24 50 Z").Line(4, "M50 52 V89")
        .Solid(Gold, "M24 52 C22 22 78 22 76 52 Z").Patch(Teal, Spiked(50, 41, 9, 4, 0.7f)).Shine("M33 60 Q33 72 38 78")
        .Inset(Sparkle, 81, 20, 34);

    /// <summary>
    /// Draws the left legs and feeler and mirrors them. Call it before drawing the body, which has
    /// to cover the inner ends.
    /// </summary>
    private static Pen BeetleLegs(Pen pen) =>
        pen.Mirrored(side => side.Line(5, "M30 46 L16 40 L12 31 M26 60 H14 L7 66 M30 76 L18 82 L16 91 M44 18 Q40 8 33 7"));
}

/*
 * Draws the icons for settings, services and media. Most are a few solid figures with details laid
 * on top, and where a detail overruns its figure it is drawn in the callback of Solid, to be cut
 * to the outline. CloudUp and CloudDown both build on Cloud.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// The settings and the services of the menu.
public static partial class Icons
{
    /// <summary>
    /// Both heads end on the right edge of their stems, at x 42 and 89, and all is joined into one
    /// figure before it is filled.
    /// </summary>
    public static readonly VectorPicture Music = new(pen => pen
        .Solid(Violet, Oval(25, 77, 17, 14) + Oval(72, 68, 17, 14) + "M30 19 L89 7 V68 H77 V30 L42 37 V77 H30 Z").Shine("M39 26 L62 21"));

    public static readonly VectorPicture Sound = new(pen => pen
        .Solid(Orange, "M7 36 H26 L51 14 V86 L26 64 H7 Z").Line(3.5f, "M26 37 V63")
        .Tube(Sky, 4.5f, "M65 37 Q73 50 65 63 M78 23 Q98 50 78 77"));

    /// <summary>
    /// The clapper and the knob come first, so the bell hides their inner halves.
    /// </summary>
    public static readonly VectorPicture Bell = new(pen => pen
        .Solid(DeepGold, Circle(50, 82, 11) + Circle(50, 14, 7))
        .Solid(Gold, "M10 79 Q10 70 20 64 C22 50 20 17 50 17 C80 17 78 50 80 64 Q90 70 90 79 Z").Shine("M32 52 Q32 34 42 29"));

    public static readonly VectorPicture Cloud = new(pen => pen
        .Solid(Ice, Circle(45, 42, 24) + Circle(69, 47, 16) + RoundBox(5, 44, 90, 35, 17)).Shine("M31 40 Q33 29 43 27"));

    /// <summary>
    /// The cloud keeps its full size but sits 10 higher than on its own, which leaves room for the
    /// arrow below. CloudDown places it the same way, so the two match.
    /// </summary>
    public static readonly VectorPicture CloudUp = new(pen => pen
        .Inset(Cloud, 50, 40, 100).Solid(Green, "M50 39 L74 67 H60 V93 H40 V67 H26 Z"));

    public static readonly VectorPicture CloudDown = new(pen => pen
        .Inset(Cloud, 50, 40, 100).Solid(Orange, "M50 95 L74 68 H60 V42 H40 V68 H26 Z"));

    public static readonly VectorPicture Globe = new(pen => pen.Solid(Sky, Circle(50, 50, 43), sea => sea
        .Patch(Green, "M10 20 L44 8 Q54 22 42 29 Q30 34 32 44 Q50 46 48 60 Q42 68 38 82 Q26 76 26 58 Q12 50 4 40 Z")
        .Patch(Green, "M76 12 Q58 26 66 35 Q54 46 64 54 Q72 56 70 74 Q84 76 99 50 Z")));

    public static readonly VectorPicture Support = new(pen => pen
        .Solid(Paper, RoundBox(6, 20, 88, 62, 8)).Line(3, "M10 78 L38 51 M90 78 L62 51").Line(4, "M9 24 L50 58 L91 24")
        .Patch(Red, "M50 70 C26 54 38 38 50 49 C62 38 74 54 50 70 Z"));

    /// <summary>
    /// The lighter rectangle covers the whole left half of the square; the outline trims it to half
    /// a shield.
    /// </summary>
    public static readonly VectorPicture Shield = new(pen => pen
        .Solid(Blue, "M50 6 Q68 18 87 18 C90 60 76 82 50 94 C24 82 10 60 13 18 Q32 18 50 6 Z", face => face.Flat(Sky, "M0 0 H50 V99 H0 Z"))
        .Tube(White, 7, "M34 49 L46 61 L67 36"));

    public static readonly VectorPicture Camera = new(pen => pen
        .Solid(Teal, RoundBox(6, 28, 88, 58, 10) + "M30 30 L37 15 H63 L70 30 Z").Solid(Paper, Circle(50, 56, 21))
        .Patch(Slate, Circle(50, 56, 12)).Flat(White, Circle(46, 52, 3.5f)).Patch(Gold, Circle(81, 40, 4.5f)));

    /// <summary>
    /// The slanted stripes run past both edges of the clapper and are cut to it, so their ends
    /// follow its tilt.
    /// </summary>
    public static readonly VectorPicture Film = new(pen => pen
        .Solid(Slate, RoundBox(11, 44, 78, 47, 6)).Flat(White, "M41 55 L63 67 L41 79 Z")
        .Solid(White, "M7 27 L83 9 L87 26 L11 44 Z", clapper => clapper.Line(10, "M28 16 L22 46 M51 10 L45 40 M74 5 L68 35", Slate)));
}

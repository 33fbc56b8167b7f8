/*
 * Draws the accessories in a square of about 100 by 100 with y running down, in layers where a
 * later call covers an earlier one.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// The four kinds of accessory.
public static partial class Icons
{
    /// <summary>
    /// The gold band runs from x 15 to 85, wider than the crown, and counts on Solid to cut what
    /// its callback draws to the outline.
    /// </summary>
    public static readonly VectorPicture Hat = new(pen => pen
        .Solid(Violet, Oval(50, 73, 44, 15))
        .Solid(Violet, "M22 18 Q50 6 78 18 L73 70 Q50 80 27 70 Z", crown => crown.Patch(Gold, "M15 50 Q50 66 85 50 V90 H15 Z"))
        .Shine("M33 26 L35 44"));

    public static readonly VectorPicture Moustache = new(pen => pen.Mirrored(half => half
        .Solid(Bark, "M50 40 C40 24 28 36 22 46 C16 54 8 50 7 40 C-2 72 36 80 50 56 Z").Line(3, "M41 44 Q33 44 29 53", PaleWood)));

    public static readonly VectorPicture Tie = new(pen => pen
        .Solid(Red, "M43 28 H57 L71 73 L50 95 L29 73 Z", blade => blade.Line(6, "M25 58 L75 34 M25 80 L75 56", Paper))
        .Solid(Red, "M34 7 H66 L58 29 H42 Z"));

    /// <summary>
    /// The glints stay outside Mirrored, which would slant the right one the other way; it is the
    /// left one moved by 50.
    /// </summary>
    public static readonly VectorPicture Glasses = new(pen => pen
        .Line(6, "M42 50 Q50 42 58 50")
        .Mirrored(side => side.Line(5, "M8 50 L15 27 Q20 20 26 27").Flat(Ice, Circle(25, 57, 17)).Tube(Red, 2.5f, Circle(25, 57, 17)))
        .Line(4, "M20 59 L27 51 M70 59 L77 51", White));
}

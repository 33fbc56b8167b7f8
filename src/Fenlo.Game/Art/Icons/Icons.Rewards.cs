/*
 * Draws the remaining boosts and quests, largely by reusing other icons: Money, Sparkle, Star and
 * Worm are inset, and Chest and Calendar supply whole bases. A change to one of those therefore
 * shows here too.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// The boosts and the quests that have no picture elsewhere.
public static partial class Icons
{
    /// <summary>
    /// The leaf's point lies on the centre, 50,50, so the four turned copies meet there.
    /// </summary>
    private static readonly VectorPicture Clover = new(pen => pen
        .Around(4, (leaf, _) => leaf.Solid(Green, "M50 50 C14 22 36 0 50 16 C64 0 86 22 50 50 Z")));

    public static readonly VectorPicture PriceTag = new(pen => pen
        .Solid(Red, "M56 9 H91 V44 L46 92 L8 54 Z").Patch(Paper, Circle(76, 24, 6)).Inset(Money, 48, 52, 44));

    public static readonly VectorPicture GoldenTree = new(pen => pen
        .Solid(Bark, "M42 56 H58 Q57 82 68 93 H32 Q43 82 42 56 Z")
        .Solid(Gold, Circle(50, 29, 23) + Circle(27, 47, 20) + Circle(73, 47, 20) + Circle(50, 52, 18))
        .Line(3.5f, "M24 50 Q30 56 36 50 M50 50 Q56 56 62 50", DeepGold).Shine("M36 27 Q38 17 47 15").Inset(Sparkle, 78, 23, 36));

    /// <summary>
    /// The long outer arc and the shorter inner one share their end points, which leaves a
    /// crescent. The star sits in its hollow.
    /// </summary>
    public static readonly VectorPicture Moon = new(pen => pen
        .Solid(PaleGold, "M46 8 A42 42 0 1 0 90 64 A35 35 0 0 1 46 8 Z").Flat(Gold, Circle(24, 52, 5) + Circle(42, 73, 6.5f))
        .Patch(Sky, Spiked(73, 30, 18)));

    public static readonly VectorPicture RareItem = new(pen => pen
        .Solid(Gold, "M30 9 H66 L59 26 C88 40 82 70 62 83 L67 93 H29 L34 83 C14 70 8 40 37 26 Z",
            vase => vase.Patch(Violet, "M0 48 H100 V64 H0 Z"))
        .Patch(Ice, Spiked(48, 56, 13, 4, 0.7f)).Inset(Sparkle, 80, 24, 38).Inset(Sparkle, 15, 80, 26));

    /// <summary>
    /// The same chest as HatChest in other boards, with the clover added last so that it lies over
    /// the lower right corner.
    /// </summary>
    public static readonly VectorPicture LuckyChest = new(pen => Chest(pen, Violet, Gold).Inset(Clover, 74, 73, 52, 20));

    /// <summary>
    /// The coin comes before the hand and the cuff after it, so the fingers overlap the coin and
    /// the cuff hides the wrist.
    /// </summary>
    public static readonly VectorPicture Sell = new(pen => pen
        .Inset(Money, 56, 31, 58)
        .Solid(Orange, "M18 66 Q34 56 48 65 H60 Q66 66 65 72 L85 62 Q97 60 92 72 Q72 92 54 92 L18 86 Z")
        .Line(3.5f, "M46 77 H58 Q64 77 65 72").Solid(Blue, RoundBox(6, 60, 16, 32, 4)));

    public static readonly VectorPicture LogIn = new(pen => Calendar(pen, Blue).Inset(Star, 50, 63, 46));

    /// <summary>
    /// The bowl follows the worm and covers it from y 55 down, so that it seems to sit inside.
    /// </summary>
    public static readonly VectorPicture Feeding = new(pen => pen
        .Inset(Worm, 48, 39, 76)
        .Solid(Blue, "M7 55 H93 Q90 78 70 86 V93 H30 V86 Q10 78 7 55 Z", bowl => bowl.Line(6, "M0 68 H100", Paper)));
}

/*
 * Draws the currencies, tickets, tokens and tools. Coupon and GoldenTicket share the outline
 * TicketEdge, and both tokens start from Token, which draws the blank disc and returns the pen for
 * the emblem. Several of these pictures are set into others: Money appears in MoneyBag, CoinDrop,
 * Wallet, PriceTag and Sell, so its details have to stay readable at about half size.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

// What the player earns, keeps and spends.
public static partial class Icons
{
    /// <summary>
    /// The arcs of radius 9 bite inwards, to x 18 and 82, and make the notches of a ticket.
    /// </summary>
    private const string TicketEdge = "M9 26 H91 V41 A9 9 0 0 0 91 59 V74 H9 V59 A9 9 0 0 0 9 41 Z";

    public static readonly VectorPicture Money = new(pen => pen
        .Solid(Gold, Circle(50, 50, 43)).Flat(DeepGold, Circle(50, 50, 30))
        .Flat(PaleGold, Spiked(50, 51, 21)).Line(4, Spiked(50, 51, 21), PaleGold).Shine("M17 38 A35 35 0 0 1 36 18", 4));

    public static readonly VectorPicture Energy = new(pen => pen
        .Solid(Sky, "M42 5 H74 L60 37 H84 L36 95 L44 58 H18 Z").Shine("M47 15 L33 47"));

    /// <summary>
    /// The facets meet on y 40 at x 6, 34, 66 and 94. Move a corner in each facet that uses it, or
    /// gaps open; what no facet covers keeps the base colour.
    /// </summary>
    public static readonly VectorPicture Crystal = new(pen => pen
        .Solid(0xDD66E0, "M27 14 H73 L94 40 L50 92 L6 40 Z", gem => gem
            .Flat(0xF5A6F2, "M27 14 L34 40 H6 Z M73 14 L66 40 H94 Z").Flat(0xFFDDFB, "M50 14 L66 40 H34 Z")
            .Flat(0xEE8BEC, "M34 40 H66 L50 92 Z").Flat(0xB94CCB, "M66 40 H94 L50 92 Z"))
        .Flat(White, Spiked(30, 36, 11, 4, 0.3f)));

    /// <summary>
    /// Before the turn the shaft ends at y 101, outside the square. Turned by 45 degrees, its end
    /// lies only about 36 across and 36 down from the centre.
    /// </summary>
    public static readonly VectorPicture Key = new(pen => pen.Turned(45, key => key
        .Solid(Gold, Circle(50, 22, 24) + RoundBox(42, 40, 16, 61, 6) + RoundBox(24, 63, 25, 12, 3) + RoundBox(27, 82, 22, 12, 3))
        .Patch(Red, Circle(50, 21, 9)).Shine("M34 24 A16 16 0 0 1 46 6", 3.5f)));

    public static readonly VectorPicture Coupon = new(pen => pen.Turned(-16, ticket => ticket
        .Solid(Red, TicketEdge).Line(3, "M29 33 V38 M29 47 V53 M29 62 V67", Paper).Patch(Paper, "M44 35 L70 50 L44 65 Z")));

    /// <summary>
    /// The sparkle is set in after the turned ticket, so it stays upright.
    /// </summary>
    public static readonly VectorPicture GoldenTicket = new(pen => pen
        .Turned(-16, ticket => ticket.Solid(Gold, TicketEdge).Line(3, "M27 34 V66 M73 34 V66", DeepGold).Patch(White, Spiked(50, 51, 17)))
        .Inset(Sparkle, 80, 19, 34));

    public static readonly VectorPicture CoinToken = new(pen => Token(pen, Teal)
        .Patch(Gold, Circle(50, 41, 14)).Flat(Ink, Circle(36, 63, 4.5f) + Circle(50, 69, 4.5f) + Circle(64, 63, 4.5f)));

    public static readonly VectorPicture ClawToken = new(pen => Token(pen, Violet)
        .Line(6, "M50 24 V40").Mirrored(prong => prong.Line(6, "M50 42 L33 53 L41 68")).Patch(Red, Circle(50, 42, 8)));

    /// <summary>
    /// The white stroke follows the cutting edge itself and is cut to the head, so only the inner 9
    /// of its 18 shows.
    /// </summary>
    public static readonly VectorPicture Axe = new(pen => pen.Turned(32, axe => axe
        .Solid(Wood, RoundBox(51, 9, 15, 87, 7), haft => haft.Flat(Red, "M45 72 H70 V86 H45 Z"))
        .Solid(0xA9B8C9, "M73 22 H48 Q38 23 25 15 Q9 39 25 64 Q36 48 48 47 H73 Z", head => head.Line(18, "M25 15 Q9 39 25 64", White))));

    /// <summary>
    /// The end face spans y 28 to 76, the same as the bark, so change both together.
    /// </summary>
    public static readonly VectorPicture Log = new(pen => pen.Turned(-24, log => log
        .Solid(Bark, "M26 28 H52 L58 14 L71 18 L68 28 H78 A16 24 0 0 1 78 76 H26 Z").Line(3, "M52 42 H76 M58 54 H84 M50 65 H66")
        .Solid(PaleWood, Oval(26, 52, 19, 24)).Line(3.5f, Oval(26, 52, 9, 13), Wood).Flat(Wood, Oval(26, 52, 3, 4))));

    public static readonly VectorPicture Shovel = new(pen => pen.Turned(42, shovel => shovel
        .Tube(Wood, 7, "M50 24 V58").Tube(Red, 5, "M38 6 H62 Q62 25 50 25 Q38 25 38 6 Z")
        .Solid(Steel, "M28 56 H72 V76 Q70 96 50 106 Q30 96 28 76 Z").Line(3.5f, "M50 58 V80").Shine("M37 65 V78", 4)));

    public static readonly VectorPicture MoneyBag = new(pen => pen
        .Solid(0xE0AC66, "M39 30 L29 9 Q40 14 50 7 Q60 14 71 9 L61 30 C80 40 91 60 89 76 Q87 94 50 94 Q13 94 11 76 C9 60 20 40 39 30 Z")
        .Tube(Red, 4, "M37 31 H63").Inset(Money, 50, 64, 46));

    /// <summary>
    /// The notches start at y 4, just outside the rim, and are cut to it. The paper disc leaves a
    /// radius of 30 for the emblem.
    /// </summary>
    private static Pen Token(Pen pen, Rgba rim) => pen
        .Solid(rim, Circle(50, 50, 44), edge => edge.Around(8, (notch, _) => notch.Flat(White, "M45 4 H55 L54 15 H46 Z")))
        .Patch(Paper, Circle(50, 50, 30));
}

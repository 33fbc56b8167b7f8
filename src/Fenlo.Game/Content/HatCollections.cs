/*
 * Groups the hats into collections that raise a building type's income once complete. The hats are
 * the same models that AccessoryTypes lists, and each of its 56 belongs to exactly one collection.
 */
using static Fenlo.Game.Art.Accessories.Hats;

namespace Fenlo.Game.Content;

/// <summary>
/// The first hat of a row decides which building type gains, so the order within a row matters:
/// Viking leads the second, which therefore favours Silahci. The title's number is one above the
/// saved place, as Koleksiyon1 is saved as 0.
/// </summary>
public static class HatCollections
{
    /// <summary>Saves hold a collection's place in this list, counted from 0.</summary>
    public static IReadOnlyList<HatCollection> All { get; } =
    [
        new(lang => lang.Koleksiyon1, Fedora, FeatheredTrilby, Panama),
        new(lang => lang.Koleksiyon2, Viking, Knight, Centurion),
        new(lang => lang.Koleksiyon3, Propeller, Duck, Umbrella),
        new(lang => lang.Koleksiyon4, Mortarboard, HonoursCap, BookStack),
        new(lang => lang.Koleksiyon5, Jester, TrafficCone, Octopus),
        new(lang => lang.Koleksiyon6, Headphones, CatHeadphones, Earmuffs),
        new(lang => lang.Koleksiyon7, Santa, Antlers, Pumpkin),
        new(lang => lang.Koleksiyon8, Fez, Sombrero, ConicalHat),
        new(lang => lang.Koleksiyon9, Cowboy, Sheriff),
        new(lang => lang.Koleksiyon10, BaseballCap, TennisCap, FootballHelmet),
        new(lang => lang.Koleksiyon11, PartyCone, BirthdayCake),
        new(lang => lang.Koleksiyon12, Bicorne, Bandana, Tricorn),
        new(lang => lang.Koleksiyon13, Toque, Saucepan),
        new(lang => lang.Koleksiyon14, TopHat, Bowler),
        new(lang => lang.Koleksiyon15, Crown, FlowerWreath, Bow),
        new(lang => lang.Koleksiyon16, PaintersBeret, Rainbow, BobbleHat),
        new(lang => lang.Koleksiyon17, Leprechaun, Horseshoe, Ladybird),
        new(lang => lang.Koleksiyon18, Burger, Fries, HotDog),
        new(lang => lang.Koleksiyon19, StrawHat, Toadstool, Nest),
        new(lang => lang.Koleksiyon20, MirrorBall, Balloons, Wizard),
    ];
}

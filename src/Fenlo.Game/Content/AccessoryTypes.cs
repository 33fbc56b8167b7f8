/*
 * Lists the hats, moustaches, ties and glasses that workers can wear, as fixed tables built once
 * when the class is first used. A hat row pairs a model with the internal name of a building type;
 * the other three kinds need only a model. HatCollections refers to the same hat models, so a
 * collection and a row here meet through the shared Shape.
 */
using Fenlo.Game.Art.Accessories;

namespace Fenlo.Game.Content;

/// <summary>Every accessory. Saves hold an accessory's place in its list, counted from 1, so new ones go at the end.</summary>
public static class AccessoryTypes
{
    /// <summary>
    /// The blank line marks the middle: 28 hats stand above it and 28 below. Each hat collection
    /// lies wholly on one side, so the first half alone can complete the collections it begins. The
    /// strings must match names in BuildingTypes letter for letter, including the small first
    /// letter of "inceltici".
    /// </summary>
    public static IReadOnlyList<HatType> AllHats { get; } =
    [
        // A small village finds only the first half, which suits its buildings. The first chest of all gives the second hat.
        new(Hats.Fedora, "Zimparaci"),
        new(Hats.TopHat, "Marangoz"),
        new(Hats.FeatheredTrilby, "Marangoz"),
        new(Hats.Panama, "Boyaci"),
        new(Hats.Bowler, "Zimparaci"),
        new(Hats.PaintersBeret, "Boyaci"),
        new(Hats.Rainbow, "Boyaci"),
        new(Hats.BobbleHat, "Zimparaci"),
        new(Hats.Propeller, "Bukucu"),
        new(Hats.Duck, "Zimparaci"),
        new(Hats.Umbrella, "Boyaci"),
        new(Hats.Toque, "Dilimleyici"),
        new(Hats.Saucepan, "Bukucu"),
        new(Hats.Headphones, "Zimparaci"),
        new(Hats.CatHeadphones, "Marangoz"),
        new(Hats.Earmuffs, "Dilimleyici"),
        new(Hats.BaseballCap, "inceltici"),
        new(Hats.TennisCap, "Bukucu"),
        new(Hats.FootballHelmet, "Dilimleyici"),
        new(Hats.StrawHat, "Marangoz"),
        new(Hats.Toadstool, "Zimparaci"),
        new(Hats.Nest, "inceltici"),
        new(Hats.Santa, "Hediyelikci"),
        new(Hats.Antlers, "Bukucu"),
        new(Hats.Pumpkin, "Boyaci"),
        new(Hats.Mortarboard, "Kagitci"),
        new(Hats.HonoursCap, "inceltici"),
        new(Hats.BookStack, "Kagitci"),

        new(Hats.Cowboy, "Kesici"),
        new(Hats.Sheriff, "Silahci"),
        new(Hats.Viking, "Silahci"),
        new(Hats.Knight, "Sivriltici"),
        new(Hats.Centurion, "Heykeltras"),
        new(Hats.Jester, "Oymaci"),
        new(Hats.TrafficCone, "Kesici"),
        new(Hats.Octopus, "Recineci"),
        new(Hats.Fez, "Vernikci"),
        new(Hats.Sombrero, "Yakici"),
        new(Hats.ConicalHat, "Kagitci"),
        new(Hats.PartyCone, "Hediyelikci"),
        new(Hats.BirthdayCake, "Yakici"),
        new(Hats.Bicorne, "Sivriltici"),
        new(Hats.Bandana, "Kesici"),
        new(Hats.Tricorn, "Silahci"),
        new(Hats.Crown, "Heykeltras"),
        new(Hats.FlowerWreath, "Oymaci"),
        new(Hats.Bow, "Hediyelikci"),
        new(Hats.Leprechaun, "Recineci"),
        new(Hats.Horseshoe, "Vernikci"),
        new(Hats.Ladybird, "Yuvarlayici"),
        new(Hats.Burger, "Yakici"),
        new(Hats.Fries, "Sivriltici"),
        new(Hats.HotDog, "Yuvarlayici"),
        new(Hats.MirrorBall, "Yuvarlayici"),
        new(Hats.Balloons, "Vernikci"),
        new(Hats.Wizard, "Recineci"),
    ];

    /// <summary>
    /// No name is passed, so each takes the text of its argument, such as "Moustaches.Handlebar".
    /// Renaming a model therefore renames its accessory.
    /// </summary>
    public static IReadOnlyList<AccessoryType> AllMoustaches { get; } =
    [
        new(Moustaches.Handlebar), new(Moustaches.Walrus), new(Moustaches.Pencil),
        new(Moustaches.Horseshoe), new(Moustaches.Chevron), new(Moustaches.Curly),
    ];

    /// <summary>
    /// Counted from 1 as in a save, Striped is 1 and Bolo is 6; a reordering would change what
    /// workers wear.
    /// </summary>
    public static IReadOnlyList<AccessoryType> AllTies { get; } =
    [
        new(Ties.Striped), new(Ties.SpottedBow), new(Ties.Neckerchief),
        new(Ties.Starred), new(Ties.BlackBow), new(Ties.Bolo),
    ];

    /// <summary>
    /// A save's 3 means Hearts here but Neckerchief among the ties, as each list counts for itself.
    /// </summary>
    public static IReadOnlyList<AccessoryType> AllGlasses { get; } =
    [
        new(Glasses.Round), new(Glasses.Sunglasses), new(Glasses.Hearts),
        new(Glasses.Cinema), new(Glasses.Stars), new(Glasses.Monocle),
    ];
}

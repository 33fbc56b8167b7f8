/*
 * Turns the building types into the priced cards of the menu's three tabs. Worker and plant cards
 * follow the order of BuildingTypes, while the specials are set out by hand.
 */
namespace Fenlo.Game.Content;

/// <summary>The three lists of the build menu.</summary>
public static class Cards
{
    /// <summary>The prices that the guided start counts on.</summary>
    public const double FirstWorker = 50, FirstPlant = 100, SandDune = 60, ClothingBox = 120;

    /// <summary>
    /// Only tier 0 gets a fixed first price, since the formula would make it 0.
    /// </summary>
    public static CardList Workers { get; } =
        new("Main", [.. BuildingTypes.Workers.Select((type, tier) => Priced(type, tier, tier == 0 ? FirstWorker : null))]);

    public static CardList PowerPlants { get; } = new(
        "Oduller",
        [.. BuildingTypes.PowerPlants.Select((type, tier) => Priced(type, Curve.PriceTierOfPlant(tier), tier == 0 ? FirstPlant : null))]);

    public static CardList Specials { get; } = new(
        "Ozel",
        [
            new(BuildingTypes.YemTutma, SandDune),
            new(BuildingTypes.KutuAcilim, ClothingBox),
            new(BuildingTypes.GoldenTree, Curve.CardPrice(1.2)),
            new(BuildingTypes.MiniGorev, Curve.CardPrice(2.2)),
            new(BuildingTypes.OyunMakinesi, Curve.CardPrice(3.2)),
            Bonus("Bundle8", after: "Bukucu"),
            Bonus("Bundle1", after: "Hediyelikci"),
            Bonus("Bundle4", after: "Kagitci"),
            Bonus("Bundle7", after: "Heykeltras"),
            Bonus("Bundle3", after: "Oymaci"),
            Bonus("Bundle6", after: "Sivriltici"),
            Bonus("Bundle2", after: "Silahci"),
            Bonus("Bundle5", after: "Yakici"),
        ]);

    /// <summary>
    /// Must follow the three lists, which would otherwise still be null here.
    /// </summary>
    public static IReadOnlyList<CardList> Lists { get; } = [Workers, PowerPlants, Specials];

    /// <summary>
    /// A carpenter gets one copy, others three. Boyaci at tier 1 costs 1700 first; its further
    /// copies are priced at tiers 3.47 and 6.12.
    /// </summary>
    private static Card Priced(BuildingType type, double tier, double? firstCopy) => type.Kind == BuildingKind.Carpenter
        ? new(type, Curve.CardPrice(tier))
        : new(
            type,
            firstCopy ?? Curve.CardPrice(tier),
            Curve.CardPrice(Curve.PriceTierOfSecondCopy(tier)),
            Curve.CardPrice(Curve.PriceTierOfThirdCopy(tier)));

    /// <summary>
    /// Free and single, so only the required building holds it back. A misspelt name throws when
    /// Cards is first used.
    /// </summary>
    private static Card Bonus(string name, string after) =>
        new(BuildingTypes.Named(name), 0.0) { _bendenOncekiRequirement = BuildingTypes.Named(after) };
}

/*
 * Defines each building type once, with its figures taken from Curve, and offers lookup by
 * internal name. Small factory methods at the end turn a name, a model and a tier into a type of
 * the right kind. Cards then builds the menu from these lists, and prices a worker or plant by its
 * place there, so the tier written in a row must equal its index. Static members are set from top
 * to bottom, so a list has to come after the types and lists it draws on.
 */
using Fenlo.Game.Art.Buildings;

namespace Fenlo.Game.Content;

/// <summary>Every kind of building.</summary>
public static class BuildingTypes
{
    /// <summary>A carpenter serves up to ten apprentices. Were he slower, each new one would only keep the others waiting.</summary>
    private const float CarpenterSeconds = 1.5f;

    /// <summary>The Furniture Maker, which stands from the start.</summary>
    public static readonly BuildingType Marangoz = Carpenter("Marangoz", FurnitureMaker.Model, tier: 0);

    /// <summary>The wood centre, which stands from the start.</summary>
    public static readonly BuildingType OdunMerkezi = new("OdunMerkezi", BuildingKind.WoodCentre, WoodCentre.Model)
    {
        BaslangicKazandirdigiPara = 5,
        BaslangicUpgradeUcreti = 40,
        BaslangicCooldown = 10,
        MaksimumUpgradeSayisi = 30,
        OwnFigure = () => new WoodCentreFigure(),
    };

    /// <summary>The Sand Dune, where feed is dug.</summary>
    public static readonly BuildingType YemTutma =
        Special("YemTutma", SandDune.Model, BarIcon.Dig) with { OwnFigure = () => new SandDuneFigure() };

    /// <summary>The Clothing Box, which holds the hat chest.</summary>
    public static readonly BuildingType KutuAcilim = Special("KutuAcilim", ClothingBox.Model, BarIcon.HatChest, BarIcon.Quests);

    /// <summary>
    /// The model needs its longer name, since plain GoldenTree would mean this field, which is
    /// still null while its own value is being made. It reveals no part of the bar.
    /// </summary>
    public static readonly BuildingType GoldenTree =
        Special("GoldenTree", Art.Buildings.GoldenTree.Model) with { OwnFigure = () => new GoldenTreeFigure() };

    /// <summary>The Quest Board.</summary>
    public static readonly BuildingType MiniGorev = Special("MiniGorev", QuestBoard.Model, BarIcon.SmallQuest);

    /// <summary>The Arcade Machines.</summary>
    public static readonly BuildingType OyunMakinesi = Special("OyunMakinesi", ArcadeMachines.Model, BarIcon.Games);

    /// <summary>The apprentices and the carpenters that can be bought, in the order of their cards.</summary>
    public static IReadOnlyList<BuildingType> Workers { get; } =
    [
        Apprentice("Zimparaci", Sander.Model, tier: 0, seconds: 5),
        Apprentice("Boyaci", PaintShop.Model, tier: 1, seconds: 6),
        Apprentice("Bukucu", Bender.Model, tier: 2, seconds: 7),
        Apprentice("Dilimleyici", Slicer.Model, tier: 3, seconds: 8),
        Carpenter("Hediyelikci", SouvenirShop.Model, tier: 4),
        Apprentice("inceltici", Thinner.Model, tier: 5, seconds: 9),
        Apprentice("Kagitci", Papermaker.Model, tier: 6, seconds: 10),
        Apprentice("Kesici", Cutter.Model, tier: 7, seconds: 11),
        Carpenter("Heykeltras", Sculptor.Model, tier: 8),
        Apprentice("Oymaci", Carver.Model, tier: 9, seconds: 12),
        Apprentice("Recineci", ResinMaker.Model, tier: 10, seconds: 13),
        Apprentice("Sivriltici", Sharpener.Model, tier: 11, seconds: 14),
        Carpenter("Silahci", Weaponsmith.Model, tier: 12),
        Apprentice("Vernikci", Varnisher.Model, tier: 13, seconds: 15),
        Apprentice("Yakici", Burner.Model, tier: 14, seconds: 16),
        Apprentice("Yuvarlayici", Roller.Model, tier: 15, seconds: 17),
    ];

    /// <summary>
    /// The tiers run from 0 to 10 without a gap, matching the index from which Cards works out the
    /// price. A new plant goes at the end with tier 11, because saves count cards by their place.
    /// </summary>
    public static IReadOnlyList<BuildingType> PowerPlants { get; } =
    [
        Plant("Cicek", Garden.Model, tier: 0, seconds: 8),
        Plant("KosuBandi", Treadmill.Model, tier: 1, seconds: 8),
        Plant("Davul", Drums.Model, tier: 2, seconds: 9),
        Plant("Mektup", Letter.Model, tier: 3, seconds: 9),
        Plant("Popcorn", Popcorn.Model, tier: 4, seconds: 10),
        Plant("Yatak", Bed.Model, tier: 5, seconds: 10),
        Plant("Gramafon", Gramophone.Model, tier: 6, seconds: 11),
        Plant("Komurluk", CoalHouse.Model, tier: 7, seconds: 11),
        Plant("Piyano", Piano.Model, tier: 8, seconds: 12),
        Plant("Teleskop", Telescope.Model, tier: 9, seconds: 12),
        Plant("DansPisti", Disco.Model, tier: 10, seconds: 12),
    ];

    /// <summary>
    /// The order here does not set the order of the menu: Cards picks these by name and lists
    /// Bundle8 first. A new bonus needs a row there too, or it has no card.
    /// </summary>
    public static IReadOnlyList<BuildingType> Bonuses { get; } =
    [
        new("Bundle1", BuildingKind.Bonus, LumberjackStatue.Model),
        new("Bundle2", BuildingKind.Bonus, Mill.Model),
        new("Bundle3", BuildingKind.Bonus, MagnificentBuilding.Model),
        new("Bundle4", BuildingKind.Bonus, Lighthouse.Model),
        new("Bundle5", BuildingKind.Bonus, MastersGuild.Model),
        new("Bundle6", BuildingKind.Bonus, AdTub.Model),
        new("Bundle7", BuildingKind.Bonus, BalloonTour.Model),
        new("Bundle8", BuildingKind.Bonus, WaterWell.Model),
    ];

    /// <summary>
    /// Must stay below everything it gathers, or it would spread a list that is still null. Names
    /// must be unique across it, as both lookups take the first match.
    /// </summary>
    public static IReadOnlyList<BuildingType> All { get; } =
        [Marangoz, OdunMerkezi, .. Workers, .. PowerPlants, YemTutma, KutuAcilim, GoldenTree, MiniGorev, OyunMakinesi, .. Bonuses];

    /// <summary>The type that a save names for a plot; null for an unknown name and for the wood centre, of which there is one.</summary>
    public static BuildingType? Find(string name) => All.FirstOrDefault(type => type.Name == name && type != OdunMerkezi);

    /// <summary>
    /// For names written in the code, such as those in Cards: an unknown one throws instead of
    /// giving null. Unlike Find, it also returns the wood centre.
    /// </summary>
    public static BuildingType Named(string name) => All.First(type => type.Name == name);

    /// <summary>
    /// Income grows fourfold with each tier, while the upgrade price grows 5.6 times. Bukucu at
    /// tier 2 has 10 × 16 = 160 and 15 × 31.36 = 470.4, which is rounded to 470.
    /// </summary>
    private static BuildingType Apprentice(string name, BuildingModel model, int tier, float seconds) =>
        new(name, BuildingKind.Apprentice, model)
        {
            BaslangicKazandirdigiPara = Curve.Income(tier),
            BaslangicUpgradeUcreti = Curve.UpgradePrice(tier),
            BaslangicCooldown = seconds,
        };

    /// <summary>
    /// The tier is lowered by 1.4 but not below 0, so Marangoz stays at 0. Hediyelikci at tier 4
    /// counts as 2.6, which gives a base income of 370 and an upgrade price of 1300.
    /// </summary>
    private static BuildingType Carpenter(string name, BuildingModel model, int tier) => new(name, BuildingKind.Carpenter, model)
    {
        BaslangicKazandirdigiPara = Curve.Income(Curve.TierOfCarpenter(tier)),
        BaslangicUpgradeUcreti = Curve.UpgradePrice(Curve.TierOfCarpenter(tier)),
        BaslangicCooldown = CarpenterSeconds,
    };

    /// <summary>
    /// Energy follows the plant's own tier, but the price follows the slower-paced workers' list.
    /// Davul at tier 2 gives 4 × 6.25 = 25 energy, and its upgrades are priced at tier 2 × 1.45 =
    /// 2.9, about 2200.
    /// </summary>
    private static BuildingType Plant(string name, BuildingModel model, int tier, float seconds) => new(name, BuildingKind.Energy, model)
    {
        BaslangicKazandirdigiPara = Curve.Energy(tier),
        BaslangicUpgradeUcreti = Curve.UpgradePrice(Curve.PriceTierOfPlant(tier)),
        BaslangicCooldown = seconds,
        Reveals = [BarIcon.Boosts],
    };

    /// <summary>
    /// Income, price and cooldown stay 0, which does no harm because Earns is false for this kind.
    /// Callers add an own figure using "with", which keeps the reveals.
    /// </summary>
    private static BuildingType Special(string name, BuildingModel model, params BarIcon[] reveals) =>
        new(name, BuildingKind.Special, model) { Reveals = reveals };
}

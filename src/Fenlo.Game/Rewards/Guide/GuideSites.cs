/*
 * Ties each `Cue` to the object in the game that it stands for, so that the rest of the guide can
 * speak of cues without knowing the pages. `GuideRoute` returns one of these objects as the next
 * thing to press, and `GuideView` compares it with what the indexer gives for each cue to choose
 * the hand. The indexer looks its objects up at each call, while the four cards are fetched once,
 * when the record is built.
 */
using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Accessories.Dressing;
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Menu;
using Fenlo.Game.Buildings.Siting;
using Fenlo.Game.Buildings.Upgrading;
using Fenlo.Game.Production.Feed;

namespace Fenlo.Game.Rewards.Guide;

/// <summary>The parts of the game that the guide leads through.</summary>
public sealed record GuideSites(
    Shell Shell,
    LokasyonManager Plots,
    BuildingsPageUi Menu,
    Placing Placing,
    Moving Moving,
    UpgradeBolgeUi Upgrade,
    YemManager Feed,
    YemGenelUi Dig,
    FeedTabView FeedTab,
    KutuCikarUi Chest,
    Wardrobe Wardrobe)
{
    /// <summary>
    /// The menu's lists must be filled before this record is built, or the index throws.
    /// </summary>
    public BuildingUiTekli Sander { get; } = Menu.Lists[0].Cards[0];

    /// <summary>
    /// First card of the second list; `GuideRoute.Buy` opens `_tab2` to reach it.
    /// </summary>
    public BuildingUiTekli Plant { get; } = Menu.Lists[1].Cards[0];

    /// <summary>
    /// Found by type, so its place in the list does not matter here.
    /// </summary>
    public BuildingUiTekli Dune { get; } = Menu.CardOf(BuildingTypes.YemTutma);

    /// <summary>
    /// `GuideRoute.Purchase` comes to it only after a dig, once the first catch's feed is down to
    /// 0.
    /// </summary>
    public BuildingUiTekli Box { get; } = Menu.CardOf(BuildingTypes.KutuAcilim);

    /// <summary>What a pointer points at: a control, or the carpenter's plot. There is no hat to point at until one is owned.</summary>
    public SceneObject? this[Cue cue] => cue switch
    {
        Cue.BuildButton => Shell.Top.View.Build,
        Cue.SanderCard => Sander.View.buybutton,
        Cue.Confirm => Placing.View.Confirm,
        Cue.PlantsTab => Menu.View._tab2,
        Cue.PlantCard => Plant.View.buybutton,
        Cue.Cancel => Placing.View.Cancel,
        Cue.SpecialsTab => Menu.View._tab3,
        Cue.DuneCard => Dune.View.buybutton,
        Cue.DigPageButton => Shell.Top.View.Dig,
        Cue.DigButton => Dig.View._yakalaBtn,
        Cue.Catch => Dig.View.yakalananitem,
        Cue.CloseDig => Dig.View.CloseButton,
        Cue.Carpenter => Plots[Rings.CarpenterPlot],
        Cue.FeedTab => Upgrade.View._tab2,
        Cue.FeedSlot => FeedTab.Slots[YemManager.FirstCatch],
        Cue.BoxCard => Box.View.buybutton,
        Cue.ChestButton => Shell.Top.View.HatChest,
        Cue.KeyButton => Chest.View.KeyButton,
        Cue.FoundHat => Chest.View.cikankutu,
        Cue.CloseChest => Chest.View.CloseButton,
        Cue.DressTab => Upgrade.View._tab3,
        Cue.Hat => Wardrobe.View.FirstHat,
        _ => Wardrobe.View._choosingPage.EquipButton,
    };
}

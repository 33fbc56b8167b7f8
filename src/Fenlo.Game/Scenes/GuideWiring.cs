/*
 * Sets up the guide on a first run by subscribing its step methods to the events of the menus,
 * pages and buttons they concern. GuideSites gathers those controls, GuideRoute is built over
 * them, and GuideManager, GuideAim and GuideView share that route or those sites. It draws on the
 * village, ledger, economy, accessories and offers, so the main scene builds it after them. When
 * the guide ends, the shop and the build menu get their pointers.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Menu;
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Guide;

namespace Fenlo.Game.Scenes;

/// <summary>The guide of the first run, with each of its steps listening to the control that it is about.</summary>
public sealed class GuideWiring
{
    private readonly MainScene scene;
    /// <summary>
    /// Stays null when the run is not the first, which makes Cue null as well.
    /// </summary>
    private readonly GuideView? view;

    public GuideWiring(MainScene scene)
    {
        this.scene = scene;
        var (shell, village, economy, hats) = (scene.Shell, scene.Village, scene.Economy, scene.Accessories);
        // On a later run nothing below is wired: no guide steps and no pointers for the shop or
        // the build menu.
        if (!shell.Game.ilkgiris)
        {
            return;
        }

        var sites = new GuideSites(
            shell, village.Plots, village.BuildMenu, village.Placing, village.Moving, village.UpgradePage,
            scene.Ledger.Feed, economy.Dig, economy.FeedTab, hats.Chest, hats.Wardrobe);
        var route = new GuideRoute(sites);
        view = shell.Layers.Overlay.Add(new GuideView(sites));
        var guide = view.Attach(new GuideManager(sites, route, view));
        var aim = view.Attach(new GuideAim(shell.Camera, route, view));
        // Whatever plot the placement concerned, its end turns the aim back to the village.
        village.Plots.PlacementEnded += _ => aim.ShowTheVillage();
        BindBuilding(guide, sites);
        BindFeeding(guide, sites);
        BindDressing(guide, sites);
        // Handlers run in the order they were added, so the shop's pointer is asked for before the
        // build menu's.
        guide.Ended += scene.Offers.Shop.PointTheWay;
        guide.Ended += PointAtTheSpecials;
    }

    /// <summary>The guide's pointer that is in use; null while none is, or only a spare hand.</summary>
    public Cue? Cue => view is { Active: true } ? view.Cue : null;

    /// <summary>Every hand that is seen now, the shop's too. Each tells its spot on the screen and its target.</summary>
    public IReadOnlyList<GuidePointer> Pointing()
    {
        // The layout is run first so that the spots are read from the present arrangement, not
        // from an earlier one.
        scene.Layout();
        return [.. scene.Shell.Layers.Overlay.ShownTree().OfType<GuidePointer>().Where(hand => hand.Spot is not null)];
    }

    /// <summary>
    /// Covers the build menu and placing. Opening the menu, its second and third tabs and
    /// confirming a placement each report to a step of their own.
    /// </summary>
    private static void BindBuilding(GuideManager guide, GuideSites sites)
    {
        sites.Menu.Shown += guide.BuidOpened1;
        sites.Menu.View._tab2.Clicked += guide.EnerjiSekmesiTiklandi;
        sites.Menu.View._tab3.Clicked += guide.OzelSekmesiTiklandi;
        sites.Placing.Confirmed += guide.KurulumYapildiClicked;
        // Placing raises one Began event for every card, so this table turns the card into its
        // step: the plant's card calls EnerjiAlindi, for example.
        var steps = new Dictionary<BuildingUiTekli, Action>
        {
            [sites.Sander] = guide.ZimparaClicked,
            [sites.Plant] = guide.EnerjiAlindi,
            [sites.Dune] = guide.OzelAlindi,
            [sites.Box] = guide.KutuAcmaAlindi,
        };
        // A card outside the table yields null, and the guide hears nothing.
        sites.Placing.Began += card => steps.GetValueOrDefault(card)?.Invoke();
    }

    /// <summary>
    /// Follows the feed from the dig page, through the catch and leaving the page, to the
    /// carpenter's plot and the upgrade page's second tab. The last link listens only to the slot
    /// of the first catch.
    /// </summary>
    private static void BindFeeding(GuideManager guide, GuideSites sites)
    {
        sites.Dig.Shown += guide.KaziTiklandi;
        sites.Dig.View._yakalaBtn.Clicked += guide.Kaziyapiliyor;
        sites.Dig.View.yakalananitem.Clicked += guide.YemToplandi;
        sites.Dig.Hidden += guide.KazidanCikildi;
        sites.Plots[Rings.CarpenterPlot].Collider.Tapped += guide.MarangozTiklandi;
        sites.Upgrade.View._tab2.Clicked += guide.UpgdeYemBolgesiTiklandi;
        sites.FeedTab.Slots[YemManager.FirstCatch].Clicked += guide.YemYediriyorum;
    }

    /// <summary>
    /// Covers the hat chest from opening to closing, then the upgrade page's third tab, where a hat
    /// is chosen and put on.
    /// </summary>
    private static void BindDressing(GuideManager guide, GuideSites sites)
    {
        sites.Chest.Shown += guide.KutuAcmaTiklandiSagdan;
        sites.Chest.Opened += guide.KutuSapkaCikiyor;
        sites.Chest.Collected += guide.KutudanSapkaCiktiAlindi;
        sites.Chest.Hidden += guide.KutudanPageKapandi;
        sites.Upgrade.View._tab3.Clicked += guide.MarangozKiyafetYeriTiklandi;
        sites.Wardrobe.Chosen += guide.KiyafetTiklandi;
        sites.Wardrobe.Dressed += guide.KiyafetGiyildi;
    }

    /// <summary>Leaves a hand at the build menu's third tab, where the bonus buildings wait, until that has been pressed.</summary>
    private void PointAtTheSpecials()
    {
        var menu = scene.Village.BuildMenu.View;
        // The target is worked out afresh on each call: null while the menu's last list is shown,
        // since the player is already there, and the third tab otherwise.
        var _guidesayfa3build = scene.Shell.Layers.Overlay.Add(new GuidePointer(() => menu.Lists[^1].IsShown ? null : menu._tab3));
        _guidesayfa3build.Active = true;
        menu._tab3.Clicked += () => _guidesayfa3build.Active = false;
    }
}

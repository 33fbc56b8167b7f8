/*
 * Wires the shop, the lucky chest and the timed offers to the top bar and the scene's timers. It
 * uses the ledger's adverts and the village's plots, and the services and guide later use what it
 * exposes.
 */
using Fenlo.Game.Rewards.LuckyChest;
using Fenlo.Game.Rewards.Offers;
using Fenlo.Game.Rewards.Shop;

namespace Fenlo.Game.Scenes;

/// <summary>What is offered to the player besides the quests: the shop, the lucky chest and the timed offers.</summary>
public sealed class OffersWiring
{
    public OffersWiring(MainScene scene)
    {
        var shell = scene.Shell;
        var bar = shell.Top.View;
        Shop = shell.Pages.Add(new inPurchaseUi(shell, new ShopView(shell)), bar.Shop);
        // The three balances on the bar are shortcuts into the one shop page, each calling a
        // different opener.
        bar._crystal.Clicked += Shop.OpenSonSayfa;
        bar._cash.Clicked += Shop.OpenilkSayfa;
        bar._enerji.Clicked += Shop.OpenEnergyExchange;

        var chest = shell.Pages.Add(new ChestAc3Lu(shell, scene.Ledger.Ads, new LuckyChestView(shell.Session)));
        Pickup = scene.Add(new Ucluboxclick(shell, scene.Village.Plots, chest));
        // Housekeeping decides when a gift is due; the pickup, which holds the chest page,
        // responds.
        scene.Housekeeping.GiftDue += Pickup.Hediye3Luac;

        TimedOffersView = new(shell.Session, bar.Right);
        TimedOffers = scene.Add(new ReklamTimers(shell, scene.Ledger.Ads, TimedOffersView));
    }

    public inPurchaseUi Shop { get; }

    public Ucluboxclick Pickup { get; }

    public ReklamTimers TimedOffers { get; }

    public OffersView TimedOffersView { get; }
}

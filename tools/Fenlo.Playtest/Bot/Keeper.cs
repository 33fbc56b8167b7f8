/*
 * Spends what the game hands out, such as feed, chest keys and accessories, on the workers who
 * earn most, by tapping through the pages as a player would. Player runs the three public methods
 * as separate chores, each on its own timer; two of them share the ranking in BestWorkers. They
 * read the game's state to decide and leave the pointer to the Driver, whose Tap throws a
 * PlayException if a control can't be reached, which ends the chore midway.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Bot;

/// <summary>Looks after the bot's workers: those who earn most get the feed and the clothes.</summary>
internal sealed class Keeper(Driver play)
{
    /// <summary>Long enough for a chest to open, and for the next one to be offered.</summary>
    private const double ChestSeconds = 1;

    /// <summary>
    /// A fresh query at each use: it reads the plots again and sorts them by present earnings, so a
    /// worker's rank can change between two uses.
    /// </summary>
    private IEnumerable<StandardUpgradePanel> BestWorkers =>
        from plot in play.Main.Village.Plots.KurulumYapilmisUpgradeMusaitBinalar
        where plot.building!.Kind is BuildingKind.Apprentice or BuildingKind.Carpenter
        orderby plot._bagliPanel!.GuncelKazandirdigiPara(0) descending
        select plot._bagliPanel;

    public void DigAndFeed()
    {
        var (feed, dune) = (play.Main.Ledger.Feed, play.Main.Economy.Dig.View);
        // With no dig left, or the button out of reach, only the digging is skipped; feed already
        // in store is still given out below.
        if (feed.YemKaziHakki > 0 && play.TryTap(play.Main.Shell.Top.View.Dig))
        {
            while (feed.YemKaziHakki > 0)
            {
                play.Tap(dune._yakalaBtn);
                // The catch has to be on show before the next line, since Tap throws on a hidden
                // control.
                play.WaitUntil(() => dune.yakalananitem.IsShown);
                play.Tap(dune.yakalananitem);
            }

            play.Tap(dune.CloseButton);
        }

        static bool IsHungry(StandardUpgradePanel worker) => worker.YemLevel < StandardUpgradePanel.TopFeedLevel;
        // One worker a turn: the best earner below the top level is fed until he reaches it or the
        // feed runs out.
        if (feed.Yemler.Sum() > 0 && BestWorkers.FirstOrDefault(IsHungry) is { } hungry)
        {
            play.OpenUpgradePage(hungry, tab: 2);
            while (feed.Yemler.Sum() > 0 && IsHungry(hungry))
            {
                play.Tap("YemKullan");
            }
        }
    }

    /// <summary>With every key, and with the crystals too, while any hat can still get better.</summary>
    public void OpenChests()
    {
        var (game, accessories) = (play.Game, play.Main.Accessories);
        // Asked again before each chest, as the keys, the crystals and the hats' levels may have
        // changed since the last.
        bool CanOpen() => (game.KutuAnahar > 0 || game.Crystal >= KutuCikarUi.CrystalPrice)
            && accessories.Registry.Sapkalar.Any(hat => hat.Level < Sapka.TopLevel);
        if (CanOpen() && play.TryTap(play.Main.Shell.Top.View.HatChest))
        {
            while (CanOpen())
            {
                play.Tap(game.KutuAnahar > 0 ? "Anahtartiklandi" : "Cristalletiklandi");
                play.Wait(ChestSeconds);
                play.Tap("CikanEsyaTiklandi");
                play.Wait(ChestSeconds);
            }
        }
    }

    /// <summary>Puts a hat on each worker who has none that suits his trade, and whatever adds to an income on the best of them.</summary>
    public void Dress()
    {
        var registry = play.Main.Accessories.Registry;
        foreach (var worker in BestWorkers.Where(worker => worker.Outfit.SpeedPercent == 0))
        {
            // A hat that nobody wears passes, and so does one whose wearer gets no speed from his
            // outfit. One with a speed bonus keeps his, so that dressing one worker doesn't undo
            // another.
            var suiting = registry.Sapkalar
                .Where(hat => hat.Owned && hat.Type.Building == worker.Type.Name && hat._bunuSuanTakanVarmi is not { SpeedPercent: > 0 });
            if (suiting.MaxBy(hat => hat.Level) is { } hat)
            {
                Wear(hat, worker);
            }
        }

        var best = BestWorkers.First();
        foreach (var kind in AccessoryKind.All.Where(kind => kind != AccessoryKind.Hat))
        {
            // Takes the first owned accessory of the kind, and leaves it alone if the best worker
            // already wears it.
            if (registry.Of(kind).FirstOrDefault(accessory => accessory.Owned) is { } owned && owned._bunuSuanTakanVarmi != best.Outfit)
            {
                Wear(owned, best);
            }
        }
    }

    private void Wear(Accessory accessory, StandardUpgradePanel worker)
    {
        var wardrobe = play.Main.Accessories.Wardrobe.View;
        var page = play.OpenUpgradePage(worker, tab: 3);
        play.Tap($"Aksesuar{accessory.Kind.Name}Tiklandi");
        play.Tap(wardrobe.Lists.SelectMany(list => list.Entries).First(entry => entry.Accessory == accessory));
        play.Tap("Giy");
        // OpenUpgradePage starts with a tap on the map, so this page must be gone before the next
        // worker's turn.
        play.Tap(page.View.CloseButton);
    }
}

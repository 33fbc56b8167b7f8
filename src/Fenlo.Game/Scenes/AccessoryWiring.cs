/*
 * Builds the registry of accessories first, then hands it to what reads or changes it: the outfits
 * of new buildings, the wardrobe on the upgrade page's third tab, the hat chest's draw and the
 * collections page. The constructor does all the joining; afterwards the parts meet through events
 * and the shared registry.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Accessories.Collections;
using Fenlo.Game.Accessories.Dressing;

namespace Fenlo.Game.Scenes;

/// <summary>What the workers wear: the registry, the hat chest, the collections and the upgrade page's dress tab.</summary>
public sealed class AccessoryWiring
{
    public AccessoryWiring(MainScene scene)
    {
        var (shell, plots) = (scene.Shell, scene.Village.Plots);
        Registry = new(shell.Saves);
        // A plot without a panel has no outfit and is passed over.
        plots.Built += plot => plot._bagliPanel?.Outfit.Restore(Registry);

        var page = scene.Village.UpgradePage;
        // The outfit is passed as a function because the upgrade page can be bound to another
        // building; Rebound then tells the wardrobe.
        Wardrobe = new(shell.Sound, shell.Text, () => page._kimdeyiz.Outfit, new(Registry, shell.Sound, shell.Text));
        page.View._tab3Page.Add(Wardrobe.View);
        page.View.Add(Wardrobe.View._choosingPage);
        page.Rebound += Wardrobe.lateronenable;

        // The number of apprentices is read when the draw asks for it, so later buildings count
        // too.
        var draw = new HatDraw(Registry.Sapkalar, shell.Saves, shell.Random, () => plots.Ciraklar.Count);
        Chest = new(shell, draw, scene.Ledger.Ads, scene.Ledger.DailyQuests, new(shell.Session));
        shell.Pages.Add(Chest, shell.Top.View.HatChest);
        scene.Village.PlotPages.Add(BuildingTypes.KutuAcilim, Chest);

        var entries = HatCollections.All.Select((_, number) => new KoleksiyonTekli(number, Registry, shell, plots));
        var collections = new CollectionsPage(shell, [.. entries]);
        shell.Pages.Add(collections, shell.Top.View.Collections);
        shell.Dots.CheckCollections += collections.CheckAll;
    }

    public AksesuarlarinGame Registry { get; }

    public Wardrobe Wardrobe { get; }

    public KutuCikarUi Chest { get; }
}

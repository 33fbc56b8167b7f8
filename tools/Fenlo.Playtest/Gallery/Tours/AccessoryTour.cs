/*
 * Shows the chest page, then the collections, the hats, the moustaches, the ties and the glasses,
 * yielding a name at each point worth a picture. Walk is an iterator, so a step runs only when the
 * caller asks for the next name, and the taps rely on the page that the steps before them left
 * open. Collector edits the save at the restart, so it decides what those pages have to show.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class AccessoryTour
{
    public static IEnumerable<string> Walk(Driver play)
    {
        play.Restart(editSave: Collector);
        play.WaitUntilReady();
        play.Tap("OpenKutuPage");
        yield return "chest";

        play.Tap("Anahtartiklandi");
        yield return "chest-opening";

        play.Wait(0.5);
        yield return "chest-result";

        play.Tap("CikanEsyaTiklandi");
        play.Wait(0.5);
        yield return "chest-without-keys";

        play.Tap("Closeit");
        play.Tap("ShowQuests");
        play.Tap("OpenCollections");
        yield return "collections";

        play.Tap("Closeit");
        play.Plot(Rings.CarpenterPlot);
        play.Tap("Tab3Clicked");
        play.Tap("ChooseThis", 2);
        yield return "hat-pop-up";

        play.Tap("Giy");
        yield return "hats";

        play.Tap("AksesuarBiyikTiklandi");
        play.Tap("ChooseThis");
        play.Tap("Giy");
        yield return "moustaches";

        play.Tap("ChooseThis");
        yield return "moustache-pop-up";

        play.Tap("CloseChoosen");
        play.Tap("AksesuarKravatTiklandi");
        play.Tap("ChooseThis", 2);
        play.Tap("Giy");
        yield return "ties";

        play.Tap("AksesuarGozlukTiklandi");
        yield return "no-glasses";
    }

    /// <summary>Two hats in three, but not the first chest's, and all moustaches and ties.</summary>
    private static void Collector(SaveStore saves)
    {
        Villages.Middle(saves);
        saves.Save(GameManager.CrystalKey, 240);
        saves.Save(AccessoryKind.Hat.WornKey.For(2), 1);
        var accessories = new AksesuarlarinGame(saves);
        // Leaves out 2, 5, 8 and so on; 0, 1, 3 and 4 pass.
        foreach (var hat in accessories.Sapkalar.Where(hat => hat.Numarasi % 3 != 2))
        {
            // The bound is inclusive, so a chosen hat gets at least one LevelUp: number 0 gets 1,
            // number 3 gets 22, and number 7 gets 5, because 49 % 45 is 4.
            for (var copy = 0; copy <= hat.Numarasi * 7 % 45; copy++)
            {
                hat.LevelUp();
            }
        }

        foreach (var accessory in accessories.Biyiklar.Concat(accessories.Kravatlar))
        {
            accessory.LevelUp();
        }
    }
}

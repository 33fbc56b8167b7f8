/*
 * Shows production from a first product to a shelf with more items than it has room for. Each
 * restart builds the village that the next stops need.
 */
using Fenlo.Game.Production;

namespace Fenlo.Playtest.Gallery.Tours;

internal static class ProductionTour
{
    public static IEnumerable<string> Walk(Driver play)
    {
        play.WaitUntilReady();
        play.Restart(editSave: saves => Villages.Build(saves, "Zimparaci"));
        play.WaitUntilReady();
        play.WaitUntil(() => play.Main.Production.Shelf.Items.Count > 0);
        yield return "first-product";

        play.Restart(editSave: saves => Villages.Build(saves, "Cicek", "Boyaci", "Bukucu"));
        play.WaitUntilReady();
        play.Wait(45);
        yield return "first-ring-at-work";
        play.Tap("SatisYap");
        yield return "sale-burst";
        // Tour.Stops waits 0.25 seconds after a yield, so this stop sees the same burst a little
        // later.
        yield return "sale-burst-fading";

        play.Game[Boost.EnderEsyaYapimSansi] = 40;
        var shelf = play.Main.Production.Shelf;
        // Ends once the shelf holds more than Room items.
        for (var i = 0; shelf.Items.Count <= SatisCanvas.Room; i++)
        {
            // Prices grow a millionfold each turn, from 8.8888e8 to 8.8888e14 and on, while levels
            // fall from 10.
            shelf.UrunBas(Products.All[7 * i], 888.88 * Math.Pow(1e6, i + 1), level: 10 - i);
        }

        yield return "overflowing-shelf";
    }
}

using Fenlo.Game.Content;
using Fenlo.Game.Core;
using Fenlo.Playtest.Driving;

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

        play.Game[Boost.EnderEsyaYapimSansi] = 40;
        for (var i = 0; i < 8; i++)
        {
            play.Main.Production.Shelf.UrunBas(Products.All[7 * i], 0.888 * Math.Pow(10, i + 2), level: 3 + i);
        }

        yield return "overflowing-shelf";
    }
}

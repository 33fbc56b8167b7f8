using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Driving;

/// <summary>Writes villages into a save, as playing would have left them.</summary>
public static class Villages
{
    /// <summary>Two rings: seven apprentices, a second carpenter, two power plants and every special building.</summary>
    public static void Middle(SaveStore saves)
    {
        Build(
            saves,
            [
                ("Zimparaci", 42), ("Cicek", 12), ("YemTutma", 1), ("KutuAcilim", 1), ("Boyaci", 35), ("Bukucu", 28), ("GoldenTree", 1),
                ("KosuBandi", 8), ("Dilimleyici", 17), ("Zimparaci", 25), ("MiniGorev", 1), ("Hediyelikci", 9), ("OyunMakinesi", 1),
                ("Boyaci", 20), ("inceltici", 3),
            ]);
        SetLevel(saves, Rings.CarpenterPlot, 50);
        saves.Save(GameManager.MoneyKey, 250_000);
    }

    /// <summary>Every copy of every card, with the kinds mixed over all five rings.</summary>
    public static void Full(SaveStore saves) => TowardsFull(saves, Rings.Plots);

    /// <summary>The full village as it was after a number of its buildings had been placed.</summary>
    public static void TowardsFull(SaveStore saves, int placed)
    {
        const int Level = 100;
        var copies =
            from list in Cards.Lists
            from card in list.Cards.Index()
            from copy in Enumerable.Range(0, card.Item.maxbina)
            orderby card.Index + 4 * copy
            select (card.Item.Building.Name, Level);
        Build(saves, copies.Take(placed));
        SetLevel(saves, Rings.CarpenterPlot, Level);
        saves.Save(GameManager.MoneyKey, 1e12);
    }

    /// <summary>Buildings at level 1, by their internal names.</summary>
    public static void Build(SaveStore saves, params IEnumerable<string> names) => Build(saves, names.Select(name => (name, 1)));

    /// <summary>Puts buildings on the free plots in order: 2, 3, 5, 6 and so on, since the wood centre has plot 4.</summary>
    public static void Build(SaveStore saves, IEnumerable<(string Name, int Level)> buildings)
    {
        foreach (var (name, level) in buildings)
        {
            var free = Enumerable.Range(1, Rings.Plots)
                .First(plot => Rings.FirstBuilding(plot) is null && !saves.Has(Lokasyon.BuildingKey.For(plot)));
            Put(saves, free, name, level);
        }
    }

    /// <summary>Puts a building on a plot and counts it on its card. The plot's ring must be open by the end.</summary>
    public static void Put(SaveStore saves, int plot, string name, int level = 1)
    {
        var (list, number, card) = Cards.Lists
            .SelectMany(list => list.Cards.Select((card, i) => (list, i + 1, card)))
            .First(entry => entry.card.Building.Name == name);
        saves.Save(Lokasyon.BuildingKey.For(plot), name);
        saves.Save(Lokasyon.UniqueKey.For(plot), !saves.Has(LokasyonManager.NamePlacedKey.For(name)));
        saves.Save(LokasyonManager.NamePlacedKey.For(name), true);
        saves.Save(LokasyonManager.PlacedKey, saves.Load(LokasyonManager.PlacedKey) + 1);
        saves.Save(list.CopiesKey(number), Math.Min(card.maxbina, saves.Load(list.CopiesKey(number)) + 1));
        saves.Save(list.ReachedKey, Math.Max(saves.Load(list.ReachedKey), card.BundleBinasi ? 0 : number));
        SetLevel(saves, plot, level);
    }

    public static void SetLevel(SaveStore saves, int plot, int level) => saves.Save(StandardUpgradePanel.LevelKey.For(plot), level);
}

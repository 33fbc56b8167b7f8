namespace Fenlo.Game.Buildings;

/// <summary>
/// Makes a damaged save agree with the buildings on its plots, where it would otherwise leave the village unable to grow or to work.
/// A sound save is left as it is.
/// </summary>
public sealed class VillageRepair(Session session)
{
    /// <summary>In world units. A plot that is nearer to another is hidden by it, as when a save has lost one half of a swap.</summary>
    private const float LeastPlotDistance = 5;

    private static IEnumerable<int> Plots => Enumerable.Range(1, Rings.Plots);

    public void Mend()
    {
        var taken = Lokasyon.Taken(session.Saves);
        var standing = taken.ConvertAll(plot => Lokasyon.SavedBuilding(session.Saves, plot)!);

        // With a lower count the outer buildings would vanish, and no further ring would open.
        MendCount(LokasyonManager.PlacedKey, least: Math.Max(taken.Count, Rings.OpensAt(taken.LastOrDefault())), most: int.MaxValue);
        foreach (var list in Cards.Lists)
        {
            MendCards(list, standing);
        }

        MendPositions();
    }

    private void MendCards(CardList list, List<BuildingType> standing)
    {
        var lastBuilt = 0;
        foreach (var (index, card) in list.Cards.Index())
        {
            var copies = Math.Min(standing.Count(type => type == card.Building), card.maxbina);
            MendCount(list.CopiesKey(index + 1), least: copies, most: copies);
            lastBuilt = copies > 0 && !card.BundleBinasi ? index + 1 : lastBuilt;
        }

        MendCount(list.ReachedKey, least: lastBuilt, most: list.Cards.Count);
    }

    private void MendCount(SaveKey<int> key, int least, int most)
    {
        var count = session.Saves.Load(key);
        if (count < least || count > most)
        {
            session.Saves.Save(key, Math.Clamp(count, least, most));
            session.Log.Warn($"\"{key.Name}\" did not agree with the buildings that stand, and was counted anew.");
        }
    }

    private void MendPositions()
    {
        var positions = Plots.Select(plot => Lokasyon.SavedPosition(session.Saves, plot)).ToList();
        if (positions.Any(position => positions.Count(other => Vector3.Distance(other, position) < LeastPlotDistance) > 1))
        {
            foreach (var plot in Plots)
            {
                session.Saves.Save(Lokasyon.PositionKey.For(plot), Rings.Home(plot));
            }

            session.Log.Warn("A plot lay on another, so all are back where they began.");
        }
    }
}

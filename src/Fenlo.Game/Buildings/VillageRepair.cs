using Fenlo.Game.Content;
using Fenlo.Game.Core;
using Fenlo.Platform.Storage;

namespace Fenlo.Game.Buildings;

/// <summary>
/// Makes a damaged save agree with the buildings on its plots, where it would otherwise leave the village unable to grow or to work.
/// A sound save is left as it is.
/// </summary>
public sealed class VillageRepair(Session session)
{
    /// <summary>In world units: how far a plot may lie from where it could be, and how near it may lie to another.</summary>
    private const float Tolerance = 1;

    private static IEnumerable<int> Plots => Enumerable.Range(1, Rings.Plots);

    public void Mend()
    {
        var standing = Plots.Where(plot => Rings.FirstBuilding(plot) is null)
            .Select(plot => BuildingTypes.Find(session.Saves.Load(Lokasyon.BuildingKey.For(plot))))
            .OfType<BuildingType>()
            .ToList();
        MendCount(LokasyonManager.PlacedKey, least: standing.Count, most: Rings.Plots);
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
            var copies = Math.Min(standing.Count(type => type == card.Building), card.Prices.Count);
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
        var positions = Plots.Select(plot => session.Saves.Load(Lokasyon.PositionKey.For(plot), Rings.Home(plot))).ToList();
        var edge = Rings.Home(Rings.Plots).Length() + Tolerance;
        bool IsSound(Vector3 position) =>
            position.Length() <= edge && MathF.Abs(position.Y) <= Tolerance
            && positions.Count(other => Vector3.Distance(other, position) <= Tolerance) == 1;

        if (!positions.TrueForAll(IsSound))
        {
            foreach (var plot in Plots)
            {
                session.Saves.Save(Lokasyon.PositionKey.For(plot), Rings.Home(plot));
            }

            session.Log.Warn("A plot lay off the map or on another, so all are back where they began.");
        }
    }
}

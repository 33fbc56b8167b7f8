namespace Fenlo.Game.Content;

/// <summary>A card of the build menu.</summary>
/// <param name="Prices">The list price of each copy that can be built: one, or three.</param>
public sealed record Card(BuildingType Building, params IReadOnlyList<double> Prices)
{
    /// <summary>A building that must stand before this one can be bought.</summary>
    public BuildingType? _bendenOncekiRequirement { get; init; }

    /// <summary>The most copies that can be built.</summary>
    public int maxbina => Prices.Count;

    /// <summary>Only one copy can be built.</summary>
    public bool TekBina => maxbina == 1;

    /// <summary>The card of a bonus building: it is shown from the start, and uncovers no other.</summary>
    public bool BundleBinasi => Building.Kind == BuildingKind.Bonus;
}

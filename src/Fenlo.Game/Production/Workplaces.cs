namespace Fenlo.Game.Production;

/// <summary>Everywhere that an apprentice may go.</summary>
public sealed class Workplaces(ToplamaAlani yard)
{
    private readonly List<Enerji> idlePlants = [];

    public ToplamaAlani Yard => yard;

    /// <summary>The carpenters.</summary>
    public List<Marangoz> Marangozlar { get; } = [];

    /// <summary>The energy buildings that are waiting for an apprentice.</summary>
    public IReadOnlyList<Enerji> BosEnerjiler => idlePlants;

    /// <summary>Lists an energy building as idle, unless it is so already.</summary>
    public void EnerjiEkle(Enerji plant)
    {
        if (!idlePlants.Contains(plant))
        {
            idlePlants.Add(plant);
        }
    }

    /// <summary>Takes an energy building off the idle list.</summary>
    public void EnerjiSil(Enerji plant) => idlePlants.Remove(plant);
}

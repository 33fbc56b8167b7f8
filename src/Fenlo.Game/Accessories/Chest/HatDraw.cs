namespace Fenlo.Game.Accessories.Chest;

/// <summary>Which hat a chest holds.</summary>
/// <param name="apprentices">Counts the apprentice buildings that stand.</param>
public sealed class HatDraw(IReadOnlyList<Sapka> hats, SaveStore saves, Random random, Func<int> apprentices)
{
    public static readonly SaveKey<bool> FirstChestOpenedKey = SaveKey.Bool("ilkkutuacildi");

    /// <summary>A village with no more apprentice buildings than this finds only the first half of the hats.</summary>
    private const int SmallVillage = 5;

    /// <summary>The candidate that the very first chest gives, which the guide has the player put on.</summary>
    private const int FirstPick = 1;

    public bool HasHatToGive => SapkalarBulunan().Count > (saves.Has(FirstChestOpenedKey) ? 0 : FirstPick);

    /// <summary>Picks a hat. There must be one to give.</summary>
    public Sapka Chestistendi()
    {
        var candidates = SapkalarBulunan();
        var pick = saves.Has(FirstChestOpenedKey) ? random.Next(candidates.Count) : FirstPick;
        saves.Save(FirstChestOpenedKey, true);
        return candidates[pick];
    }

    /// <summary>The candidates.</summary>
    private List<Sapka> SapkalarBulunan() =>
        [.. hats.Take(apprentices() > SmallVillage ? hats.Count : hats.Count / 2).Where(hat => hat.Level < Sapka.TopLevel)];
}

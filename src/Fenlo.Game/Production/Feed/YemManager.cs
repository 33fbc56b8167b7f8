namespace Fenlo.Game.Production.Feed;

/// <summary>The feed in stock and the rights to dig for more. Both are saved the moment that they change.</summary>
public sealed class YemManager(SaveStore saves)
{
    public const int Kinds = 12;

    /// <summary>The kind that prizes are paid in.</summary>
    public const int Worm = 5;

    /// <summary>The kind that the very first dig yields.</summary>
    public const int FirstCatch = 6;

    /// <summary>The rights that waiting refills to. Adverts and prizes can give more.</summary>
    public const int FullRights = 5;

    public static readonly SaveKey<int> RightsKey = SaveKey.Int("MadenHakki", FullRights, max: MostOfAnything);

    public static readonly IReadOnlyList<SaveKey<int>> StockKeys =
        [.. Enumerable.Range(0, Kinds).Select(SaveKey.Int("ElimizdekiYemler", max: MostOfAnything).For)];

    private const int MostOfAnything = 1_000_000_000;

    private readonly int[] stock = [.. StockKeys.Select(key => saves.Load(key))];

    /// <summary>The feed: how many of each kind are in stock.</summary>
    public IReadOnlyList<int> Yemler => stock;

    /// <summary>The dig rights.</summary>
    public int YemKaziHakki { get; set => saves.Save(RightsKey, field = value); } = saves.Load(RightsKey);

    /// <summary>The experience that one unit of a kind gives.</summary>
    public static int Experience(int kind) => kind + 1;

    /// <param name="count">Negative to take some away.</param>
    public void Add(int kind, int count) => saves.Save(StockKeys[kind], stock[kind] += count);
}

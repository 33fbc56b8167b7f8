namespace Fenlo.Game.Content;

/// <summary>One tab of the build menu. Progress is saved by a card's place in it, so new cards go at the end.</summary>
/// <param name="AcilmaNum">The list's code in the save file.</param>
public sealed record CardList(string AcilmaNum, IReadOnlyList<Card> Cards)
{
    /// <summary>The number of the last card whose first copy was built.</summary>
    public SaveKey<int> ReachedKey { get; } = SaveKey.Int("Building", max: Cards.Count).For(AcilmaNum);

    /// <summary>The copies built of a card, whose number is counted from 1.</summary>
    public SaveKey<int> CopiesKey(int number) => SaveKey.Int("Building", max: Cards[number - 1].maxbina).For(AcilmaNum).For(number);
}

namespace Fenlo.Game.Content;

/// <summary>An offer of the shop: some hours of income at once, for crystals.</summary>
/// <param name="TakesTicket">A golden ticket pays for it instead, for as long as the player has one.</param>
public sealed record HourlyTrade(string Name, Currency Gives, int Hours, int Crystals, bool TakesTicket = false)
{
    public static IReadOnlyList<HourlyTrade> All { get; } =
    [
        new("saatlikpara1", Currency.Money, Hours: 1, Crystals: 100, TakesTicket: true),
        new("saatlikpara3", Currency.Money, Hours: 3, Crystals: 200),
        new("saatlikpara6", Currency.Money, Hours: 6, Crystals: 300),
        new("saatlikenerji1", Currency.Energy, Hours: 1, Crystals: 100),
        new("saatlikenerji3", Currency.Energy, Hours: 3, Crystals: 200),
        new("saatlikenerji6", Currency.Energy, Hours: 6, Crystals: 300),
    ];
}

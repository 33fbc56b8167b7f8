using Fenlo.Game.Accessories;

namespace Fenlo.Game.Rewards.Season;

/// <summary>A record of the season's resource. The first describes the season; each of the others is a cell.</summary>
/// <param name="name">The season's name.</param>
/// <param name="adet">Count: how many a cell pays, or 0 for an accessory.</param>
/// <param name="ozel">Particular: the season's number, a cell's kind of currency, or the number of its accessory.</param>
/// <param name="date">The season's end, or the category of a cell's accessory.</param>
public sealed record ObjectData(string? name, int adet, int ozel, string? date)
{
    private static readonly Currency[] Kinds =
        [Currency.Crystal, Currency.Key, Currency.GoldenTicket, Currency.CoinToken, Currency.ClawToken];

    /// <summary>What the cell pays, if that is a currency.</summary>
    public Reward? CountedReward() => adet > 0 && ozel >= 0 && ozel < Kinds.Length ? new(Kinds[ozel], adet) : null;

    /// <summary>What the cell pays, if that is an accessory.</summary>
    public Accessory? AccessoryIn(AksesuarlarinGame accessories) => adet > 0 ? null : date switch
    {
        "1" => accessories.Biyiklar.ElementAtOrDefault(ozel - 1),
        "2" => accessories.Kravatlar.ElementAtOrDefault(ozel - 1),
        "3" => accessories.Gozlukler.ElementAtOrDefault(ozel - 1),
        _ => null,
    };
}

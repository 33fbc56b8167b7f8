namespace Fenlo.Game.Rewards.Adverts;

/// <summary>The reward numbers: one for each advert button of the game.</summary>
public enum AdvertReward
{
    DigRight = 1,
    HatChest,
    LuckyChests,
    TimedOffer,
    DoubleOffline,
    ClawPlay,
    CoinDropPlay,
    DoubleClawPrize,
}

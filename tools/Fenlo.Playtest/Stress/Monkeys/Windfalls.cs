/*
 * Writes random amounts straight into the save store, overwriting what was there. Money, energy
 * and crystals stay above zero, while the counted goods are often set to nothing, so both plenty
 * and want occur.
 */
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Fills and empties the purses, so that the monkey meets the refusals, and the goods that random play never earns.</summary>
internal static class Windfalls
{
    private static readonly SaveKey<int>[] Counts =
    [
        GameManager.ChestKeysKey, GameManager.GoldenTicketKey, GameManager.CouponsKey, GameManager.CoinDropPlaysKey,
        GameManager.ClawPlaysKey, YemManager.RightsKey, .. YemManager.StockKeys,
    ];

    public static void Give(SaveStore saves, Random random)
    {
        saves.Save(GameManager.MoneyKey, random.Magnitude(100, 1e22));
        saves.Save(GameManager.EnergyKey, random.Magnitude(1, 1e12));
        saves.Save(GameManager.CrystalKey, (int)random.Magnitude(1, 100_000));
        foreach (var key in Counts)
        {
            // Zero comes up slightly more than half the time, since Next(30) itself ranges from 0
            // to 29.
            saves.Save(key, random.OneIn(2) ? 0 : random.Next(30));
        }

        if (random.OneIn(4))
        {
            foreach (var type in DailyQuestType.All)
            {
                // The count is set exactly to the target, for all daily quests at once.
                saves.Save(GunlukGorev.CountKey(type.Quest), type.Target);
            }
        }
    }
}

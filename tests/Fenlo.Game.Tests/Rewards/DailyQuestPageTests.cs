/*
 * Checks the daily quests from the buttons of their page down to the saved counts. Most tests
 * start in QuietVillage, raise progress with MeetDailyTargets, press the buttons with
 * CollectDailyQuests and compare balances. The period tests plant an end date in the save before
 * the game loads and watch the timed checks replace it; one of them steps GunlukGorev in a bare
 * scene so that it can hold the game's clock still. The last test repeats whole days of gifts,
 * refill, quests and season cells against one running crystal total.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Season;
using Fenlo.Testing;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class DailyQuestPageTests
{
    [Fact]
    public void Each_quest_pays_once_when_it_is_met_and_all_seven_bring_the_big_prize()
    {
        using var play = QuietVillage();
        var (game, feed) = (play.Game, play.Main.Ledger.Feed);
        (game.Para, game.Crystal, game.KutuAnahar) = (0, 0, 0);
        play.CollectDailyQuests();
        // No target has been raised, yet one key is paid: a quest is already met on arrival.
        Assert.Equal((0, 0, 1, 0), (game.Para, game.Crystal, game.KutuAnahar, game.GoldenTicket));

        play.MeetDailyTargets();
        play.CollectDailyQuests();
        play.CollectDailyQuests();
        Assert.Equal(game.SaniyelikToplamKazancPara * (500 + 320), game.Para, tolerance: 0.01);
        // The seven quests give 10 + 10 + 15 crystals, so 100 of the 135 come from the big prize.
        // The repeated pass of collecting must not add to these sums.
        Assert.Equal((135, 2, 1, 2, 6), (game.Crystal, game.KutuAnahar, game.GoldenTicket, feed.Yemler[5], feed.YemKaziHakki));
    }

    [Fact]
    public void The_dot_is_lit_for_as_long_as_there_is_something_to_collect()
    {
        using var play = QuietVillage();
        var dots = play.Main.Shell.Dots;
        play.WaitUntil(() => dots.IsLit(Dot.DailyQuests));
        play.CollectDailyQuests();
        // Nothing was raised here, so what is met on arrival is all there is to collect, and
        // taking it puts the dot out.
        Assert.False(dots.IsLit(Dot.DailyQuests));
    }

    [Fact]
    public void The_rewards_read_as_they_pay_and_money_stays_at_the_income_of_the_first_showing()
    {
        using var play = QuietVillage();
        var game = play.Game;
        var income = game.SaniyelikToplamKazancPara;
        play.OpenQuestPage("OpenGunlukGorev");
        play.Wait(0.5);
        (game.Earners, game.Para) = ([], 0);
        // With no earners left the income becomes 0, so a reward worked out now would be 0 as
        // well. The page has to keep the income of its first opening.
        game.CalculateEarningsAll();
        play.MeetDailyTargets();
        // The second round pushes the counts past their targets; the row must still read target
        // over target.
        play.MeetDailyTargets();
        play.OpenQuestPage("OpenGunlukGorev");

        string[] rewards =
        [
            Sprites.Amount(Sprites.Money, 500 * income), "<sprite index=3> 1", "<sprite index=2> 10", "<sprite index=7> 1",
            Sprites.Amount(Sprites.Money, 320 * income), "<sprite index=2> 10", "<sprite index=2> 15",
        ];
        Assert.Equal(rewards, play.Controls().OfType<DailyQuestRow>().Select(row => row.Collect.Caption.Text));
        var sales = DailyQuestType.All[0].Target;
        Assert.Contains($"{sales}/{sales}", play.Texts());
        play.Tap("Gorev_UrunSatis_Tamamlandi");
        // Para was set to 0 above, so the saved money is the sales reward alone.
        Assert.Equal(500 * income, play.Saves.Load(GameManager.MoneyKey), tolerance: 0.01);
        // Had the income not dropped to 0 in between, the sums above would prove nothing.
        Assert.True(income > 0 && game.SaniyelikToplamKazancPara == 0);
    }

    [Fact]
    public void The_first_check_five_seconds_in_ends_a_past_period_and_the_next_runs_a_day_from_it()
    {
        using var play = QuietVillage(saves =>
        {
            saves.Save(GunlukGorev.PeriodEndKey, DateTime.UnixEpoch);
            saves.Save(GunlukGorev.CountKey(DailyQuest.Gorev_UrunSat), 7);
            saves.Save(SaveKey.Bool("Gorev_GirisYap_toplandi"), true);
            saves.Save(SaveKey.Bool("Gorev_BuyukOdulToplandi"), true);
        });
        var quests = play.Main.Ledger.DailyQuests;
        // The loaded count stands until the first check, although the period is long over.
        Assert.Equal(7, quests[DailyQuest.Gorev_UrunSat]);
        play.WaitUntil(() => quests[DailyQuest.Gorev_UrunSat] == 0);
        Assert.Equal(5, play.Main.Time, tolerance: 0.1);
        // The new end is counted from the check. A day added to the old end would still lie in the
        // past.
        Assert.Equal(play.Game.SuankiZamanSaatUTC.AddDays(1), play.Saves.Load(GunlukGorev.PeriodEndKey));
        var logIn = DailyQuest.Gorev_GirisYap;
        // The login quest restarts at 1, not 0, because being in the game already counts for the
        // new period.
        Assert.Equal((1, false, false), (quests[logIn], quests.IsCollected(logIn), quests.Gorev_BuyukOdulToplandi));

        // The countdown moves only at the checks, which come every 30 seconds.
        play.OpenQuestPage("OpenGunlukGorev");
        // Checks fall at 5 and 35 seconds. Just before the second one the text still shows the
        // full day; after it 23:59:30 is left, and the half minute is dropped.
        play.WaitUntil(() => play.Main.Time > 34.9);
        Assert.True(play.Says("<b>24</b>hour <b>00</b>minute"));
        play.Wait(0.2);
        Assert.True(play.Says("<b>23</b>hour <b>59</b>minute"));
        Assert.Contains($"0/{DailyQuestType.All[0].Target}", play.Texts());
    }

    [Fact]
    public void A_whole_day_left_reads_as_twenty_four_hours()
    {
        using var play = QuietVillage(saves => saves.Save(GunlukGorev.PeriodEndKey, DateTime.UnixEpoch));
        play.Wait(5);
        play.OpenQuestPage("OpenGunlukGorev");
        // The Hours part of a one-day TimeSpan is 0, so the text has to come from the total hours.
        Assert.True(play.Says("<b>24</b>hour <b>00</b>minute"));
    }

    [Fact]
    public void A_period_that_ended_while_the_game_was_paused_resets_only_once_the_clock_is_read_again()
    {
        var clock = new SimulatedClock(new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero));
        using var saves = SaveStore.InMemory(new RecordingLog());
        saves.Save(GunlukGorev.PeriodEndKey, clock.GetUtcNow().UtcDateTime.AddHours(1));
        saves.Save(GunlukGorev.CountKey(DailyQuest.Gorev_UrunSat), 7);
        var game = new GameManager(saves, clock);
        game.RefreshClock();
        var scene = new GameScene();
        var quests = scene.Add(new GunlukGorev(game, saves));

        // Paused: the game's clock stands where it was, though the hour has passed.
        game.zamandogrulandi = false;
        clock.Move(TimeSpan.FromHours(2));
        Run(40);
        // Forty seconds outlast both the 5 seconds to the first check and the 30 between checks,
        // yet the count stands in memory and in the save.
        Assert.Equal((7, 7), (quests[DailyQuest.Gorev_UrunSat], saves.Load(GunlukGorev.CountKey(DailyQuest.Gorev_UrunSat))));

        game.RefreshClock();
        // A sixtieth of a second is enough: once the clock is read, the reset does not wait out
        // another 30 seconds.
        Run(1 / 60.0);
        Assert.Equal((0, 0), (quests[DailyQuest.Gorev_UrunSat], saves.Load(GunlukGorev.CountKey(DailyQuest.Gorev_UrunSat))));
        Assert.Equal(clock.GetUtcNow().UtcDateTime.AddDays(1), saves.Load(GunlukGorev.PeriodEndKey), TimeSpan.FromSeconds(1));

        void Run(double seconds)
        {
            for (var step = 0; step < seconds * Stage.StepsPerSecond; step++)
            {
                scene.Step(1f / Stage.StepsPerSecond);
            }
        }
    }

    [Fact]
    public void Eight_days_of_visits_pay_everything_once_despite_restarts_and_a_clock_set_back()
    {
        const int FromRefill = 10, FromQuests = 35;
        using var play = QuietVillage(saves => Villages.SetLevel(saves, Rings.CarpenterPlot, 50));
        var season = DailyPassManager.Load(new RecordingLog())!;
        var crystals = play.Game.Crystal;
        for (var day = 1; day <= 8; day++)
        {
            Visit(TimeSpan.FromHours(25));
            // Day n owns cells 2n - 1 and 2n, so day 8 claims 15 and 16.
            var cell = 2 * day - 1;
            crystals += day switch { 1 => 50, 7 => 500, _ => 0 };
            crystals += FromRefill + FromQuests + BigDailyPrize.Crystals;
            // The season's head takes index 0 of the list, so index and cell number agree. Cells
            // with ozel 0 pay crystals, adet of them.
            crystals += season.DailyList.Skip(cell).Take(2).Where(record => record.ozel == 0).Sum(record => record.adet);
            Assert.True(play.Claim(cell) && play.Claim(cell + 1));
            Assert.Equal(crystals, play.Game.Crystal);

            // The three absences add up to 0.1 hours, so nothing new falls due, though the clock
            // runs through the same hours twice.
            foreach (var hours in new[] { 0.1, -30, 30 })
            {
                Visit(TimeSpan.FromHours(hours));
                Assert.False(play.Claim(cell + 2) || play.Claim(cell + 3));
                // A refill brings 8 coupons, so 8 times the day means one refill a day.
                Assert.Equal((crystals, 8 * day), (play.Game.Crystal, play.Game.ReklamKuponu));
            }
        }

        void Visit(TimeSpan after)
        {
            play.Return(after);
            play.TryTap("Collectit");
            play.Wait(2);
            for (var gift = 1; gift <= Gifts.Daily.Count; gift++)
            {
                play.TryTap($"Get{gift}");
            }

            play.Wait(2);
            // Targets are met on the repeat visits too, so an unmet quest is not what keeps those
            // from paying.
            play.MeetDailyTargets();
            play.CollectDailyQuests();
            play.OpenQuestPage("OpenDailyPass");
        }
    }
}

/*
 * Puts the game through a monkey run, a kill run and a damage run, each small enough for a test.
 * The runs find the faults themselves, so the asserts only guard against a run that did too
 * little.
 */
using Fenlo.Playtest.Stress.Damage;
using Fenlo.Playtest.Stress.Kills;
using Fenlo.Playtest.Stress.Monkeys;

namespace Fenlo.Game.Tests.Stress;

/// <summary>Short forms of the playtest tool's long runs, which throw when they find a fault.</summary>
public sealed class StressTests
{
    [Theory]
    [InlineData(StartingVillage.New, 5)]
    [InlineData(StartingVillage.Middle, 15)]
    [InlineData(StartingVillage.Full, 15)]
    public void A_monkey_gets_about_and_breaks_nothing(StartingVillage village, int pages)
    {
        using var run = new MonkeyRun(new(), village);
        run.Play(1500);

        Assert.True(run.Coverage.PagesSeen >= pages, run.Coverage.ToString());
    }

    /// <summary>
    /// A run that checked no commits would otherwise pass without proving anything.
    /// </summary>
    [Fact]
    public void A_killed_game_leaves_only_whole_purchases() => Assert.NotEqual(0, new KillRun(seed: 1).Play(4).CommitsChecked);

    [Fact]
    public void A_damaged_save_is_played_on_and_kept() => new DamageRun(seed: 1, inputsToEnrich: 500).Play(first: 0, count: 16);
}

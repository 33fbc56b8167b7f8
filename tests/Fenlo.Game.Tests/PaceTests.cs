/*
 * Lets the playtest bot play, or runs a ready-made village, to check the pace and balance of the
 * game. PlayTo drives the bot to a named milestone or a time limit and returns the record of the
 * run, from which the tests read times and waits.
 */
using Fenlo.Playtest.Bot;

namespace Fenlo.Game.Tests;

public class PaceTests
{
    [Fact]
    public void A_sensible_player_opens_the_first_rings_in_good_time_and_is_never_long_idle()
    {
        using var play = new Play();

        // If ring 3 is not reached within two hours, its milestone is missing and the lookup below
        // fails. The lower limits also fail a game that goes too fast.
        var pace = PlayTo("ring 3", play, hours: 2);

        Assert.InRange(pace.Milestones["first sale"].TotalSeconds, 0, 90);
        Assert.InRange(pace.Milestones["ring 2"].TotalMinutes, 6, 15);
        Assert.InRange(pace.Milestones["ring 3"].TotalMinutes, 45, 120);
        Assert.InRange(pace.LongestWait.TotalMinutes, 0, 3);
    }

    [Fact]
    public void Money_is_all_that_it_takes_to_build_every_card()
    {
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 1e18));

        Assert.Contains("every card", PlayTo("every card", play, hours: 0.2).Milestones);
    }

    /// <summary>The largest crews that one and two carpenters have to serve before the next carpenter is within reach.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(16, "Hediyelikci")]
    public void Wood_and_carpenters_keep_up_with_more_apprentices(int apprentices, params string[] carpenters)
    {
        // Counts the sales of one crew in 600 seconds, in a fresh village each time. For 6
        // apprentices, two more must raise the sales by at least 1/6, half of the 1/3 that an
        // equal share would bring.
        int Sold(int crew)
        {
            var trades = BuildingTypes.Workers.Where(type => type.Kind == BuildingKind.Apprentice).Select(type => type.Name);
            // Apprentices come in pairs of one trade, so a crew of 6 is the first three trades
            // twice, and two more add the next trade.
            var names = trades.SelectMany(name => Enumerable.Repeat(name, 2)).Take(crew);
            using var play = Play.Returning(saves => Villages.Build(saves, [.. carpenters, .. names]));
            var sold = 0;
            play.Main.Production.Shelf.Sold += (_, _) => sold++;
            play.Wait(600);
            return sold;
        }

        // Two more bring in at least half of what any two of the others do.
        Assert.InRange((double)Sold(apprentices + 2) / Sold(apprentices), 1 + 1.0 / apprentices, 2);
    }

    private static Pace PlayTo(string milestone, Play play, double hours)
    {
        var pace = new Pace(play, TextWriter.Null);
        // Stops at whichever comes first, so callers have to check that the milestone was really
        // reached.
        new Player(play, pace).PlayUntil(() => pace.Milestones.ContainsKey(milestone) || pace.Played.TotalHours > hours);
        return pace;
    }
}

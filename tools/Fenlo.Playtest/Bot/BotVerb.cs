/*
 * Builds the command that lets the bot play for a set time. Player drives the game and Pace counts
 * the time played, so both must share one driver, and Player must get the Pace that the stop
 * condition reads.
 */
using System.CommandLine;

namespace Fenlo.Playtest.Bot;

internal static class BotVerb
{
    public static Command Create(CommonOptions common)
    {
        var hours = new Option<double>("--hours") { Description = "How long to play, in hours of game time.", Required = true };
        var command = new Command("bot", "Plays as a sensible player would, and prints when each milestone came.") { hours };
        command.SetAction(result =>
        {
            using var driver = new Driver(common.Read(result));
            var pace = new Pace(driver, Console.Out);
            // Fractions count: 0.5 is thirty minutes.
            var length = TimeSpan.FromHours(result.GetValue(hours));
            new Player(driver, pace).PlayUntil(() => pace.Played >= length);
            pace.Summarise();
        });
        return command;
    }
}

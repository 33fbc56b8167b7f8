/*
 * Runs one game for as long as standard input lasts, answering each line that is not blank. The
 * lines share a driver, so a command acts on the state left by those before it.
 */
using System.CommandLine;

namespace Fenlo.Playtest.Scripting;

internal static class PlayVerb
{
    public static Command Create(CommonOptions common)
    {
        var command = new Command("play", "Plays the commands on standard input, and answers each with a line of JSON.");
        command.SetAction(result =>
        {
            using var driver = new Driver(common.Read(result));
            using var script = new Script(driver);
            // Null marks the end of the input.
            while (Console.ReadLine() is { } line)
            {
                if (!string.IsNullOrWhiteSpace(line))
                {
                    Console.WriteLine(script.Answer(line));
                }
            }
        });
        return command;
    }
}

/*
 * Builds the command-line verbs for the stress runs. Each method creates its options and a command
 * whose action reads the common options and starts a run. Monkey, Kills and Damage pass their run
 * to Report, which turns its text or its StressException into output and an exit code, while Shop
 * runs directly.
 */
using System.CommandLine;
using Fenlo.Playtest.Stress.Damage;
using Fenlo.Playtest.Stress.Kills;
using Fenlo.Playtest.Stress.Monkeys;

namespace Fenlo.Playtest.Stress;

/// <summary>The verbs that try to break the game. Each prints what it did, or fails with what it found.</summary>
internal static class StressVerbs
{
    public static Command Monkey(CommonOptions common)
    {
        var inputs = Count("--inputs", 10_000);
        // Without this option the value is the enum's first member, New.
        var village = new Option<StartingVillage>("--village") { Description = "What the monkey is let loose on." };
        var command = new Command("monkey", "Plays at random, and checks the game after every input.") { inputs, village };
        command.SetAction(result => Report(() =>
        {
            // The run is disposed even when Play throws, before Report prints the failure.
            using var run = new MonkeyRun(common.Read(result), result.GetValue(village));
            run.Play(result.GetValue(inputs));
            return run.Coverage.ToString();
        }));
        return command;
    }

    public static Command Kills(CommonOptions common)
    {
        var count = Count("--count", 200);
        var command = new Command("kills", "Kills a busy game at random moments, and checks what it left on the disk.") { count };
        command.SetAction(result => Report(() => new KillRun(common.Read(result).Seed).Play(result.GetValue(count)).ToString()));
        return command;
    }

    public static Command Shop(CommonOptions common)
    {
        // Hidden from the help, as it plays the game that the kills verb is about; its progress
        // goes to standard output.
        var command = new Command(Shopper.Verb, "The busy game that is killed.") { Hidden = true };
        command.SetAction(result =>
        {
            var options = common.Read(result);
            using var driver = new Driver(options);
            new Shopper(driver, new(options.Seed), Console.Out).Shop();
        });
        return command;
    }

    public static Command Damage(CommonOptions common)
    {
        var count = Count("--count", 2000);
        // Left out, it is 0, so a run starts with case 0.
        var first = new Option<int>("--first") { Description = "The number of the first case, to see one again." };
        var command = new Command("damage", "Damages rich saves in many ways, and plays each.") { count, first };
        command.SetAction(result =>
            Report(() => new DamageRun(common.Read(result).Seed).Play(result.GetValue(first), result.GetValue(count))));
        return command;
    }

    private static Option<int> Count(string name, int usual) => new(name) { Description = "How many.", DefaultValueFactory = _ => usual };

    /// <summary>
    /// Returns 0 after printing the result, or 1 after writing the whole exception, with its cause
    /// and stack trace, to the error stream. Only StressException is caught here; other exceptions
    /// pass on to the caller.
    /// </summary>
    private static int Report(Func<string> run)
    {
        try
        {
            Console.WriteLine(run());
            return 0;
        }
        catch (StressException failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}

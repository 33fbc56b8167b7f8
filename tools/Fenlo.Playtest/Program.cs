/*
 * Registers the verbs, adds the options they share, and runs the one named in the arguments. Its
 * result is the exit code.
 */
using System.CommandLine;
using Fenlo.Playtest;
using Fenlo.Playtest.Bench;
using Fenlo.Playtest.Bot;
using Fenlo.Playtest.Gallery;
using Fenlo.Playtest.Scripting;
using Fenlo.Playtest.Stress;

var common = new CommonOptions();
var verbs = new RootCommand("Plays Fenlo without a window.")
{
    PlayVerb.Create(common),
    GalleryVerb.Create(common),
    StressVerbs.Monkey(common),
    StressVerbs.Kills(common),
    StressVerbs.Shop(common),
    StressVerbs.Damage(common),
    BenchVerb.Create(common),
    BotVerb.Create(common),
};
common.AddTo(verbs);
try
{
    // With the default handler off, exceptions reach the catch below, which turns a refused start
    // into a message and exit code 1.
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

using System.CommandLine;
using Fenlo.Platform.Storage;
using Fenlo.Playtest;
using Fenlo.Playtest.Bench;
using Fenlo.Playtest.Gallery;
using Fenlo.Playtest.Scripting;

var common = new CommonOptions();
var verbs = new RootCommand("Plays Fenlo without a window.")
{
    PlayVerb.Create(common),
    GalleryVerb.Create(common),
    BenchVerb.Create(common),
};
common.AddTo(verbs);
try
{
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

using System.CommandLine;
using Fenlo.Playtest.Gallery;

var verbs = new RootCommand("Plays Fenlo without a window.")
{
    GalleryVerb.Create(),
};
return verbs.Parse(args).Invoke();

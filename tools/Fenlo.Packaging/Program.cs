/*
 * Gathers the packaging commands under one root and exits with the chosen one's code.
 */
using System.CommandLine;
using Fenlo.Packaging;

var verbs = new RootCommand("Helps tools/package.sh make the archives.")
{
    IconVerb.Create(),
    BundleVerb.Create(),
    MachOVerb.Create(),
};
return verbs.Parse(args).Invoke();

/*
 * Builds the command that looks inside a single-file program. It loads the whole program, has
 * SingleFileBundle find the table of files, and then either lists the paths or writes out the one
 * file asked for. Errors go to standard error with exit code 1, so standard output carries only
 * paths or a file's bytes.
 */
using System.CommandLine;

namespace Fenlo.Packaging;

/// <summary>Lists what a single-file program carries inside it, so that each of those files can be given its notice.</summary>
internal static class BundleVerb
{
    public static Command Create()
    {
        var program = new Argument<string>("FILE") { Description = "A program published as a single file." };
        var print = new Option<string>("--print") { Description = "Writes this file of the program to standard output instead." };
        var command = new Command("bundled", "Prints the path of each file inside the program, one a line.") { program, print };
        command.SetAction(result =>
        {
            var (file, wanted) = (result.GetRequiredValue(program), result.GetValue(print));
            var bytes = File.ReadAllBytes(file);
            if (SingleFileBundle.Entries(bytes) is not { } entries)
            {
                Console.Error.WriteLine($"{file} carries no files of its own: it is not a single-file program.");
                return 1;
            }

            if (wanted is null)
            {
                entries.ForEach(entry => Console.WriteLine(entry.Path));
                return 0;
            }

            // The match is exact, case included, so the path must be given just as the listing
            // prints it.
            if (entries.Find(entry => entry.Path == wanted) is not { } found)
            {
                Console.Error.WriteLine($"{file} carries no {wanted}.");
                return 1;
            }

            // The raw stream is needed because the file may be binary, and Console.Out would
            // encode it as text.
            using var output = Console.OpenStandardOutput();
            output.Write(SingleFileBundle.Read(bytes, found));
            return 0;
        });
        return command;
    }
}

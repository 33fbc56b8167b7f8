/*
 * Builds the command that runs MachO.Read over the files given and sums up the answers. It goes on
 * after a fault, so one run reports the faults of all the files. The exit code is 0 only if some
 * file names a macOS version and none has a fault.
 */
using System.CommandLine;

namespace Fenlo.Packaging;

/// <summary>Checks the Mach-O files of a macOS archive and says the oldest macOS that all of them run on.</summary>
internal static class MachOVerb
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILES") { Description = "Every file of the archive; those that are not Mach-O are passed over." };
        var command = new Command("macos", "Prints the oldest macOS that every Mach-O file is built for; fails if one is not signed.") { files };
        command.SetAction(result =>
        {
            var (oldest, fine) = ((Version?)null, true);
            foreach (var file in result.GetRequiredValue(files))
            {
                if (MachO.Read(File.ReadAllBytes(file)) is not { } code)
                {
                    continue;
                }

                foreach (var fault in code.Unsigned)
                {
                    Console.Error.WriteLine($"macOS would not run {file}: {fault}.");
                    fine = false;
                }

                // The highest minimum wins: 10.15 and then 11.0 gives 11.0. Version's operators
                // put null below every version, so a file that names none changes nothing.
                oldest = code.Oldest > oldest ? code.Oldest : oldest;
            }

            if (oldest is null)
            {
                Console.Error.WriteLine("None of these files names the macOS that it is built for.");
                return 1;
            }

            Console.WriteLine(oldest);
            return fine ? 0 : 1;
        });
        return command;
    }
}

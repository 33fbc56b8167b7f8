/*
 * Starts the endpoint from the command line. Main declares the options and hands their values to
 * Serve, which takes the key from the environment, starts the server, prints its address and waits
 * until it is told to stop. The exit code is 0 after a shutdown, and 1 if the key is missing or
 * one of the caught exceptions ends the run.
 */
using System.CommandLine;

namespace Fenlo.CloudEndpoint;

internal static class Program
{
    // Not an option, because every user of a machine can read its command lines.
    private const string KeyVariable = "FENLO_CLOUD_KEY";

    private static Task<int> Main(string[] args)
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the copies go.", DefaultValueFactory = _ => "cloud-data" };
        var url = new Option<string>("--urls") { Description = "Where to listen.", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
        var command = new RootCommand($"Keeps the cloud copies of Fenlo's saves. The key is read from {KeyVariable}.") { folder, url };
        // The token is cancelled when the process is asked to end, as by Ctrl+C, and that is what
        // lets Serve return.
        command.SetAction((parsed, stop) => Serve(parsed.GetRequiredValue(url), parsed.GetRequiredValue(folder), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string url, string folder, CancellationToken stop)
    {
        // Unset and empty count alike, and are refused before the server is started.
        if (Environment.GetEnvironmentVariable(KeyVariable) is not { Length: > 0 } key)
        {
            Console.Error.WriteLine($"Set {KeyVariable} to the access key: 12 hexadecimal digits, as from \"openssl rand -hex 6\".");
            return 1;
        }

        try
        {
            await using var server = await CloudServer.Start(url, folder, key);
            Console.WriteLine($"Listening on {server.Url}");
            await server.WaitForShutdown(stop);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The endpoint cannot start: {error.Message}");
            return 1;
        }
    }
}

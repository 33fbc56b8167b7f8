/*
 * Runs a small web server with one POST route that stores and returns copies of saves. Start
 * builds and starts it; each request then goes through Receive, which reads the form, and Answer,
 * which checks the key and picks the action by the field that is present. The copies themselves
 * are kept by the CopyShelf.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fenlo.CloudEndpoint;

/// <summary>The other end of the game's three requests: the version of a copy, its upload and its download.</summary>
public sealed class CloudServer : IAsyncDisposable
{
    /// <summary>
    /// Limits the whole request body, 2,097,152 bytes, so the other form fields count along with
    /// the data.
    /// </summary>
    public const int MaxRequestBytes = 2 * 1024 * 1024;

    private const string Route = "/Fenlo/Cloud.php";

    private readonly WebApplication host;
    private readonly CopyShelf shelf;
    private readonly byte[] keyHash;

    private CloudServer(string url, string folder, string key)
    {
        shelf = new CopyShelf(folder);
        keyHash = Hash(key);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(url).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        host = builder.Build();
        host.MapPost(Route, Receive);
    }

    /// <summary>The address for the game's settings.</summary>
    public Uri Url => new(new Uri(host.Urls.First()), Route);

    /// <param name="url">Where to listen; port 0 takes a free one.</param>
    public static async Task<CloudServer> Start(string url, string folder, string key)
    {
        var server = new CloudServer(url, folder, key);
        // With port 0 the real port is known only once the host listens, so Url is of use only
        // after this.
        await server.host.StartAsync();
        return server;
    }

    public Task WaitForShutdown(CancellationToken stop) => host.WaitForShutdownAsync(stop);

    public ValueTask DisposeAsync() => host.DisposeAsync();

    // Comparing hashes keeps the time the same for keys of any length.
    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    private static IResult Refuse(int status, string reason) => Results.Text(reason, statusCode: status);

    private async Task<IResult> Receive(HttpRequest request)
    {
        try
        {
            return Answer(await PostedForm.Read(request));
        }
        catch (BadHttpRequestException error)
        {
            // Passes on the status of the error, such as 413 for a body over the limit.
            return Refuse(error.StatusCode, error.Message);
        }
    }

    private IResult Answer(PostedForm form)
    {
        // Checked before any other field, so a wrong key gets the same answer whatever else was
        // asked.
        if (!CryptographicOperations.FixedTimeEquals(Hash(form.Text("apiKey") ?? ""), keyHash))
        {
            return Refuse(StatusCodes.Status403Forbidden, "Wrong access key.");
        }

        if (form.Text("user") is not { } user)
        {
            return Refuse(StatusCodes.Status400BadRequest, "The user is missing.");
        }

        if (form.Text("getTimestamp") is { } asked)
        {
            // A copy that does not exist is no error: the answer is empty with status 200.
            return Results.Text(shelf.Find(user, asked)?.Version.ToString(CultureInfo.InvariantCulture) ?? "");
        }

        if (form.Text("getFile") is { } wanted)
        {
            // No bytes means no copy, which is clear because an empty upload is refused below.
            return Results.Bytes(shelf.Find(user, wanted)?.Bytes ?? []);
        }

        // NumberStyles.None takes digits only, so a sign, a blank or a separator makes the upload
        // fail.
        var hasVersion = long.TryParse(form.Text("timestamp"), NumberStyles.None, CultureInfo.InvariantCulture, out var version);
        if (form.Text("putFile") is not { } name || !hasVersion || form.Bytes("data") is not { Length: > 0 } data)
        {
            return Refuse(StatusCodes.Status400BadRequest, "Expected getTimestamp, getFile, or putFile with timestamp and data.");
        }

        shelf.Put(user, name, new Copy(version, data));
        return Results.Ok();
    }
}

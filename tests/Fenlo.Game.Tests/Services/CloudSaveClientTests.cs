/*
 * Runs the cloud save client against two kinds of partner: a real CloudServer that keeps its
 * copies in a temporary folder, and a CannedEndpoint that gives a fixed reply and remembers the
 * last request body. The client reports through its own members, so a test awaits a call and reads
 * errorCode, error, timestamp or DownloadedFile before it makes the next call. Servers started
 * within one test share the folder and the key, which is how a copy can outlast the server that
 * took it in.
 */
using System.Text.RegularExpressions;
using Fenlo.CloudEndpoint;
using Fenlo.Game.Services;
using Fenlo.Testing;

namespace Fenlo.Game.Tests.Services;

public sealed class CloudSaveClientTests : IDisposable
{
    private const string Key = "0123456789ab";
    private const string Name = "Zarvofenlo.sav";

    // The user field of this player has a NUL in it, which many form readers refuse.
    private const string Player = "player1";
    /// <summary>
    /// What the client must send for Player in the user field. The replacement characters are part
    /// of the text that is sent: the version request is compared with their percent-encoded form,
    /// so they have to stay as they are.
    /// </summary>
    private const string UserField = "do\u0002\ufffd\ufffd\0A\ufffd3;{\ufffd\u0017\ufffd\ufffd\u0719\ufffd]j";

    private readonly TempFolder folder = new();
    /// <summary>
    /// With redirects followed, the 302 case below would never reach the client as a status.
    /// Without a proxy the requests go straight to the loopback address.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });

    public void Dispose()
    {
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task A_copy_outlasts_the_endpoint_and_goes_back_only_to_its_player()
    {
        const string Escaping = "../../" + Name;
        // The cast wraps at 256, so index 256 gives 0 again and the file holds every byte value
        // many times over. A copy that went through text on its way would come back changed.
        byte[] file = [.. Enumerable.Range(0, 100_000).Select(index => (byte)index)];
        // The block ends the first server before the second starts, so the second can know the
        // copy from the folder alone.
        await using (var first = await StartEndpoint())
        {
            await Client(first.Url).UploadFile(Escaping, "User", Player, [1], playCounter: 41);
            await Client(first.Url).UploadFile(Escaping, "User", Player, file, playCounter: 42);
        }

        // One file after two uploads shows that the second replaced the first, and that the dots
        // in the name did not lead the copy out of the folder.
        Assert.Single(Directory.GetFiles(folder.Path));
        await using var server = await StartEndpoint();
        var client = Client(server.Url);
        await client.DownloadTimestamp(Escaping, "User", Player);
        Assert.Equal((true, null, 42), (client.isDone, client.error, client.timestamp));
        await client.DownloadFile(Escaping, "User", Player);
        Assert.Equal(file, client.DownloadedFile);

        // The bare name is another save than the one with dots before it; a server that cut the
        // name down to its last part would find the copy here.
        await client.DownloadFile(Name, "User", Player);
        Assert.Equal((3, "File Zarvofenlo.sav was not found on the server."), (client.errorCode, client.error));
        // A version request for a copy that does not exist is answered with 0 and no error,
        // whereas the file request above gives code 3.
        await client.DownloadTimestamp(Escaping, "User", "somebody else");
        Assert.Equal((false, 0), (client.isError, client.timestamp));
    }

    /// <summary>
    /// The second case has the right key, but its data alone is as long as the longest request
    /// allowed, so the form around it takes the upload over the limit.
    /// </summary>
    [Theory]
    [InlineData("ffffffffffff", 10)]
    [InlineData(Key, CloudServer.MaxRequestBytes)]
    public async Task A_wrong_key_or_a_huge_upload_leaves_the_stored_copy_whole(string key, int size)
    {
        await using var server = await StartEndpoint();
        var owner = Client(server.Url);
        await owner.UploadFile(Name, "User", Player, [1, 2, 3], playCounter: 1);

        var other = Client(server.Url, key);
        await other.UploadFile(Name, "User", Player, new byte[size], playCounter: 2);
        Assert.True(other.isError);
        await other.DownloadFile(Name, "User", Player);
        // With the right key the download succeeds and code 0 replaces that of the failed upload,
        // so a call does not inherit the error of the one before.
        Assert.Equal(key == Key ? 0 : 403, other.errorCode);

        await owner.DownloadFile(Name, "User", Player);
        Assert.Equal([1, 2, 3], owner.DownloadedFile);
    }

    [Fact]
    public async Task The_forms_have_their_fields_in_order()
    {
        using var endpoint = new CannedEndpoint(CannedEndpoint.Reply(200, ""));
        var client = Client(endpoint.Url);

        await client.DownloadTimestamp(Name, "User", Player);
        Assert.Equal($"apiKey={Key}&getTimestamp={Name}&user={Uri.EscapeDataString(UserField)}", endpoint.LastBody);
        // An empty second argument sends the user field empty, although a player is passed.
        await client.DownloadFile(Name, "", Player);
        Assert.Equal($"apiKey={Key}&getFile={Name}&user=", endpoint.LastBody);

        await client.UploadFile(Name, "User", Player, "save"u8.ToArray(), playCounter: 42);
        // A dot does not match a line feed, so the first group holds the rest of the name line and
        // the second the value after the blank line. The putFile part becomes "putFile"
        // Zarvofenlo.sav, and the array comparison then checks the order as well.
        var fields = Regex.Matches(endpoint.LastBody, "; name=(.*)\r\n\r\n(.*)\r\n").Select(field => field.Result("$1 $2"));
        string[] expected =
        [
            $"\"apiKey\" {Key}", $"\"putFile\" {Name}", "\"timestamp\" 42", $"\"user\" {UserField}",
            "\"data\"; filename=\"data.dat\" save",
        ];
        Assert.Equal(expected, fields.ToArray());
        // This is a header inside the body, so it belongs to a part. The line break straight after
        // the type means that no boundary follows it.
        Assert.Contains("Content-Type: multipart/form-data\r\n", endpoint.LastBody);
    }

    /// <summary>
    /// 41.9 gives 41 while 41.9996 gives 42, so the conversion neither cuts off the fraction nor
    /// rounds to the nearest. 1e25 is a number but does not fit in a long. In the last case the key
    /// is masked in the message and the line break becomes a space.
    /// </summary>
    [Theory]
    [InlineData(200, "41.9\n", 41, 0, null)]
    [InlineData(200, "41.9996", 42, 0, null)]
    [InlineData(200, "NaN", 0, 4, "Could not convert downloaded data to a timestamp. Data downloaded was: NaN")]
    [InlineData(200, "1e25", 0, 4, "Could not convert downloaded data to a timestamp. Data downloaded was: 1e25")]
    [InlineData(500, "", 0, 500, "Server returned 500 error with no message")]
    [InlineData(302, "", 0, 302, "Server returned 302 error with no message")]
    [InlineData(403, "No such key:\n" + Key, 0, 403, "No such key: [key]")]
    public async Task Replies_to_the_version_request(int status, string body, long version, long code, string? error)
    {
        using var endpoint = new CannedEndpoint(CannedEndpoint.Reply(status, body));
        var client = Client(endpoint.Url);
        await client.DownloadTimestamp(Name, "User", Player);

        Assert.Equal((version, code, error), (client.timestamp, client.errorCode, client.error));
    }

    [Fact]
    public async Task An_upload_that_is_answered_with_a_body_has_failed()
    {
        using var endpoint = new CannedEndpoint(CannedEndpoint.Reply(200, "Disk full"));
        var client = Client(endpoint.Url);
        await client.UploadFile(Name, "User", Player, [1], playCounter: 1);

        // Success is an empty body, so text makes the upload fail even under status 200.
        Assert.Equal((2, "Server error: 'Disk full'"), (client.errorCode, client.error));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("not HTTP")]
    [InlineData("cut short")]
    [InlineData("stalled")]
    [InlineData("huge")]
    public async Task A_download_with_no_whole_reply_brings_nothing(string fault)
    {
        // Dropping four characters leaves the body at "a whole ", short of its end. The huge reply
        // states no length, so its size shows only as it is read, one byte past the limit.
        var reply = fault switch
        {
            "not HTTP" => "220 mail server ready\r\n",
            "cut short" or "stalled" => CannedEndpoint.Reply(200, "a whole save")[..^4],
            "huge" => "HTTP/1.0 200 OK\r\n\r\n" + new string('x', CloudSaveClient.MaxReplyBytes + 1),
            _ => "",
        };
        var stalls = fault is "silent" or "stalled";
        using var endpoint = new CannedEndpoint(reply, stalls);
        // Nothing is expected to listen on port 1, so the connection is refused.
        var url = fault == "refused" ? new Uri("http://127.0.0.1:1/") : endpoint.Url;
        // The short timeout is for the two faults that would otherwise wait on; the rest get 60 so
        // that the fault itself ends the call, not the clock.
        var client = new CloudSaveClient(http, new CloudAccess(url, Key)) { timeout = stalls ? 1 : 60 };
        await client.DownloadFile(Name, "User", Player);

        Assert.Equal(1, client.errorCode);
        Assert.StartsWith("Error: ", client.error);
        Assert.Empty(client.DownloadedFile);
    }

    private CloudSaveClient Client(Uri url, string key = Key) => new(http, new CloudAccess(url, key));

    /// <summary>
    /// Port 0 lets the system pick a free port, so tests can run side by side; the address to call
    /// is then read from Url.
    /// </summary>
    private Task<CloudServer> StartEndpoint() => CloudServer.Start("http://127.0.0.1:0", folder.Path, Key);
}

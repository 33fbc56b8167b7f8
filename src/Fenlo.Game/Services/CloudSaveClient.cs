using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Fenlo.Game.Services;

/// <summary>
/// The three requests of the cloud copy, one at a time. Each runs off the main thread and never throws: wait for its task or for
/// <see cref="isDone"/>, then look at <see cref="isError"/> before anything else.
/// </summary>
public sealed class CloudSaveClient(HttpClient http, CloudAccess cloud)
{
    /// <summary>The user argument of the game's requests; the password is the player id.</summary>
    public const string User = "User";

    /// <summary>Many times the save of a full village.</summary>
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    private const int NoReply = 1;
    private const int UploadRefused = 2;
    private const int FileNotFound = 3;
    private const int NotANumber = 4;
    private const int FirstFailureStatus = 300;
    private const int MaxQuotedCharacters = 300;

    private Task? request;

    /// <summary>Seconds that a request may take, its whole reply included.</summary>
    public int timeout { get; init; } = 20;

    public bool isDone => request is { IsCompleted: true };

    public bool isError => errorCode > 0;

    /// <summary>What went wrong, fit for the log; null after a success.</summary>
    public string? error { get; private set; }

    /// <summary>0 after a success, the HTTP status of a refusal, or 1 to 4 for the other failures.</summary>
    public long errorCode { get; private set; }

    /// <summary>The version of the stored copy, which is the play counter it was sent with; 0 if there is none.</summary>
    public long timestamp { get; private set; }

    /// <summary>What the last download brought. Nothing has checked yet that it is a save.</summary>
    public byte[] DownloadedFile { get; private set; } = [];

    /// <summary>Asks for <see cref="timestamp"/>.</summary>
    public Task DownloadTimestamp(string path, string user, string password) =>
        Post(Query("getTimestamp", path, user, password), ReadVersion);

    public Task UploadFile(string path, string user, string password, byte[] file, long playCounter)
    {
        var data = new ByteArrayContent(file) { Headers = { ContentType = new MediaTypeHeaderValue("multipart/form-data") } };
        var form = new MultipartFormDataContent
        {
            { new StringContent(cloud.Key), "\"apiKey\"" },
            { new StringContent(path), "\"putFile\"" },
            { new StringContent(playCounter.ToString(CultureInfo.InvariantCulture)), "\"timestamp\"" },
            { new StringContent(UserField(user, password)), "\"user\"" },
        };
        data.Headers.ContentDisposition = new("form-data") { Name = "\"data\"", FileName = "\"data.dat\"" };
        form.Add(data);

        // Browsers never put the boundary in quotes, so some servers do not expect them.
        var boundary = form.Headers.ContentType!.Parameters.Single();
        boundary.Value = boundary.Value!.Trim('"');
        return Post(form, body =>
        {
            if (body.Length > 0)
            {
                Fail(UploadRefused, $"Server error: '{Quote(body)}'");
            }
        });
    }

    /// <summary>Asks for <see cref="DownloadedFile"/>.</summary>
    public Task DownloadFile(string path, string user, string password) => Post(Query("getFile", path, user, password), body =>
    {
        DownloadedFile = body;
        if (body.Length == 0)
        {
            Fail(FileNotFound, $"File {path} was not found on the server.");
        }
    });

    // Reading a digest as UTF-8 loses much of it, but stored copies are filed under exactly this text.
    [SuppressMessage("Security", "CA5350", Justification = "The endpoint's protocol fixes the hash.")]
    private static string UserField(string user, string password) =>
        user.Length == 0 ? "" : Encoding.UTF8.GetString(SHA1.HashData(Encoding.UTF8.GetBytes(user + password)));

    private FormUrlEncodedContent Query(string operation, string path, string user, string password) =>
        new([new("apiKey", cloud.Key), new(operation, path), new("user", UserField(user, password))]);

    private Task Post(HttpContent form, Action<byte[]> onSuccess)
    {
        (error, errorCode, timestamp, DownloadedFile) = (null, 0, 0, []);
        return request = Task.Run(() => Exchange(form, onSuccess));
    }

    private async Task Exchange(HttpContent form, Action<byte[]> onSuccess)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        using var message = new HttpRequestMessage(HttpMethod.Post, cloud.Url) { Content = form };
        try
        {
            using var reply = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await reply.Content.LoadIntoBufferAsync(MaxReplyBytes, deadline.Token);
            var body = await reply.Content.ReadAsByteArrayAsync(deadline.Token);

            // A redirect is not followed, and its empty body must not pass for "no copy" or "stored".
            var status = (int)reply.StatusCode;
            if (status >= FirstFailureStatus)
            {
                Fail(status, body.Length > 0 ? Quote(body) : $"Server returned {status} error with no message");
            }
            else
            {
                onSuccess(body);
            }
        }
        catch (OperationCanceledException)
        {
            Fail(NoReply, "Error: Request timeout");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or ObjectDisposedException)
        {
            Fail(NoReply, "Error: " + failure.Message);
        }
    }

    private void ReadVersion(byte[] body)
    {
        if (body.Length == 0)
        {
            return;
        }

        if (decimal.TryParse(body, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && Math.Abs(seconds) < long.MaxValue)
        {
            timestamp = (long)decimal.Round(seconds, decimals: 3);
        }
        else
        {
            Fail(NotANumber, "Could not convert downloaded data to a timestamp. Data downloaded was: " + Quote(body));
        }
    }

    private void Fail(int code, string message) => (errorCode, error) = (code, message);

    // An error page may be long, and may repeat the request.
    private string Quote(byte[] body)
    {
        var text = Encoding.UTF8.GetString(body).Replace(cloud.Key, "[key]", StringComparison.Ordinal).ReplaceLineEndings(" ");
        return text.Length > MaxQuotedCharacters ? text[..MaxQuotedCharacters] + "..." : text;
    }
}

/*
 * Listens on a loopback port and answers one connection at a time with text chosen by a function
 * of the request body. The constructor starts listening, publishes Url and leaves Serve running in
 * the background until Dispose cancels it. Tests compose the text with Reply, or cut it short, and
 * look at LastBody to see what was asked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fenlo.Game.Tests.Services;

/// <summary>A bare socket that answers with any bytes at all, as no honest web server could be made to.</summary>
internal sealed class CannedEndpoint : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so endpoints can exist side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    /// <param name="stalls">Whether the connection stays open, and silent, after the reply.</param>
    public CannedEndpoint(string reply, bool stalls = false)
        : this(_ => reply, stalls)
    {
    }

    /// <param name="reply">Given the body of the request.</param>
    public CannedEndpoint(Func<string, string> reply, bool stalls = false)
    {
        listener.Start();
        // Must follow Start, since the real port is known only once the listener is bound.
        Url = new Uri($"http://{listener.LocalEndpoint}/Fenlo/Cloud.php");
        _ = Task.Run(() => Serve(reply, stalls));
    }

    public Uri Url { get; }

    /// <summary>
    /// Holds the latest request alone. It is set before the reply is written, so a client that has
    /// its answer can rely on it.
    /// </summary>
    public string LastBody { get; private set; } = "";

    /// <summary>
    /// The length is counted in characters, which equals the bytes sent because Serve writes
    /// Latin-1.
    /// </summary>
    public static string Reply(int status, string body) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nLocation: /elsewhere\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(Func<string, string> reply, bool stalls)
    {
        while (true)
        {
            using var connection = await listener.AcceptTcpClientAsync(closing.Token);
            var stream = connection.GetStream();
            using var request = new StreamReader(stream, Encoding.Latin1);
            var body = Array.Empty<char>();
            // The blank line after the headers has length 0 and ends the loop, as does the null of
            // a closed connection.
            while (await request.ReadLineAsync() is { Length: > 0 } header)
            {
                if (header.Split(": ") is ["Content-Length", var length])
                {
                    body = new char[int.Parse(length, provider: null)];
                }
            }

            // Latin-1 maps one byte to one character, so Content-Length can count characters here;
            // the bytes are then restored and decoded as UTF-8.
            await request.ReadBlockAsync(body);
            LastBody = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
            await stream.WriteAsync(Encoding.Latin1.GetBytes(reply(LastBody)));
            await Task.Delay(stalls ? Timeout.Infinite : 0, closing.Token);
        }
    }
}

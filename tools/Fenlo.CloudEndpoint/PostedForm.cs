/*
 * Reads a whole request body into memory, then splits it into named fields by the rules of its
 * content type. Read is the entry: it fills the dictionary through one of two parsers, after which
 * the form only answers lookups. Values stay raw bytes, and Text decodes them as UTF-8 at each
 * call. If a name comes twice, the last value wins.
 */
using System.Text;
using System.Web;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Fenlo.CloudEndpoint;

/// <summary>
/// The fields of a URL-encoded or multipart form, byte for byte. The framework's own reader refuses a NUL character, and the user
/// field of one player in thirteen has one.
/// </summary>
internal sealed class PostedForm
{
    private readonly Dictionary<string, byte[]> fields = [];

    /// <exception cref="BadHttpRequestException">The form is too large or malformed.</exception>
    public static async Task<PostedForm> Read(HttpRequest request)
    {
        var form = new PostedForm();
        var body = await ReadAll(request.Body);
        // A content type that is missing, unparsable or without a boundary falls through to the
        // URL-encoded reader.
        if (MediaTypeHeaderValue.TryParse(request.ContentType, out var type) && type.Boundary.Length > 0)
        {
            await form.ReadMultipart(body, HeaderUtilities.RemoveQuotes(type.Boundary).ToString());
        }
        else
        {
            form.ReadUrlEncoded(body);
        }

        return form;
    }

    /// <summary>
    /// Null means that the field was not sent; a field sent as "name=" gives an empty array.
    /// </summary>
    public byte[]? Bytes(string name) => fields.GetValueOrDefault(name);

    public string? Text(string name) => Bytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private static async Task<byte[]> ReadAll(Stream stream)
    {
        using var bytes = new MemoryStream();
        await stream.CopyToAsync(bytes);
        return bytes.ToArray();
    }

    private void ReadUrlEncoded(byte[] body)
    {
        foreach (var field in Encoding.UTF8.GetString(body).Split('&'))
        {
            // Only the first "=" divides: "a=b=c" gives "a" and "b=c". A piece without one is
            // dropped.
            if (field.Split('=', 2) is [var name, var value])
            {
                // Decoding straight to bytes keeps what is not valid UTF-8: "%FF" stays the single
                // byte 255.
                fields[name] = HttpUtility.UrlDecodeToBytes(value);
            }
        }
    }

    private async Task ReadMultipart(byte[] body, string boundary)
    {
        try
        {
            var reader = new MultipartReader(boundary, new MemoryStream(body));
            while (await reader.ReadNextSectionAsync() is { } section)
            {
                if (section.GetContentDispositionHeader() is { } disposition)
                {
                    // Read the body before asking for the next section, because the reader then
                    // skips whatever is left of this one.
                    fields[disposition.Name.ToString()] = await ReadAll(section.Body);
                }
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            throw new BadHttpRequestException("The form is malformed.", error);
        }
    }
}

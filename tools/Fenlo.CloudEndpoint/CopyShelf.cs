/*
 * Keeps one versioned block of bytes for each pair of user and name, as a file in one folder. Put
 * replaces the file and Find reads it back. Both get the path from hashes of the two strings and
 * touch the file only under the same lock, so within one instance a read never meets a replacement
 * halfway. Versions are stored as given and never compared, so any ordering is up to the caller.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Fenlo.CloudEndpoint;

internal sealed record Copy(long Version, byte[] Bytes);

/// <summary>The stored copies. Each is one file, the version and then the bytes, so that the two can only change together.</summary>
internal sealed class CopyShelf(string folder)
{
    private readonly string root = Directory.CreateDirectory(folder).FullName;
    private readonly Lock gate = new();

    public Copy? Find(string user, string name)
    {
        var path = PathOf(user, name);
        lock (gate)
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var stored = File.ReadAllBytes(path);
            // The version is the first eight bytes, so a file of exactly eight gives an empty
            // array.
            return new Copy(BinaryPrimitives.ReadInt64BigEndian(stored), stored[sizeof(long)..]);
        }
    }

    public void Put(string user, string name, Copy copy)
    {
        var path = PathOf(user, name);
        var temporary = path + ".tmp";
        Span<byte> version = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(version, copy.Version);
        lock (gate)
        {
            // Until the move the old copy stays whole. A write that fails leaves only the
            // temporary file, which the next Put to this path truncates.
            using (var stream = File.Create(temporary))
            {
                stream.Write(version);
                stream.Write(copy.Bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // Nothing that a request says becomes part of a path.
    private string PathOf(string user, string name) => Path.Combine(root, $"{Hash(user)}-{Hash(name)}");
}

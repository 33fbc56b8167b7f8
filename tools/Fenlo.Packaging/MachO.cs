using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Fenlo.Packaging;

/// <summary>What macOS asks of a program or library: the oldest system it is built for, and a signature that matches its pages.</summary>
/// <param name="Oldest">The lowest macOS that each of its architectures names, the highest of those; null if none names one.</param>
/// <param name="Unsigned">Why a part of it would not be let run: empty if every architecture is signed and matches its signature.</param>
internal sealed record MachO(Version? Oldest, IReadOnlyList<string> Unsigned)
{
    private const uint Thin64 = 0xFEEDFACF, Fat = 0xCAFEBABE;
    private const uint BuildVersion = 0x32, VersionMinimum = 0x24, CodeSignature = 0x1D;
    private const uint SignatureBlobs = 0xFADE0CC0, CodeDirectory = 0xFADE0C02;

    /// <returns>Null for a file that is not Mach-O.</returns>
    public static MachO? Read(byte[] file)
    {
        if (file.Length < 8)
        {
            return null;
        }

        if (Be(file, 0) == Fat)
        {
            // Each architecture: its processor's two numbers, then its offset and size, and its alignment.
            var parts = Enumerable.Range(0, (int)Be(file, 4))
                .Select(index => 8 + (20 * index))
                .Select(arch => Slice(file.AsSpan((int)Be(file, arch + 8), (int)Be(file, arch + 12)).ToArray()))
                .ToList();
            return new(parts.Max(part => part.Oldest), [.. parts.SelectMany(part => part.Unsigned)]);
        }

        return U32(file, 0) == Thin64 ? Slice(file) : null;
    }

    private static MachO Slice(byte[] slice)
    {
        const int HeadBytes = 32;
        Version? oldest = null;
        var signature = Span<byte>.Empty;
        var commands = U32(slice, 16);
        for (int command = 0, at = HeadBytes; command < commands; command++)
        {
            var (kind, size) = (U32(slice, at), (int)U32(slice, at + 4));
            oldest = kind switch
            {
                BuildVersion => Nibbles(U32(slice, at + 12)),
                VersionMinimum => Nibbles(U32(slice, at + 8)),
                _ => oldest,
            };
            if (kind == CodeSignature)
            {
                signature = slice.AsSpan((int)U32(slice, at + 8), (int)U32(slice, at + 12));
            }

            at += size;
        }

        return new(oldest, Check(slice, signature) is { } fault ? [fault] : []);
    }

    /// <returns>Null if every page's hash is the one that the signature's code directories give.</returns>
    private static string? Check(byte[] slice, ReadOnlySpan<byte> signature)
    {
        if (signature.Length < 12 || Be(signature, 0) != SignatureBlobs)
        {
            return "it has no signature";
        }

        var directories = 0;
        for (var blob = 0; blob < Be(signature, 8); blob++)
        {
            var directory = signature[(int)Be(signature, 16 + (8 * blob))..];
            if (Be(directory, 0) != CodeDirectory)
            {
                continue;
            }

            directories++;
            var (hashes, pages, limit) = ((int)Be(directory, 16), (int)Be(directory, 28), (int)Be(directory, 32));
            var (hashBytes, kind, pageBytes) = (directory[36], directory[37], 1 << directory[39]);
            Func<byte[], byte[]>? hash = kind switch
            {
                1 => SHA1.HashData,
                2 => SHA256.HashData,
                3 => page => SHA256.HashData(page)[..20],
                4 => SHA384.HashData,
                _ => null,
            };
            if (hash is null)
            {
                return $"its signature uses hashes of kind {kind}";
            }

            for (var page = 0; page < pages; page++)
            {
                var start = page * pageBytes;
                var expected = directory.Slice(hashes + (page * hashBytes), hashBytes);
                if (!hash(slice[start..Math.Min(start + pageBytes, limit)]).AsSpan().SequenceEqual(expected))
                {
                    return $"its page {page} was changed after it was signed";
                }
            }
        }

        return directories > 0 ? null : "its signature has no code directory";
    }

    private static Version Nibbles(uint version) => new((int)(version >> 16), (int)((version >> 8) & 0xFF));

    private static uint U32(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    private static uint Be(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}

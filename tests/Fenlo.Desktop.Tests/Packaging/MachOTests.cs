/*
 * Checks which oldest macOS version and which signature faults MachO reads from a program, using
 * files that Program builds in memory. Each has two pages, filled with random bytes after the load
 * commands, and then a signature with one hash per page. The tests flip a bit, leave out the
 * signature command or pack two programs into one file, and compare what Read reports.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using Fenlo.Packaging;

namespace Fenlo.Desktop.Tests.Packaging;

public sealed class MachOTests
{
    private const int Page = 4096, Pages = 2;

    [Theory]
    [InlineData(-1, true, "")]
    [InlineData(Page + 7, true, "its page 1 was changed after it was signed")]
    [InlineData(-1, false, "it has no signature")]
    public void A_program_is_signed_only_while_each_page_is_the_one_that_its_signature_hashes(int changed, bool signed, string fault)
    {
        var file = Program(12, signed);
        if (changed >= 0)
        {
            // Byte 4,103 lies in the second page, which the fault counts as page 1. Flipping a bit
            // changes it whatever random value it had.
            file[changed] ^= 1;
        }

        var code = MachO.Read(file)!;
        Assert.Equal((new Version(12, 0), fault), (code.Oldest, string.Concat(code.Unsigned)));
    }

    [Fact]
    public void A_library_for_two_processors_needs_the_newer_of_their_systems_and_both_signatures()
    {
        var (older, newer) = (Program(11, signed: true), Program(13, signed: false));
        var fat = new byte[Page + older.Length + newer.Length];
        BinaryPrimitives.WriteUInt32BigEndian(fat, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(fat.AsSpan(4), 2);
        foreach (var (slice, index, at) in new[] { (older, 0, Page), (newer, 1, Page + older.Length) })
        {
            // The table of slices starts at byte 8 with 20 bytes for each, so the second slice has
            // its offset at 36 and its length at 40. These are big-endian, unlike the load
            // commands.
            BinaryPrimitives.WriteInt32BigEndian(fat.AsSpan(8 + (20 * index) + 8), at);
            BinaryPrimitives.WriteInt32BigEndian(fat.AsSpan(8 + (20 * index) + 12), slice.Length);
            slice.CopyTo(fat, at);
        }

        var code = MachO.Read(fat)!;
        Assert.Equal((new Version(13, 0), "it has no signature"), (code.Oldest, string.Concat(code.Unsigned)));
        Assert.Null(MachO.Read(new byte[Page]));
    }

    /// <summary>A program of two pages for macOS of the given version, signed ad hoc with SHA-256 as the linker does.</summary>
    private static byte[] Program(int macOS, bool signed)
    {
        const int Commands = 32, Directory = 20, Hashes = 88;
        var file = new byte[(Page * Pages) + Directory + Hashes + (32 * Pages)];
        var bytes = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[16..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[Commands..], 0x32);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Commands + 4)..], 24);
        // The major version sits in the upper half: 12 becomes 0x000C0000.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Commands + 12)..], (uint)macOS << 16);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Commands + 24)..], signed ? 0x1Du : 0x1Bu); // or a command of no interest
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Commands + 28)..], 16);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Commands + 32)..], Page * Pages);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Commands + 36)..], file.Length - (Page * Pages));
        // Starts right after the two commands, at 32 + 24 + 16 = 72, and must come before the
        // hashing, which covers these bytes.
        RandomNumberGenerator.Fill(bytes[(Commands + 40)..(Page * Pages)]);

        var signature = bytes[(Page * Pages)..];
        BinaryPrimitives.WriteUInt32BigEndian(signature, 0xFADE0CC0);
        BinaryPrimitives.WriteInt32BigEndian(signature[8..], 1);
        BinaryPrimitives.WriteInt32BigEndian(signature[16..], Directory);
        var directory = signature[Directory..];
        BinaryPrimitives.WriteUInt32BigEndian(directory, 0xFADE0C02);
        BinaryPrimitives.WriteInt32BigEndian(directory[16..], Hashes);
        BinaryPrimitives.WriteInt32BigEndian(directory[28..], Pages);
        // The hashes cover the first 8,192 bytes, and so not the signature, which starts there.
        // The next line sets 32 bytes per hash, SHA-256 as type 2, and pages of 2^12 = 4,096
        // bytes.
        BinaryPrimitives.WriteInt32BigEndian(directory[32..], Page * Pages);
        (directory[36], directory[37], directory[39]) = (32, 2, 12);
        for (var page = 0; page < Pages; page++)
        {
            SHA256.HashData(bytes.Slice(page * Page, Page), directory[(Hashes + (32 * page))..]);
        }

        return file;
    }
}

using System.IO.Compression;
using System.Text;

namespace Fenlo.Packaging;

/// <summary>
/// Reads the table of files that the SDK appends to a single-file program. The program's host holds a fixed mark of 32 bytes, and
/// just before it the offset of the table, which is 0 in a host that carries nothing.
/// </summary>
internal static class SingleFileBundle
{
    private const int OffsetBytes = 8;

    private static readonly byte[] Mark =
    [
        0x8B, 0x12, 0x02, 0xB9, 0x6A, 0x61, 0x20, 0x38, 0x72, 0x7B, 0x93, 0x02, 0x14, 0xD7, 0xA0, 0x32,
        0x13, 0xF5, 0xB9, 0xE6, 0xEF, 0xAE, 0x33, 0x18, 0xEE, 0x3B, 0x2D, 0xCE, 0x24, 0xB3, 0x6A, 0xAE,
    ];

    /// <summary>One file inside the program.</summary>
    /// <param name="Packed">Its size when deflated; 0 if it is stored as it is.</param>
    public sealed record Entry(string Path, long Offset, long Size, long Packed);

    /// <returns>The files, in the table's order; null if the program carries none.</returns>
    public static List<Entry>? Entries(byte[] program)
    {
        var mark = program.AsSpan().IndexOf(Mark);
        var table = mark < OffsetBytes ? 0 : BitConverter.ToInt64(program, mark - OffsetBytes);
        if (table <= 0 || table >= program.Length)
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(program) { Position = table }, Encoding.UTF8);
        var major = reader.ReadUInt32();
        reader.ReadUInt32(); // the minor version
        var count = reader.ReadInt32();
        reader.ReadString(); // the bundle's id
        if (major >= 2)
        {
            reader.BaseStream.Position += (4 * sizeof(long)) + sizeof(ulong); // where the two json files lie, and the flags
        }

        var entries = new List<Entry>(count);
        for (var entry = 0; entry < count; entry++)
        {
            var (offset, size, packed) = (reader.ReadInt64(), reader.ReadInt64(), major >= 6 ? reader.ReadInt64() : 0);
            reader.ReadByte(); // the kind: assembly, native library, json or other
            entries.Add(new(reader.ReadString(), offset, size, packed));
        }

        return entries;
    }

    public static byte[] Read(byte[] program, Entry entry)
    {
        if (entry.Packed == 0)
        {
            return program.AsSpan((int)entry.Offset, (int)entry.Size).ToArray();
        }

        using var packed = new DeflateStream(new MemoryStream(program, (int)entry.Offset, (int)entry.Packed), CompressionMode.Decompress);
        var file = new MemoryStream();
        packed.CopyTo(file);
        return file.ToArray();
    }
}

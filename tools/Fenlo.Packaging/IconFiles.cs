using System.Buffers.Binary;

namespace Fenlo.Packaging;

/// <summary>Icon files of PNG images, which Windows reads since Vista and macOS since 10.7.</summary>
internal static class IconFiles
{
    /// <summary>The sides that Windows picks from: lists, the taskbar, tiles and large views.</summary>
    public static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The kinds of image that a Mac's Finder and Dock read, with their sides; the second of each pair is the double density.</summary>
    public static readonly (string Kind, int Side)[] MacImages =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    /// <param name="png">Draws the icon at a side in pixels.</param>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        const int HeadBytes = 6, EntryBytes = 16;
        var images = WindowsSides.Select(png).ToArray();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Length);
        var offset = HeadBytes + (EntryBytes * images.Length);
        foreach (var (side, image) in WindowsSides.Zip(images))
        {
            writer.Write((byte)(side % 256)); // 0 stands for 256
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0); // no palette
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        foreach (var image in images)
        {
            writer.Write(image);
        }

        return file.ToArray();
    }

    /// <param name="png">Draws the icon at a side in pixels.</param>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var drawn = MacImages.Select(image => image.Side).Distinct().ToDictionary(side => side, png);
        var file = new MemoryStream();
        Chunk(file, "icns", 0);
        foreach (var (kind, side) in MacImages)
        {
            Chunk(file, kind, drawn[side].Length);
            file.Write(drawn[side]);
        }

        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    /// <summary>An icns chunk's head: its kind and its length, this head included, big-endian.</summary>
    private static void Chunk(Stream file, string kind, int length)
    {
        Span<byte> head = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, head);
        BinaryPrimitives.WriteInt32BigEndian(head[4..], length + head.Length);
        file.Write(head);
    }
}

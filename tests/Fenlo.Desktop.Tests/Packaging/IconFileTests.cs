/*
 * Builds the Windows and Mac icon files from the game's icon and reads them back byte by byte,
 * decoding each embedded image so that its real side is compared and not just the one that is
 * claimed.
 */
using System.Buffers.Binary;
using System.Text;
using Fenlo.Game.Art;
using Fenlo.Packaging;
using SkiaSharp;

namespace Fenlo.Desktop.Tests.Packaging;

public sealed class IconFileTests
{
    [Fact]
    public void The_windows_icon_holds_the_game_icon_at_every_size_that_its_directory_names()
    {
        var file = IconFiles.Ico(Icons.App.ToPng);

        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // The query is lazy, so the check inside it runs as Assert.Equal below walks through the
        // sides.
        var sides = Enumerable.Range(0, count).Select(entry =>
        {
            var at = 6 + (16 * entry);
            // A side of 256 does not fit in a byte and is stored as 0.
            var side = file[at] == 0 ? 256 : file[at];
            var (size, offset) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 8)),
                BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 12)));
            Assert.Equal((side, side), Decoded(file.AsSpan(offset, size)));
            return side;
        });
        Assert.Equal(IconFiles.WindowsSides, sides);
        // Makes sure that the side stored as 0 is among those tested.
        Assert.Contains(256, IconFiles.WindowsSides);
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_chunks_that_fills_the_file_each_with_its_image_at_its_side()
    {
        var file = IconFiles.Icns(Icons.App.ToPng);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var chunks = new List<(string, int)>();
        // A chunk's length counts its own 8 bytes of type and length, so adding it leads to the
        // next chunk.
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            var (width, height) = Decoded(file.AsSpan(at + 8, length - 8));
            Assert.Equal(width, height);
            chunks.Add((Encoding.ASCII.GetString(file, at, 4), width));
        }

        Assert.Equal(IconFiles.MacImages, chunks);
        Assert.Contains(("ic10", 1024), chunks);
    }

    private static (int, int) Decoded(ReadOnlySpan<byte> png)
    {
        using var image = SKBitmap.Decode(png.ToArray());
        return (image.Width, image.Height);
    }
}

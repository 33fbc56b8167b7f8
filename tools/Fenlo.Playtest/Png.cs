/*
 * Encodes an image as PNG and writes it to a path, replacing a file already there.
 */
using SkiaSharp;

namespace Fenlo.Playtest;

internal static class Png
{
    public static void Write(SKImage image, string path)
    {
        // GetFullPath gives a bare name such as a.png a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}

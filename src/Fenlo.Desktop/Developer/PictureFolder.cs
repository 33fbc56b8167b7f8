using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;
using SkiaSharp;

namespace Fenlo.Desktop.Developer;

/// <summary>Writes the developer tools' pictures under the data folder, and logs where each went.</summary>
internal sealed class PictureFolder(string dataFolder, ILog log)
{
    /// <param name="note">Follows the path in the log.</param>
    public void Write(SKImage image, string relativePath, string note = "")
    {
        var path = Path.Combine(dataFolder, relativePath);
        try
        {
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png.AsSpan());
            log.Info(path + note);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Error($"{path} cannot be written: {error.Message}");
        }
    }
}

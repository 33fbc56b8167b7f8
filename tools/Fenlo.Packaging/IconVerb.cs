using System.CommandLine;
using Fenlo.Game.Art;

namespace Fenlo.Packaging;

/// <summary>Writes the game's icon, which the window also shows, as the icon files of Windows and macOS.</summary>
internal static class IconVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where Fenlo.ico and Fenlo.icns go." };
        var command = new Command("icons", "Writes Fenlo.ico and Fenlo.icns.") { folder };
        command.SetAction(result =>
        {
            var path = Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName;
            File.WriteAllBytes(Path.Combine(path, "Fenlo.ico"), IconFiles.Ico(Icons.App.ToPng));
            File.WriteAllBytes(Path.Combine(path, "Fenlo.icns"), IconFiles.Icns(Icons.App.ToPng));
        });
        return command;
    }
}

using System.CommandLine;
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;

namespace Fenlo.Playtest.Gallery;

internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Writes only the sheets whose name has this text in it." };
        var command = new Command("gallery", "Writes pictures of the models and the pages, and the sounds.") { folder, only };
        command.SetAction(result => Write(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static void Write(string folder, string only)
    {
        using var window = GlWindow.Offscreen();
        using var renderer = new Renderer(window);
        using var sheets = new Sheets(renderer, Path.Combine(folder, "models"), only);
        if (sheets.Wants("sounds"))
        {
            SoundGallery.Write(Path.Combine(folder, "sounds"));
        }

        KitSheets.Write(sheets);
        IconSheets.Write(sheets);
        FenloSheets.Write(sheets);
        AccessorySheets.Write(sheets);
        ForestSheets.Write(sheets);
    }
}

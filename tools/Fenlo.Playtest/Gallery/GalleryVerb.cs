/*
 * Defines the gallery command: Create declares its arguments, and Write does the work when the
 * command runs. Write shoots the page tours first, then writes the sounds, then hands one Sheets
 * object to each sheet class in turn. Pages and model sheets share the photographer's renderer,
 * and Sheets.Wants applies the same name filter to tours, sounds and sheets.
 */
using System.CommandLine;
using Fenlo.Playtest.Gallery.Tours;

namespace Fenlo.Playtest.Gallery;

internal static class GalleryVerb
{
    public static Command Create(CommonOptions common)
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Writes only the sheets and tours whose name has this text in it." };
        var language = new Option<int>("--language") { Description = "The index of the pages' language, 0 to 9." };
        // The accepted values come from the language list, so an index out of range is refused at
        // parsing and never reaches a tour.
        language.AcceptOnlyFromAmong([.. Lang.Languages.Select((_, index) => $"{index}")]);
        var command = new Command("gallery", "Writes pictures of the models and the pages, and the sounds.") { folder, only, language };
        command.SetAction(result =>
            Write(result.GetRequiredValue(folder), result.GetValue(only) ?? "", common.Read(result), result.GetValue(language)));
        return command;
    }

    private static void Write(string folder, string only, DriverOptions options, int language)
    {
        using var photographer = new Photographer();
        // Asking for the renderer creates the OpenGL context here. Sheets is declared after the
        // photographer and so is disposed before it.
        using var sheets = new Sheets(photographer.Renderer, Path.Combine(folder, "models"), only);
        var tours = Tour.All.Append(new("scenery", SceneryTour.Walk)).Where(tour => sheets.Wants($"pages/{tour.Name}"));
        // The next stop is asked for only after this picture is written.
        foreach (var (name, driver) in tours.SelectMany(tour => tour.Stops(options, language)))
        {
            photographer.Shoot(driver, Path.Combine(folder, "pages", $"{name}.png"));
        }

        if (sheets.Wants("sounds"))
        {
            SoundGallery.Write(Path.Combine(folder, "sounds"));
        }

        IconSheets.Write(sheets);
        FenloSheets.Write(sheets);
        AccessorySheets.Write(sheets);
        BuildingSheets.Write(sheets);
        ForestSheets.Write(sheets);
        LifeSheets.Write(sheets, options);
    }
}

/*
 * Reads the command line, then either delivers the due notifications or plays the game, and
 * returns the outcome as the exit code. The last statement sets it going: the options are parsed
 * and validated first, and only then does the action run. A refused start is shown to the player
 * and gives 1; other exceptions are not caught here.
 */
using System.CommandLine;
using Fenlo.Desktop;
using Fenlo.Desktop.Services;
using Fenlo.Desktop.Windowing;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the saved game and the settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Fenlo"),
};
dataDir.Validators.Add(result =>
{
    // Path.GetFullPath throws on an empty path, so a blank name becomes a usage error before the
    // action runs.
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
    {
        result.AddError("--data-dir needs the name of a folder.");
    }
});
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fills the screen." };
var dev = new Option<bool>("--dev") { Description = "Turns on the developer tools." };
var notify = new Option<bool>("--notify") { Description = "Shows the notifications that are due, and exits.", Hidden = true };

var command = new RootCommand("Fenlo: a village of forest carpenters.") { dataDir, fullscreen, dev, notify };
command.SetAction(result =>
{
    var folder = Path.GetFullPath(result.GetRequiredValue(dataDir));
    var log = new TextLog(Console.Error);
    // Decided before the game is put together, so this run opens no window.
    if (result.GetValue(notify))
    {
        return DesktopServices.DeliverNotifications(folder, log);
    }

    try
    {
        DesktopGame.Play(folder, result.GetValue(fullscreen), result.GetValue(dev), log);
        return 0;
    }
    catch (StartRefusedException refusal)
    {
        Display.Refuse(refusal.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

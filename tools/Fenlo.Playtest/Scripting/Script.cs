/*
 * Turns a line of text into a call on the driver and its outcome into a line of JSON. Answer
 * splits the line and passes the words to Obey, which chooses a command by the first word and the
 * number of words, and adds any results to the answer. Number, Whole, Pixel and Absence read the
 * arguments, and throw on bad ones, which Answer reports as an error.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fenlo.Playtest.Scripting;

/// <summary>The commands of the verb <c>play</c>.</summary>
public sealed class Script(Driver driver) : IDisposable
{
    /// <summary>
    /// A hundred years of 365.25 days.
    /// </summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(36_525);
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Photographer photographer = new();

    public string Answer(string line)
    {
        var answer = new Dictionary<string, object?> { ["ok"] = true };
        try
        {
            Obey(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), answer);
        }
        catch (Exception error)
            when (error is PlayException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            // Starts a new answer, so nothing from the failed command is left in it. Exceptions of
            // other types are not caught and end the session.
            answer = new() { ["ok"] = false, ["error"] = error.Message };
        }

        // The controls are a lazy query, so they are described here, after the command has run.
        return JsonSerializer.Serialize(answer, Json);
    }

    /// <summary>
    /// The driver belongs to the caller, who disposes it.
    /// </summary>
    public void Dispose() => photographer.Dispose();

    /// <summary>
    /// double.Parse accepts NaN and turns 1e999 into infinity, so both have to be refused here.
    /// </summary>
    private static double Number(string word) =>
        double.Parse(word, CultureInfo.InvariantCulture) is var number && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a finite number.");

    /// <summary>
    /// Duration drops the sign, so the limit holds for negative times as well. A number too large
    /// for a TimeSpan overflows, which Answer also reports.
    /// </summary>
    private static TimeSpan Absence(string seconds) =>
        TimeSpan.FromSeconds(Number(seconds)) is var time && time.Duration() <= LongestAbsence
        ? time
        : throw new FormatException($"{seconds} seconds is more than a century.");

    private static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Pixel(string x, string y) => new((float)Number(x), (float)Number(y));

    private void Obey(string[] words, Dictionary<string, object?> answer)
    {
        // The switch only picks the command; its arguments are read when it is called below. A
        // known word with the wrong number of arguments falls through to the last case. The words
        // after shot are joined again, so a path may contain single spaces.
        Action command = words switch
        {
            ["wait", var seconds] => () => driver.Wait(Number(seconds)),
            ["tap", var name] => () => driver.Tap(name),
            ["tap", var name, var number] => () => driver.Tap(name, Whole(number)),
            ["hold", var name, var seconds] => () => driver.Hold(name, Number(seconds)),
            ["plot", var number] => () => driver.Plot(Whole(number)),
            ["click", var x, var y] => () => driver.Click(Pixel(x, y)),
            ["drag", var x1, var y1, var x2, var y2] => () => driver.Drag(Pixel(x1, y1), Pixel(x2, y2)),
            ["wheel", var steps] => () => driver.Wheel((float)Number(steps)),
            ["away", var seconds] => () => driver.Away(Absence(seconds)),
            ["restart", var seconds] => () => driver.Restart(Absence(seconds)),
            ["ui"] => () => answer["controls"] =
                driver.Controls().Where(control => control is Label || control.Name is not null).Select(Describe),
            ["state"] => () => answer["state"] = State(),
            ["shot", _, ..] => () => photographer.Shoot(driver, string.Join(' ', words[1..])),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a command."),
        };
        command();
    }

    private object Describe(Control control)
    {
        // The scale turns the control's lengths into pixels, rounded to whole ones: 10.4 at scale
        // 2 becomes 21. A control outside a button counts as enabled.
        var (box, scale) = (control.Rect, driver.Run.Stage.Scale);
        return new
        {
            name = control.Name ?? "",
            text = string.Join(' ', control.ShownTree().OfType<Label>().Select(label => label.Text)),
            enabled = control.Enclosing<Button>()?.Enabled ?? true,
            rect = new[] { box.Left, box.Top, box.Width, box.Height }.Select(length => MathF.Round(length * scale)),
        };
    }

    /// <summary>The plain values of the game's state, but not the player's id, which is a secret.</summary>
    private Dictionary<string, object?> State() => typeof(GameManager).GetProperties()
        .Where(property => property.PropertyType.IsValueType && property.GetIndexParameters() is [])
        .ToDictionary(property => property.Name, property => property.GetValue(driver.Game));
}

namespace Fenlo.Playtest.Driving;

public partial class Driver
{
    /// <summary>A person does not press again at once; this outlasts the game's guards against a double tap.</summary>
    private const double Pause = 0.25;

    private Stage Stage => Run.Stage;

    /// <summary>Every shown control, in reading order, including those that are scrolled out of view.</summary>
    public IReadOnlyList<Control> Controls()
    {
        Stage.Current.Layout();
        return [.. Stage.Current.Ui.ShownTree().OrderBy(control => MathF.Round(control.Centre.Y)).ThenBy(control => control.Centre.X)];
    }

    /// <summary>
    /// The shown controls of a name: those of the topmost page before any that it covers, and otherwise in reading order.
    /// </summary>
    public IReadOnlyList<Control> Find(string name) =>
        [.. Controls().Where(control => AnswersTo(control, name)).OrderBy(control => !Reaches(Window(control)))];

    public bool Shows(string name) => Controls().Any(control => AnswersTo(control, name));

    /// <summary>The texts of the shown labels, with their markup.</summary>
    public IReadOnlyList<string> Texts() => [.. Controls().OfType<Label>().Select(label => label.Text)];

    /// <summary>The enabled buttons that a player could press, after scrolling if need be.</summary>
    public IReadOnlyList<Button> ButtonsInReach()
    {
        Stage.Current.Layout();
        return [.. Stage.Current.Ui.ShownTree().OfType<Button>().Where(button => button.Enabled && Reaches(Window(button)))];
    }

    /// <summary>Scrolls a control into view, and says whether a press on its middle would reach it.</summary>
    public bool TryReach(Control control)
    {
        Stage.Current.Layout();
        control.Enclosing<ScrollList>()?.Reveal(control);
        Stage.Current.Layout();
        return control.IsShown && Reaches(control);
    }

    /// <param name="number">Counted from 1.</param>
    public void Tap(string name, int number = 1) => Tap(Named(name, number));

    public void Tap(Control control) => Click(Reach(control));

    /// <summary>Taps a control if a player could.</summary>
    public bool TryTap(string name, int number = 1) => Find(name).ElementAtOrDefault(number - 1) is { } control && TryTap(control);

    public bool TryTap(Control control)
    {
        if (!TryReach(control))
        {
            return false;
        }

        Click(control.Centre * Stage.Scale);
        return true;
    }

    public void Hold(string name, double seconds) => Hold(Named(name, 1), seconds);

    public void Hold(Control control, double seconds) => Press(Reach(control), () => Wait(seconds));

    /// <summary>Keeps a control pressed for as long as something is so.</summary>
    public void HoldWhile(Control control, Func<bool> condition) => Press(Reach(control), () => WaitUntil(() => !condition()));

    /// <summary>Presses and releases at a pixel, and lets a moment pass.</summary>
    public void Click(Vector2 pixel) => Press(pixel, Step);

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 15;
        Stage.Pointer.Down(from);
        for (var i = 1; i <= Steps; i++)
        {
            Step();
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / Steps));
        }

        // The hand comes to rest before it lets go, so that nothing glides on.
        Wait(0.5);
        Stage.Pointer.Up(to);
        Step();
    }

    /// <summary>Turns the wheel with the pointer in the middle of the screen.</summary>
    public void Wheel(float steps)
    {
        Stage.Pointer.Wheel(Stage.Pixels / 2, steps);
        Wait(Pause);
    }

    /// <summary>The energy page's close button answers to the usual name as well as to its own.</summary>
    private static bool AnswersTo(Control control, string name) =>
        control.Name == name || (name == nameof(Page.Closeit) && control.Name == "CloseEnerjiUpgPage");

    /// <summary>What a player looks at to see whether a control is covered: the list that it scrolls in, or else itself.</summary>
    private static Control Window(Control control) => control.Enclosing<ScrollList>() ?? control;

    private void Press(Vector2 pixel, Action meanwhile)
    {
        Stage.Pointer.Down(pixel);
        meanwhile();
        Stage.Pointer.Up(pixel);
        Wait(Pause);
    }

    private Control Named(string name, int number) =>
        Find(name).ElementAtOrDefault(number - 1) ?? throw new PlayException($"No control \"{name}\" number {number} is shown.");

    private Vector2 Reach(Control control) =>
        TryReach(control) ? control.Centre * Stage.Scale : throw new PlayException($"\"{control.Name}\" is hidden or covered.");

    private bool Reaches(Control control)
    {
        var hit = Stage.Current.Ui.Hit(control.Centre);
        while (hit is not null && hit != control)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }
}

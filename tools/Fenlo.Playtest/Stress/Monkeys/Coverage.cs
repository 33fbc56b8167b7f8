namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Which buttons have been pressed and which pages have been seen. Buttons of one name on one page are one.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, int> presses = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> sightings = new(StringComparer.Ordinal);
    private readonly Dictionary<Control, string> known = [];
    private GameScene? watched;

    public int ButtonsPressed => presses.Count(button => button.Value > 0);

    public int PagesSeen => sightings.Count(page => page.Value > 0);

    public override string ToString() =>
        $"Pressed {ButtonsPressed} of {presses.Count} buttons; missed: {Missed(presses)}\n"
        + $"Saw {PagesSeen} of {sightings.Count} pages; missed: {Missed(sightings)}";

    internal int Presses(string button) => presses[button];

    /// <summary>Counts a button's presses from now on, and gives the name under which it does so.</summary>
    internal string Meet(Button button)
    {
        if (!known.TryGetValue(button, out var name))
        {
            name = known[button] = $"{NameOf(button.Enclosing<PageFrame>())}.{button.Name}";
            presses.TryAdd(name, 0);
            button.Clicked += () => presses[name]++;
        }

        return name;
    }

    internal void Look(GameScene scene)
    {
        if (scene != watched)
        {
            watched = scene;
            known.Clear();
            MeetAll(scene.Ui);
        }

        foreach (var frame in known.Keys.OfType<PageFrame>().Where(frame => frame.IsShown))
        {
            sightings[known[frame]]++;
        }
    }

    private static string Missed(SortedDictionary<string, int> counts) =>
        string.Join(", ", counts.Where(entry => entry.Value == 0).Select(entry => entry.Key).DefaultIfEmpty("none"));

    /// <summary>A frame with no class of its own is told from the others by its place.</summary>
    private static string NameOf(PageFrame? frame) =>
        frame is null ? "Map"
        : frame.GetType() == typeof(PageFrame) ? $"{nameof(PageFrame)}{frame.Parent!.Children.TakeWhile(other => other != frame).Count()}"
        : frame.GetType().Name;

    private void MeetAll(Control control)
    {
        if (control is Button button)
        {
            Meet(button);
        }
        else if (control is PageFrame frame)
        {
            sightings.TryAdd(known[frame] = NameOf(frame), 0);
        }

        foreach (var child in control.Children)
        {
            MeetAll(child);
        }
    }
}

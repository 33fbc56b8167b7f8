namespace Fenlo.Game.Core.Pages;

/// <summary>A row of tabs, each of which shows its own content and hides that of the others. The first is selected to begin with.</summary>
public sealed class Tabs : Row
{
    private static readonly Slab Chosen = Theme.Cream with { Face = 0xFFFDF7, Radius = 13, Lip = 3 };
    private static readonly Slab Other = Theme.Plank with { Face = 0x96592F, Radius = 13, Lip = 3 };

    private readonly SoundManager sound;
    private readonly List<(Button Button, Control Face, Control Content)> tabs = [];

    public Tabs(SoundManager sound) => (this.sound, Height, Gap) = (sound, 46, 6);

    /// <summary>A tab was selected, whether or not it already was.</summary>
    public event Action<int>? Selected;

    public int Current { get; private set; }

    /// <param name="name">The operation of the tab's button.</param>
    /// <param name="content">The caller gives it its place on the page.</param>
    public Button AddTab(string name, string caption, Control content) => AddTab(name, Widgets.Heading(caption, 19), content);

    public Button AddTab(string name, Control face, Control content)
    {
        var index = tabs.Count;
        var button = Add(new Button(name, face) { Grow = 1, Padding = new(8, 2, 8, 4) });
        button.Clicked += () => Select(index);
        tabs.Add((button, face, content));
        Show(Current);
        return button;
    }

    public void Select(int index)
    {
        Show(index);
        sound.RandomizeSfx(SoundManager._miniclick);
        Selected?.Invoke(index);
    }

    private void Show(int index)
    {
        Current = index;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Button.Skin = i == index ? Chosen : Other;
            (tabs[i].Face as Label)?.Colour = i == index ? Theme.Rust : Theme.Parchment;
            tabs[i].Content.Active = i == index;
        }
    }
}

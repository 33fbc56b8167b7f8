namespace Fenlo.Game.Buildings.Menu;

public sealed class BuildingsPageUiView : PageFrame
{
    /// <summary>The card keeps one height, so that the tabs stay under the pointer.</summary>
    private const float CardHeight = 612;

    public BuildingsPageUiView(Lang text, SoundManager sound)
        : base(text.yapilartitle)
    {
        Card.Height = CardHeight;
        Tabs = Body.Add(new Tabs(sound));
        var tray = Body.Add(new Control { Skin = Theme.Hollow with { Radius = 20 }, Padding = 8, Grow = 1 });
        _tab1 = Tabs.AddTab("Tab1Clicked", text.isciler, tray.Add(new ScrollList(Lists[0])));
        _tab2 = Tabs.AddTab("Tab2Clicked", text.Santraller, tray.Add(new ScrollList(Lists[1])));
        _tab3 = Tabs.AddTab("Tab3Clicked", text.Ozeller, tray.Add(new ScrollList(Lists[2])));
    }

    public Tabs Tabs { get; }

    /// <summary>The workers' tab.</summary>
    public Button _tab1 { get; }

    /// <summary>The power plants' tab.</summary>
    public Button _tab2 { get; }

    /// <summary>The specials' tab.</summary>
    public Button _tab3 { get; }

    /// <summary>The column of cards of each tab.</summary>
    public IReadOnlyList<Column> Lists { get; } = [new(), new(), new()];
}

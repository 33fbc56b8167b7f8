using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.UpgradeQuests;

/// <summary>One building's upgrade quest on the page. Its picture leads to the building's upgrade page.</summary>
public sealed class UpgradeQuestRow : Row
{
    public UpgradeQuestRow(Picture icon, string title)
    {
        (Skin, Padding, Gap) = (Theme.Tile, new(8, 6), 10);
        Navigate = Add(IconButton("NavigateToMe", icon, 76));
        Navigate.Badge(new Image(Icons.ArrowUp, 26), Anchor.BottomRight, overhang: 4);
        Add(new Column(Heading(title, 19, Align.Start), _sliderquest) { Grow = 1, Gap = 4 });
        _sliderquest.Add(_upgradekac);
        Add(_crystalgetbutton);
        Streak = new(kacxtext) { Skin = Theme.Red with { Lip = 2 }, Padding = new(8, 1, 8, 3) };
        _crystalgetbutton.Badge(Streak, Anchor.TopLeft, overhang: 9);
    }

    public Button Navigate { get; }

    public Slider _sliderquest { get; } = ProgressBar(24);

    /// <summary>The level and its target.</summary>
    public Label _upgradekac { get; } = Outlined(size: 15);

    public TextButton _crystalgetbutton { get; } = new("GorevTamamla", width: 120);

    /// <summary>The badge that says how many targets the claim is for.</summary>
    public Control Streak { get; }

    /// <summary>How many times over: the badge's text.</summary>
    public Label kacxtext { get; } = Outlined(size: 15);
}

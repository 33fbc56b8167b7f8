using Fenlo.Game.Art;
using Fenlo.Game.Art.Controls;
using Fenlo.Platform.Ui;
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
        Add(new Column(Heading(title, 19, Align.Start), Progress) { Grow = 1, Gap = 4 });
        Progress.Add(Level);
        Add(Claim);
        Streak = Claim.Badge(new Control(StreakCount) { Skin = Theme.Red with { Lip = 2 }, Padding = new(8, 1, 8, 3) }, Anchor.TopLeft, 9);
    }

    public Button Navigate { get; }

    public Slider Progress { get; } = ProgressBar(24);

    public Label Level { get; } = Outlined(size: 15);

    public TextButton Claim { get; } = new("GorevTamamla", width: 120);

    /// <summary>The badge that says how many targets the claim is for.</summary>
    public Control Streak { get; }

    public Label StreakCount { get; } = Outlined(size: 15);
}

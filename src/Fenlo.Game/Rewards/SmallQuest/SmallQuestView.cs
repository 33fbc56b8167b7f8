using Fenlo.Game.Art;
using Fenlo.Game.Art.Controls;
using Fenlo.Game.Localisation;
using Fenlo.Platform.Ui;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.SmallQuest;

/// <summary>The small quest at large: its product, how many are sold, and the reward.</summary>
public sealed class SmallQuestView : PageFrame
{
    public SmallQuestView(Lang text)
        : base(text.miniGoreTitle, width: 460)
    {
        Body.Add(Product);
        Body.Add(Task);
        Body.Add(Progress).Add(Count);
        Body.Add(new Row(Outlined(text.Odul, 22), Prize) { Skin = Theme.Well, Padding = 12, Gap = 16 });
    }

    public Showcase Product { get; } = new(Icons.Quests, 230);

    public Label Task { get; } = Sentence(size: 21, lines: 3);

    public Slider Progress { get; } = ProgressBar(32);

    public Label Count { get; } = Outlined(size: 20);

    public Label Prize { get; } = Outlined(size: 30);
}

using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.SmallQuest;

/// <summary>The small quest at large: its product, how many are sold, and the reward.</summary>
public sealed class SmallQuestView : PageFrame
{
    public SmallQuestView(Lang text)
        : base(text.miniGoreTitle, width: 460)
    {
        Body.Add(Product);
        Body.Add(_urunismivetext);
        Body.Add(_slider).Add(_kactakac);
        Body.Add(new Row(Outlined(text.Odul, 22), _odulnedir) { Skin = Theme.Well, Padding = 12, Gap = 16 });
    }

    public Showcase Product { get; } = new(Icons.Quests, 230);

    /// <summary>The product's name and the task.</summary>
    public Label _urunismivetext { get; } = Sentence(size: 21, lines: 3);

    public Slider _slider { get; } = ProgressBar(32);

    /// <summary>How many of how many.</summary>
    public Label _kactakac { get; } = Outlined(size: 20);

    /// <summary>What the reward is.</summary>
    public Label _odulnedir { get; } = Outlined(size: 30);
}

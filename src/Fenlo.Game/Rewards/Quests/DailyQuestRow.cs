/*
 * Lays out one daily quest as an icon, a title over a progress bar, and a slot that the collect
 * button and the tick share. Show sets what changes, and GunlukGorevUi then reads Collect.Enabled
 * to learn whether a reward is waiting.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Quests;

/// <summary>One daily quest on its page.</summary>
public sealed class DailyQuestRow : Row
{
    private const float ButtonWidth = 140;

    private readonly Slider bar = ProgressBar(20);
    private readonly Control tick = new Image(Icons.Tick, 34).PopsIn(0.2f);

    public DailyQuestRow(DailyQuestType type, Lang text)
    {
        (Type, Padding, Gap) = (type, new(8, 3, 5, 3), 10);
        bar.MaxValue = type.Target;
        bar.Add(Outlined(size: 14).Bind(() => bar.Value, count => $"{count}/{type.Target}"));
        Collect = new(type.Collect, width: ButtonWidth, height: 44);
        Add(new Image(type.Icon, 42));
        Add(new Column(Heading(type.Title(text), 16, Align.Start), bar) { Grow = 1, Gap = 0 });
        Add(new Control(Collect, tick) { Width = ButtonWidth, Height = 44 });
    }

    public DailyQuestType Type { get; }

    public TextButton Collect { get; }

    public void Show(int count, bool collected)
    {
        // The count can run past the target, so it is capped: 8 of a target of 5 reads "5/5".
        bar.Value = Math.Min(count, Type.Target);
        (Collect.Active, tick.Active) = (!collected, collected);
        Collect.Enabled = count >= Type.Target && !collected;
        Skin = Collect.Enabled ? Theme.GoldTile : Theme.Tile;
    }
}

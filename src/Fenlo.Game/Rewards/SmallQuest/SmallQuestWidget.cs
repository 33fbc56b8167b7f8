/*
 * Shows the small quest's progress as an icon, a bar and a count on a button. The constructor
 * subscribes to the quest: Changed reveals the widget and refreshes it, and Completed plays the
 * effects. It pays no reward itself.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.SmallQuest;

/// <summary>The small quest on the bar, hidden until one is drawn. It opens the quest's page.</summary>
public sealed class SmallQuestWidget : Button
{
    private const string Burst = "burst";

    public SmallQuestWidget(miniGorev quest, TopCanvas top)
        : base("OpenMiniQuest")
    {
        (Skin, Width, Height, Padding, Active) = (Theme.Cream, 190, 48, new(58, 0, 12, 4), false);
        var icon = this.Badge(new Image(null, 58) { Offset = new(4, -3) }, Anchor.Left);
        var bar = Add(ProgressBar(24));
        var count = bar.Add(Outlined(size: 16));
        bar.MaxValue = miniGorev.Target;
        this.PopsIn(0.3f).Animator.Once(Burst, 0.5f, progress => Pose += Pose.Scaled(1 + 0.25f * Ease.Wobble(progress)));

        // The quest must have its product set before it raises Changed, since the null check is
        // only silenced here. The target is a constant, so the bar's maximum is set just once,
        // above.
        quest.Changed += () =>
        {
            (Active, icon.Picture) = (true, quest.Product!.Model.Icon);
            (bar.Value, count.Text) = (quest.AdetSatildi, $"{quest.AdetSatildi}/{miniGorev.Target}");
        };
        quest.Completed += () =>
        {
            Animator.Play(Burst);
            top.FindMeEffect(FlyIn.Money, this);
            top.FindMeEffect(FlyIn.Burst, this);
        };
    }
}

namespace Fenlo.Game.Art.Controls;

/// <summary>A line of bad news under the counters, which shakes its head and goes away by itself.</summary>
public sealed class Toast : Control
{
    private const string Shake = "Base Layer.kaynakyokanim";
    private const float ShakeSeconds = 0.45f;

    private readonly Label label = Widgets.Outlined(size: 22, lines: 2);
    private readonly SetFalseOrDestroy timer;

    public Toast(float seconds)
    {
        (Skin, Anchor, Margin, Padding) = (Theme.Red, Anchor.Top, new(24, 150, 24, 0), new(24, 10, 24, 14));
        (Active, Interactive) = (false, false);
        Add(label);
        Animator.Once(Shake, ShakeSeconds, progress => Pose += Pose.Moved(x: 12 * Ease.Wobble(progress, 3)));
        timer = Attach(new SetFalseOrDestroy(this, seconds));
    }

    public void Show(string text)
    {
        label.Text = text;
        timer.Show();
        Animator.Play(Shake);
    }
}

namespace Fenlo.Game.Core.Bar;

/// <summary>One of the three amounts at the top of the screen. Pressing it leads to where there is more to be had.</summary>
public sealed class Counter : Button
{
    private const string Pulse = "Base Layer.TopCanvasEffectEtkisi";

    public Counter(string name, Picture icon)
        : base(name)
    {
        (Skin, Width, Height, Margin) = (Theme.Well with { Radius = 21 }, 168, 42, new(2, 0, 0, 0));
        Amount = Add(Widgets.Outlined(size: 22));
        Amount.Margin = new(46, 0, 10, 0);
        Icon = this.Badge(new Image(icon, 48), Anchor.Left, overhang: 3);
        Animator.Once(Pulse, 0.25f, progress => Pose += Pose.Scaled(1 + 0.14f * Ease.Arch(progress)));
    }

    public Label Amount { get; }

    public Image Icon { get; }

    public void Pulsate() => Animator.Play(Pulse);
}

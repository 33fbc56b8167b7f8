/*
 * Shows one slot's crystal prize on a coloured front and animates it when the slot wins. The label
 * is bound to Kacadet, so a new deal needs no other call to show. Celebrate plays the clip
 * registered in the constructor, whose progress poses both the burst and the front.
 */
namespace Fenlo.Game.Minigames;

/// <summary>One slot of the coin drop, with its prize on its front.</summary>
public sealed class CoinDropitem : Control
{
    private const string Win = "Base Layer.MiniGameCoinAnim";
    private const float WinSeconds = 0.5f;

    public CoinDropitem(Rgba colour)
    {
        var burst = Add(new Image(Icons.Burst, 150) { Floats = true, Anchor = Anchor.Centre });
        var front = Add(new Control(Widgets.Outlined(size: 25).Bind(() => Kacadet, count => Sprites.Count(Sprites.Crystal, count)))
        {
            Skin = new Slab(colour, Theme.Ink, 10) { Gloss = 0.18f },
            Padding = new(5, 0, 5, 4),
        });
        Animator.Loop(_ => burst.Pose = Pose.Hidden).Once(Win, WinSeconds, progress =>
        {
            // The fade value stays at 1 or more for the first two thirds, then drops to 0 at the
            // end.
            burst.Pose = Pose.Scaled(0.7f + Ease.Out(progress) * 0.6f) + Pose.Turned(z: 60 * progress) + Pose.Faded(3 - 3 * progress);
            front.Pose = Pose.Scaled(1 + 0.2f * Ease.Arch(progress)) + Pose.Moved(y: -16 * Ease.Arch(progress));
        });
    }

    /// <summary>How many: the crystals that it pays.</summary>
    public int Kacadet { get; set; }

    public void Celebrate() => Animator.Play(Win);
}

/*
 * Animates one burst of reward icons and then frees itself for reuse. Launch places and activates
 * the effect, which restarts the Lifetime timer, and plays the clip that poses the icons. When the
 * time is up, Lifetime deactivates the effect and pulses its counter, if it has one. Active
 * doubles as the busy mark, since TopCanvas launches an effect only while it is inactive.
 */
namespace Fenlo.Game.Core.Bar;

/// <summary>A handful of icons that scatter from a reward and then fly to its counter; with no counter, a puff that stays put.</summary>
public sealed class TopCanvasEffect : Control
{
    private const string Fly = "fly";
    private const int Handful = 5;
    private const float IconSize = 34;
    private const float FlightSeconds = 1.1f;
    private const float PuffSeconds = 0.6f;

    public TopCanvasEffect(Counter? target)
    {
        (Anchor, Active, Floats, Margin) = (Anchor.TopLeft, false, true, -IconSize / 2);
        for (var i = 0; i < Handful; i++)
        {
            Add(new Image(target?.Icon.Picture ?? (i % 2 == 0 ? Icons.Money : Icons.Sparkle), IconSize));
        }

        var seconds = target is null ? PuffSeconds : FlightSeconds;
        // The clip runs a tenth of a second longer than the lifetime, so the effect is hidden
        // before the clip ends.
        Animator.Once(Fly, seconds + 0.1f, progress =>
        {
            for (var i = 0; i < Handful; i++)
            {
                Children[i].Pose = target is null ? Puff(i, progress) : Flight(i, progress, target.Icon.Centre - Centre);
            }
        });
        Attach(new Lifetime(this, target, seconds));
    }

    public void Launch(Vector2 from)
    {
        (Offset, Active) = (from, true);
        Animator.Play(Fly);
    }

    private static Vector2 Scatter(int icon, float progress)
    {
        var (sin, cos) = MathF.SinCos(0.5f + MathF.Tau * icon / Handful);
        return new Vector2(cos, sin - 0.5f) * 42 * Ease.Out(progress);
    }

    private static Pose Puff(int icon, float progress)
    {
        var at = Scatter(icon, progress * 1.4f);
        return Pose.Moved(at.X, at.Y) + Pose.Scaled(Ease.Arch(progress * 1.15f));
    }

    private static Pose Flight(int icon, float progress, Vector2 way)
    {
        // Each icon leaves 0.05 after the one before and travels for 0.52 of the clip: the first
        // from 0.18 to 0.70, the fifth from 0.38 to 0.90. That is 1.08 of 1.2 seconds, just before
        // Lifetime ends at 1.1.
        var travelled = Math.Clamp((progress - 0.18f - 0.05f * icon) / 0.52f, 0, 1);
        // The axes ease differently, which bends the path, and the scatter shrinks on the way so
        // that the icons meet at the counter.
        var at = Scatter(icon, progress * 4) * (1 - Ease.In(travelled)) + way * new Vector2(Ease.InOut(travelled), Ease.In(travelled));
        return travelled >= 1 ? Pose.Hidden : Pose.Moved(at.X, at.Y) + Pose.Scaled(Ease.Pop(progress * 6));
    }

    private sealed class Lifetime(Control effect, Counter? target, float maxtimer) : Behaviour
    {
        private float timer;

        protected override void OnEnable() => timer = 0;

        protected override void Update(float dt)
        {
            if ((timer += dt) > maxtimer)
            {
                effect.Active = false;
                target?.Pulsate();
            }
        }
    }
}

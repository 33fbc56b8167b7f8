namespace Fenlo.Game.Art.Controls;

/// <summary>The ways in which controls move.</summary>
public static class Motions
{
    private const string Appear = "appear";

    /// <summary>It springs up whenever it is shown.</summary>
    public static T PopsIn<T>(this T control, float from = 0.8f)
        where T : Control =>
        control.WhenShown(0.22f, p => Pose.Scaled(float.Lerp(from, 1, Ease.Pop(p))) + Pose.Faded(p * 4));

    /// <summary>It plays a motion, given its progress, whenever it is shown.</summary>
    public static T WhenShown<T>(this T control, float seconds, Func<float, Pose> motion)
        where T : Control
    {
        control.Animator.Once(Appear, seconds, progress => control.Pose += motion(progress));
        control.Attach(new PlayOnEnable(control.Animator));
        return control;
    }

    /// <summary>It swells and shrinks to catch the eye.</summary>
    public static T Pulses<T>(this T control, float depth = 0.05f)
        where T : Control => control.Always(t => Pose.Scaled(1 + depth * Ease.Wave(t, 1.2f)));

    public static T Spins<T>(this T control, float degreesPerSecond = 300)
        where T : Control => control.Always(t => Pose.Turned(z: t * degreesPerSecond % 360));

    /// <summary>It keeps up a motion, given the seconds.</summary>
    public static T Always<T>(this T control, Func<float, Pose> motion)
        where T : Control
    {
        control.Animator.Loop(seconds => control.Pose += motion(seconds));
        return control;
    }

    /// <summary>It is not drawn while a page or a pop-up is open in a holder.</summary>
    public static T HidesFromFramesIn<T>(this T control, Control holder)
        where T : Control => control.Always(_ => HasOpenFrame(holder) ? Pose.Hidden : default);

    private static bool HasOpenFrame(Control holder)
    {
        for (var i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i] is PageFrame { Active: true })
            {
                return true;
            }
        }

        return false;
    }

    private sealed class PlayOnEnable(Animator animator) : Behaviour
    {
        protected override void OnEnable() => animator.Play(Appear);
    }
}

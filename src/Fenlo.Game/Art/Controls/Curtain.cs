namespace Fenlo.Game.Art.Controls;

/// <summary>Covers a scene while its first things appear, and lifts by itself.</summary>
public sealed class Curtain : Control
{
    private const float Seconds = 0.9f;

    public Curtain()
    {
        (Skin, Interactive) = (Theme.Shade with { Face = Palette.ForestFloor }, false);
        Animator.Loop(time => Pose = Pose.Faded(1 - Ease.In(time / Seconds)));
        Attach(new SetFalseOrDestroy(this, Seconds));
    }
}

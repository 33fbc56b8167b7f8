namespace Fenlo.Game.Core;

/// <summary>Hides the object that it is attached to some seconds after each showing.</summary>
public sealed class SetFalseOrDestroy(SceneObject target, float maxtime) : Behaviour
{
    private float timer;

    /// <summary>Shows the object for the full time, even if it is already shown.</summary>
    public void Show() => (timer, target.Active) = (0, true);

    protected override void OnEnable() => timer = 0;

    protected override void Update(float dt) => target.Active = (timer += dt) <= maxtime;
}

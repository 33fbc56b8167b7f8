namespace Fenlo.Game.Rewards.Guide;

/// <summary>Keeps the hand on what is to be pressed next, and that in view: it scrolls a list or moves the camera when it must.</summary>
public sealed class GuideAim(CameraHandler camera, GuideRoute route, GuideView view) : Behaviour
{
    /// <summary>Seconds for which a player who has scrolled or dragged the target away is left to look around.</summary>
    private const float Patience = 2.5f;

    /// <summary>The share of the remaining way that the camera covers in a second, were it not to slow down.</summary>
    private const float GlideRate = 5;

    private const float HomingSeconds = 1;

    /// <summary>The part of the screen that no button or shelf covers, in shares of it.</summary>
    private static readonly Vector2 ClearFrom = new(0.2f, 0.22f), ClearTo = new(0.8f, 0.68f);

    private (Vector3 Focus, float? Scroll) outlook;
    private float patienceLeft;
    private float homingLeft;

    /// <summary>Glides back from a plot to the middle, so that the whole way from tree to shelf can be watched.</summary>
    public void ShowTheVillage() => homingLeft = HomingSeconds;

    protected override void LateUpdate(float dt)
    {
        var target = route.Next();
        var list = (target as Control)?.Enclosing<ScrollList>();
        var moved = outlook != (Scene.Camera.Focus, list?.Scroll);
        patienceLeft = target != view.Target ? 0 : moved ? Patience : patienceLeft - dt;
        view.PointAt(target);

        homingLeft = moved ? 0 : homingLeft - dt;
        if (homingLeft > 0)
        {
            Glide(Vector3.Zero, dt);
        }
        else if (patienceLeft <= 0 && target is Node plot && !IsInTheClear(plot))
        {
            Glide(plot.WorldPosition, dt);
        }
        else if (patienceLeft <= 0 && list is not null)
        {
            Scene.Layout();
            list.Reveal((Control)target!);
            patienceLeft = Patience;
        }

        outlook = (Scene.Camera.Focus, list?.Scroll);
    }

    private void Glide(Vector3 to, float dt) => camera.LookAt(Vector3.Lerp(Scene.Camera.Focus, to, GlideRate * dt));

    private bool IsInTheClear(Node plot)
    {
        var share = Scene.ToScreen(plot.WorldPosition + GuideView.OnBuilding) / Scene.Screen;
        return share == Vector2.Clamp(share, ClearFrom, ClearTo);
    }
}

using Fenlo.Platform.Input;

namespace Fenlo.Game.Core;

/// <summary>Pans and zooms the camera, and keeps the state by which the things of the world tell a tap from the end of a drag.</summary>
public sealed class CameraHandler(GameManager game, Camera camera) : Behaviour, IWorldGestures
{
    public const float NearestSize = 25;
    public const float UsualSize = 55;
    public const float FarthestSize = 120;

    /// <summary>Seconds for which taps stay ignored after a reset of the tap timer, a drag and a zoom.</summary>
    private const float TapGuard = 0.2f, DragGuard = 0.4f, ZoomGuard = 0.6f;

    /// <summary>How far from the centre the camera may look, and how much further with each wave.</summary>
    private const float Reach = 70, ReachPerWave = 30;

    /// <summary>In a window that is taller still for its width, the view would reach past the forest.</summary>
    private const float TallestView = 16f / 9;

    private const float GlideSeconds = 0.7f;
    private const float FastestGlide = 500;

    /// <summary>Seconds since the last move of a drag.</summary>
    private float flagtimer = DragGuard;

    /// <summary>Seconds since the last zoom.</summary>
    private float timertozoomout;

    /// <summary>Seconds since the map was let go.</summary>
    private float realesetimer = GlideSeconds;

    /// <summary>The pointer has hold of the map.</summary>
    private bool yeralindi;

    /// <summary>How far this step has dragged the camera.</summary>
    private Vector3 newdirection;

    private Vector3 velocity;

    /// <summary>The camera was just dragged or zoomed: taps on the world are ignored.</summary>
    public bool flag { get; set; }

    /// <summary>A page opened by a tap on the world is open: the camera is frozen.</summary>
    public bool BolgeTiklandi { get; set; }

    /// <summary>Seconds since the last drag, page opening or press on the bar.</summary>
    public float lokasyonclicktimer { get; set; }

    /// <summary>Seconds since the shelf was touched.</summary>
    public float movetimer { get; set; }

    /// <summary>The tap timer has run long enough for a tap on the world to count.</summary>
    public bool TapTimerIsUp => lokasyonclicktimer > TapGuard;

    /// <summary>Half the height of the view in world units; an upright window shows about that much to either side instead.</summary>
    public float Size
    {
        get;
        set => field = Math.Clamp(value, NearestSize, FarthestSize);
    } = UsualSize;

    private bool Frozen => game.PageAcildi || BolgeTiklandi;

    /// <summary>Puts a point of the ground in the middle of the view, or as near to it as the camera may go.</summary>
    public void LookAt(Vector3 point)
    {
        realesetimer = GlideSeconds;
        MoveTo(point);
    }

    void IWorldGestures.Press()
    {
        (yeralindi, velocity) = (true, default);
        flag = timertozoomout < ZoomGuard;
    }

    void IWorldGestures.Drag(Vector2 from, Vector2 to)
    {
        if (!Frozen && movetimer > TapGuard)
        {
            var shift = camera.ToGround(from, Scene.Screen) - camera.ToGround(to, Scene.Screen);
            MoveTo(camera.Focus + shift);
            newdirection += shift;
            (flag, flagtimer, lokasyonclicktimer) = (true, 0, 0);
        }
    }

    void IWorldGestures.Release() => (yeralindi, realesetimer) = (false, 0);

    void IWorldGestures.Zoom(float factor, Vector2 centre)
    {
        if (!Frozen)
        {
            var before = camera.ToGround(centre, Scene.Screen);
            Size /= factor;
            ApplySize();
            MoveTo(camera.Focus + before - camera.ToGround(centre, Scene.Screen));
            (flag, timertozoomout) = (true, 0);
        }
    }

    protected override void OnEnable() => Scene.Gestures = this;

    protected override void Update(float dt)
    {
        lokasyonclicktimer += dt;
        movetimer += dt;
        flagtimer += dt;
        timertozoomout += dt;
        flag = timertozoomout < ZoomGuard || (flag && flagtimer <= DragGuard);
    }

    protected override void LateUpdate(float dt)
    {
        if (yeralindi)
        {
            // Averaged over a few steps, since a slow display reports the pointer less often than the game steps.
            velocity = Vector3.Clamp(Vector3.Lerp(velocity, newdirection / dt, 0.25f), new(-FastestGlide), new(FastestGlide));
        }
        else if (realesetimer < GlideSeconds)
        {
            realesetimer = Frozen ? GlideSeconds : realesetimer + dt;
            MoveTo(camera.Focus + velocity * Ease.In(1 - realesetimer / GlideSeconds) * dt);
        }

        newdirection = default;
        ApplySize();
    }

    private void ApplySize() => camera.Size = Size * Math.Clamp(Scene.Screen.Y / Scene.Screen.X, 1, TallestView);

    private void MoveTo(Vector3 focus)
    {
        var reach = new Vector3(1, 0, 1) * (Reach + ReachPerWave * game.AgacDalgaNumarasi);
        camera.Focus = Vector3.Clamp(focus, -reach, reach);
    }
}

using Fenlo.Platform.Geometry;
using Fenlo.Platform.Input;
using Fenlo.Platform.Ui;
using Fenlo.Platform.Ui.Text;
using SkiaSharp;

namespace Fenlo.Platform.Scene;

/// <summary>A world, a camera on it, the controls over it, and the behaviours of both.</summary>
public class GameScene
{
    private readonly List<IDisposable> owned = [];

    public GameScene()
    {
        World.SetRootOf(this);
        Ui.SetRootOf(this);
    }

    public Node World { get; } = new();

    public Camera Camera { get; } = new();

    /// <summary>The control that fills the screen and holds all the others.</summary>
    public Control Ui { get; } = new();

    /// <summary>The size of the screen in design units.</summary>
    public Vector2 Screen { get; internal set; } = new(1280, 720);

    public IWorldGestures? Gestures { get; set; }

    /// <summary>The colour wherever the world shows nothing.</summary>
    public Rgba Backdrop { get; set; }

    /// <summary>How dark the world is drawn: 0 by day, 1 in the deep of night.</summary>
    public float Night { get; set; }

    /// <summary>Seconds of game time since the scene began.</summary>
    public double Time => Scheduler.Time;

    /// <summary>The share of a physics step that has passed since the last one. Bodies are drawn by it, so that they move evenly.</summary>
    public float PhysicsLead => Scheduler.PhysicsLead;

    internal Typography? Typography { get; set; }

    internal Scheduler Scheduler { get; } = new();

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Adds a behaviour that belongs to no object and runs as long as the scene.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour => World.Attach(behaviour);

    /// <summary>Disposes of something when the scene ends.</summary>
    public void Own(IDisposable resource) => owned.Add(resource);

    public void Step(float dt) => Scheduler.Step(dt);

    /// <summary>Gives every shown control its place.</summary>
    public void Layout()
    {
        Ui.Measure(Screen);
        Ui.Arrange(SKRect.Create(Screen.X, Screen.Y));
    }

    public Vector2 ToScreen(Vector3 point) => Camera.ToScreen(point, Screen);

    /// <summary>The control that a press at this point would reach, if any.</summary>
    public Control? ControlAt(Vector2 point)
    {
        Layout();
        return Ui.Hit(point);
    }

    /// <summary>The collider that a press at this point would reach if no control were in the way.</summary>
    public Collider? ColliderAt(Vector2 point)
    {
        var origin = Camera.RayOrigin(point, Screen);
        return Colliders
            .Select(collider => (Collider: collider, Distance: collider.WorldBox.Hit(origin, Camera.Forward)))
            .Where(hit => hit.Distance is not null)
            .OrderByDescending(hit => hit.Collider.Priority)
            .ThenBy(hit => hit.Distance)
            .FirstOrDefault().Collider;
    }

    /// <summary>The scene is about to end; everything in it is still as it was.</summary>
    protected virtual void OnUnloading()
    {
    }

    internal void Unload()
    {
        OnUnloading();
        World.SetRootOf(null);
        Ui.SetRootOf(null);
        owned.ForEach(resource => resource.Dispose());
    }
}

using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>A world, a camera on it, the controls over it, and the behaviours of both.</summary>
public class GameScene
{
    private readonly List<IDisposable> owned = [];

    public GameScene() => World.SetRootOf(this);

    public Node World { get; } = new();

    public Camera Camera { get; } = new();

    /// <summary>The colour wherever the world shows nothing.</summary>
    public Rgba Backdrop { get; set; }

    /// <summary>How dark the world is drawn: 0 by day, 1 in the deep of night.</summary>
    public float Night { get; set; }

    /// <summary>Seconds of game time since the scene began.</summary>
    public double Time => Scheduler.Time;

    internal Scheduler Scheduler { get; } = new();

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Adds a behaviour that belongs to no object and runs as long as the scene.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour => World.Attach(behaviour);

    /// <summary>Disposes of something when the scene ends.</summary>
    public void Own(IDisposable resource) => owned.Add(resource);

    public void Step(float dt) => Scheduler.Step(dt);

    internal void Unload()
    {
        World.SetRootOf(null);
        owned.ForEach(resource => resource.Dispose());
    }
}

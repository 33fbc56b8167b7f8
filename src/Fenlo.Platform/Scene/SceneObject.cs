using Fenlo.Platform.Animation;

namespace Fenlo.Platform.Scene;

/// <summary>What the world's nodes and the screen's controls share: an active state, behaviours and an animator.</summary>
public abstract class SceneObject
{
    private List<Behaviour>? behaviours;
    private Animator? animator;

    public GameScene? Scene { get; private set; }

    /// <summary>An inactive object, and all below it, is neither drawn nor touched, and its behaviours rest.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>It and all above it are active, in a scene.</summary>
    public bool ActiveInScene { get; private set; }

    public Animator Animator => animator ??= new(this);

    /// <summary>Set by a motion of this object's animator or of one above it; it lasts for that one drawing.</summary>
    public Pose Pose { get; set; }

    private protected abstract SceneObject? Above { get; }

    private protected abstract IReadOnlyList<SceneObject> Below { get; }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        (behaviours ??= []).Add(behaviour);
        behaviour.Owner = this;
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Makes this the root of a scene, or with null takes it out again.</summary>
    internal void SetRootOf(GameScene? scene)
    {
        if (scene is null)
        {
            Active = false;
        }

        Scene = scene;
        Refresh();
    }

    /// <summary>Runs the animator and hands over the pose for one drawing.</summary>
    private protected Pose TakePose(double time)
    {
        if (Active)
        {
            animator?.Apply(time);
        }

        var pose = Pose;
        Pose = default;
        return Active ? pose : Pose.Hidden;
    }

    private protected void Refresh()
    {
        // The whole branch changes before any behaviour hears of it, so that none sees it half done.
        if (UpdateState())
        {
            NotifyBehaviours();
        }
    }

    private protected void ReleaseBehaviours()
    {
        foreach (var behaviour in behaviours ?? [])
        {
            Scene?.Scheduler.Forget(behaviour);
            behaviour.Owner = null;
        }

        behaviours = null;
        foreach (var child in Below)
        {
            child.ReleaseBehaviours();
        }
    }

    private bool UpdateState()
    {
        var scene = Above is null ? Scene : Above.Scene;
        var active = Active && (Above?.ActiveInScene ?? scene is not null);
        if (scene == Scene && active == ActiveInScene)
        {
            return false;
        }

        (Scene, ActiveInScene) = (scene, active);
        for (var i = 0; i < Below.Count; i++)
        {
            Below[i].UpdateState();
        }

        return true;
    }

    private void NotifyBehaviours()
    {
        for (var i = 0; i < behaviours?.Count; i++)
        {
            behaviours[i].Refresh();
        }

        for (var i = 0; i < Below.Count; i++)
        {
            Below[i].NotifyBehaviours();
        }
    }
}

/// <summary>A scene object in a tree of its own kind.</summary>
public abstract class SceneObject<TSelf> : SceneObject
    where TSelf : SceneObject<TSelf>
{
    private readonly List<TSelf> children = [];

    public TSelf? Parent { get; private set; }

    public IReadOnlyList<TSelf> Children => children;

    private protected override SceneObject? Above => Parent;

    private protected override IReadOnlyList<SceneObject> Below => children;

    /// <summary>Makes an object the last child, taking it from any parent that it has.</summary>
    public T Add<T>(T child)
        where T : TSelf => Insert(children.Count, child);

    public T Insert<T>(int index, T child)
        where T : TSelf
    {
        SceneObject<TSelf> joining = child;
        joining.Parent?.children.Remove(child);
        children.Insert(Math.Min(index, children.Count), child);
        joining.Parent = (TSelf)this;
        joining.Refresh();
        return child;
    }

    /// <summary>Takes the object out of the scene for good, with all below it.</summary>
    public void Destroy()
    {
        Active = false;
        ReleaseBehaviours();
        Parent?.children.Remove((TSelf)this);
        Parent = null;
        SetRootOf(null);
    }
}

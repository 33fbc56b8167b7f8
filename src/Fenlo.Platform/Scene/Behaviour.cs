namespace Fenlo.Platform.Scene;

/// <summary>
/// Rules that run while the object they are attached to is active. The constructor is the creation; <see cref="OnEnable"/> runs at
/// every activation and <see cref="Start"/> once, before the first update. A step then runs the physics steps that are due, the
/// updates, the timed sequences and the late updates, each in the order in which the behaviours started.
/// </summary>
public abstract class Behaviour
{
    private bool startQueued;

    /// <summary>The behaviour is enabled and its object is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal SceneObject? Owner { get; set; }

    /// <summary>Counts the times it was disabled, which ends its sequences.</summary>
    internal int Activation { get; private set; }

    /// <summary>The phases that it turned out not to override, in which it is no longer called.</summary>
    internal Phase Unused { get; private set; }

    protected GameScene Scene => Owner?.Scene ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene.");

    internal void Refresh()
    {
        var running = Enabled && Owner is { ActiveInScene: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            QueueStart();
            OnEnable();
        }
        else
        {
            Activation++;
            OnDisable();
        }
    }

    /// <summary>Starts it unless it was disabled again in the meantime, in which case the next activation queues it anew.</summary>
    internal bool TryStart()
    {
        startQueued = IsRunning;
        if (IsRunning)
        {
            Start();
        }

        return startQueued;
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void Tick(Phase phase, float dt)
    {
        switch (phase)
        {
            case Phase.Update:
                Update(dt);
                break;
            case Phase.Fixed:
                FixedUpdate(dt);
                break;
            default:
                LateUpdate(dt);
                break;
        }
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>The game was paused (true) or has resumed (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs every step. Like the two below, an override must not call this one, which signs the behaviour off.</summary>
    protected virtual void Update(float dt) => Unused |= Phase.Update;

    protected virtual void LateUpdate(float dt) => Unused |= Phase.Late;

    /// <summary>Runs every 0.02 seconds of game time.</summary>
    protected virtual void FixedUpdate(float dt) => Unused |= Phase.Fixed;

    /// <summary>Begins a timed sequence: it runs at once up to its first wait, and is dropped if the behaviour is disabled.</summary>
    protected void Run(IEnumerable<Wait> steps)
    {
        if (IsRunning)
        {
            Scene.Scheduler.Begin(new Sequence(this, steps.GetEnumerator()));
        }
    }

    /// <summary>A sequence of one wait and one action.</summary>
    protected void After(float seconds, Action action)
    {
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }

        Run(Steps());
    }

    private void QueueStart()
    {
        if (!startQueued)
        {
            startQueued = true;
            Scene.Scheduler.QueueStart(this);
        }
    }
}

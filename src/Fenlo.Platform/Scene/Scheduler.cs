/*
 * Keeps the game time and runs behaviours and sequences against it. An activated behaviour waits
 * in a queue until Step starts it and enters it in one list per phase; each phase then thins its
 * own list as it runs. Sequences skip that queue: they begin at once and advance between the
 * updates and the late updates.
 */
namespace Fenlo.Platform.Scene;

[Flags]
internal enum Phase
{
    Fixed = 1,
    Update = 2,
    Late = 4,
}

/// <summary>Calls one scene's behaviours and sequences in their order.</summary>
internal sealed class Scheduler
{
    private const float PhysicsStep = 0.02f;

    private readonly Queue<Behaviour> starting = [];
    private readonly List<Behaviour> started = [];
    private readonly List<Behaviour> fixedUpdates = [];
    private readonly List<Behaviour> updates = [];
    private readonly List<Behaviour> lateUpdates = [];
    private readonly List<Sequence> sequences = [];
    private double physicsTime;

    public double Time { get; private set; }

    public float PhysicsLead => (float)((Time - physicsTime) / PhysicsStep);

    public void QueueStart(Behaviour behaviour) => starting.Enqueue(behaviour);

    public void Begin(Sequence sequence)
    {
        if (sequence.Advance(Time))
        {
            sequences.Add(sequence);
        }
    }

    /// <summary>Lets go of a behaviour whose object was destroyed. The phases drop it when they next meet it.</summary>
    public void Forget(Behaviour behaviour) => started.Remove(behaviour);

    public void Step(float dt)
    {
        Time += dt;
        StartNewcomers();
        // The remainder carries over: with a dt of 1/60, the first step runs no physics and the
        // second, at 0.033, runs one, leaving PhysicsLead at about 0.67.
        for (; physicsTime + PhysicsStep <= Time; physicsTime += PhysicsStep)
        {
            RunPhase(fixedUpdates, Phase.Fixed, PhysicsStep);
        }

        RunPhase(updates, Phase.Update, dt);
        AdvanceSequences();

        // What this step has shown is set up before it is drawn.
        StartNewcomers();
        RunPhase(lateUpdates, Phase.Late, dt);
    }

    public void Pause(bool paused)
    {
        // FindAll makes a copy, so a handler may destroy behaviours, which alters the started
        // list, without breaking this loop.
        foreach (var behaviour in started.FindAll(behaviour => behaviour.IsRunning))
        {
            behaviour.NotifyPause(paused);
        }
    }

    private static void RunPhase(List<Behaviour> behaviours, Phase phase, float dt)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.IsRunning)
            {
                behaviour.Tick(phase, dt);
            }

            // An inherited phase method sets its flag when first ticked, so this check must follow
            // the tick. A behaviour that is merely disabled stays listed, because enabling it
            // again does not queue it again.
            if ((behaviour.Unused & phase) != 0 || behaviour.Owner is null)
            {
                behaviours.RemoveAt(i--);
            }
        }
    }

    private void StartNewcomers()
    {
        // Whatever a Start activates joins the queue and is started in this same pass.
        while (starting.TryDequeue(out var behaviour))
        {
            if (behaviour.TryStart())
            {
                started.Add(behaviour);
                fixedUpdates.Add(behaviour);
                updates.Add(behaviour);
                lateUpdates.Add(behaviour);
            }
        }
    }

    private void AdvanceSequences()
    {
        // A sequence begun by another lands at the end and is met again here, but its wait is
        // always due later than Time.
        for (var i = 0; i < sequences.Count; i++)
        {
            if (!sequences[i].Advance(Time))
            {
                sequences.RemoveAt(i--);
            }
        }
    }
}

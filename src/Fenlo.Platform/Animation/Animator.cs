using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Animation;

/// <summary>
/// The motions of one object. A motion sets the <see cref="SceneObject.Pose"/> of that object or of those below it, and runs only when
/// the object is drawn: what nobody watches costs nothing.
/// </summary>
public sealed class Animator
{
    private readonly SceneObject owner;
    private readonly List<(int? Parameter, Action<float> Motion)> loops = [];
    private Dictionary<string, State>? states;
    private State? playing;
    private double playingSince;
    private double parameterSince;

    internal Animator(SceneObject owner) => this.owner = owner;

    /// <summary>A disabled animator leaves its object at rest.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Chooses among the loops; a change starts them from the beginning.</summary>
    public int Parameter
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                parameterSince = Now;
            }
        }
    }

    private double Now => owner.Scene?.Time ?? 0;

    /// <summary>Adds a motion that always runs. It is given the seconds since the parameter changed.</summary>
    public Animator Loop(Action<float> motion) => Loop(null, motion);

    /// <summary>Adds a motion that runs while the parameter has this value. It is given the seconds since it got it.</summary>
    public Animator Loop(int? parameter, Action<float> motion)
    {
        loops.Add((parameter, motion));
        return this;
    }

    /// <summary>Adds a motion that runs once for each <see cref="Play"/>, after the loops. It is given its progress from 0 to 1.</summary>
    public Animator Once(string state, float seconds, Action<float> motion)
    {
        (states ??= []).Add(state, new(seconds, motion));
        return this;
    }

    /// <summary>Plays a state from its start, in place of any other.</summary>
    public void Play(string state)
    {
        playing = states?.GetValueOrDefault(state) ?? throw new ArgumentException($"There is no state \"{state}\".", nameof(state));
        playingSince = Now;
    }

    internal void Apply(double time)
    {
        if (!Enabled)
        {
            return;
        }

        foreach (var (parameter, motion) in loops)
        {
            if (parameter is null || parameter == Parameter)
            {
                motion((float)(time - parameterSince));
            }
        }

        if (playing is not null && time - playingSince < playing.Seconds)
        {
            playing.Motion((float)(time - playingSince) / playing.Seconds);
        }
    }

    private sealed record State(float Seconds, Action<float> Motion);
}

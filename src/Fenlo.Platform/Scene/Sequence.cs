namespace Fenlo.Platform.Scene;

/// <summary>A running timed sequence. It ends early when its behaviour is disabled.</summary>
internal sealed class Sequence(Behaviour owner, IEnumerator<Wait> steps)
{
    /// <summary>Keeps a wait of a whole number of steps from lasting one more through rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly int activation = owner.Activation;
    private double due;
    private Func<bool>? condition;

    /// <summary>Runs up to the next wait if the last is over; false once the sequence has ended.</summary>
    public bool Advance(double time)
    {
        if (owner.Activation != activation)
        {
            return false;
        }

        if (time < due || condition?.Invoke() == false)
        {
            return true;
        }

        if (!steps.MoveNext())
        {
            return false;
        }

        due = time + Math.Max(steps.Current.Duration - Tolerance, Tolerance);
        condition = steps.Current.Condition;
        return true;
    }
}

using System.Diagnostics;

namespace Fenlo.Playtest.Bench;

/// <summary>A driver that times every step.</summary>
internal sealed class TimedDriver(DriverOptions options) : Driver(options)
{
    private TimeSpan worstStep;

    public override void Step()
    {
        var start = Stopwatch.GetTimestamp();
        base.Step();
        var taken = Stopwatch.GetElapsedTime(start);
        worstStep = taken > worstStep ? taken : worstStep;
    }

    /// <summary>The longest step of some play, in milliseconds.</summary>
    public double WorstStepOf(Action play)
    {
        worstStep = default;
        play();
        return worstStep.TotalMilliseconds;
    }
}

using Fenlo.Platform.Scene;

namespace Fenlo.Desktop.Windowing;

/// <summary>
/// Turns real time into fixed steps. The time of day that it gives the game stands still between frames, so a game that finds that the
/// computer has slept is paused at the moment at which it stopped, and the whole absence counts.
/// </summary>
internal sealed class FrameClock(TimeProvider system) : TimeProvider
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);

    /// <summary>A longer gap between frames is an absence, not a slow frame to catch up on.</summary>
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(10);

    /// <summary>The time of day may be corrected by this much without having jumped.</summary>
    private static readonly TimeSpan LargestCorrection = TimeSpan.FromSeconds(2);

    private DateTimeOffset frameTime = system.GetUtcNow();
    private long frameStamp = system.GetTimestamp();
    private TimeSpan owed;

    public TimeSpan UntilNextStep => Step - owed;

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => frameTime;

    /// <summary>Moves on to now and gives the number of steps that are due. If time has jumped it stays, and gives null.</summary>
    public int? Advance()
    {
        var (time, stamp) = (system.GetUtcNow(), system.GetTimestamp());
        var elapsed = system.GetElapsedTime(frameStamp, stamp);
        if (elapsed > LongestGap || (time - frameTime - elapsed).Duration() > LargestCorrection)
        {
            return null;
        }

        (frameTime, frameStamp) = (time, stamp);
        var (steps, rest) = Math.DivRem((owed + elapsed).Ticks, Step.Ticks);
        owed = new(rest);
        return (int)steps;
    }

    /// <summary>Moves on to now with no steps owed.</summary>
    public void Skip() => (frameTime, frameStamp, owed) = (system.GetUtcNow(), system.GetTimestamp(), TimeSpan.Zero);
}

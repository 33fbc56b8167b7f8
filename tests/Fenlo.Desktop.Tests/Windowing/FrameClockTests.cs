/*
 * Checks how FrameClock turns passing time into whole game steps and how it treats a jump in time.
 * Advance gives the number of steps due, or null after a jump, and the clock then stays at the old
 * time until Skip accepts the new one.
 */
using Fenlo.Desktop.Windowing;
using Microsoft.Extensions.Time.Testing;

namespace Fenlo.Desktop.Tests.Windowing;

public sealed class FrameClockTests
{
    private readonly SettableClock system = new();

    [Theory]
    [InlineData(4)]
    [InlineData(25)]
    [InlineData(3000)]
    public void The_game_keeps_its_pace_however_long_a_frame_takes(int frameMilliseconds)
    {
        var clock = new FrameClock(system);
        var steps = 0;
        // The frames add up to one minute, such as 2400 of 25 ms, and must give 60 steps a second.
        // A frame of 25 ms is 1.5 steps, so the remainder has to carry over.
        for (var frame = 0; frame < 60_000 / frameMilliseconds; frame++)
        {
            system.Advance(TimeSpan.FromMilliseconds(frameMilliseconds));
            steps += Assert.NotNull(clock.Advance());
        }

        Assert.Equal(3600, steps);
    }

    /// <summary>
    /// The rows are an hour without frames, then the time of day set an hour forward, then an hour
    /// back.
    /// </summary>
    [Theory]
    [InlineData(3600, 0)]
    [InlineData(0, 3600)]
    [InlineData(0, -3600)]
    public void After_a_jump_the_game_still_sees_the_time_before_it_and_is_owed_no_steps(int secondsStopped, int secondsSet)
    {
        var clock = new FrameClock(system);
        var before = clock.GetUtcNow();
        system.Advance(TimeSpan.FromSeconds(secondsStopped));
        system.Offset = TimeSpan.FromSeconds(secondsSet);

        Assert.Null(clock.Advance());
        Assert.Equal(before, clock.GetUtcNow());

        clock.Skip();
        Assert.Equal(0, clock.Advance());
        Assert.Equal(system.GetUtcNow(), clock.GetUtcNow());
    }

    /// <summary>Its time of day can move without its timestamp, as in a computer's sleep.</summary>
    private sealed class SettableClock : FakeTimeProvider
    {
        public TimeSpan Offset { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Offset;

        public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
    }
}

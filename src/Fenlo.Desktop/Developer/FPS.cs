namespace Fenlo.Desktop.Developer;

/// <summary>The frame rate over the last 60 frames, worked out twice a second.</summary>
internal sealed class FPS
{
    private const int MaxFrames = 60;
    private const float PeriodSeconds = 0.5f;

    private readonly Queue<float> frameTimes = [];
    private float timer;

    public float lastFPSCalculated { get; private set; }

    /// <param name="seconds">The real time that a frame took.</param>
    public void Count(float seconds)
    {
        if ((timer += seconds) > PeriodSeconds && frameTimes.Count > 0)
        {
            (lastFPSCalculated, timer) = (frameTimes.Count / frameTimes.Sum(), 0);
        }

        frameTimes.Enqueue(seconds);
        if (frameTimes.Count > MaxFrames)
        {
            frameTimes.Dequeue();
        }
    }
}

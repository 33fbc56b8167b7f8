namespace Fenlo.Platform.Animation;

/// <summary>Curves for animations. Those that take a progress hold their end values outside 0 to 1.</summary>
public static class Ease
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float seconds, float perSecond = 1, float phase = 0) => MathF.Sin((seconds * perSecond + phase) * MathF.Tau);

    /// <summary>Rises from 0 to 1 again and again.</summary>
    public static float Cycle(float seconds, float perSecond = 1, float phase = 0)
    {
        var turns = seconds * perSecond + phase;
        return turns - MathF.Floor(turns);
    }

    public static float In(float progress) => Clamp(progress) * Clamp(progress);

    public static float Out(float progress) => 1 - In(1 - progress);

    public static float InOut(float progress) => In(progress) * (3 - 2 * Clamp(progress));

    /// <summary>Overshoots a little and settles on 1.</summary>
    public static float Pop(float progress)
    {
        var rest = Clamp(progress) - 1;
        return 1 + rest * rest * (2.7f * rest + 1.7f);
    }

    /// <summary>Goes from 0 to 1 and back.</summary>
    public static float Arch(float progress) => MathF.Sin(Clamp(progress) * MathF.PI);

    /// <summary>Swings about 0 and dies away.</summary>
    public static float Wobble(float progress, float swings = 2) => Wave(Clamp(progress), swings) * (1 - Clamp(progress));

    private static float Clamp(float progress) => Math.Clamp(progress, 0, 1);
}

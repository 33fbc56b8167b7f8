namespace Fenlo.Platform.Scene;

/// <summary>What a timed sequence yields to pause itself. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits for work on another thread, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

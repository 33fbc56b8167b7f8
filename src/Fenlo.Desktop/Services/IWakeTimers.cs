namespace Fenlo.Desktop.Services;

/// <summary>The system's timers, which start the game's notifier while the game is closed. Their calls block.</summary>
public interface IWakeTimers
{
    void WakeAt(DateTimeOffset time);

    void CancelAll();
}

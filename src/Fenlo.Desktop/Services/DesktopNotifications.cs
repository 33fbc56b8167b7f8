/*
 * Keeps notifications in a schedule and has timers set for them, with the slow work chained onto
 * one task. Send and CancelAll update fireTimes at once and queue the rest, so IsScheduled answers
 * from memory without waiting for the disk. A periodic check queues delivery of what is due on the
 * same chain, so it never overlaps an addition or a cancellation.
 */
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;

namespace Fenlo.Desktop.Services;

/// <summary>
/// The running game's notifications. The disk, the timers and the notifier are all slow, so the calls are queued and carried out in
/// order off the main thread.
/// </summary>
public sealed class DesktopNotifications : INotificationService, IDisposable
{
    // The wall clock is polled because a long timer stands still while the machine sleeps.
    private static readonly TimeSpan CheckInterval = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(5);

    private readonly NotificationSchedule schedule;
    private readonly IWakeTimers timers;
    private readonly TimeProvider clock;
    private readonly ILog log;
    private readonly ITimer check;
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, DateTimeOffset> fireTimes = [];
    private readonly Lock queueGate = new();
    /// <summary>
    /// The tail of the chain: each new piece of work continues from it and takes its place.
    /// </summary>
    private Task queue = Task.CompletedTask;
    private int lastId;

    public DesktopNotifications(NotificationSchedule schedule, IWakeTimers timers, TimeProvider clock, ILog log)
    {
        this.schedule = schedule;
        this.timers = timers;
        this.clock = clock;
        this.log = log;
        check = clock.CreateTimer(_ => Enqueue(() => schedule.DeliverDue(clock.GetUtcNow())), null, CheckInterval, CheckInterval);
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(Notification notification)
    {
        // An unregistered channel throws here, before anything is queued or an id is used up.
        var importance = channels[notification.ChannelId].Importance;
        Enqueue(() =>
        {
            // The notification is stored before its timer is requested; if storing throws, no
            // timer is set for it.
            schedule.Add(new PendingNotification(notification.Title, notification.Text, importance, notification.FireTime));
            timers.WakeAt(notification.FireTime);
        });
        // Ids start at 1 and count on even after CancelAll, so an old id never comes to mean a
        // newer notification.
        fireTimes[++lastId] = notification.FireTime;
        return lastId;
    }

    public bool IsScheduled(int id) => fireTimes.TryGetValue(id, out var fireTime) && fireTime > clock.GetUtcNow();

    public void CancelAll()
    {
        fireTimes.Clear();
        Enqueue(timers.CancelAll);
        Enqueue(schedule.CancelAll);
    }

    public void Dispose()
    {
        // The check stops first so that later ticks add no work; then what is queued gets up to
        // five seconds to finish.
        check.Dispose();
        queue.Wait(PatienceAtExit);
    }

    private void Enqueue(Action work)
    {
        lock (queueGate)
        {
            // The lock makes reading and replacing the tail one step, since the timer's thread
            // enqueues too; otherwise two pieces of work could follow the same task and run
            // together.
            queue = queue.ContinueWith(_ => Attempt(work), TaskScheduler.Default);
        }
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Warn($"The schedule of notifications cannot be kept: {error.Message}");
        }
    }
}

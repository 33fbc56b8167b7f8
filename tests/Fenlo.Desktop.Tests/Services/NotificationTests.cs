/*
 * Checks notifications that must outlive the run of the game that sent them. StartGame stands for
 * one run and Schedule.DeliverDue for a wake-up by a timer while the game is closed. The runs and
 * wake-ups share only the folder, the fake clock and the FakeDesktop, which records what is in the
 * tray and which timers are set.
 */
using Fenlo.Desktop.Services;
using Fenlo.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Fenlo.Desktop.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider clock = new();
    private readonly FakeDesktop desktop = new();
    private readonly RecordingLog log = new();

    /// <summary>
    /// Each read makes a new schedule, so nothing held in memory passes from one use to the next,
    /// only what is in the folder.
    /// </summary>
    private NotificationSchedule Schedule => new(folder.Path, desktop);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_due_notification_appears_once_whether_the_game_or_a_timer_finds_it()
    {
        var start = clock.GetUtcNow();
        using (var game = StartGame())
        {
            var bag = Send(game, "Bag", hours: 3);
            var gifts = Send(game, "Gifts", hours: 24);
            clock.Advance(TimeSpan.FromHours(4));
            // Four hours on, the one due after three hours is no longer scheduled, while the one
            // due after 24 still is.
            Assert.Equal((false, true), (game.IsScheduled(bag), game.IsScheduled(gifts)));
        }

        Assert.Equal(["Bag"], desktop.Tray);
        Assert.Equal([start.AddHours(3), start.AddHours(24)], desktop.Timers);

        // Four deliveries race, each with its own schedule object, yet "Gifts" may appear just
        // once. The time given is exactly the due time, which already counts as due.
        Parallel.For(0, 4, _ => Schedule.DeliverDue(start.AddHours(24)));
        Assert.Equal(["Bag", "Gifts"], desktop.Tray);
    }

    [Fact]
    public void Cancelling_removes_what_an_earlier_run_scheduled_or_showed()
    {
        using (var game = StartGame())
        {
            Send(game, "Bag", hours: 3);
            Send(game, "Gifts", hours: 24);
        }

        // This puts "Bag" in the tray and leaves "Gifts" pending, so CancelAll in the next run has
        // one of each kind to remove.
        Schedule.DeliverDue(clock.GetUtcNow().AddHours(3));
        using (var game = StartGame())
        {
            game.CancelAll();
            Send(game, "New", hours: 5);
        }

        Schedule.DeliverDue(clock.GetUtcNow().AddDays(2));
        Assert.Equal(["New"], desktop.Tray);
        Assert.Single(desktop.Timers);
    }

    /// <summary>
    /// The rows are a text cut off in the middle, an object without its lists, and a list that
    /// holds a null.
    /// </summary>
    [Theory]
    [InlineData("{\"Pending\":[{\"Ti")]
    [InlineData("{}")]
    [InlineData("{\"Pending\":[null],\"Shown\":[]}")]
    public void A_damaged_schedule_starts_again(string text)
    {
        File.WriteAllText(folder[NotificationSchedule.FileName], text);
        using (var game = StartGame())
        {
            Send(game, "Bag", hours: 3);
        }

        Schedule.DeliverDue(clock.GetUtcNow().AddHours(3));
        Assert.Equal(["Bag"], desktop.Tray);
    }

    /// <summary>
    /// The rows are no address, a text that is not an address, and an address with nothing behind
    /// it. Each must give null and one logged problem, not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    [InlineData("unix:path=/nowhere")]
    public void A_desktop_with_no_notifier_is_only_logged(string? busAddress)
    {
        var notification = new PendingNotification("Title", "Bag", NotificationImportance.High, clock.GetUtcNow());

        Assert.Null(new FreedesktopNotifier(busAddress, folder.Path, log).Show(notification));
        Assert.Single(log.Problems);
    }

    private DesktopNotifications StartGame()
    {
        var game = new DesktopNotifications(Schedule, desktop, clock, log);
        // The channel is registered at each start, before Send names it.
        game.RegisterChannel(new NotificationChannel("channel", "", "", NotificationImportance.Default));
        return game;
    }

    private int Send(DesktopNotifications game, string text, int hours) =>
        game.Send(new Notification("channel", "Title", text, clock.GetUtcNow().AddHours(hours)));

    private sealed class FakeDesktop : INotifier, IWakeTimers
    {
        public List<string> Tray { get; } = [];

        public List<DateTimeOffset> Timers { get; } = [];

        public ShownNotification Show(PendingNotification notification)
        {
            Tray.Add(notification.Text);
            // The text doubles as the notifier's id, which lets Close find the entry to remove
            // from the tray.
            return new ShownNotification(notification.Text, 0);
        }

        public void Close(ShownNotification notification) => Tray.Remove(notification.Notifier);

        public void WakeAt(DateTimeOffset time) => Timers.Add(time);

        public void CancelAll() => Timers.Clear();
    }
}

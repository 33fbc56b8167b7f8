/*
 * Sends desktop notifications as D-Bus method calls and withdraws them later. Show and Close each
 * pass a conversation to Talk, which opens a connection for that call alone, waits a limited time
 * for it and logs the failures it expects. Show returns the notifier's identity together with the
 * id, and Close compares that identity with the present one before it uses the id. The message
 * builders send nothing themselves; the conversations send what they build.
 */
using Fenlo.Game.Art;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;
using Tmds.DBus.Protocol;

namespace Fenlo.Desktop.Services;

/// <summary>Shows notifications through org.freedesktop.Notifications on the user's message bus.</summary>
/// <param name="folder">Where the game's icon is put for the notifier to read.</param>
public sealed class FreedesktopNotifier(string? busAddress, string folder, ILog log) : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const string Bus = "org.freedesktop.DBus";
    private const string BusPath = "/org/freedesktop/DBus";
    private const string IconFile = "icon.png";
    private const int IconPixels = 128;
    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;
    private const int DefaultExpiry = -1;

    /// <summary>
    /// Covers a whole conversation, from connecting to the last reply, and not each call in it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    public ShownNotification? Show(PendingNotification notification)
    {
        // Filled only after both the id and the notifier's identity have arrived, so with no bus,
        // or a failure on the way, it stays null.
        ShownNotification? shown = null;
        Talk(async bus =>
        {
            // The icon is written in here, after connecting, so without a bus no file is touched.
            var id = await bus.CallMethodAsync(Notify(bus, notification, WriteIcon()), (reply, _) => reply.GetBodyReader().ReadUInt32());
            shown = new ShownNotification(await IdentifyNotifier(bus), id);
        });
        return shown;
    }

    public void Close(ShownNotification notification) => Talk(async bus =>
    {
        // After a restart of the notifier the same id belongs to some other program's notification.
        if (await IdentifyNotifier(bus) == notification.Notifier)
        {
            await bus.CallMethodAsync(CloseNotification(bus, notification.Id));
        }
    });

    /// <summary>
    /// Joins the bus's own id to the unique name of the notifier's connection. A name such as
    /// ":1.42" is not reused while a bus lives, but the next bus may give it out again, so the name
    /// alone would not do.
    /// </summary>
    private static async Task<string> IdentifyNotifier(DBusConnection bus)
    {
        static string ReadText(Message reply, object? _) => reply.GetBodyReader().ReadString();

        var busId = await bus.CallMethodAsync(AskBus(bus, "GetId", null), ReadText);
        return busId + await bus.CallMethodAsync(AskBus(bus, "GetNameOwner", Service), ReadText);
    }

    private static MessageBuffer AskBus(DBusConnection bus, string question, string? argument)
    {
        using var writer = bus.GetMessageWriter();
        // The signature must describe the body exactly: "s" for one string, and null when there is
        // no body.
        writer.WriteMethodCallHeader(Bus, BusPath, Bus, question, argument is null ? null : "s");
        if (argument is not null)
        {
            writer.WriteString(argument);
        }

        return writer.CreateMessage();
    }

    private static MessageBuffer Notify(DBusConnection bus, PendingNotification notification, string icon)
    {
        // The third urgency, critical, is for emergencies and breaks through "do not disturb".
        var urgency = notification.Importance == NotificationImportance.High ? NormalUrgency : LowUrgency;

        using var writer = bus.GetMessageWriter();
        // The writes below must follow this signature in order: s name, u replaced id, s icon, s
        // title, s text, as actions, a{sv} hints, i expiry.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Fenlo");
        // Zero replaces no earlier notification, so the notifier gives out a new id.
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        // The notifier expects the urgency as a byte; a wider number would be the wrong type for
        // this hint.
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(urgency) });
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseNotification(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    /// <returns>The icon's address; empty, for no icon, if it cannot be written.</returns>
    private string WriteIcon()
    {
        // Uri takes a bare path only if it is absolute, and the folder may be relative.
        var path = Path.GetFullPath(Path.Combine(folder, IconFile));
        try
        {
            Disk.WriteWhole(path, Icons.App.ToPng(IconPixels));
            return new Uri(path).AbsoluteUri;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            log.Warn($"The notification has no icon: {error.Message}");
            return "";
        }
    }

    private void Talk(Func<DBusConnection, Task> conversation)
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            log.Warn("This desktop has no message bus, so notifications do not appear.");
            return;
        }

        try
        {
            using var bus = new DBusConnection(busAddress);
            // On a pool thread the awaits do not need the caller's thread, which is blocked here.
            // GetResult rethrows the exception itself, not an AggregateException, so the filter
            // below can match it. A timeout ends only the wait; leaving the block then disposes
            // the connection.
            Task.Run(async () =>
            {
                await bus.ConnectAsync();
                await conversation(bus);
            }).WaitAsync(Patience).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or FormatException)
        {
            log.Warn($"The desktop's notifier did not answer: {error.Message}");
        }
    }
}

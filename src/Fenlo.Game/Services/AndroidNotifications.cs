namespace Fenlo.Game.Services;

/// <summary>At every start of the main scene, replaces the two notifications that call back a player who stays away.</summary>
public sealed class AndroidNotifications(INotificationService service, TimeProvider clock, MenuGeneralSettings menu) : Behaviour
{
    private const string Title = "Vevize are waiting..";

    private static readonly NotificationChannel Gifts = Channel("channe1", NotificationImportance.High);
    private static readonly NotificationChannel Bag = Channel("channe2", NotificationImportance.Default);

    protected override void Start()
    {
        if (menu.BildirimOnOf)
        {
            // A recovered village brings its switch along, but not the cancelling that went with it.
            service.CancelAll();
            return;
        }

        service.RegisterChannel(Gifts);
        service.RegisterChannel(Bag);
        var now = clock.GetLocalNow();
        if (service.IsScheduled(SendBoth(now)))
        {
            service.CancelAll();
            SendBoth(now);
        }
    }

    private static NotificationChannel Channel(string id, NotificationImportance importance) =>
        new(id, "Default Channel", "Generic Notifications", importance);

    /// <returns>The id of the one about the gifts.</returns>
    private int SendBoth(DateTimeOffset now)
    {
        var gifts = service.Send(new(Gifts.Id, Title, "New gifts have arrived.", now.AddHours(24)));
        service.Send(new(Bag.Id, Title, "The bag is full. Come and collect", now.AddHours(3)));
        return gifts;
    }
}

using Fenlo.Game.Buildings.Upgrading;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Production.Feed;

/// <summary>The feed tab of the upgrade page: a slot for each kind in stock, or a word on where to get some.</summary>
public sealed class FeedTab(Session session, YemManager feed, GunlukGorev quests, UpgradeBolgeUi page, FeedTabView view) : Behaviour
{
    private readonly YemTekliUi[] slots = [.. view.Slots.Select(slot => new YemTekliUi(session, feed, quests, page, slot))];

    protected override void OnEnable() => YemOpenerList();

    protected override void Update(float dt) => YemOpenerList();

    /// <summary>Refreshes the slots.</summary>
    private void YemOpenerList()
    {
        Array.ForEach(slots, slot => slot.YemGet());
        view.Empty.Active = Array.TrueForAll(slots, slot => slot.Stock <= 0);
    }
}

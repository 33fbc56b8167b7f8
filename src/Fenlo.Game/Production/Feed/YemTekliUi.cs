using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Upgrading;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Production.Feed;

/// <summary>One feed slot of the upgrade page: it gives its kind to the building that the page is about.</summary>
public sealed class YemTekliUi
{
    private readonly Session session;
    private readonly YemManager feed;
    private readonly GunlukGorev quests;
    private readonly UpgradeBolgeUi _upg;
    private readonly YemTekliUiView view;

    public YemTekliUi(Session session, YemManager feed, GunlukGorev quests, UpgradeBolgeUi page, YemTekliUiView view)
    {
        (this.session, this.feed, this.quests, _upg, this.view) = (session, feed, quests, page, view);
        view._yemadedi.Bind(() => Stock, count => $"x{count}");
        view.Clicked += YemKullan;
    }

    public int Stock => feed.Yemler[view.YemNumarasi];

    private bool BuildingIsFull => _upg._kimdeyiz.YemLevel >= StandardUpgradePanel.TopFeedLevel;

    /// <summary>Shows the slot while its kind is in stock.</summary>
    public void YemGet() => (view.Active, view.Enabled) = (Stock > 0, !BuildingIsFull);

    /// <summary>Feeds one unit, which raises the feed level by one at most.</summary>
    private void YemKullan()
    {
        if (Stock <= 0 || BuildingIsFull)
        {
            return;
        }

        var building = _upg._kimdeyiz;
        feed.Add(view.YemNumarasi, -1);
        building.YemExp += YemManager.Experience(view.YemNumarasi);
        if (building.YemExp > building.YemMaxExp())
        {
            building.YemExp -= building.YemMaxExp();
            session.Saves.Save(StandardUpgradePanel.FeedLevelKey.For(building.BolgeNum), ++building.YemLevel);
            building._mylokasyon.Figure!.Bounce();
        }

        session.Saves.Save(StandardUpgradePanel.FeedExperienceKey.For(building.BolgeNum), building.YemExp);
        quests.Raise(DailyQuest.Gorev_BaykusBesle);
        session.Sound.RandomizeSfx(SoundManager._eat);
        view.Gulp();
    }
}

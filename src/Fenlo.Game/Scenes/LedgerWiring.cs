/*
 * Builds the services that later areas take from the scene: time away, adverts, daily quest counts
 * and feed. It needs the scene's shell, and must be complete before production, economy, quests
 * and offers are wired, as they read its properties.
 */
using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Game.Rewards.Returning;

namespace Fenlo.Game.Scenes;

/// <summary>What comes before the other areas: the reckoning of time away, and the adverts, counts and feed that they share.</summary>
public sealed class LedgerWiring
{
    public LedgerWiring(MainScene scene)
    {
        var shell = scene.Shell;
        TimeAway = scene.Add(new TimeAway(shell.Game, shell.Saves));
        var notices = shell.Layers.Notices;
        var (interlude, consent) = (notices.Add(new InterludeView(shell.Text)), notices.Add(new ConsentView(shell.Text.Desktop)));
        AdsService = scene.Add(new AdsService(shell.Session, interlude, consent));
        Ads = new(shell.Game, shell.Sound, AdsService);
        DailyQuests = scene.Add(new GunlukGorev(shell.Game, shell.Saves));
        // Quest counts held in memory are written along with other saves, on pause and at
        // unloading.
        scene.SaveAlong(DailyQuests.SavePending);
        Feed = new(shell.Saves);
    }

    public TimeAway TimeAway { get; }

    public AdsService AdsService { get; }

    public RewardAdsManager Ads { get; }

    public GunlukGorev DailyQuests { get; }

    public YemManager Feed { get; }
}

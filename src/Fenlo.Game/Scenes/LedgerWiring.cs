using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Scenes;

/// <summary>What many areas draw on or add to, and which therefore comes before them: adverts, the daily counts and the feed.</summary>
public sealed class LedgerWiring
{
    public LedgerWiring(MainScene scene)
    {
        var shell = scene.Shell;
        var notices = shell.Layers.Notices;
        var (interlude, consent) = (notices.Add(new InterludeView(shell.Text)), notices.Add(new ConsentView(shell.Text.Desktop)));
        AdsService = scene.Add(new AdsService(shell.Session, interlude, consent));
        Ads = new(shell.Game, shell.Sound, AdsService);
        DailyQuests = scene.Add(new GunlukGorev(shell.Game, shell.Saves));
        scene.SaveAlong(DailyQuests.SavePending);
        Feed = new(shell.Saves);
    }

    public AdsService AdsService { get; }

    public RewardAdsManager Ads { get; }

    public GunlukGorev DailyQuests { get; }

    public YemManager Feed { get; }
}

using Fenlo.Game.Art.Arcade;
using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Minigames;

/// <summary>
/// What the mini-games share: plays that are spent and won by advert, and a page that cannot be closed during one. They time a play
/// by counters rather than sequences, so that it goes on where it was if another page has pushed theirs aside.
/// </summary>
public abstract class ArcadePage : Page
{
    private readonly RewardAdsManager _ads;
    private readonly Cabinet cabinet;
    private readonly AdvertReward playReward;

    /// <param name="token">The sprite of a play.</param>
    protected ArcadePage(Shell shell, RewardAdsManager ads, Cabinet cabinet, string token, AdvertReward playReward)
        : base(shell.Pages, cabinet)
    {
        (Shell, _ads, this.cabinet, this.playReward) = (shell, ads, cabinet, playReward);
        cabinet.haklarim.Bind(() => Plays, plays => Sprites.Count(token, plays));
        cabinet.reklambtn.Add(new AdvertButton(nameof(ReklamizleHakicin), shell.Session, 196, 62)).Clicked += ReklamizleHakicin;
    }

    /// <summary>A play has been paid for and is not over.</summary>
    public abstract bool InPlay { get; }

    protected Shell Shell { get; }

    /// <summary>The plays left; setting it saves it.</summary>
    protected abstract int Plays { get; set; }

    protected bool MayPlay => !InPlay && Plays > 0;

    protected sealed override bool MayClose => !InPlay;

    protected void RequestAdvert(AdvertReward reward, Action handler)
    {
        _ads.Request(reward, handler);
        Shell.Sound.RandomizeSfx(SoundManager._clawcoin);
    }

    protected override void OnShown() => ShowButtons();

    protected sealed override void LateUpdate(float dt) => ShowButtons();

    private void ShowButtons()
    {
        cabinet.oyunbtns.Active = InPlay || Plays > 0;
        cabinet.reklambtn.Active = !cabinet.oyunbtns.Active;
        cabinet.CloseButton.Enabled = !InPlay;
        for (var i = 0; i < cabinet.oyunbtns.Children.Count; i++)
        {
            (cabinet.oyunbtns.Children[i] as Button)?.Enabled = !InPlay;
        }
    }

    /// <summary>Asks for one play by advert or coupon.</summary>
    private void ReklamizleHakicin() => RequestAdvert(playReward, ReklamizlendiHak);

    /// <summary>The advert was watched: one more play.</summary>
    private void ReklamizlendiHak()
    {
        Plays++;
        Shell.Sound.RandomizeSfx(SoundManager._clawcoin);
    }
}

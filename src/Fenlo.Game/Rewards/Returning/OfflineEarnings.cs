using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Rewards.Returning;

/// <summary>The welcome-back pop-up, which pays for the time away: once, or twice over for an advert. Only collecting closes it.</summary>
public sealed class OfflineEarnings : Page
{
    private const float SecondsUntilFree = 0.1f, SecondsUntilHidden = 0.35f;

    private readonly Shell shell;
    private readonly TimeAway away;
    private readonly RewardAdsManager _ads;
    private readonly OfflineEarningsView view;

    /// <summary>What this showing has paid, which stays on the labels while the pop-up closes.</summary>
    private Earnings? collectedCash2;

    public OfflineEarnings(Shell shell, TimeAway away, RewardAdsManager ads, OfflineEarningsView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.away, _ads, this.view) = (shell, away, ads, view);
        var (minute, capMinutes) = (shell.Text.dakika, (int)away.Cap.TotalMinutes);
        view.afktimeslider.MaxValue = capMinutes;
        view.afktime.Bind(() => (int)view.afktimeslider.Value, minutes => $"{minutes} {minute} / {capMinutes} {minute}");
        view._parasi.Bind(() => OnOffer.ToplamKazanc, amount => Sprites.Amount(Sprites.Money, amount));
        view._parasiEnerji.Bind(() => OnOffer.ToplamKazancEnerji, amount => Sprites.Amount(Sprites.Energy, amount));
        view.Collect.Clicked += () => Collectit(1);
        view.CollectDouble.Clicked += Collectit2x;
    }

    public event Action? Collected;

    private Earnings OnOffer => collectedCash2 ?? away.Waiting;

    protected override void OnShown()
    {
        collectedCash2 = null;
        DisplayTime();
    }

    // The game can be minimised again with the pop-up open.
    protected override void Update(float dt) => DisplayTime();

    private void DisplayTime() => view.afktimeslider.Value = (float)(Math.Min(OnOffer.TimeSeconds, away.Cap.TotalSeconds) / 60);

    private void Collectit2x()
    {
        if (collectedCash2 is null)
        {
            _ads.Request(AdvertReward.DoubleOffline, Reklamizlendi);
        }
    }

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi() => Collectit(2);

    /// <param name="carpan">The factor.</param>
    private void Collectit(int carpan)
    {
        if (collectedCash2 is not null)
        {
            return;
        }

        collectedCash2 = away.Take();
        new Reward(Currency.Money, OnOffer.ToplamKazanc * carpan).Pay(shell, from: view._parasi);
        new Reward(Currency.Energy, OnOffer.ToplamKazancEnerji * carpan).Pay(shell, from: view._parasiEnerji);
        shell.Sound.RandomizeSfx(SoundManager._rewardget);
        Run(Cikisyap());
        Collected?.Invoke();
    }

    /// <summary>The way out: the pop-up lingers while the rewards set off.</summary>
    private IEnumerable<Wait> Cikisyap()
    {
        yield return Wait.Seconds(SecondsUntilFree);
        shell.Game.PageAcildi = false;
        yield return Wait.Seconds(SecondsUntilHidden - SecondsUntilFree);
        Close();
    }
}

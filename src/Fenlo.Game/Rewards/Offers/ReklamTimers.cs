using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Rewards.Offers;

/// <summary>The two offers that come by the clock: double speed for five minutes, and a lump of money. Each costs an advert.</summary>
public sealed class ReklamTimers : Behaviour
{
    private const float BoostSeconds = 300, BoostedCycle = 0.5f;
    private const float SpeedOfferPeriod = 50, SecondsAfterRefusal = 30;
    private const float MoneyOfferPeriod = 120;
    private const double SecondsOfIncome = 3000;

    private readonly Shell shell;
    private readonly GameManager game;
    private readonly RewardAdsManager _ads;
    private readonly OffersView view;

    /// <summary>The offers' page.</summary>
    private readonly OfferPage _pageReklam;
    private Offer openedPage;

    /// <summary>Seconds that the running boost has lasted.</summary>
    private float speedtimer;

    /// <summary>Seconds towards the next speed offer.</summary>
    private float speedreklamigostertimer;

    /// <summary>Seconds towards the next money offer.</summary>
    private float paratimer;

    /// <summary>The money on offer.</summary>
    private double kaydedilenpara;

    public ReklamTimers(Shell shell, RewardAdsManager ads, OffersView view)
    {
        (this.shell, game, _ads, this.view) = (shell, shell.Game, ads, view);
        _pageReklam = shell.Pages.Add(new OfferPage(shell.Pages, view));
        _pageReklam.Refused += SpeedReklamKapandi;
        view._speedReklamizleBtn.Clicked += () => OpenReklamPage(speed: true);
        view._paraReklamizleBtn.Clicked += () => OpenReklamPage(speed: false);
        view.Watch.Clicked += ReklamicinTikla;
        view._speedTimer.Bind(() => (long)(BoostSeconds - speedtimer), TimeText.DisplayTime);
        view._parashow.Bind(() => kaydedilenpara, lump => Sprites.Amount(Sprites.Money, lump));
    }

    /// <summary>The speed offer has come round, which is also the moment to think of asking for a rating.</summary>
    public event Action? RateUsDue;

    private enum Offer
    {
        Speed,
        Money,
    }

    /// <summary>The speed boost is running.</summary>
    private bool speedreklamizlendi
    {
        get;
        set
        {
            view._speedReklamtmr.Active = field = value;
            game.SpeedReklamEtkisi = value ? BoostedCycle : 1;
            speedtimer = speedreklamigostertimer = 0;
        }
    }

    protected override void Update(float dt)
    {
        if (game.ilkgiris)
        {
            return;
        }

        if (speedreklamizlendi && (speedtimer += dt) > BoostSeconds)
        {
            speedreklamizlendi = false;
        }

        if (!speedreklamizlendi && (speedreklamigostertimer += dt) > SpeedOfferPeriod)
        {
            (view._speedReklamizleBtn.Active, speedreklamigostertimer) = (true, 0);
            RateUsDue?.Invoke();
        }

        if ((paratimer += dt) > MoneyOfferPeriod)
        {
            kaydedilenpara = game.SaniyelikToplamKazancPara * SecondsOfIncome;
            (view._paraReklamizleBtn.Active, paratimer) = (true, 0);
        }
    }

    protected override void OnDisable() => game.SpeedReklamEtkisi = 1;

    /// <summary>Opens the page of an offer.</summary>
    private void OpenReklamPage(bool speed)
    {
        if (!shell.Pages.Open(_pageReklam))
        {
            return;
        }

        (openedPage, view.Doubled.Active) = (speed ? Offer.Speed : Offer.Money, speed);
        view.Prize.Icon.Picture = speed ? Icons.Speed : Icons.MoneyBag;
        if (speed)
        {
            view._subtitle.Text = shell.Text.ReklamSpeed;
        }
        else
        {
            view._subtitle.Bind(
                () => kaydedilenpara,
                lump => $"{Sprites.Money} <color=#FFE64F>{ShortScaleString.parseDouble(lump)}</color> {shell.Text.ReklamPara}");
            WithdrawMoneyOffer();
        }
    }

    /// <summary>The watch button was pressed.</summary>
    private void ReklamicinTikla() => _ads.Request(AdvertReward.TimedOffer, Reklamizlendi);

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi()
    {
        if (openedPage == Offer.Speed)
        {
            SpeedReklamizlendi();
        }
        else
        {
            ParaReklamizlendi();
        }

        shell.Camera.lokasyonclicktimer = 0;
        shell.Pages.PageKapandi();
    }

    /// <summary>Pays the speed offer.</summary>
    private void SpeedReklamizlendi() => (speedreklamizlendi, view._speedReklamizleBtn.Active) = (true, false);

    /// <summary>Pays the money offer.</summary>
    private void ParaReklamizlendi()
    {
        new Reward(Currency.Money, kaydedilenpara).Pay(shell, from: view.Prize);
        WithdrawMoneyOffer();
    }

    /// <summary>The page was closed without watching.</summary>
    private void SpeedReklamKapandi()
    {
        shell.Camera.lokasyonclicktimer = 0;
        if (openedPage == Offer.Speed)
        {
            (view._speedReklamizleBtn.Active, speedreklamigostertimer) = (false, SpeedOfferPeriod - SecondsAfterRefusal);
        }
        else
        {
            WithdrawMoneyOffer();
        }
    }

    private void WithdrawMoneyOffer() => (view._paraReklamizleBtn.Active, paratimer) = (false, 0);
}

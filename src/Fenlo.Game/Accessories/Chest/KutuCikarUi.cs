using Fenlo.Game.Art.Accessories;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Accessories.Chest;

/// <summary>The hat chest's page. A hat is granted in the step that pays for it; all that follows is show.</summary>
public sealed class KutuCikarUi : Page
{
    public const int CrystalPrice = 100;

    private const float RevealSeconds = 0.7f;
    private const float CollectSeconds = 0.5f;
    private const float WindowCheckSeconds = 1;

    private readonly Shell shell;
    private readonly HatDraw draw;
    private readonly RewardAdsManager _ads;
    private readonly GunlukGorev quests;
    private readonly ChestAllowance allowance;

    /// <summary>The hat that was found and is yet to be collected, with what is new about it.</summary>
    private (Sapka Hat, string? Badge)? _bulunansapka;
    private float timer;

    public KutuCikarUi(Shell shell, HatDraw draw, RewardAdsManager ads, GunlukGorev quests, KutuCikarUiView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.draw, _ads, this.quests, View) = (shell, draw, ads, quests, view);
        allowance = new(shell.Saves);
        view._kacanahtar.Bind(() => Game.KutuAnahar, keys => Sprites.Count(Sprites.Key, keys));
        view.KeyButton.Clicked += Anahtartiklandi;
        view.CrystalButton.Clicked += Cristalletiklandi;
        view.AdvertButton.Clicked += Reklamlatiklandi;
        view.cikankutu.Clicked += CikanEsyaTiklandi;
    }

    /// <summary>A chest was paid for and begins to open.</summary>
    public event Action? Opened;

    /// <summary>The hat that was found was tapped.</summary>
    public event Action? Collected;

    public KutuCikarUiView View { get; }

    protected override bool MayClose => base.MayClose && !kapatmablock;

    /// <summary>Closing is blocked while the pay buttons are away: from the payment until just after the hat is collected.</summary>
    private bool kapatmablock => !View.butonlar.Active;

    private GameManager Game => shell.Game;

    protected override void OnShown()
    {
        shell.Dots.CloseNokta(Dot.Keys);
        ShowPrices();

        // Another page may have taken this one's place in the middle of an opening.
        Run(KutuAcilimi());
    }

    protected override void Update(float dt)
    {
        ShowPrices();
        timer += dt;
        if (timer > WindowCheckSeconds && Game.zamandogrulandi)
        {
            timer = 0;
            allowance.StartTiming(Game.SuankiZamanSaatUTC);
        }
    }

    private void ShowPrices()
    {
        View.KeyButton.Active = Game.KutuAnahar > 0;
        View.AdvertButton.Active = Game.KutuAnahar <= 0 && allowance.reklamhakki > 0;
        View.CrystalButton.Affordable = Game.Crystal >= CrystalPrice;
    }

    /// <summary>Pays with a key.</summary>
    private void Anahtartiklandi() => Pay(Game.KutuAnahar > 0, Sprites.Key, () => Game.KutuAnahar--);

    /// <summary>Pays with crystals.</summary>
    private void Cristalletiklandi() => Pay(Game.Crystal >= CrystalPrice, Sprites.Crystal, () => Game.Crystal -= CrystalPrice);

    /// <summary>Pays with a coupon or an advert. The allowance is spent even if the advert is skipped.</summary>
    private void Reklamlatiklandi()
    {
        if (allowance.reklamhakki > 0 && OffersHat())
        {
            allowance.Spend();
            _ads.Request(AdvertReward.HatChest, Reklamizlendi);
        }
    }

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi() => OpenChest();

    private void Pay(bool affordable, string sprite, Action takePrice)
    {
        if (!affordable)
        {
            shell.Top.KaynakYok(sprite);
        }
        else if (OffersHat())
        {
            takePrice();
            OpenChest();
        }
    }

    private bool OffersHat()
    {
        var offers = draw.HasHatToGive;
        if (!offers)
        {
            shell.Top.Refuse(shell.Text.Desktop.NoMoreHats);
        }

        return offers;
    }

    private void OpenChest()
    {
        var hat = draw.Chestistendi();
        var oldleveli = hat.Level;
        hat.LevelUp();
        quests.Raise(DailyQuest.Gorev_KutuAc);
        _bulunansapka = (hat, oldleveli == 0 ? shell.Text.YENi : hat.Level > oldleveli ? $"{shell.Text.LEVEL} +" : null);
        Run(KutuAcilimi());
        Opened?.Invoke();
    }

    /// <summary>Shows the box shut, and then opening if a hat waits in it.</summary>
    private IEnumerable<Wait> KutuAcilimi()
    {
        View.HideResult();
        View.butonlar.Active = _bulunansapka is null;
        if (_bulunansapka is var (hat, badge))
        {
            shell.Sound.RandomizeSfx(SoundManager._chestac3);
            View.Box.Rattle();
            yield return Wait.Seconds(HatReveal.RattleSeconds);
            View.Box.Open(hat.Type.Model);
            yield return Wait.Seconds(RevealSeconds - HatReveal.RattleSeconds);
            View.ShowResult(hat, badge);
        }
    }

    /// <summary>The result was tapped.</summary>
    private void CikanEsyaTiklandi() => Run(CikanTiklaniyor());

    /// <summary>Collects the hat.</summary>
    private IEnumerable<Wait> CikanTiklaniyor()
    {
        shell.Sound.RandomizeSfx(SoundManager._chestac2);
        View.HideResult();
        _bulunansapka = null;
        Collected?.Invoke();
        yield return Wait.Seconds(CollectSeconds);
        View.butonlar.Active = true;
    }
}

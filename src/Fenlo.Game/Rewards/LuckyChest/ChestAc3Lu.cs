using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Rewards.LuckyChest;

/// <summary>The lucky-chest page: the player picks one of three chests, and may have the other two for an advert.</summary>
public sealed class ChestAc3Lu : Page
{
    private const double SecondsOfIncome = 220;
    private const int Crystals = 10;
    private const float SecondsBetweenChests = 0.5f;

    private readonly Shell shell;
    private readonly RewardAdsManager _ads;
    private readonly LuckyChestView view;

    /// <summary>Which chests have been opened on this showing.</summary>
    private readonly bool[] odulverildi = new bool[LuckyChestView.Chests];

    private Reward[] prizes = [];
    private int chestsWon;
    private int chestsPaid;

    /// <summary>A chest has been tapped on this or an earlier showing.</summary>
    private bool acildikutuforclose;

    public ChestAc3Lu(Shell shell, RewardAdsManager ads, LuckyChestView view)
        : base(shell.Pages, view)
    {
        (this.shell, _ads, this.view) = (shell, ads, view);
        view._hepsiniAl.Clicked += HepsiniAl;
        foreach (var (chest, button) in view.BoxButtons.Index())
        {
            button.Clicked += () =>
            {
                chestsWon = 1;
                KutuAc(chest);
            };
        }
    }

    protected override bool MayClose => base.MayClose && acildikutuforclose && !closebeklet;

    /// <summary>Closing must wait: a chest that has been won is not yet paid.</summary>
    private bool closebeklet => chestsPaid < chestsWon;

    /// <summary>The other two chests have been won too.</summary>
    private bool hepsiniAldim => chestsWon == LuckyChestView.Chests;

    /// <summary>Sets the rewards: what a chest may hold, each as likely as the others.</summary>
    public static Reward[] OdulAyarla(double moneyPerSecond, double energyPerSecond, float boostPercent)
    {
        double Boosted(double perSecond) => perSecond * SecondsOfIncome + perSecond * SecondsOfIncome / 100 * boostPercent;

        return
        [
            new(Currency.Money, Boosted(moneyPerSecond)),
            new(Currency.Crystal, Crystals + (int)(boostPercent * 0.1f)),
            new(Currency.Energy, Boosted(energyPerSecond)),
            new(Currency.Key, 1 + (int)(boostPercent * 0.01f)),
        ];
    }

    protected override void OnShown()
    {
        var game = shell.Game;
        game.CalculateEarningsAll();
        prizes = OdulAyarla(game.SaniyelikToplamKazancPara, game.SaniyelikToplamKazancEnerji, game.Enerji_MiniChestArtis);
        Array.Clear(odulverildi);
        chestsWon = chestsPaid = 0;
        view.Reset();
        view._reklamshortvideo.Active = !_ads.HasCoupon;
        view.CloseButton.Enabled = acildikutuforclose;
    }

    protected override void Update(float dt) => view.CloseButton.Enabled = acildikutuforclose && !closebeklet;

    protected override void Close()
    {
        shell.Game.hediyetimer = 0;
        base.Close();
    }

    /// <summary>Opens a chest, unless it is open.</summary>
    private void KutuAc(int KutuNum)
    {
        acildikutuforclose = true;
        if (!odulverildi[KutuNum])
        {
            odulverildi[KutuNum] = true;
            view.StrikeAt(KutuNum);
            shell.Sound.RandomizeSfx(SoundManager._rewardget);
            Run(BekleAnim(KutuNum));
        }
    }

    /// <summary>Waits for the blow to land, and pays.</summary>
    private IEnumerable<Wait> BekleAnim(int KutuNum)
    {
        yield return Wait.Seconds(0.4f);
        view.Burst(KutuNum);
        yield return Wait.Seconds(0.07f);
        view.Lift(KutuNum);
        yield return Wait.Seconds(0.1f);
        var prize = prizes[shell.Random.Next(prizes.Length)];
        prize.Pay(shell, from: view.BoxButtons[KutuNum]);
        chestsPaid++;
        view.ShowPrize(KutuNum, prize, isLast: !closebeklet);
        view.OffersAll = !hepsiniAldim;
    }

    /// <summary>Take them all: asks for the advert.</summary>
    private void HepsiniAl()
    {
        _ads.Request(AdvertReward.LuckyChests, Reklamizlendi);
        shell.Sound.RandomizeSfx(SoundManager._miniclick);
    }

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi()
    {
        if (!hepsiniAldim)
        {
            (chestsWon, view.OffersAll) = (LuckyChestView.Chests, false);
            Run(SiraliAc());
        }
    }

    /// <summary>Opens the chests in order.</summary>
    private IEnumerable<Wait> SiraliAc()
    {
        for (var chest = 0; chest < LuckyChestView.Chests; chest++)
        {
            KutuAc(chest);
            yield return Wait.Seconds(SecondsBetweenChests);
        }
    }
}

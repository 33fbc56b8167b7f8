using Fenlo.Game.Production.Feed;
using Fenlo.Game.Rewards;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Minigames.MiniGameClawitem.Type;

namespace Fenlo.Game.Minigames;

/// <summary>The claw game: steer, drop, and collect what the claw brings up, once or doubled.</summary>
public sealed class MiniClawGame : ArcadePage
{
    public const float RailEnd = 200;

    private const float UnitsPerStep = 2, SecondsPerPress = 0.3f;
    private const float Bottom = -285;
    private const float SecondsBeforePrizes = 1.2f;

    private readonly YemManager feed;
    private readonly MiniClawGameView view;

    /// <summary>The items won in this play, by kind.</summary>
    private readonly int[] Biriken = new int[ClawPrize.All.Count];

    /// <summary>The claw is going down; is coming up; is back, with its prizes waiting.</summary>
    private bool ilkTikladim, topla, bitti;

    /// <summary>The carriage is going left; right.</summary>
    private bool solagit, sagagit;

    /// <summary>Seconds since the last sideways press.</summary>
    private float solsagtimer;
    private float secondsBack;

    public MiniClawGame(Shell shell, RewardAdsManager ads, YemManager feed, MiniClawGameView view)
        : base(shell, ads, view, Sprites.ClawToken, AdvertReward.ClawPlay)
    {
        (this.feed, this.view) = (feed, view);
        view.Left.Down += () => LeftRight(1);
        view.Right.Down += () => LeftRight(0);
        view.Drop.Clicked += BAS;
        view._showWinArea.Collect.Clicked += () => OduluAl(1);
        view._showWinArea.Double.Clicked += Reklamizle2x;
        view._showWinArea._watchreward.Bind(() => ads.HasCoupon, coupon => coupon ? "" : shell.Text.watchashortvideo);
        foreach (var prize in ClawPrize.All)
        {
            view._showWinArea.Bind(prize, () => Worth(prize));
        }
    }

    /// <summary>It is built, and filled, when the page is first shown.</summary>
    public ClawMachine Machine => field ??= NewMachine();

    public override bool InPlay => ilkTikladim || topla || bitti;

    protected override int Plays { get => Game.ClawGameHakki; set => Game.ClawGameHakki = value; }

    private GameManager Game => Shell.Game;

    protected override void OnShown()
    {
        base.OnShown();
        Game.CalculateEarningsAll();
        view.Window.Machine = Machine;
    }

    protected override void FixedUpdate(float dt)
    {
        Machine.Step(dt);
        if (bitti && !view._showWinArea.Active)
        {
            OdulAc(dt);
        }
    }

    protected override void Update(float dt)
    {
        MoveCarriage(dt);
        if (ilkTikladim && Machine.Claw.LocalY <= Bottom)
        {
            (ilkTikladim, topla) = (false, true);
        }

        if (topla && Machine.Claw.LocalY > 0)
        {
            (topla, bitti, secondsBack) = (false, true, 0);
        }
    }

    private ClawMachine NewMachine()
    {
        var machine = new ClawMachine();
        machine.SpawnObjects(Shell.Random);
        return machine;
    }

    /// <summary>A press moves the carriage for a moment; a button that is held keeps it going, and it stops with the release.</summary>
    private void MoveCarriage(float dt)
    {
        if ((solsagtimer += dt) > SecondsPerPress)
        {
            solagit &= view.Left.IsHeld && !InPlay;
            sagagit &= view.Right.IsHeld && !InPlay;
        }

        var step = (sagagit ? UnitsPerStep : 0) - (solagit ? UnitsPerStep : 0);
        Machine.Claw.CarriageX = Math.Clamp(Machine.Claw.CarriageX + step, -RailEnd, RailEnd);
    }

    /// <param name="left">1 for left, 0 for right.</param>
    private void LeftRight(int left)
    {
        if (!InPlay)
        {
            (solagit, sagagit, solsagtimer) = (solagit || left == 1, sagagit || left == 0, 0);
        }
    }

    /// <summary>Press: spends a play and drops the claw.</summary>
    private void BAS()
    {
        if (MayPlay)
        {
            ilkTikladim = true;
            Machine.Claw.Drop();
            Plays--;
            Shell.Sound.RandomizeSfx(SoundManager._claw);
        }
    }

    /// <summary>Brings up the prizes, once the win zone has counted for a moment.</summary>
    private void OdulAc(float dt)
    {
        Machine.CountWinners();
        if ((secondsBack += dt) >= SecondsBeforePrizes)
        {
            OdulHesapla();
        }
    }

    /// <summary>Reckons the prizes and shows them.</summary>
    private void OdulHesapla()
    {
        foreach (var prize in ClawPrize.All)
        {
            Biriken[(int)prize.Kind] = Machine.Biriken(prize.Kind);
        }

        view._showWinArea.Show(Biriken);
        Shell.Sound.RandomizeSfx(SoundManager._rewardget);
    }

    /// <summary>What the items won of one kind pay, undoubled.</summary>
    private double Worth(ClawPrize prize) => Biriken[(int)prize.Kind] * prize.Each * prize.Kind switch
    {
        Para => Boosted(Game.SaniyelikToplamKazancPara),
        Enerji => Boosted(Game.SaniyelikToplamKazancEnerji),
        _ => 1,
    };

    private double Boosted(double income) => income * (1 + Game.Enerji_MiniGameArtis / 100.0);

    /// <summary>Collects the prizes twice over, by advert or coupon.</summary>
    private void Reklamizle2x() => RequestAdvert(AdvertReward.DoubleClawPrize, Reklamizlendi2x);

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi2x() => OduluAl(2);

    /// <summary>Collects the prizes, a number of times over, and refills the machine.</summary>
    private void OduluAl(int kacx)
    {
        if (!view._showWinArea.Active)
        {
            return;
        }

        foreach (var prize in ClawPrize.All.Where(prize => Biriken[(int)prize.Kind] > 0))
        {
            Pay(prize, Worth(prize) * kacx);
        }

        (view._showWinArea.Active, bitti) = (false, false);
        Machine.SpawnObjects(Shell.Random);
    }

    private void Pay(ClawPrize prize, double amount)
    {
        if (prize.Pays is { } currency)
        {
            new Reward(currency, amount).Pay(Shell, from: view._showWinArea[prize.Kind]);
        }
        else
        {
            feed.Add(YemManager.Worm, (int)amount);
        }
    }
}

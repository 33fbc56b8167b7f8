using Fenlo.Game.Rewards;
using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Minigames;

/// <summary>The coin drop: a ball falls from a swinging holder through the pegs, and the slot that it enters pays its crystals.</summary>
public sealed class MiniCoinDropGame : ArcadePage
{
    private const int FewestCrystals = 15, MostCrystals = 33;
    private const float SecondsBeforeReset = 0.5f;

    private readonly CoinDropWindow window;

    /// <summary>A ball is in play: from its release until the reset.</summary>
    private bool basladi;
    private float secondsInSlot;

    public MiniCoinDropGame(Shell shell, RewardAdsManager ads, MiniCoinDropGameView view)
        : base(shell, ads, view, Sprites.CoinToken, AdvertReward.CoinDropPlay)
    {
        window = view.Window;
        view.gamebtn.Clicked += Play;
    }

    /// <summary>It is built, and its prizes are dealt, when the page is first shown.</summary>
    public CoinDropBoard Board => field ??= NewBoard();

    /// <summary>The prizes: the five slots.</summary>
    public IReadOnlyList<CoinDropitem> _oduller => window.Slots;

    public override bool InPlay => basladi;

    protected override int Plays { get => Shell.Game.CoinDropHakki; set => Shell.Game.CoinDropHakki = value; }

    protected override void OnShown()
    {
        base.OnShown();
        window.Board = Board;
    }

    protected override void FixedUpdate(float dt) => Board.Step(dt);

    protected override void Update(float dt)
    {
        if (!basladi)
        {
            Board.Swing(dt);
        }
        else if (!Board.IsFalling)
        {
            Resetlater(dt);
        }
    }

    private CoinDropBoard NewBoard()
    {
        var board = new CoinDropBoard(Shell.Random);
        board.Landed += OdulVer;
        board.Ball.OnCollision(other =>
        {
            Shell.Sound.RandomizeSfx(SoundManager._ball);
            window.Flash(other);
        });
        Adetlen();
        return board;
    }

    private void Play()
    {
        if (MayPlay)
        {
            (basladi, secondsInSlot) = (true, 0);
            Board.Release();
            Plays--;
            Shell.Sound.RandomizeSfx(SoundManager._clawcoin);
        }
    }

    /// <summary>Pays the slot that the ball has entered.</summary>
    private void OdulVer(int index)
    {
        var slot = _oduller[index];
        new Reward(Currency.Crystal, slot.Kacadet).Pay(Shell, from: slot);
        slot.Celebrate();
        Shell.Sound.CashSound(SoundManager._rewardget);
    }

    private void Resetlater(float dt)
    {
        if ((secondsInSlot += dt) >= SecondsBeforeReset)
        {
            Reset();
        }
    }

    private void Reset()
    {
        Adetlen();
        Board.Reload();
        basladi = false;
    }

    /// <summary>Deals the prizes.</summary>
    private void Adetlen()
    {
        foreach (var slot in _oduller)
        {
            slot.Kacadet = Shell.Random.Next(FewestCrystals, MostCrystals + 1);
        }
    }
}

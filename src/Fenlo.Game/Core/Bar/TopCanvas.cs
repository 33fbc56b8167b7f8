using Fenlo.Game.Art.Controls;
using Fenlo.Platform.Ui;

namespace Fenlo.Game.Core.Bar;

/// <summary>The bar's own behaviour: its counters and little menus, the rewards that fly to it, and the not-enough pop-up.</summary>
public sealed class TopCanvas
{
    private const int IconsPerPool = 8;

    private readonly Session session;
    private readonly CameraHandler camera;
    private readonly TopCanvasEffect[][] pools;

    public TopCanvas(Session session, CameraHandler camera, TopCanvasView view)
    {
        (this.session, this.camera, View) = (session, camera, view);
        var game = session.Game;
        view.Money.Amount.Bind(() => game.Para, amount => ShortScaleString.parseDouble(amount));
        view.Energy.Amount.Bind(() => game.Enerji, amount => ShortScaleString.parseDouble(amount));
        view.Crystals.Amount.Bind(() => game.Crystal, count => $"{count}");
        view.Wallet.Clicked += OpenCurrencys;
        view.Games.Clicked += ShowGames;
        view.Quests.Clicked += ShowQuests;
        view.Strip.Touched += ArkayiEngelle;
        pools = [Pool(view.Money), Pool(view.Crystals), Pool(view.Energy), Pool(null)];
    }

    /// <summary>A part of the bar was revealed.</summary>
    public event Action<BarIcon>? Revealed;

    public TopCanvasView View { get; }

    /// <summary>Reveals a part of the bar.</summary>
    public void BunuAc(BarIcon hangisi)
    {
        View[hangisi].Active = true;
        Revealed?.Invoke(hangisi);
    }

    /// <summary>Flies a reward from a control to its counter.</summary>
    public void FindMeEffect(FlyIn kim, Control from) => Launch(kim, from.Centre);

    /// <summary>Flies a reward from a point of the world to its counter.</summary>
    public void FindMeEffect(FlyIn kim, Vector3 from) => Launch(kim, View.Effects.Scene!.ToScreen(from));

    /// <summary>Says that there is not enough of something, given as one of <see cref="Sprites"/>.</summary>
    public void KaynakYok(string sprite) => Refuse($"{sprite} {session.Text.kaynakyok}");

    /// <summary>Says why a press did nothing.</summary>
    public void Refuse(string reason)
    {
        View.NotEnough.Show(reason);
        session.Sound.RandomizeSfx(SoundManager._wrong);
    }

    public void CloseMiniMenus()
    {
        View.GamesMenu.Active = View.QuestsMenu.Active = View.Currencies.Active = false;
        session.Sound.RandomizeSfx(SoundManager._click);
    }

    private void OpenCurrencys()
    {
        var game = session.Game;
        View.MinorCurrencies[0].Text = Sprites.Count(Sprites.Key, game.KutuAnahar);
        View.MinorCurrencies[1].Text = Sprites.Count(Sprites.GoldenTicket, game.GoldenTicket);
        View.MinorCurrencies[2].Text = Sprites.Count(Sprites.Coupon, game.ReklamKuponu);
        View.MinorCurrencies[3].Text = Sprites.Count(Sprites.ClawToken, game.ClawGameHakki);
        View.MinorCurrencies[4].Text = Sprites.Count(Sprites.CoinToken, game.CoinDropHakki);
        Toggle(View.Currencies);
    }

    private void ShowGames() => Toggle(View.GamesMenu);

    private void ShowQuests() => Toggle(View.QuestsMenu);

    /// <summary>Keeps a press on the bar from counting as a tap on the world.</summary>
    private void ArkayiEngelle() => camera.lokasyonclicktimer = 0;

    private void Toggle(Control menu)
    {
        var show = !menu.Active;
        ArkayiEngelle();
        CloseMiniMenus();
        menu.Active = show;
    }

    private TopCanvasEffect[] Pool(Counter? target) =>
        [.. Enumerable.Range(0, IconsPerPool).Select(_ => View.Effects.Add(new TopCanvasEffect(target)))];

    private void Launch(FlyIn kind, Vector2 from) => Array.Find(pools[(int)kind], effect => !effect.Active)?.Launch(from);
}

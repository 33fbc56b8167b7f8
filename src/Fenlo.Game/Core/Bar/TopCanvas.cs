namespace Fenlo.Game.Core.Bar;

/// <summary>The bar's own behaviour: its counters and little menus, the rewards that fly to it, and the not-enough pop-up.</summary>
public sealed class TopCanvas
{
    private const int IconsPerPool = 8;

    private readonly Session session;
    private readonly CameraHandler camera;

    /// <summary>A pool of effects for each <see cref="FlyIn"/>.</summary>
    private readonly TopCanvasEffect[][] GOEffects;

    public TopCanvas(Session session, CameraHandler camera, TopCanvasView view)
    {
        (this.session, this.camera, View) = (session, camera, view);
        var game = session.Game;
        view._cash.Amount.Bind(() => game.Para, amount => ShortScaleString.parseDouble(amount));
        view._enerji.Amount.Bind(() => game.Enerji, amount => ShortScaleString.parseDouble(amount));
        view._crystal.Amount.Bind(() => game.Crystal, count => $"{count}");
        view.Wallet.Clicked += OpenCurrencys;
        view.Games.Clicked += ShowGames;
        view.Quests.Clicked += ShowQuests;
        view.Strip.Touched += ArkayiEngelle;
        GOEffects = [Pool(view._cash), Pool(view._crystal), Pool(view._enerji), Pool(null)];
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
        View._kaynakyok.Show(reason);
        session.Sound.RandomizeSfx(SoundManager._wrong);
    }

    public void CloseMiniMenus()
    {
        View._OpenGames.Active = View._OpenQuests.Active = View._currencylist.Active = false;
        session.Sound.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Shows or hides the list of the minor currencies.</summary>
    private void OpenCurrencys()
    {
        var game = session.Game;
        View._currencys[0].Text = Sprites.Count(Sprites.Key, game.KutuAnahar);
        View._currencys[1].Text = Sprites.Count(Sprites.GoldenTicket, game.GoldenTicket);
        View._currencys[2].Text = Sprites.Count(Sprites.Coupon, game.ReklamKuponu);
        View._currencys[3].Text = Sprites.Count(Sprites.ClawToken, game.ClawGameHakki);
        View._currencys[4].Text = Sprites.Count(Sprites.CoinToken, game.CoinDropHakki);
        Toggle(View._currencylist);
    }

    private void ShowGames() => Toggle(View._OpenGames);

    private void ShowQuests() => Toggle(View._OpenQuests);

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

    private void Launch(FlyIn kind, Vector2 from) => Array.Find(GOEffects[(int)kind], effect => !effect.Active)?.Launch(from);
}

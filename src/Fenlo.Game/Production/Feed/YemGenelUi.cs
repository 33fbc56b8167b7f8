using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Production.Feed;

/// <summary>The dig page: each dig spends a right and turns up one unit of feed.</summary>
public sealed class YemGenelUi : Page
{
    private const float WindUpSeconds = 0.2f, DigSeconds = 1.7f, CollectSeconds = 0.1f;
    private const float CheckPeriod = 1;

    /// <summary>Present once the first dig has been made.</summary>
    private static readonly SaveKey<bool> HasDugKey = SaveKey.Bool("ilkkaziyapildi");

    private readonly Shell shell;
    private readonly YemManager feed;
    private readonly DigRefill refill;
    private readonly RewardAdsManager _ads;
    private readonly GunlukGorev quests;

    /// <summary>Closing is blocked, from a dig until its catch is collected.</summary>
    private bool kapatmablock;
    private float timer;

    public YemGenelUi(Shell shell, YemManager feed, DigRefill refill, RewardAdsManager ads, GunlukGorev quests, YemGenelUiView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.feed, this.refill, _ads, this.quests, View) = (shell, feed, refill, ads, quests, view);
        view.showtime.Bind(() => refill.SecondsLeft, TimeText.DisplayTime);
        view._kisabirreklamtext.Bind(() => ads.HasCoupon, CheckReklamtext);
        view._yakalaBtn.Clicked += itemYakala;
        view.yakalananitem.Clicked += YakalananTikla;
        view.Advert.Clicked += Reklamizle;
    }

    public YemGenelUiView View { get; }

    public bool HasDug => shell.Saves.Has(HasDugKey);

    protected override bool MayClose => !kapatmablock && base.MayClose;

    /// <summary>The kind of feed that any dig but the first turns up.</summary>
    public static int DrawKind(Random random) => random.Next(10) switch
    {
        <= 6 => random.Next(0, 6),
        < 9 => random.Next(5, 9),
        _ => random.Next(8, 12),
    };

    protected override void OnShown()
    {
        // Another page can take this one's place in the middle of a dig, which has by then either cost nothing or paid.
        (kapatmablock, timer) = (false, 0);
        View.ShowReady();
        refill.StartTiming();
        Refresh();
        shell.Dots.CloseNokta(Dot.Dig);
    }

    protected override void Update(float dt)
    {
        if ((timer += dt) > CheckPeriod)
        {
            timer = 0;
            refill.StartTiming();
        }

        Refresh();
    }

    private void Refresh()
    {
        var rights = feed.YemKaziHakki;
        View.Hakiconac(rights);
        View._yakalaBtn.Active = !kapatmablock && rights > 0;
        View._showHakKalmadi.Active = !kapatmablock && rights <= 0;

        // The guide counts on exactly one dig.
        View._yakalaBtn.Enabled = !shell.Game.ilkgiris || rights >= YemManager.FullRights;
    }

    /// <summary>The wording of the advert's offer.</summary>
    private string CheckReklamtext(bool coupon) =>
        coupon ? $"{Sprites.Count(Sprites.Coupon, 1)} {shell.Text.BirKuponHarcaYem}" : shell.Text.BirReklamizleHarcaYem;

    /// <summary>Watch an advert.</summary>
    private void Reklamizle()
    {
        shell.Sound.RandomizeSfx(SoundManager._click);
        _ads.Request(AdvertReward.DigRight, Reklamizlendi);
    }

    /// <summary>The advert was watched.</summary>
    private void Reklamizlendi() => feed.YemKaziHakki++;

    /// <summary>The dig button.</summary>
    private void itemYakala()
    {
        if (!kapatmablock && feed.YemKaziHakki > 0)
        {
            kapatmablock = true;
            Run(Dig());
        }
    }

    private IEnumerable<Wait> Dig()
    {
        View.ShowDigging();
        yield return Wait.Seconds(WindUpSeconds);

        shell.Sound.RandomizeSfx(SoundManager._dig);
        yield return Wait.Seconds(DigSeconds);

        var itemNum = HasDug ? DrawKind(shell.Random) : YemManager.FirstCatch;
        shell.Saves.Save(HasDugKey, true);
        feed.Add(itemNum, 1);
        feed.YemKaziHakki--;
        quests.Raise(DailyQuest.Gorev_KaziYap);
        View.ShowCatch(itemNum);
    }

    /// <summary>The tap on the catch.</summary>
    private void YakalananTikla()
    {
        shell.Sound.RandomizeSfx(SoundManager._kirbac);
        View.ShowReady();
        After(CollectSeconds, () => kapatmablock = false);
    }
}

/*
 * Joins the quests' model to their view. DataCek polls GunlukGorev for counts and collected marks
 * and passes them to the rows, while clicks come back through Collect and
 * Gorev_BuyukOdul_Tamamlandi, which pay, mark the model and then refresh. The model raises no
 * events, so the page has to keep asking.
 */
using Fenlo.Game.Production.Feed;

namespace Fenlo.Game.Rewards.Quests;

/// <summary>The daily-quest page: it shows how far each quest has come, and pays those that are met.</summary>
public sealed class GunlukGorevUi : Page
{
    private readonly Shell shell;

    /// <summary>The quests' model.</summary>
    private readonly GunlukGorev _gorev;
    private readonly YemManager feed;
    private readonly DailyQuestsView view;

    /// <summary>The income noted at the page's first showing in this scene, at which both money rewards stay.</summary>
    private double? kaydedilenpara;

    public GunlukGorevUi(Shell shell, GunlukGorev quests, YemManager feed, DailyQuestsView view)
        : base(shell.Pages, view)
    {
        (this.shell, _gorev, this.feed, this.view) = (shell, quests, feed, view);
        view._timer.Bind(() => quests.currentTime, Countdown);
        view.Gorev_Gunluk_Button.Clicked += Gorev_BuyukOdul_Tamamlandi;
        foreach (var row in view.Rows)
        {
            row.Collect.Clicked += () => Collect(row);
            row.Collect.Caption.Bind(() => RewardOf(row.Type), reward => reward.Text);
        }
    }

    public event Action? BigPrizeCollected;

    /// <summary>Fetches the data: brings the buttons up to date, and lights the dot if there is something to collect.</summary>
    public void DataCek()
    {
        // Stays true only if every row is collected, which is what earns the big prize. Meeting
        // the targets is not enough.
        var allCollected = true;
        for (var i = 0; i < view.Rows.Count; i++)
        {
            var row = view.Rows[i];
            var collected = _gorev.IsCollected(row.Type.Quest);
            allCollected &= collected;
            row.Show(_gorev[row.Type.Quest], collected);
            if (row.Collect.Enabled)
            {
                shell.Dots.OpenNokta(Dot.DailyQuests);
            }
        }

        view.ShowBigPrize(earned: allCollected, _gorev.Gorev_BuyukOdulToplandi);
    }

    protected override void OnShown()
    {
        // Only the first showing sets it, so the money rewards don't move as income changes.
        kaydedilenpara ??= shell.Game.SaniyelikToplamKazancPara;
        RenewDot();
    }

    protected override void Update(float dt) => DataCek();

    private void RenewDot()
    {
        // DataCek can light the dot but never puts it out, so it is closed first and lit again
        // only if a row can still be collected.
        shell.Dots.CloseNokta(Dot.DailyQuests);
        DataCek();
    }

    /// <summary>
    /// Money amounts are multiples of the noted income: an amount of 600 at an income of 50 pays
    /// 30,000. Other currencies pay the plain amount. Before the first showing, money comes to 0.
    /// </summary>
    private Reward RewardOf(DailyQuestType type) => new(type.Pays, type.Amount * (type.Pays == Currency.Money ? kaydedilenpara ?? 0 : 1));

    private void Collect(DailyQuestRow row)
    {
        if (!_gorev.IsCollected(row.Type.Quest))
        {
            RewardOf(row.Type).Pay(shell, from: row.Collect);
            // Must come before RenewDot, or the row would still count as collectable and light the
            // dot again.
            _gorev.MarkCollected(row.Type.Quest);
            shell.Sound.RandomizeSfx(SoundManager._rewardget);
            RenewDot();
        }
    }

    /// <summary>Collects the big prize.</summary>
    private void Gorev_BuyukOdul_Tamamlandi()
    {
        new Reward(Currency.Crystal, BigDailyPrize.Crystals).Pay(shell, from: view.Gorev_Gunluk_Button);
        feed.Add(YemManager.Worm, BigDailyPrize.Worms);
        feed.YemKaziHakki += BigDailyPrize.DigRights;
        shell.Game.KutuAnahar += BigDailyPrize.Keys;
        _gorev.Gorev_BuyukOdulToplandi = true;
        BigPrizeCollected?.Invoke();
        shell.Sound.RandomizeSfx(SoundManager._rewardget);
        DataCek();
    }

    private string Countdown(TimeSpan left)
    {
        var text = shell.Text;
        // Part minutes are dropped and time overdue shows as zero: 125.9 minutes gives 02 and 05.
        var (hours, minutes) = Math.DivRem(Math.Max(0, (long)left.TotalMinutes), 60);
        return $"{text.Resetlenecek} : <color=#FFE036><b>{hours:00}</b>{text.saat} <b>{minutes:00}</b>{text.dakika}</color>";
    }
}

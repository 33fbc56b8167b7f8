/*
 * Runs the season's page: it joins the records of the season, the saved progress and the controls
 * of the view. The constructor fills the cells and attaches the handlers, and OnShown refreshes
 * whatever may have changed since the last visit. A click on a claim button goes through
 * GetReward, which either claims and pays the cell or explains what is missing. A click on a skip
 * button opens a pop-up whose pay button trades crystals for an unlock. Progress lives in
 * SeasonProgress alone, so UpdateAllButtons must follow each change to it.
 */
using Fenlo.Game.Accessories;

namespace Fenlo.Game.Rewards.Season;

/// <summary>The season's page: a day of rewards for each big prize of the daily quests, or for crystals.</summary>
public sealed class DailyPassUi : Page
{
    private const int SkipPrice = 200;

    private readonly Shell shell;
    private readonly AksesuarlarinGame accessories;
    private readonly SeasonView view;
    private readonly DailyPassManager season;
    private readonly SeasonProgress progress;

    /// <summary>
    /// Handlers are added to the view and never removed, so a view should serve one page only; a
    /// second would make each click act twice.
    /// </summary>
    public DailyPassUi(Shell shell, DailyPassManager season, SeasonProgress progress, AksesuarlarinGame accessories, SeasonView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.season, this.progress, this.accessories, this.view) = (shell, season, progress, accessories, view);
        view._sezonismi.Text = $"{season.Name} {shell.Text.Sezon}";
        view.Pay.Caption.Text = Sprites.Count(Sprites.Crystal, SkipPrice);
        view.Pay.Clicked += CrystalOdendiSonrakiniAktifEt;
        foreach (var popUp in view.PopUps)
        {
            popUp.CloseButton.Clicked += () => ClosePopUp(popUp);
        }

        foreach (var cell in view._gorevler)
        {
            // Element 0 describes the season, so a cell's number is its index without an offset.
            // ParseData accepts only a list with more than 60 records, which keeps cell 60 in
            // range.
            var record = season.DailyList[cell.OdulNum];
            cell.Fill(record.CountedReward(), record.AccessoryIn(accessories));
            cell._getbtn.Clicked += () => GetReward(cell);
            cell._bunagecmekicin.Clicked += BunaGecmekicinTikladim;
        }
    }

    protected override void OnShown()
    {
        shell.Dots.CloseNokta(Dot.Season);
        view._sureninbitmesine.Text = Countdown(season.startTime - shell.Game.SuankiZamanSaatUTC);
        // Scrolls to the lowest-numbered cell that can be claimed, in either column, or else to
        // the next cell of the first column.
        view.ScrollTo(view._gorevler.FirstOrDefault(cell => progress.MayClaim(cell.OdulNum))?.OdulNum ?? progress.Next);
        UpdateAllButtons();
        foreach (var popUp in view.PopUps)
        {
            popUp.Active = false;
        }
    }

    private void UpdateAllButtons()
    {
        foreach (var cell in view._gorevler)
        {
            cell.CheckButton(progress);
        }
    }

    private void GetReward(DailyPassTekliOdul cell)
    {
        // The claim button also shows on a cell that is open but not due, so the click is checked
        // here. Such a click opens the pop-up about the daily quests, with the sound only in the
        // first column.
        if (progress.MayClaim(cell.OdulNum))
        {
            RewardBudur(cell);
            return;
        }

        view._gunlukgorevtamamlanmamis.Active = true;
        if (!SeasonProgress.Premium(cell.OdulNum))
        {
            shell.Sound.RandomizeSfx(SoundManager._wrong);
        }
    }

    /// <summary>This is the reward: claims a cell and pays it.</summary>
    private void RewardBudur(DailyPassTekliOdul cell)
    {
        // Claiming comes before paying and marks the cell, so a second click finds MayClaim false.
        // It also spends the unlock and can open the cell two further on, hence the refresh of all
        // cells and not just this one.
        progress.Claim(cell.OdulNum);
        RewardType(cell);
        UpdateAllButtons();
        shell.Sound.RandomizeSfx(SoundManager._kirbac);
    }

    /// <summary>Pays a cell and shows what it held.</summary>
    private void RewardType(DailyPassTekliOdul cell)
    {
        var record = season.DailyList[cell.OdulNum];
        // At most one of the two is set. With neither, nothing is paid and the title is empty, but
        // the cell still counts as claimed and the pop-up still opens.
        var (counted, accessory) = (record.CountedReward(), record.AccessoryIn(accessories));
        counted?.Pay(shell, from: cell);
        accessory?.LevelUp();
        view._dailypasscollectedtitle.Text = counted is { } reward ? Name(reward) : accessory is null ? "" : Name(accessory.Kind);
        (view.Prize.Icon.Picture, view._dailyPassCollected.Active) = (cell.Picture, true);
    }

    /// <summary>Pressed to pass to this day: asks whether to pay for it.</summary>
    private void BunaGecmekicinTikladim() =>
        (view.Pay.Enabled, view._birsonrakiatlaareusure.Active) = (shell.Game.Crystal >= SkipPrice, true);

    /// <summary>Pays the crystals and unlocks the next day.</summary>
    private void CrystalOdendiSonrakiniAktifEt()
    {
        // Checked again because the pay button was enabled from the crystals held when the pop-up
        // opened.
        if (shell.Game.Crystal >= SkipPrice)
        {
            shell.Game.Crystal -= SkipPrice;
            (progress.HasUnlock, view._birsonrakiatlaareusure.Active) = (true, false);
            UpdateAllButtons();
            // After cell 59 is claimed Next is 61, which no cell has; the card then takes the
            // effect.
            shell.Top.FindMeEffect(FlyIn.Burst, view._gorevler.FirstOrDefault(cell => cell.OdulNum == progress.Next) ?? view.Card);
            shell.Sound.RandomizeSfx(SoundManager._wrong);
        }
    }

    private void ClosePopUp(PageFrame popUp)
    {
        popUp.Active = false;
        shell.Sound.RandomizeSfx(SoundManager._close);
    }

    private string Countdown(TimeSpan left)
    {
        var text = shell.Text;
        // A day or less, or a season already past its end, gives the text without numbers.
        // Otherwise Hours is what remains beyond whole days: 36 hours left reads 01 and 12.
        return left.TotalDays <= 1
            ? text.gunlukSezonYakindabitiyor
            : $"{text.sezonunbitmesine} : <color=#FFE036><b>{left.Days:00}</b> {text.Gun} <b>{left.Hours:00}</b> {text.saat}</color>";
    }

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the word after the amount. Of the
    /// currencies a cell can pay, just the claw token reaches the default.
    /// </summary>
    private string Name(Reward reward) => $"{reward.Amount} " + reward.Kind switch
    {
        Currency.Crystal => shell.Text.Kristal,
        Currency.Key => shell.Text.key,
        Currency.GoldenTicket => shell.Text.goldenticket,
        Currency.CoinToken => shell.Text.oyunhakkicoin,
        _ => shell.Text.oyunhakkiclaw,
    };

    private string Name(AccessoryKind kind)
    {
        var text = shell.Text;
        return $"{text.YENi} {(kind == AccessoryKind.Moustache ? text.Biyik : kind == AccessoryKind.Tie ? text.Kravat : text.Gozluk)}";
    }
}

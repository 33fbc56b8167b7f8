namespace Fenlo.Game.Rewards.Returning;

/// <summary>The daily gift: seven in the life of a save, each at least a day after the last. Only claiming closes its page.</summary>
public sealed class GunlukHediye : Page
{
    /// <summary>When the last gift was claimed.</summary>
    public static readonly SaveKey<DateTime> LastClaimKey = SaveKey.Instant("GunlukLastRewardDate");

    /// <summary>How many gifts have been claimed.</summary>
    public static readonly SaveKey<int> DaysKey = SaveKey.Int("GunlukHediyeDays", max: numberOfDays);

    private const float ClosingSeconds = 0.5f;

    /// <summary>Followed by a day, from 1: present once its gift is claimed.</summary>
    private static readonly SaveKey<int> ClaimedKey = SaveKey.Int("GunlukHediye");

    private readonly Shell shell;
    private readonly GunlukHediyeView view;

    public GunlukHediye(Shell shell, GunlukHediyeView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.view) = (shell, view);
        foreach (var button in view._Buttons)
        {
            button.Clicked += Claim;
        }
    }

    /// <summary>A gift was found due and has not been claimed yet.</summary>
    public bool IsOffered { get; private set; }

    private static int numberOfDays => Gifts.Daily.Count;

    /// <summary>The number of gifts claimed, and so the index of the next.</summary>
    private int currentDay => shell.Saves.Load(DaysKey);

    private DateTime lastRewardDate { get => shell.Saves.Load(LastClaimKey); set => shell.Saves.Save(LastClaimKey, value); }

    public void OfferIfDue() => IsOffered = currentDay < numberOfDays && (shell.Game.SuankiZamanSaatUTC - lastRewardDate).TotalDays >= 1;

    protected override void OnShown() => ButtonSettings();

    private void ButtonSettings()
    {
        foreach (var (day, button) in view._Buttons.Index())
        {
            button.Show(claimed: day < currentDay, due: IsOffered && day == currentDay);
        }
    }

    /// <summary>Only the button of the day can be pressed.</summary>
    private void Claim()
    {
        // A damaged save may have lost count of a day that was claimed. That day is passed over, or the page could never close.
        var claimed = ClaimedKey.For(currentDay + 1);
        if (!shell.Saves.Has(claimed))
        {
            foreach (var reward in Gifts.Daily[currentDay])
            {
                reward.Pay(shell.Game);
            }

            shell.Saves.Save(claimed, 1);
        }

        GiveReward();
    }

    private void GiveReward()
    {
        IsOffered = false;
        lastRewardDate = shell.Game.SuankiZamanSaatUTC;
        shell.Saves.Save(DaysKey, currentDay + 1);
        shell.Game.PageAcildi = false;
        shell.Sound.RandomizeSfx(SoundManager._rewardget);
        ButtonSettings();
        After(ClosingSeconds, Close);
    }
}

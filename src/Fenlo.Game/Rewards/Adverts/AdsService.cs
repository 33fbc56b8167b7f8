namespace Fenlo.Game.Rewards.Adverts;

/// <summary>The game's adverts: a short interlude of its own fenlos at work, which fetches nothing and sends nothing.</summary>
public sealed class AdsService : Behaviour
{
    public const float InterludeSeconds = 5;

    /// <summary>The player allows personalised adverts.</summary>
    public static readonly SaveKey<bool> ConsentKey = SaveKey.Bool("SetUserConsent");

    private readonly Session session;
    private readonly InterludeView interlude;
    private readonly ConsentView consent;
    private Action<bool>? completed;
    private Action? consentClosed;
    private float secondsLeft;

    public AdsService(Session session, InterludeView interlude, ConsentView consent)
    {
        (this.session, this.interlude, this.consent) = (session, interlude, consent);
        interlude.Progress.MaxValue = InterludeSeconds;
        interlude.Countdown.Bind(() => (int)MathF.Ceiling(secondsLeft), seconds => $"{session.Text.Desktop.RewardIn} {seconds}");
        interlude.CloseButton.Clicked += () => End(seenToTheEnd: false);
        consent.Allow.Clicked += () => Answer(true);
        consent.Decline.Clicked += () => Answer(false);
    }

    /// <summary>An advert covers the screen.</summary>
    public bool IsShowing => interlude.Active;

    /// <param name="onCompleted">Told whether the advert was seen to its end. It takes the place of any that is still waiting.</param>
    public void ShowRewardedVideo(Action<bool> onCompleted) =>
        (completed, secondsLeft, interlude.Progress.Value, interlude.Active) = (onCompleted, InterludeSeconds, 0, true);

    /// <param name="onClosed">Runs once the answer is saved.</param>
    public void ShowConsentPopup(Action onClosed) => (consentClosed, consent.Active) = (onClosed, true);

    protected override void Update(float dt)
    {
        if (IsShowing)
        {
            secondsLeft -= dt;
            interlude.Progress.Value = InterludeSeconds - secondsLeft;
            if (secondsLeft <= 0)
            {
                End(seenToTheEnd: true);
            }
        }
    }

    private void End(bool seenToTheEnd)
    {
        interlude.Active = false;
        completed?.Invoke(seenToTheEnd);
    }

    private void Answer(bool allowed)
    {
        session.Saves.Save(ConsentKey, allowed);
        session.Sound.RandomizeSfx(SoundManager._click);
        consent.Active = false;
        consentClosed?.Invoke();
    }
}

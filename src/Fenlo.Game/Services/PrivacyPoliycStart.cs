/*
 * Stores the acceptance of the privacy policy when the behaviour starts, without waiting for the
 * prompt. The prompt is still wired: its links get their addresses, and its button stores the same
 * flag, hides the prompt and sets the stage's time scale to 1.
 */
namespace Fenlo.Game.Services;

/// <summary>Records at every start that the privacy policy is accepted. No step of the game shows its prompt.</summary>
public sealed class PrivacyPoliycStart : Behaviour
{
    /// <summary>
    /// GDPR writes this key as well, when the player agrees in the privacy panel.
    /// </summary>
    public static readonly SaveKey<bool> AcceptedKey = SaveKey.Bool("PrivacyPolicyAccepted");

    private readonly Session session;
    private readonly Stage stage;

    public PrivacyPoliycStart(Session session, Stage stage, PrivacyPromptView prompt)
    {
        (this.session, this.stage, Prompt) = (session, stage, prompt);
        prompt.Privacy.LinkTo(session.Devices.Settings.PrivacyPolicyUrl, session.Devices.Links);
        prompt.Terms.LinkTo(session.Devices.Settings.TermsUrl, session.Devices.Links);
        prompt.Accept.Clicked += Accept;
    }

    public PrivacyPromptView Prompt { get; }

    protected override void Start() => session.Saves.Save(AcceptedKey, true);

    private void Accept()
    {
        session.Saves.Save(AcceptedKey, true);
        (Prompt.Active, stage.TimeScale) = (false, 1);
        session.Log.Info("ACCEPT");
    }
}

/*
 * Keeps the switch for personalised adverts in step with the stored consent and handles the
 * panel's buttons. The save holds the truth: each change is written or left to the advert service
 * first, and ShowConsent then reads it back into the switch. The links are wired once, and one
 * without an address is shown as unavailable.
 */
using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Services;

/// <summary>The consent and privacy panel: the choice about personalised adverts, and the links to the privacy pages.</summary>
public sealed class GDPR : Behaviour
{
    private readonly SaveStore saves;
    private readonly AdsService ads;
    private readonly GdprView view;

    public GDPR(Session session, AdsService ads, GdprView view)
    {
        (saves, this.ads, this.view) = (session.Saves, ads, view);
        view.Personalised.Clicked += ToggleConsent;
        view.Options.Clicked += Personilizedata;
        view.Agree.Clicked += Agree;
        view.CloseButton.Clicked += CloseGdpr;

        var (settings, links) = (session.Devices.Settings, session.Devices.Links);
        view.Advertiser.LinkTo(settings.AdvertiserPrivacyUrl, links);
        view.Mediation.LinkTo(settings.MediationPrivacyUrl, links);
        view.AdNetwork.LinkTo(settings.AdNetworkPrivacyUrl, links);
        view.OurPrivacy.LinkTo(settings.PrivacyPolicyUrl, links);
    }

    protected override void Start()
    {
        ShowConsent();
        // Asks whether an answer is stored, not what it is: a stored refusal also keeps the popup
        // from opening by itself.
        if (!saves.Has(AdsService.ConsentKey))
        {
            Personilizedata();
        }
    }

    /// <summary>Has the advert service ask for itself.</summary>
    private void Personilizedata() => ads.ShowConsentPopup(ConsentPopupClosed);

    private void ConsentPopupClosed() => ShowConsent();

    private void ToggleConsent()
    {
        // The switch still shows the old value here, so its opposite is the new one: on is stored
        // as false.
        saves.Save(AdsService.ConsentKey, !view._adsperson.IsOn);
        ShowConsent();
    }

    private void ShowConsent() => view._adsperson.IsOn = saves.Load(AdsService.ConsentKey);

    private void Agree()
    {
        // Records the acceptance of the privacy policy; the advert consent stays as it is.
        saves.Save(PrivacyPoliycStart.AcceptedKey, true);
        CloseGdpr();
    }

    private void CloseGdpr() => view.Active = false;
}

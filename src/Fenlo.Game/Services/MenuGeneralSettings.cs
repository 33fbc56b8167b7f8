/*
 * Handles the menu page: it toggles sound, music and notifications, changes the language, opens
 * links and shows the privacy panel. The stored flags and those in SoundManager mean "off", while
 * the switches in the view mean "on", so ShowSwitches turns them round. A toggle changes the
 * state, passes through Keep to be saved and shown, and a language change ends in a reload.
 */
using Fenlo.Platform.Audio;

namespace Fenlo.Game.Services;

/// <summary>The menu: the switches, the languages, the links and the way to the privacy panel.</summary>
public sealed class MenuGeneralSettings : Page
{
    /// <summary>
    /// True means switched off. AndroidNotifications cancels instead of scheduling when it reads
    /// true.
    /// </summary>
    public static readonly SaveKey<bool> NotificationsOffKey = SaveKey.Bool("BildirimOnOf");

    private readonly Session session;
    private readonly MenuView view;
    private readonly Action reload;

    public MenuGeneralSettings(Shell shell, MenuView view, Action reload)
        : base(shell.Pages, view)
    {
        (session, this.view, this.reload) = (shell.Session, view, reload);
        view.Effects.Clicked += EfektAc;
        view.Music.Clicked += MuzikAc;
        view.Notifications.Clicked += BildirimAc;
        view.Privacy.Clicked += OpenGdpr;
        foreach (var (index, button) in view.Languages.Index())
        {
            // The position of the button is the language number, so the third button passes 2.
            // MenuView makes the buttons in the order of Lang.Languages, and the two must agree.
            button.Clicked += () => DilDegistir(index);
        }

        var (settings, links) = (session.Devices.Settings, session.Devices.Links);
        view.Rate.LinkTo(settings.StoreUrl, links);
        // LinkTo subscribes the opening of the address first, so the click sound follows it.
        // Without an address the button is disabled.
        view.Support.LinkTo(settings.SupportUrl, links).Clicked += Click;
        view.Website.LinkTo(settings.WebsiteUrl, links).Clicked += Click;
        view.Instagram.LinkTo(settings.InstagramUrl, links).Clicked += Click;
        view.Youtube.LinkTo(settings.YoutubeUrl, links).Clicked += Click;
    }

    /// <summary>True while notifications are switched off.</summary>
    public bool BildirimOnOf => session.Saves.Load(NotificationsOffKey);

    private SoundManager Sound => session.Sound;

    protected override void OnShown() => ShowSwitches();

    /// <summary>
    /// Closes both pop-ups with the menu, so that neither is still open when the menu is shown
    /// next.
    /// </summary>
    protected override void OnHidden() => view._veriKurtarmaPage.Active = view._gdpr.Active = false;

    /// <summary>
    /// Takes the flag in its "off" sense: true stops the source, false starts it.
    /// </summary>
    private static void Switch(AudioSource source, bool off)
    {
        if (off)
        {
            source.Stop();
        }
        else
        {
            source.Play();
        }
    }

    /// <summary>Switches the sound effects on or off.</summary>
    private void EfektAc()
    {
        Sound.EfektOnOf = !Sound.EfektOnOf;
        // Uses the flag after its flip: with effects on it was false, is now true, and both
        // sources stop.
        Switch(Sound.efxSource, Sound.EfektOnOf);
        Switch(Sound.CashSource, Sound.EfektOnOf);
        Keep(SoundManager.EffectsOffKey, Sound.EfektOnOf);
    }

    /// <summary>Switches the music on or off.</summary>
    private void MuzikAc()
    {
        Sound.MuzikOnOf = !Sound.MuzikOnOf;
        Switch(Sound.musicSource, Sound.MuzikOnOf);
        Keep(SoundManager.MusicOffKey, Sound.MuzikOnOf);
    }

    /// <summary>Switches the notifications on or off. They are scheduled again only when the main scene next starts.</summary>
    private void BildirimAc()
    {
        Keep(NotificationsOffKey, !BildirimOnOf);
        // Reads the save again, so it sees the value that Keep has just written: false before the
        // click is true here, and what was scheduled is cancelled.
        if (BildirimOnOf)
        {
            session.Devices.Notifications.CancelAll();
        }
    }

    /// <summary>Changes the language, which takes a reload.</summary>
    private void DilDegistir(int language)
    {
        // Has to be set before the reload, which builds the texts anew.
        session.Game.Language = language;
        reload();
    }

    private void OpenGdpr() => view._gdpr.Active = true;

    private void Keep(SaveKey<bool> key, bool off)
    {
        // Saving comes before ShowSwitches, because the notification switch is read back from the
        // save.
        session.Saves.Save(key, off);
        ShowSwitches();
        Click();
    }

    private void ShowSwitches()
    {
        view._seslerObj.IsOn = !Sound.EfektOnOf;
        view._muzikObj.IsOn = !Sound.MuzikOnOf;
        view._bildirimlerObj.IsOn = !BildirimOnOf;
    }

    private void Click() => Sound.RandomizeSfx(SoundManager._click);
}

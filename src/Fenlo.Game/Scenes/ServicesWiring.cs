/*
 * Connects the menu, cloud account, privacy panels, notifications and rating page to the running
 * game. The run supplies the cloud, network, stage and reload, and the scene supplies the shell
 * and pages. The ledger and offers must be wired first, since the adverts service and the timed
 * offers are used here.
 */
using Fenlo.Game.Services;

namespace Fenlo.Game.Scenes;

/// <summary>The menu with its cloud controls and privacy panel, the sign-in, the notifications and the rate-us page.</summary>
public sealed class ServicesWiring
{
    public ServicesWiring(MainScene scene, FenloGame run)
    {
        var (shell, session) = (scene.Shell, run.Session);
        var view = new MenuView(shell.Text, shell.Game.Language);
        // The menu and the cloud recovery receive the same reload action, which leaves this scene.
        var menu = shell.Pages.Add(new MenuGeneralSettings(shell, view, run.Reload), shell.Top.View.Menu);
        var account = scene.Add(new GPManager(session, run.Cloud));
        view.Attach(new CloudControls(run.Cloud, account, run.Network, view));
        view._veriKurtarmaPage.Attach(new CloudRecovery(session, run.Cloud, view._veriKurtarmaPage, run.Reload));
        view._gdpr.Attach(new GDPR(session, scene.Ledger.AdsService, view._gdpr));
        scene.Add(new AndroidNotifications(session.Devices.Notifications, session.Clock, menu));

        var prompt = shell.Layers.Notices.Add(new PrivacyPromptView(shell.Text.Desktop));
        Privacy = scene.Add(new PrivacyPoliycStart(session, run.Stage, prompt));

        var rating = new RateUsView(shell.Text);
        shell.Top.View.Right.Add(rating._rateusbtn);
        var rateUs = shell.Pages.Add(new rateusui(shell, scene.Village.Plots, rating));
        // The timed offers decide when to ask for a rating; this page only answers.
        scene.Offers.TimedOffers.RateUsDue += rateUs.ShowRateUs;
    }

    public PrivacyPoliycStart Privacy { get; }
}

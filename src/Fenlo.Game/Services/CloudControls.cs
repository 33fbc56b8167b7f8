/*
 * Connects three controls of the menu to the cloud copy and the player's account. A click leads to
 * ZarvoCloud or the recovery page, or to GPManager for a sign-in. The switch and the loading icon
 * are copied from the cloud's state at every update, so the click handlers leave them alone.
 */
namespace Fenlo.Game.Services;

/// <summary>The menu's cloud switch, upload button and recovery button. Each of them signs in a player who is not signed in.</summary>
public sealed class CloudControls : Behaviour
{
    private const float SecondsToFirstCheck = 5;
    private const float SecondsToUpload = 1;

    private readonly ZarvoCloud cloud;
    private readonly GPManager account;
    private readonly MenuView view;

    public CloudControls(ZarvoCloud cloud, GPManager account, NetworkState network, MenuView view)
    {
        (this.cloud, this.account, this.view) = (cloud, account, view);
        // The network state is read once, here: a connection that comes later does not enable this
        // button.
        view.Cloud.Offer(Cloudacilsin, cloud.IsAvailable && network.internetconnected);
        view.Upload.Offer(UploaddMyData, cloud.IsAvailable);
        view.Recover.Offer(OpenCloudPage, cloud.IsAvailable);
    }

    protected override void OnEnable() => ShowState();

    protected override void Update(float dt) => ShowState();

    private void ShowState() => (view.CloudSwitch.IsOn, view._dataloadingicon.Active) = (cloud.Cloudacilmistir, cloud.IsBusy);

    /// <summary>Switches the cloud copy on. There is no off position.</summary>
    private void Cloudacilsin()
    {
        account.Connectagain();
        // If the sign-in reports back later than this check, GPManager switches the cloud on in
        // its own callback.
        if (account.IsSignedIn)
        {
            cloud.SwitchOn();
            cloud.CheckIn(SecondsToFirstCheck);
        }
    }

    private void UploaddMyData() => SignInOr(() => cloud.CheckIn(SecondsToUpload));

    private void OpenCloudPage() => SignInOr(() => view._veriKurtarmaPage.Active = true);

    /// <summary>
    /// Without a sign-in the action is dropped, not queued, so the player has to press again
    /// afterwards.
    /// </summary>
    private void SignInOr(Action action)
    {
        if (account.IsSignedIn)
        {
            action();
        }
        else
        {
            account.Connectagain();
        }
    }
}

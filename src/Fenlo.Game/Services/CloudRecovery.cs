/*
 * Runs the recovery of a save from the cloud as a coroutine behind the page's download button. It
 * asks for the version of the stored copy, compares it with the play counter of the running game,
 * downloads the file if it is newer, and swaps the save before reloading. A failure on the way is
 * logged and brings back the offer with its failure note.
 */
namespace Fenlo.Game.Services;

/// <summary>The data-recovery page: it fetches a cloud copy that is newer than the save, and restarts. Closing it gives up.</summary>
public sealed class CloudRecovery : Behaviour
{
    private const float SecondsBeforeReload = 1;

    private readonly Session session;
    private readonly ZarvoCloud cloud;
    private readonly CloudRecoveryView view;
    private readonly Action reload;

    public CloudRecovery(Session session, ZarvoCloud cloud, CloudRecoveryView view, Action reload)
    {
        (this.session, this.cloud, this.view, this.reload) = (session, cloud, view, reload);
        view.Download.Clicked += DownloadMyData;
        view.CloseButton.Clicked += CloseCloudPage;
    }

    protected override void OnEnable() => view.ShowOffer(afterFailure: false);

    private void CloseCloudPage() => view.Active = false;

    private void DownloadMyData() => Run(SyncFile());

    private IEnumerable<Wait> SyncFile()
    {
        view.ShowLoading();
        var (client, game) = (cloud.NewClient(), session.Game);
        yield return cloud.Reply(client.DownloadTimestamp(SaveStore.FileName, CloudSaveClient.User, game.UserUniqueid));

        if (!client.isError)
        {
            session.Log.Info($"The cloud copy has version {client.timestamp}.");
            // Equal versions count as up to date: 500 against 500 stops here, 501 against 500 goes
            // on. A server without a copy leaves the version at 0, which stops here too.
            if (client.timestamp <= game.OynadigiTumZamanSaniyesi)
            {
                view.ShowUpToDate();
                yield break;
            }

            // Starting this request resets the client's timestamp to 0, so the version has to be
            // compared before it.
            yield return cloud.Reply(client.DownloadFile(SaveStore.FileName, CloudSaveClient.User, game.UserUniqueid));
        }

        // Serves both requests: a failed version request skips the block above and arrives here
        // with its own error.
        if (client.isError)
        {
            Fail(client.error);
            yield break;
        }

        // The pause comes before the replacing, because no frame may pass between that and the
        // reload.
        yield return Wait.Seconds(SecondsBeforeReload);
        Restore(client.DownloadedFile);
    }

    /// <summary>Replaces and reloads in one step: a village whose save has been replaced can save nothing, and must not play on.</summary>
    private void Restore(byte[] file)
    {
        // When this returns false, neither StartAfresh nor the reload runs, and the game goes on
        // as it was.
        if (session.Saves.TryReplace(file, neededKey: GameManager.MoneyKey.Name))
        {
            cloud.StartAfresh();
            session.Game.StartAfresh();
            reload();
        }
        else
        {
            Fail("It is not a whole save of this version of the game, or it could not be written.");
        }
    }

    private void Fail(string? reason)
    {
        session.Log.Error($"The cloud copy was not recovered. {reason}");
        view.ShowOffer(afterFailure: true);
    }
}

namespace Fenlo.Game.Services;

/// <summary>Keeps the cloud copy up to date: for the whole run, it looks every 250 seconds whether the save here is newer.</summary>
public sealed class ZarvoCloud(Session session) : Behaviour
{
    public const float PeriodSeconds = 250;

    /// <summary>Its presence says that the cloud copy is on.</summary>
    public static readonly SaveKey<bool> OnKey = SaveKey.Bool("Cloudacilmis");

    private float timer;
    private bool asked;
    private bool checking;

    /// <summary>There is an endpoint to keep a copy at.</summary>
    public bool IsAvailable => session.Devices.Settings.Cloud is not null;

    /// <summary>The cloud copy is on. Nothing switches it off again.</summary>
    public bool Cloudacilmistir => session.Saves.Has(OnKey);

    /// <summary>A check has been asked for or is under way.</summary>
    public bool IsBusy => asked || checking;

    /// <summary>Completes when every request so far has ended.</summary>
    public Task Requests { get; private set; } = Task.CompletedTask;

    public void SwitchOn() => session.Saves.Save(OnKey, true);

    /// <summary>Brings the next check forward.</summary>
    public void CheckIn(float seconds) => (timer, asked) = (PeriodSeconds - seconds, true);

    /// <summary>Forgets the check that is due or under way, which was about a village that is gone.</summary>
    public void StartAfresh()
    {
        Enabled = false;
        (timer, asked, checking) = (0, false, false);
        Enabled = true;
    }

    /// <summary>A client for the requests of one check or recovery. Only a player who is signed in can have one.</summary>
    public CloudSaveClient NewClient() =>
        new(session.Devices.Http, session.Devices.Settings.Cloud ?? throw new InvalidOperationException("No endpoint is set."));

    /// <summary>What a check or a recovery yields to wait for its request.</summary>
    public Wait Reply(Task request)
    {
        Requests = Task.WhenAll(Requests, request);
        return Wait.For(request);
    }

    protected override void Update(float dt)
    {
        // One check at a time, so that a slow upload cannot land on top of a later one.
        if ((timer += dt) > PeriodSeconds && !checking)
        {
            (timer, asked) = (0, false);
            if (session.Game.UserUniqueid.Length > 0 && Cloudacilmistir)
            {
                session.Saves.Save(GameManager.PlayCounterKey, session.Game.OynadigiTumZamanSaniyesi);
                Run(SyncFile());
            }
        }
    }

    private IEnumerable<Wait> SyncFile()
    {
        checking = true;
        var (client, game) = (NewClient(), session.Game);
        yield return Reply(client.DownloadTimestamp(SaveStore.FileName, CloudSaveClient.User, game.UserUniqueid));

        // A copy whose version is unknown may be the newer one.
        if (!client.isError && client.timestamp < game.OynadigiTumZamanSaniyesi)
        {
            var (file, version) = (session.Saves.ReadAllBytes(), game.OynadigiTumZamanSaniyesi);
            yield return Reply(client.UploadFile(SaveStore.FileName, CloudSaveClient.User, game.UserUniqueid, file, version));
        }

        if (client.isError)
        {
            session.Log.Error($"The cloud copy was not updated. {client.error}");
        }

        checking = false;
    }
}

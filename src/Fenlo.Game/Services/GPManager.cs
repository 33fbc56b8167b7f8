namespace Fenlo.Game.Services;

/// <summary>Signs the player in at the game service: by itself when the main scene starts, unless the last try failed.</summary>
public sealed class GPManager(Session session, ZarvoCloud cloud) : Behaviour
{
    /// <summary>0 if the last sign-in failed, otherwise 1.</summary>
    public static readonly SaveKey<int> AutomaticKey = SaveKey.Int("ilkcloudbilgisi", 1, max: 1);

    private readonly IGameServiceClient client = session.Devices.GameService;

    public bool IsSignedIn => session.Game.UserUniqueid.Length > 0;

    /// <summary>Signs in whatever became of the last try.</summary>
    public void Connectagain() => SignIn();

    protected override void Start()
    {
        // The sign-in outlasts a recovery, and the save that came with it may not say that the copy is on.
        if (IsSignedIn)
        {
            cloud.SwitchOn();
        }

        if (session.Saves.Load(AutomaticKey) == 1)
        {
            session.Saves.Save(AutomaticKey, 1);
            SignIn();
        }
    }

    private void SignIn()
    {
        if (!client.IsAuthenticated)
        {
            client.Authenticate(TakeResult);
        }
    }

    private void TakeResult(bool success)
    {
        session.Game.UserUniqueid = success ? client.PlayerId : "";
        session.Saves.Save(AutomaticKey, success ? 1 : 0);
        if (success)
        {
            cloud.SwitchOn();
        }
    }
}

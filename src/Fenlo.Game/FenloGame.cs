using Fenlo.Game.Scenes;
using Fenlo.Game.Services;

namespace Fenlo.Game;

/// <summary>
/// One run of the game, with no window: whoever hosts it steps it 60 times a second, feeds its pointer and draws its stage.
/// </summary>
public sealed class FenloGame : IDisposable
{
    public FenloGame(Session session)
    {
        Session = session;
        Network = new(session.Devices.Network);
        Network.checkInternetConnection();
        Cloud = Stage.Lasting.Add(new ZarvoCloud(session));
        Load(session.Saves.Opening);
    }

    public Session Session { get; }

    public Stage Stage { get; } = new(Sprites.NewTypography());

    public NetworkState Network { get; }

    public ZarvoCloud Cloud { get; }

    /// <summary>The main scene, or null while the game is loading.</summary>
    public MainScene? Main => Stage.Current as MainScene;

    public void Step()
    {
        Stage.Step();
        Session.Saves.Commit();
    }

    /// <summary>The window was minimised or the computer has slept. No step follows until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        StopClock();
        Stage.Pause(true);
        Session.Saves.Flush();
    }

    public void Resume()
    {
        Session.Game.RefreshClock();
        Stage.Pause(false);
    }

    /// <summary>Starts again from the loading scene, with all that is pending saved.</summary>
    public void Reload() => Load(SaveOpening.Loaded);

    /// <summary>Saves all that is pending, at the orderly end of the run.</summary>
    public void Close()
    {
        StopClock();
        Session.Saves.Flush();
    }

    public void Dispose() => Stage.Dispose();

    /// <summary>Notes the moment at which play stops, unless it has stopped already. Time away counts from it.</summary>
    private void StopClock()
    {
        if (Session.Game.zamandogrulandi)
        {
            Session.Game.RefreshClock();
            Session.Game.zamandogrulandi = false;
        }
    }

    private void Load(SaveOpening opening) =>
        Stage.Load(() => new LoadingScene(Session, opening, () => Stage.Load(() => new MainScene(this))));
}

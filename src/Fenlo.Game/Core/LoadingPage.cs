namespace Fenlo.Game.Core;

/// <summary>
/// The start-up sequence: it begins a new game or loads the saved one, starts the music and hands over to the main scene.
/// </summary>
/// <param name="opening">What the save store found, which the player must hear of if it was damage.</param>
public sealed class LoadingPage(Session session, SaveOpening opening, LoadingPageView view, Action openMainScene) : Behaviour
{
    /// <summary>The whole sequence, of which the music takes up the last part.</summary>
    private const float Duration = 3.8f, MusicStart = 2.3f;

    /// <summary>Extra seconds in which to read that the save was damaged.</summary>
    private const float ReadingTime = 3;

    protected override void Start() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        Load();
        var texts = session.Text.Desktop;
        var notice = opening switch
        {
            SaveOpening.RestoredFromBackup => texts.SaveRestored,
            SaveOpening.DamagedWithNoBackup => texts.SaveLost,
            _ => null,
        };
        var duration = Duration + (notice is null ? 0 : ReadingTime);
        view.Begin(texts.Loading, notice, duration);
        yield return Wait.Seconds(MusicStart);

        session.Sound.musicSource.Volume = SoundManager.MusicVolume;
        session.Sound.BackgroundMusic(SoundManager._muzik);
        yield return Wait.Seconds(duration - MusicStart);

        openMainScene();
    }

    /// <summary>Comes before the waits, so that the screen can speak the player's language.</summary>
    private void Load()
    {
        var (game, saves) = (session.Game, session.Saves);
        saves.Reopen();
        game.RefreshClock();

        var firstStart = new FirstStart(session);
        firstStart.Write(game.SuankiZamanSaatUTC);
        game.ilkgiris = firstStart.IsNewGame;
        game.ResetData();
        game.Load();
        session.Sound.MuzikOnOf = saves.Load(SoundManager.MusicOffKey);
        session.Sound.EfektOnOf = saves.Load(SoundManager.EffectsOffKey);
    }
}

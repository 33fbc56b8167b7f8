namespace Fenlo.Game.Tests;

/// <summary>A game under test, in English, in a temporary folder of its own.</summary>
internal sealed class Play(int seed = 1) : Driver(new() { Seed = seed, SystemLanguage = new("en-US") })
{
    /// <summary>The very first run, with its bar ready.</summary>
    public static Play NewGame(int seed = 1)
    {
        var play = new Play(seed);
        play.WaitUntilReady();
        return play;
    }

    /// <summary>A later run, with no guide, from a new game's save that has been changed as wanted.</summary>
    public static Play Returning(Action<SaveStore>? editSave = null, TimeSpan after = default, int seed = 1)
    {
        var play = new Play(seed);
        play.Return(after, editSave);
        return play;
    }

    /// <summary>Restarts and waits until the bar is ready.</summary>
    public void Return(TimeSpan after = default, Action<SaveStore>? editSave = null)
    {
        Restart(after, editSave);
        WaitUntilReady();
    }
}

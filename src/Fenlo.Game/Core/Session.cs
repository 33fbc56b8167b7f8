using System.Globalization;

namespace Fenlo.Game.Core;

/// <summary>All that lasts from the start of the program to its end, across every scene.</summary>
public sealed class Session
{
    public Session(SaveStore saves, DeviceServices devices, TimeProvider clock, ILog log, int seed)
    {
        (Saves, Devices, Clock, Log) = (saves, devices, clock, log);
        Random = new(seed);
        Looks = new(~seed);
        Game = new(saves, clock);
        Sound = new(Looks);
    }

    public SaveStore Saves { get; }

    public DeviceServices Devices { get; }

    public TimeProvider Clock { get; }

    public ILog Log { get; }

    /// <summary>For everything that decides an outcome.</summary>
    public Random Random { get; }

    /// <summary>For what is only seen or heard, so that art never changes an outcome.</summary>
    public Random Looks { get; }

    public GameManager Game { get; }

    public SoundManager Sound { get; }

    /// <summary>The device's language, which a new game starts in.</summary>
    public CultureInfo SystemLanguage { get; init; } = CultureInfo.CurrentUICulture;

    public Lang Text => Lang.Get(Game.Language);
}

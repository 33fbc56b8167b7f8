using Fenlo.Platform.Audio;
using static Fenlo.Platform.Audio.Instruments;

namespace Fenlo.Game.Art.Sounds;

/// <summary>The two mini-games, which sound like wooden toys.</summary>
internal static class ArcadeSounds
{
    /// <summary>A tiny "plink": a falling ball makes dozens.</summary>
    public static short[] Peg() => new Track(0.17f)
        .Add(0, Marimba(Notes.Hertz("E6"), 0.15f))
        .Add(0, Knock(880, 0.03f), 0.5f)
        .InRoom(0.06f, 0.2f).Master(0.33f);

    /// <summary>A ratchet paying out rope while its hum sinks.</summary>
    public static short[] Winch()
    {
        var track = new Track(1.6f)
            .Add(0, Knock(240, 0.16f))
            .Add(0.05f, Glide(330, 196, 1.3f, overtones: 0.7f).Fade(0.12f, 0).Tremolo(13, 0.5f), 0.22f);
        for (var tooth = 0; tooth < 15; tooth++)
        {
            var even = tooth % 2 == 0;
            track.Add(0.1f + tooth / 13f, Knock((even ? 980 : 820) - tooth * 18, 0.05f), 0.5f - tooth * 0.02f, even ? -0.2f : 0.2f);
        }

        return track.InRoom(0.08f, 0.35f).Master(0.55f);
    }

    /// <summary>A coin rattling down a slot, and the machine waking.</summary>
    public static short[] Token() => new Track(0.85f)
        .Add(0, Coin(1900, 0.18f), 0.7f, pan: -0.2f)
        .Add(0.08f, Coin(2150, 0.12f), 0.45f)
        .Add(0.13f, Coin(2020, 0.12f), 0.3f, pan: 0.2f)
        .Add(0.2f, Knock(350, 0.12f), 0.8f)
        .Run(0.27f, 0.08f, "G5 D6", hertz => Marimba(hertz, 0.42f), 0.7f)
        .InRoom(0.1f, 0.45f).Master(0.5f);
}

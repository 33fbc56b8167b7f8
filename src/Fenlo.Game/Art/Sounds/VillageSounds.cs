using Fenlo.Platform.Audio;
using static Fenlo.Platform.Audio.Instruments;

namespace Fenlo.Game.Art.Sounds;

/// <summary>What the fenlos do.</summary>
internal static class VillageSounds
{
    /// <summary>Three crunchy bites and a gulp.</summary>
    public static short[] Eat()
    {
        var track = new Track(0.8f);
        for (var bite = 0; bite < 3; bite++)
        {
            var at = bite * 0.15f;
            track.Add(at, Noise(2300 - bite * 350, 900, 0.16f, resonance: 1.5f).Tremolo(85, 0.7f).Decay(), 1.2f)
                .Add(at + 0.01f, Glide(400 - bite * 30, 250, 0.08f, overtones: 0.6f), 0.45f);
        }

        return track.Add(0.5f, Glide(230, 560, 0.11f, overtones: 0.2f), 0.6f).InRoom(0.06f, 0.3f).Master(0.5f);
    }

    /// <summary>A swish of cloth, a pop and a twinkle.</summary>
    public static short[] Wear() => new Track(0.8f)
        .Add(0, Noise(700, 2600, 0.17f).Fade(0.08f, 0.08f), 0.5f)
        .Add(0.12f, Glide(300, 820, 0.06f), 0.8f)
        .Run(0.18f, 0.07f, "A5 E6", hertz => Bell(hertz, 0.5f), 0.5f)
        .InRoom(0.12f, 0.5f).Master(0.5f);

    /// <summary>Three hammer blows, the house settling, and a proud chord.</summary>
    public static short[] Build()
    {
        var track = new Track(1.5f);
        for (var blow = 0; blow < 3; blow++)
        {
            var (at, pan) = (blow * 0.14f, (blow - 1) * 0.25f);
            track.Add(at, Knock(330 + blow * 45, 0.16f), 1, pan).Add(at, Noise(2200, 1200, 0.04f).Decay(), 0.6f, pan);
        }

        return track.Add(0.44f, Glide(150, 60, 0.3f, overtones: 0.4f).Decay(), 0.9f)
            .Add(0.44f, Noise(900, 300, 0.4f).Decay(), 0.4f)
            .Run(0.46f, 0.035f, "F4 A4 C5 F5", hertz => Marimba(hertz, 0.85f), 0.5f)
            .InRoom(0.12f, 0.6f).Master(0.7f);
    }

    /// <summary>A small voice calling its two syllables.</summary>
    public static short[] Chirp() => new Track(0.55f)
        .Add(0, Glide(700, 1050, 0.12f, overtones: 0.35f).Fade(0.02f, 0))
        .Add(0.14f, Glide(930, 690, 0.24f, overtones: 0.25f).Fade(0.03f, 0).Tremolo(16, 0.3f))
        .InRoom(0.1f, 0.35f).Master(0.3f);

    /// <summary>A whip's whistle and snap, with a string left twanging.</summary>
    public static short[] Snatch() => new Track(0.65f)
        .Add(0, Noise(500, 3600, 0.13f, resonance: 4).Fade(0.09f, 0.02f), 0.6f)
        .Add(0.11f, Knock(1400, 0.05f), 0.7f)
        .Run(0.115f, 0.045f, "G4 D5 G5", hertz => Pluck(hertz, 0.45f), 0.7f)
        .InRoom(0.1f, 0.4f).Master(0.55f);

    /// <summary>Three spadefuls, which fill the time until the catch shows: the blade goes in, the earth is thrown, pebbles fall.</summary>
    public static short[] Dig()
    {
        var track = new Track(1.75f);
        for (var stroke = 0; stroke < 3; stroke++)
        {
            var at = stroke * 0.54f;
            track.Add(at, Noise(2400 - stroke * 250, 700, 0.3f, resonance: 1.5f).Tremolo(60, 0.5f).Decay(), 1.3f)
                .Add(at, Glide(170 - stroke * 12, 70, 0.22f, overtones: 0.5f).Decay(), 0.8f)
                .Add(at + 0.18f, Noise(600, 1300 + stroke * 100, 0.22f).Fade(0.08f, 0.14f), 0.3f, pan: 0.3f)
                .Add(at + 0.33f, Knock(760 + stroke * 90, 0.04f), 0.14f, pan: 0.4f)
                .Add(at + 0.39f, Knock(1020 - stroke * 70, 0.04f), 0.09f, pan: 0.5f);
        }

        return track.InRoom(0.05f, 0.3f).Master(0.6f);
    }
}

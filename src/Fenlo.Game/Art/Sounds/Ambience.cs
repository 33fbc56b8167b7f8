/*
 * Mixes a woodland scene into one track and returns its samples. Woodland lays down four
 * overlapping bands of noise, then passes the track to Chop, Warble and Cuckoo, which add their
 * sounds to it in place. Room and mastering come last, since they work on the whole mix.
 */
using Fenlo.Platform.Audio;
using static Fenlo.Platform.Audio.Instruments;

namespace Fenlo.Game.Art.Sounds;

/// <summary>The forest at work: wind in the leaves, birds, and axes near and far.</summary>
internal static class Ambience
{
    /// <summary>
    /// The third band of noise starts at 4 and lasts 10 seconds, so it ends exactly here; a shorter
    /// track would leave it no room to fade.
    /// </summary>
    private const float Seconds = 14;

    public static short[] Woodland()
    {
        var track = new Track(Seconds)
            .Add(0, Noise(380, 700, 8).Fade(1, 4), 0.2f, pan: -0.6f)
            .Add(0.5f, Noise(1500, 2600, 6).Fade(3, 3).Tremolo(0.7f, 0.4f), 0.06f, pan: 0.5f)
            .Add(4, Noise(720, 360, 10).Fade(4, 4), 0.2f, pan: 0.6f)
            .Add(7, Noise(2400, 1400, 6).Fade(3, 3).Tremolo(0.5f, 0.4f), 0.06f, pan: -0.5f);
        Chop(track, at: 0.35f, blows: 4, hertz: 300, gain: 0.7f, pan: -0.3f);
        Chop(track, at: 5.1f, blows: 3, hertz: 380, gain: 0.3f, pan: 0.6f);
        Chop(track, at: 8.6f, blows: 4, hertz: 285, gain: 0.55f, pan: -0.3f);
        Warble(track, at: 0.9f, calls: 3, hertz: 2500, pan: 0.6f);
        Warble(track, at: 4.1f, calls: 5, hertz: 3000, pan: -0.7f);
        Warble(track, at: 9.9f, calls: 4, hertz: 2650, pan: 0.5f);
        Cuckoo(track, at: 7.2f);
        Cuckoo(track, at: 11.6f);
        return track.InRoom(0.2f, 1.3f).Master(0.3f);
    }

    private static void Chop(Track track, float at, int blows, float hertz, float gain, float pan)
    {
        for (var blow = 0; blow < blows; blow++)
        {
            // Blows fall 0.82 seconds apart and alternate in pitch: from 300 they go 300, 322,
            // 300, 322.
            var time = at + blow * 0.82f;
            track.Add(time, Knock(hertz + blow % 2 * 22, 0.18f), gain, pan)
                .Add(time, Noise(1900 + blow * 90, 900, 0.07f).Decay(), gain * 0.7f, pan);
        }
    }

    private static void Warble(Track track, float at, int calls, float hertz, float pan)
    {
        for (var call = 0; call < calls; call++)
        {
            // Each call starts 70 hertz lower, such as 2500, 2430, 2360. Its falling half enters
            // at 0.055, just before the rising half ends at 0.06, so the two join without a gap.
            var (time, low) = (at + call * 0.16f, hertz - call * 70);
            track.Add(time, Glide(low, low * 1.35f, 0.06f).Fade(0.02f, 0), 0.1f, pan)
                .Add(time + 0.055f, Glide(low * 1.3f, low * 1.05f, 0.05f).Fade(0.015f, 0), 0.07f, pan);
        }
    }

    private static void Cuckoo(Track track, float at) => track
        .Add(at, Flute(Notes.Hertz("G5"), 0.2f), 0.08f, pan: -0.6f)
        .Add(at + 0.3f, Flute(Notes.Hertz("E5"), 0.35f), 0.08f, pan: -0.6f);
}

using Fenlo.Platform.Audio;
using static Fenlo.Platform.Audio.Instruments;

namespace Fenlo.Game.Art.Sounds;

/// <summary>Money, prizes and chests: the rarer the event, the longer and brighter its sound.</summary>
internal static class RewardSounds
{
    /// <summary>Two coins landing on a wooden counter.</summary>
    public static short[] Sale() => new Track(0.55f)
        .Add(0, Knock(620, 0.06f), 0.5f)
        .Add(0, Coin(2350, 0.12f), 0.25f, pan: -0.2f)
        .Add(0, Bell(Notes.Hertz("C6"), 0.2f), 0.7f)
        .Add(0.06f, Bell(Notes.Hertz("G6"), 0.48f), 0.8f, pan: 0.15f)
        .InRoom(0.1f, 0.4f).Master(0.42f);

    /// <summary>A purse put down, and the shop's bell.</summary>
    public static short[] Purchase() => new Track(1)
        .Add(0, Knock(260, 0.14f))
        .Add(0.02f, Coin(2100, 0.15f), 0.35f, pan: -0.3f)
        .Add(0.06f, Coin(2650, 0.15f), 0.3f, pan: 0.3f)
        .Add(0.09f, Coin(2380, 0.2f), 0.3f)
        .Run(0.15f, 0.012f, "C5 G5", hertz => Marimba(hertz, 0.5f), 0.45f)
        .Add(0.15f, Bell(Notes.Hertz("E6"), 0.85f), 0.7f)
        .InRoom(0.12f, 0.6f).Master(0.6f);

    /// <summary>A quick step up. A held button repeats it, so all of it comes at once.</summary>
    public static short[] Upgrade() => new Track(0.45f)
        .Add(0, Coin(2500, 0.08f), 0.2f)
        .Add(0, Pluck(Notes.Hertz("D4"), 0.3f), 0.5f)
        .Run(0, 0.04f, "D5 A5 D6", hertz => Marimba(hertz, 0.3f), 0.8f)
        .InRoom(0.1f, 0.35f).Master(0.5f);

    /// <summary>A chord climbing from marimba into bells.</summary>
    public static short[] Collect() => new Track(1.25f)
        .Add(0, Pluck(Notes.Hertz("C4"), 0.9f), 0.5f)
        .Run(0, 0.06f, "C5 E5 G5 C6", hertz => Marimba(hertz, 0.55f))
        .Run(0.24f, 0.07f, "E6 G6", hertz => Bell(hertz, 0.9f), 0.5f)
        .InRoom(0.15f, 0.8f).Master(0.6f);

    /// <summary>A key turning and a clasp springing back.</summary>
    public static short[] ChestLatch() => new Track(0.5f)
        .Add(0, Knock(1500, 0.04f), 0.5f)
        .Add(0.05f, Knock(1750, 0.04f), 0.4f)
        .Add(0.15f, Coin(1250, 0.2f), 0.5f)
        .Add(0.15f, Knock(210, 0.22f))
        .InRoom(0.1f, 0.35f).Master(0.6f);

    /// <summary>A creaking lid and a rising harp, which arrives as the prize appears.</summary>
    public static short[] ChestOpening()
    {
        const float PrizeSeconds = 0.7f;
        return new Track(2.1f)
            .Add(0, Knock(190, 0.2f))
            .Add(0.04f, Glide(170, 290, 0.34f, overtones: 1.5f).Tremolo(34, 0.9f), 0.3f)
            .Run(0.2f, 0.06f, "G3 C4 D4 G4 A4 C5 D5 G5", hertz => Pluck(hertz, 0.7f), 0.5f)
            .Add(0.25f, Noise(700, 3800, 0.55f, resonance: 2).Fade(0.4f, 0.15f), 0.15f)
            .Add(PrizeSeconds, Marimba(Notes.Hertz("C4"), 1), 0.7f)
            .Run(PrizeSeconds, 0.025f, "C6 E6 G6 C7", hertz => Bell(hertz, 1.3f), 0.4f)
            .InRoom(0.18f, 1).Master(0.7f);
    }

    /// <summary>A little "ta-da".</summary>
    public static short[] ChestPrize() => new Track(1.3f)
        .Run(0, 0.008f, "G4 B4 D5", hertz => Marimba(hertz, 0.18f), 0.5f)
        .Run(0.13f, 0.012f, "C4 G4 C5 E5", hertz => Pluck(hertz, 1), 0.5f)
        .Run(0.13f, 0.09f, "G5 C6 E6", hertz => Bell(hertz, 0.9f), 0.45f)
        .InRoom(0.15f, 0.8f).Master(0.65f);
}

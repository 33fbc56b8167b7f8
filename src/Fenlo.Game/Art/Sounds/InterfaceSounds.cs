using Fenlo.Platform.Audio;
using static Fenlo.Platform.Audio.Instruments;

namespace Fenlo.Game.Art.Sounds;

/// <summary>Buttons and pages. These are heard most, so they are the shortest and softest.</summary>
internal static class InterfaceSounds
{
    /// <summary>A round wooden pop.</summary>
    public static short[] Click() => new Track(0.25f)
        .Add(0, Glide(380, 760, 0.04f), 0.6f)
        .Add(0, Knock(1050, 0.04f), 0.3f)
        .Add(0.015f, Marimba(Notes.Hertz("G5"), 0.2f))
        .InRoom(0.08f, 0.3f).Master(0.5f);

    /// <summary>Two notes stepping down.</summary>
    public static short[] Close() => new Track(0.38f)
        .Add(0, Marimba(Notes.Hertz("E5"), 0.16f), 0.8f)
        .Add(0.065f, Marimba(Notes.Hertz("C5"), 0.28f))
        .Add(0.065f, Glide(420, 260, 0.06f), 0.3f)
        .InRoom(0.08f, 0.3f).Master(0.45f);

    /// <summary>A fingernail on a small block.</summary>
    public static short[] Tick() => new Track(0.13f)
        .Add(0, Knock(1180, 0.08f))
        .Add(0, Glide(700, 1000, 0.025f), 0.4f)
        .InRoom(0.06f, 0.2f).Master(0.4f);

    /// <summary>A low, kindly "uh-oh".</summary>
    public static short[] Refusal() => new Track(0.6f)
        .Run(0, 0.14f, "D#4 C4", hertz => Marimba(hertz, 0.4f))
        .Add(0, Pluck(Notes.Hertz("D#3"), 0.2f), 0.5f)
        .Add(0.14f, Glide(262, 233, 0.24f, overtones: 0.6f), 0.35f)
        .InRoom(0.08f, 0.35f).Master(0.55f);
}

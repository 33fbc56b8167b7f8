using Fenlo.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Audio;

/// <summary>Makes the game's sources heard. With no sound card it does nothing, and the game plays in silence.</summary>
public sealed class AudioOutput : IDisposable
{
    private readonly bool initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private readonly Voice[] voices;

    /// <param name="clips">Every clip that will be played. They are synthesised in the background, and each is silent until then.</param>
    public AudioOutput(IEnumerable<AudioSource> sources, IReadOnlyList<Clip> clips)
    {
        voices = initialised ? [.. sources.Select(Voice.Open).TakeWhile(voice => voice is not null).OfType<Voice>()] : [];
        if (voices.Length > 0)
        {
            new Thread(() => Prepare(clips)) { Name = "Sound synthesis", IsBackground = true }.Start();
            Resume();
        }
    }

    /// <summary>Follows the sources; call it once for each drawn frame.</summary>
    public void Update()
    {
        foreach (var voice in voices)
        {
            voice.Update();
        }
    }

    /// <summary>Holds every sound where it is, for as long as the window is minimised.</summary>
    public void Suspend() => Array.ForEach(voices, voice => voice.Suspend());

    public void Resume() => Array.ForEach(voices, voice => voice.Resume());

    public void Dispose()
    {
        Array.ForEach(voices, voice => voice.Dispose());
        if (initialised)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static void Prepare(IReadOnlyList<Clip> clips)
    {
        foreach (var clip in clips)
        {
            clip.Prepare();
        }

        // Synthesis leaves large buffers behind, and the game allocates too little for them ever to be collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

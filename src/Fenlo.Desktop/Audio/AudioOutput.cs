using Fenlo.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Audio;

/// <summary>Makes the game's sources heard. With no sound card it does nothing, and the game plays in silence.</summary>
public sealed class AudioOutput : IDisposable
{
    private readonly bool initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private readonly Voice[] voices = [];
    private SDL_AudioDeviceID device;

    /// <param name="clips">Every clip that will be played. They are synthesised in the background, and each is silent until then.</param>
    public AudioOutput(IEnumerable<AudioSource> sources, IReadOnlyList<Clip> clips)
    {
        if (initialised && (device = OpenDevice()) != 0)
        {
            voices = [.. sources.Select(Voice.Of)];
            Array.ForEach(voices, voice => voice.Connect(device));
            new Thread(() => Prepare(clips)) { Name = "Sound synthesis", IsBackground = true }.Start();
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

    /// <summary>Holds every sound where it is. The device is closed, since one that is only paused goes on mixing silence.</summary>
    public void Suspend()
    {
        SDL_CloseAudioDevice(device);
        device = 0;
    }

    public void Resume()
    {
        if (voices.Length > 0 && (device = OpenDevice()) != 0)
        {
            Array.ForEach(voices, voice => voice.Connect(device));
        }
    }

    public void Dispose()
    {
        Array.ForEach(voices, voice => voice.Dispose());
        if (initialised)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    /// <summary>0 when there is none.</summary>
    private static unsafe SDL_AudioDeviceID OpenDevice()
    {
        var format = Voice.Format;
        return SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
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

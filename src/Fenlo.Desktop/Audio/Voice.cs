using Fenlo.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Audio;

/// <summary>One stream to the sound device, following one source.</summary>
public sealed unsafe class Voice(AudioSource source, SDL_AudioStream* stream) : IDisposable
{
    private const int SamplesPerSecond = Clip.SampleRate * Clip.Channels;

    /// <summary>Two seconds, which outlasts a slow frame or a scene load.</summary>
    private const int QueuedSamples = 2 * SamplesPerSecond;

    /// <summary>Kept short, because a clip that is cut off fades out for this long before the next begins.</summary>
    private const int CutFrames = Clip.SampleRate / 200;

    private Clip? clip;
    private int position;
    private int playCount;

    public static SDL_AudioSpec Format =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Clip.Channels, freq = Clip.SampleRate };

    private int Queued => Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(short);

    public static Voice Of(AudioSource source)
    {
        var format = Format;
        return new(source, SDL_CreateAudioStream(&format, &format));
    }

    public void Update()
    {
        if (source.PlayCount != playCount || (clip is not null && !source.IsPlaying))
        {
            CutOff();
            playCount = source.PlayCount;
            clip = source.IsPlaying ? source.Clip : null;
        }

        SDL_SetAudioStreamGain(stream, source.Volume);
        SDL_SetAudioStreamFrequencyRatio(stream, source.Pitch);
        if (clip is { IsReady: true })
        {
            Feed(clip.Samples);
        }
    }

    /// <summary>Plays on a device until that is closed. What is queued then waits for the next.</summary>
    public void Connect(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Feed(ReadOnlySpan<short> samples)
    {
        if (position == samples.Length && source.Loop)
        {
            position = 0;
        }

        if (position < samples.Length && Queued < QueuedSamples)
        {
            var count = Math.Min(QueuedSamples, samples.Length - position);
            Put(samples.Slice(position, count));
            position += count;
        }
    }

    /// <summary>Replaces what is queued with a brief fade of it: a wave that stops dead is heard as a click.</summary>
    private void CutOff()
    {
        SDL_LockAudioStream(stream);
        var queued = Queued;
        SDL_ClearAudioStream(stream);
        if (queued > 0 && queued <= position)
        {
            var unheard = clip!.Samples[(position - queued)..];
            Span<short> fade = stackalloc short[Math.Min(CutFrames * Clip.Channels, queued)];
            for (var i = 0; i < fade.Length; i++)
            {
                fade[i] = (short)(unheard[i] * (fade.Length - i) / fade.Length);
            }

            Put(fade);
        }

        SDL_UnlockAudioStream(stream);
        position = 0;
    }

    private void Put(ReadOnlySpan<short> samples)
    {
        fixed (short* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }
    }
}

/*
 * Checks what a Voice puts into an SDL audio stream, sample by sample. Hear lets the voice update
 * once and then takes up to a given count from the stream, so a short result means that no more
 * was there. The stream has the same format on both sides, so samples come out as they went in.
 */
using Fenlo.Desktop.Audio;
using Fenlo.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Fenlo.Desktop.Tests.Audio;

/// <summary>The stream is bound to no device, so each test takes the samples that a sound card would.</summary>
public sealed unsafe class VoiceTests : IDisposable
{
    private const int Length = 3000;
    /// <summary>
    /// Each value from 10,000 to 12,999 occurs once, so a sample tells its place in the clip, and
    /// none is near silence.
    /// </summary>
    private static readonly short[] Ramp = [.. Enumerable.Range(10_000, Length).Select(sample => (short)sample)];

    private readonly Clip clip = new("ramp", () => Ramp);
    private readonly SDL_AudioStream* stream;

    public VoiceTests()
    {
        var format = Voice.Format;
        stream = SDL_CreateAudioStream(&format, &format);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_clip_is_heard_once_it_is_ready_and_repeats_without_a_gap_only_in_a_loop(bool loop, int times)
    {
        var source = new AudioSource { Clip = clip, Loop = loop };
        var voice = new Voice(source, stream);
        source.Play();
        Assert.Empty(Hear(voice, Length));

        clip.Prepare();
        // Three clip lengths are asked for, so the loop yields 9,000 samples and the single play
        // 3,000.
        short[] heard = [.. Hear(voice, Length), .. Hear(voice, Length), .. Hear(voice, Length)];

        Assert.Equal(Enumerable.Repeat(Ramp, times).SelectMany(samples => samples), heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_is_stopped_or_played_again_fades_out_from_where_it_was(bool again)
    {
        const int Heard = 1000;
        var source = new AudioSource { Clip = clip };
        var voice = new Voice(source, stream);
        clip.Prepare();
        source.Play();
        Hear(voice, Heard);

        source.Stop();
        if (again)
        {
            source.Play();
        }

        var rest = Hear(voice, 2 * Length);
        // The second play makes up the last 3,000 samples, and what comes before it is the fade.
        var fade = again ? rest[..^Length] : rest;

        Assert.Equal(Ramp[Heard], fade[0]);
        Assert.InRange(fade[^1], 0, 100);
        Assert.InRange(fade.Length, 100, 1000);
    }

    private short[] Hear(Voice voice, int count)
    {
        voice.Update();
        var samples = new short[count];
        fixed (short* first = samples)
        {
            return samples[..(SDL_GetAudioStreamData(stream, (nint)first, count * sizeof(short)) / sizeof(short))];
        }
    }
}

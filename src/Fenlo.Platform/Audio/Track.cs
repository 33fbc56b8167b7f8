namespace Fenlo.Platform.Audio;

/// <summary>A stereo mix of notes. In a loop, whatever rings past the end is heard at the beginning.</summary>
public sealed class Track(float seconds, bool loop = false)
{
    private readonly float[] left = new float[Envelopes.Frames(seconds)];
    private readonly float[] right = new float[Envelopes.Frames(seconds)];

    /// <summary>Mixes a wave in, so many seconds from the start; the pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = Envelopes.Frames(at);
        Mix(wave, left, start, gain * toLeft);
        Mix(wave, right, start, gain * toRight);
        return this;
    }

    /// <summary>Mixes in a row of notes such as "C5 E5 G5", evenly spaced and spread a little from left to right.</summary>
    public Track Run(float at, float spacing, string notes, Func<float, float[]> instrument, float gain = 1)
    {
        const float Spread = 0.6f;
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            Add(at + i * spacing, instrument(Notes.Hertz(names[i])), gain, Spread * ((i + 0.5f) / names.Length - 0.5f));
        }

        return this;
    }

    /// <summary>Puts everything mixed so far into a room whose echo lasts so many seconds.</summary>
    public Track InRoom(float wet, float echoSeconds)
    {
        new Room(echoSeconds).Apply(left, right, wet, loop);
        return this;
    }

    /// <summary>The finished effect: fading into silence, with its loudest sample at <paramref name="peak"/> of full scale.</summary>
    public short[] Master(float peak)
    {
        var release = seconds * 0.2f;
        left.Fade(0, release);
        right.Fade(0, release);
        return Mastering.ToPeak(left, right, peak);
    }

    /// <summary>The finished loop, raised to a mean level (root mean square) with its peaks held under full scale.</summary>
    public short[] MasterLoud(float level) => Mastering.ToLevel(left, right, level);

    private void Mix(ReadOnlySpan<float> wave, float[] channel, int start, float gain)
    {
        var fits = Math.Min(wave.Length, channel.Length - start);
        for (var i = 0; i < fits; i++)
        {
            channel[start + i] += wave[i] * gain;
        }

        if (loop && fits < wave.Length)
        {
            Mix(wave[fits..], channel, 0, gain);
        }
    }
}

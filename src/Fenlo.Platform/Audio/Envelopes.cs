namespace Fenlo.Platform.Audio;

/// <summary>Shapes a mono wave's loudness in place. Times are in seconds.</summary>
public static class Envelopes
{
    /// <summary>Rises from silence and falls back to it, so that neither end clicks.</summary>
    public static float[] Fade(this float[] wave, float attack, float release)
    {
        var rise = Math.Min(Frames(attack), wave.Length);
        for (var i = 0; i < rise; i++)
        {
            wave[i] *= Ease((float)i / rise);
        }

        var fall = Math.Min(Frames(release), wave.Length);
        for (var i = 0; i < fall; i++)
        {
            wave[^(i + 1)] *= Ease((float)i / fall);
        }

        return wave;
    }

    /// <summary>Dies away like something struck.</summary>
    public static float[] Decay(this float[] wave)
    {
        var step = DecayPerFrame(wave.Length);
        var gain = 1.0;
        for (var i = 0; i < wave.Length; i++, gain *= step)
        {
            wave[i] *= (float)gain;
        }

        return wave;
    }

    /// <summary>Throbs; a depth of 1 reaches silence between the beats.</summary>
    public static float[] Tremolo(this float[] wave, float hertz, float depth)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * i / Clip.SampleRate));
        }

        return wave;
    }

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * Clip.SampleRate);

    /// <summary>The factor that loses 60 decibels over so many frames.</summary>
    internal static double DecayPerFrame(int frames) => Math.Pow(0.001, 1.0 / frames);

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

namespace Fenlo.Platform.Audio;

/// <summary>Single notes as mono waves that peak at 1 and begin and end in silence.</summary>
public static class Instruments
{
    private const float HighestHertz = 12_000;

    /// <summary>One way in which a body vibrates: its pitch, strength and life relative to the note's.</summary>
    private readonly record struct Mode(float Ratio, float Gain, float Life);

    private static readonly Mode[] WoodenBar = [new(1, 1, 1), new(2, 0.06f, 0.5f), new(4, 0.3f, 0.25f), new(9.9f, 0.07f, 0.07f)];

    private static readonly Mode[] SmallBell =
        [new(1, 1, 1), new(1.003f, 0.3f, 0.9f), new(2, 0.2f, 0.6f), new(2.76f, 0.2f, 0.35f), new(5.4f, 0.07f, 0.15f)];

    private static readonly Mode[] WoodBlock =
        [new(1, 1, 1), new(1.58f, 0.5f, 0.6f), new(2.42f, 0.35f, 0.4f), new(3.7f, 0.2f, 0.25f), new(5.9f, 0.1f, 0.15f)];

    private static readonly Mode[] MetalDisc =
        [new(1, 1, 1), new(1.012f, 0.5f, 0.8f), new(1.73f, 0.5f, 0.7f), new(2.33f, 0.3f, 0.5f), new(3.91f, 0.12f, 0.3f)];

    private static readonly Mode[] ThickString =
        [new(1, 1, 1), new(2, 0.55f, 0.7f), new(3, 0.28f, 0.45f), new(4, 0.12f, 0.3f), new(5, 0.05f, 0.2f)];

    // Plucked near a fifth of its length, which sets the strength of each harmonic.
    private static readonly Mode[] ThinString =
        [.. Enumerable.Range(1, 12).Select(n => new Mode(n, MathF.Sin(n * MathF.PI * 0.18f) / MathF.Pow(n, 1.6f), MathF.Pow(n, -0.7f)))];

    public static float[] Marimba(float hertz, float seconds) => Strike(WoodenBar, hertz, seconds, attack: 0.002f);

    public static float[] Bell(float hertz, float seconds) => Strike(SmallBell, hertz, seconds, attack: 0.002f);

    public static float[] Knock(float hertz, float seconds) => Strike(WoodBlock, hertz, seconds, attack: 0.001f);

    public static float[] Coin(float hertz, float seconds) => Strike(MetalDisc, hertz, seconds, attack: 0.001f);

    public static float[] Pluck(float hertz, float seconds) => Strike(ThinString, hertz, seconds, attack: 0.003f);

    public static float[] Bass(float hertz, float seconds) => Strike(ThickString, hertz, seconds, attack: 0.008f);

    /// <summary>A held, hollow note whose vibrato sets in slowly.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        const float VibratoHertz = 5;
        const float VibratoDepth = 0.005f;
        float Vibrato(float time) => Math.Min(time, 1) * VibratoDepth * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return Sing(seconds, time => hertz * (1 + Vibrato(time)), overtones: 0.18f).Fade(0.06f, seconds * 0.4f);
    }

    /// <summary>A soft bed of sound: two slightly detuned voices that swell and sink.</summary>
    public static float[] Pad(float hertz, float seconds)
    {
        const float Held = 20;
        Mode[] voices = [new(0.999f, 1, Held), new(1.002f, 0.4f, Held), new(2.001f, 0.3f, Held), new(2.997f, 0.08f, Held)];
        return Strike(voices, hertz, seconds, attack: 0).Fade(seconds * 0.2f, seconds * 0.3f);
    }

    /// <summary>A sliding tone: a drum when low and falling, a bubble or a bird when high.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds, float overtones = 0) =>
        Sing(seconds, time => Slide(fromHertz, toHertz, time / seconds), overtones).Fade(0.004f, seconds * 0.5f);

    /// <summary>A band of noise whose centre slides; the higher the resonance, the narrower the band.</summary>
    public static float[] Noise(float fromHertz, float toHertz, float seconds, float resonance = 1)
    {
        var wave = new float[Envelopes.Frames(seconds)];
        var random = new Random(wave.Length + (int)fromHertz);
        float low = 0, band = 0, softened = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // A state-variable filter, then one more pole to take the hiss off its upper skirt.
            var tuning = MathF.Tau * Slide(fromHertz, toHertz, (float)i / wave.Length) / Clip.SampleRate;
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band / resonance);
            wave[i] = softened += Math.Min(tuning, 1) * (band - softened);
        }

        return Normalise(wave.Fade(0.002f, 0.005f));
    }

    private static float Slide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float[] Strike(Mode[] modes, float hertz, float seconds, float attack)
    {
        var wave = new float[Envelopes.Frames(seconds)];
        foreach (var mode in modes.Where(mode => hertz * mode.Ratio < HighestHertz))
        {
            // A two-pole resonator rings like a dying sine at a fraction of the cost.
            var life = Envelopes.Frames(seconds * mode.Life);
            var angle = Math.Tau * hertz * mode.Ratio / Clip.SampleRate;
            var decay = Envelopes.DecayPerFrame(life);
            var (pull, drag) = (2 * decay * Math.Cos(angle), decay * decay);
            var (before, now) = (0.0, mode.Gain * Math.Sin(angle));
            var end = Math.Min(2 * life, wave.Length);
            for (var i = 1; i < end; i++)
            {
                wave[i] += (float)now;
                (before, now) = (now, pull * now - drag * before);
            }
        }

        return Normalise(wave.Fade(attack, seconds * 0.1f));
    }

    private static float[] Sing(float seconds, Func<float, float> hertzAt, float overtones)
    {
        var wave = new float[Envelopes.Frames(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(phase);
            var (second, third) = (2 * sin * cos, sin * (3 - 4 * sin * sin));
            wave[i] = sin + overtones * (second + 0.5f * third);
            phase += MathF.Tau * hertzAt((float)i / Clip.SampleRate) / Clip.SampleRate;
            phase -= phase > MathF.Tau ? MathF.Tau : 0;
        }

        return Normalise(wave);
    }

    private static float[] Normalise(float[] wave)
    {
        var gain = 1 / Mastering.Peak(wave);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= gain;
        }

        return wave;
    }
}

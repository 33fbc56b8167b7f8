namespace Fenlo.Platform.Audio;

/// <summary>Reverberation: four delay lines that feed each other and lose their treble as they ring.</summary>
internal sealed class Room(float echoSeconds)
{
    private const float TrebleKept = 0.45f;
    private const float BassCut = 0.025f;

    // Prime lengths, so that the echoes never pile up into a pitch.
    private readonly Line a = new(1123, echoSeconds), b = new(1559, echoSeconds), c = new(1951, echoSeconds), d = new(2423, echoSeconds);
    private readonly Diffuser early = new(223), late = new(557);
    private float bass;

    public void Apply(float[] left, float[] right, float wet, bool loop)
    {
        // A loop begins in a room that still rings with its ending.
        for (var i = left.Length - (loop ? Envelopes.Frames(2 * echoSeconds) : 0); i < left.Length; i++)
        {
            Echo(left[i] + right[i]);
        }

        for (var i = 0; i < left.Length; i++)
        {
            var (toLeft, toRight) = Echo(left[i] + right[i]);
            left[i] += wet * toLeft;
            right[i] += wet * toRight;
        }
    }

    private (float Left, float Right) Echo(float dry)
    {
        bass += BassCut * (dry - bass);
        var input = 0.5f * late.Pass(early.Pass(dry - bass));
        var (p, q, r, s) = (a.Output, b.Output, c.Output, d.Output);
        a.Push(input + 0.5f * (p + q + r + s));
        b.Push(input + 0.5f * (p - q + r - s));
        c.Push(input + 0.5f * (p + q - r - s));
        d.Push(input + 0.5f * (p - q - r + s));
        return (p + s, q + r);
    }

    private sealed class Line(int frames, float echoSeconds)
    {
        private readonly float[] buffer = new float[frames];
        private readonly float gain = (float)Math.Pow(Envelopes.DecayPerFrame(Envelopes.Frames(echoSeconds)), frames);
        private int position;

        public float Output { get; private set; }

        public void Push(float sample)
        {
            Output += TrebleKept * (gain * buffer[position] - Output);
            buffer[position] = sample;
            position = position + 1 == buffer.Length ? 0 : position + 1;
        }
    }

    /// <summary>An all-pass filter, which smears a sharp attack so that its echoes do not flutter.</summary>
    private sealed class Diffuser(int frames)
    {
        private const float Feedback = 0.6f;

        private readonly float[] buffer = new float[frames];
        private int position;

        public float Pass(float sample)
        {
            var output = buffer[position] - Feedback * sample;
            buffer[position] = sample + Feedback * output;
            position = position + 1 == buffer.Length ? 0 : position + 1;
            return output;
        }
    }
}

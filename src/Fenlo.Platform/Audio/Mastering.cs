/*
 * Scales a stereo mix and interleaves it as 16-bit samples. ToPeak uses one gain throughout, while
 * ToLevel starts from an even gain and lowers it around loud blocks. Both pass Interleave one gain
 * per block, shared by left and right to keep the balance.
 */
namespace Fenlo.Platform.Audio;

/// <summary>Sets a mix's level and turns it into a clip's samples.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.95f;
    private const int BlockFrames = 128;
    private const float AttackPerBlock = 1.06f;
    private const float ReleasePerBlock = 1.012f;

    public static float Peak(ReadOnlySpan<float> wave)
    {
        var peak = 0f;
        foreach (var sample in wave)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static short[] ToPeak(float[] left, float[] right, float peak)
    {
        var gain = peak / Math.Max(Peak(left), Peak(right));
        return Interleave(left, right, EvenGains(left.Length, gain));
    }

    /// <summary>A look-ahead limiter that treats the mix as a circle, so that its gain has no step at a loop's seam.</summary>
    public static short[] ToLevel(float[] left, float[] right, float level)
    {
        // Aims at an RMS level over both channels; the caps below only lower gains, so a limited
        // mix ends up quieter.
        var gains = EvenGains(left.Length, level / MathF.Sqrt((MeanSquare(left) + MeanSquare(right)) / 2));
        var count = gains.Length;
        void Cap(int block, float most) => gains[block % count] = Math.Min(gains[block % count], most);

        for (var block = 0; block < count; block++)
        {
            var frames = (block * BlockFrames)..Math.Min((block + 1) * BlockFrames, left.Length);
            var most = Ceiling / Math.Max(Peak(left.AsSpan(frames)), Peak(right.AsSpan(frames)));
            Cap(block, most);
            // Interleave slides from this block's gain to the next one's, so both ends need the
            // cap to hold the block under the ceiling. A silent block gives infinity, which caps
            // nothing.
            Cap(block + 1, most);
        }

        // Lets the gain recover by at most 1.2% a block. The second lap carries a cap near the end
        // round into the start.
        for (var block = 0; block < 2 * count; block++)
        {
            Cap(block + 1, gains[block % count] * ReleasePerBlock);
        }

        // Runs backwards, so that the gain starts to sink before a loud block arrives.
        for (var block = 2 * count; block > 0; block--)
        {
            Cap(block - 1, gains[block % count] * AttackPerBlock);
        }

        return Interleave(left, right, gains);
    }

    /// <summary>One gain for the start of each block.</summary>
    private static float[] EvenGains(int frames, float gain) => [.. Enumerable.Repeat(gain, (frames + BlockFrames - 1) / BlockFrames)];

    private static float MeanSquare(float[] wave)
    {
        var sum = 0.0;
        foreach (var sample in wave)
        {
            sum += sample * sample;
        }

        return (float)(sum / wave.Length);
    }

    private static short[] Interleave(float[] left, float[] right, float[] gains)
    {
        var samples = new short[left.Length * Clip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            var (block, into) = Math.DivRem(i, BlockFrames);
            // The last block slides towards the first gain, which closes the loop.
            var gain = short.MaxValue * float.Lerp(gains[block], gains[(block + 1) % gains.Length], (float)into / BlockFrames);
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }
}

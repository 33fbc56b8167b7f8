/*
 * Checks the clips as numbers: Left turns the first channel into samples from -1 to 1, Peak takes
 * the largest absolute value and Level the root mean square. The effects are passed by name and
 * looked up again with Single, so a duplicate name fails there too. The music is held to its own,
 * louder limits and must loop.
 */
using System.Reflection;
using Fenlo.Platform.Audio;

namespace Fenlo.Game.Tests.Art;

public sealed class SoundTests
{
    public static TheoryData<string> Effects =>
        [.. SoundManager.Clips.Where(clip => clip != SoundManager._muzik).Select(clip => clip.Name)];

    [Fact]
    public void Every_clip_is_listed_under_a_name_of_its_own()
    {
        var declared = typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null));

        Assert.Equal(declared.OfType<Clip>().ToHashSet(), [.. SoundManager.Clips]);
        Assert.Distinct(SoundManager.Clips.Select(clip => clip.Name));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_and_unclipped_and_clicks_at_neither_end(string name)
    {
        var wave = Left(SoundManager.Clips.Single(clip => clip.Name == name));

        Assert.InRange(Peak(wave), 0.2, 0.9);
        Assert.InRange(Level(wave), 0.015, 0.2);
        Assert.InRange(Peak(wave[..3]), 0, 0.005);
        Assert.InRange(Peak(wave[^100..]), 0, 0.002);
    }

    [Fact]
    public void The_music_is_long_and_loud_and_loops_without_a_seam()
    {
        const int Moment = Clip.SampleRate / 1000;
        var wave = Left(SoundManager._muzik);
        // The end and the start are joined as the loop plays them. The second difference is 0 on a
        // straight line, while a jump from 0 to 0.1 gives 0.1 and fails.
        double[] seam = [.. wave[^Moment..], .. wave[..Moment]];
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => seam[i - 1] - 2 * seam[i] + seam[i + 1]);

        Assert.True(wave.Length >= 60 * Clip.SampleRate);
        Assert.InRange(Peak(wave), 0.8, 0.99);
        Assert.InRange(Level(wave), 0.2, 0.35);
        // Measured a second at a time, as the average over the whole clip would hide a silent
        // stretch.
        Assert.All(wave.Chunk(Clip.SampleRate), second => Assert.InRange(Level(second), 0.08, 0.45));
        Assert.InRange(Peak([.. bends]), 0, 0.003);
    }

    private static double[] Left(Clip clip) => [.. clip.Samples.ToArray().Where((_, i) => i % Clip.Channels == 0).Select(s => s / 32768.0)];

    private static double Peak(double[] wave) => wave.Max(Math.Abs);

    private static double Level(double[] wave) => Math.Sqrt(wave.Average(sample => sample * sample));
}

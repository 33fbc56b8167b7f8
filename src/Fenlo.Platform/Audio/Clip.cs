namespace Fenlo.Platform.Audio;

/// <summary>A sound, synthesised by its recipe when first asked for, so that a game nobody listens to never pays for it.</summary>
public sealed class Clip(string name, Func<short[]> recipe)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples = new(recipe);

    public string Name => name;

    /// <summary>Whether <see cref="Samples"/> answers at once.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. Safe on any thread; the first call waits for the synthesis.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Synthesises the sound now, ahead of its first use.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => name;
}

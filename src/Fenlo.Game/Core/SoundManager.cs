using Fenlo.Platform.Audio;

namespace Fenlo.Game.Core;

/// <summary>The game's one sound player. It lasts the whole run, so the music plays on across scenes.</summary>
public sealed partial class SoundManager(Random looks)
{
    /// <summary>The music's volume while no page is open.</summary>
    public const float MusicVolume = 0.08f;

    public static readonly SaveKey<bool> MusicOffKey = SaveKey.Bool("MuzikOnOf");
    public static readonly SaveKey<bool> EffectsOffKey = SaveKey.Bool("EfektOnOf");

    private const float lowPitchRange = 0.95f;
    private const float highPitchRange = 1.05f;

    /// <summary>Effects leave room for each other and for the music, which is played far below full volume.</summary>
    private const float EffectVolume = 0.5f;

    public AudioSource efxSource { get; } = new() { Volume = EffectVolume };

    public AudioSource musicSource { get; } = new() { Volume = MusicVolume, Loop = true };

    /// <summary>A second voice for effects, so that a reward can overlap a click.</summary>
    public AudioSource CashSource { get; } = new() { Volume = EffectVolume };

    public IReadOnlyList<AudioSource> Sources => [efxSource, musicSource, CashSource];

    /// <summary>True while sound effects are switched off.</summary>
    public bool EfektOnOf { get; set; }

    /// <summary>True while the music is switched off.</summary>
    public bool MuzikOnOf { get; set; }

    /// <summary>Plays an effect, a little higher or lower each time, cutting off the one before.</summary>
    public void RandomizeSfx(Clip clip) => Start(efxSource, clip, RandomPitch(), EfektOnOf);

    /// <summary>Plays an effect on the second voice.</summary>
    public void CashSound(Clip clip) => Start(CashSource, clip, RandomPitch(), EfektOnOf);

    /// <summary>Starts the music from its beginning.</summary>
    public void BackgroundMusic(Clip clip) => Start(musicSource, clip, pitch: 1, MuzikOnOf);

    private float RandomPitch() => float.Lerp(lowPitchRange, highPitchRange, looks.NextSingle());

    // A source that is switched off still takes the clip: switching it on again plays what it holds.
    private static void Start(AudioSource source, Clip clip, float pitch, bool switchedOff)
    {
        source.Clip = clip;
        if (switchedOff)
        {
            source.Stop();
            return;
        }

        source.Pitch = pitch;
        source.Play();
    }
}

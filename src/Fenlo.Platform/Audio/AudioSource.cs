namespace Fenlo.Platform.Audio;

/// <summary>One voice that plays one clip at a time. It is plain state, which whoever owns the sound device follows.</summary>
public sealed class AudioSource
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public Clip? Clip { get; set; }

    /// <summary>The playback speed; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, even once a clip has run out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Rises with every start, so that the same clip played twice is heard twice.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning, cutting off what was playing. Does nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            IsPlaying = true;
            PlayCount++;
        }
    }

    public void Stop() => IsPlaying = false;
}

using Fenlo.Platform.Audio;

namespace Fenlo.Playtest.Gallery;

public static class SoundGallery
{
    /// <summary>Writes one WAV file for each of the game's clips.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in SoundManager.Clips)
        {
            File.WriteAllBytes(Path.Combine(folder, $"{clip.Name}.wav"), Wav.Encode(clip));
        }
    }
}

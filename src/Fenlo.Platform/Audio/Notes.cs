namespace Fenlo.Platform.Audio;

public static class Notes
{
    private const string SemitonesFromC = "C D EF G A B";
    private const float TuningHertz = 440;

    /// <summary>The frequency of a note written as its letter, "#" if it is sharp, and its octave: "A4", "F#5".</summary>
    public static float Hertz(string note)
    {
        var semitone = SemitonesFromC.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octavesFromA4 = note[^1] - '4' + (semitone - SemitonesFromC.IndexOf('A')) / 12f;
        return TuningHertz * MathF.Pow(2, octavesFromA4);
    }
}

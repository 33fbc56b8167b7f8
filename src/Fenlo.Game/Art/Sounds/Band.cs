using Fenlo.Platform.Audio;

namespace Fenlo.Game.Art.Sounds;

/// <summary>
/// Plays a loop in lightly swung four-four time; each player is told the bar at which to come in. A melody has eight steps to a bar,
/// each a note, "-" to hold it or "." to rest, with "|" between bars. Chords are named, one to a bar.
/// </summary>
internal sealed class Band(int barsInLoop)
{
    private const int StepsPerBar = 8;
    private const float BeatsPerMinute = 90;
    private const float StepSeconds = 60 / BeatsPerMinute / 2;
    private const float BarSeconds = StepsPerBar * StepSeconds;
    private const float SwingSeconds = 0.14f * StepSeconds;
    private const float MeanLevel = 0.25f;

    /// <summary>The bass notes for the first and the third beat, then the strings' four notes from low to high.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["C/E"] = "E2 G2 G3 C4 E4 G4",
        ["C/G"] = "G2 C3 G3 C4 E4 G4",
        ["Dm7"] = "D3 A2 A3 C4 D4 F4",
        ["Em7"] = "E2 B2 G3 B3 D4 G4",
        ["F"] = "F2 C3 F3 A3 C4 F4",
        ["Fmaj7"] = "F2 C3 F3 A3 C4 E4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["G7"] = "G2 B2 G3 B3 D4 F4",
        ["Am7"] = "A2 E2 G3 C4 E4 A4",
    };

    /// <summary>Which string is plucked on each step of a bar.</summary>
    private static readonly int[] Picking = [0, 2, 1, 3, 0, 2, 3, 1];

    private readonly Track track = new(barsInLoop * BarSeconds, loop: true);
    private readonly List<(Note Note, int Step, float Gain, float Pan)> score = [];
    private readonly Random touch = new(1);

    private delegate float[] Instrument(float hertz, float seconds);

    public void Marimba(int bar, string melody, float gain = 0.75f) =>
        Melody(bar, melody, Instruments.Marimba, ringSeconds: 1.2f, gain, pan: 0.15f);

    public void Chimes(int bar, string melody, float gain = 0.16f) =>
        Melody(bar, melody, Instruments.Bell, ringSeconds: 2, gain, pan: 0.4f);

    public void Flute(int bar, string melody, float gain) => Melody(bar, melody, Instruments.Flute, ringSeconds: 0.1f, gain, pan: -0.1f);

    /// <summary>Bass, picked strings and a soft held chord.</summary>
    public void Accompany(int bar, string chords)
    {
        foreach (var chord in chords.Split(' '))
        {
            var notes = Voicings[chord].Split(' ');
            var (strings, first) = (notes[2..], bar++ * StepsPerBar);
            Play(first, new Note(Instruments.Bass, notes[0], 2.8f), 0.5f, pan: 0);
            Play(first + 4, new Note(Instruments.Bass, notes[1], 2.2f), 0.4f, pan: 0);
            for (var step = 0; step < StepsPerBar; step++)
            {
                Play(first + step, new Note(Instruments.Pluck, strings[Picking[step]], 2.2f), 0.27f, pan: -0.55f + 0.1f * Picking[step]);
            }

            for (var voice = 0; voice < 3; voice++)
            {
                Play(first, new Note(Instruments.Pad, strings[voice], BarSeconds * 1.2f), 0.065f, pan: 0.7f - 0.4f * voice);
            }
        }
    }

    public void Shaker(int bar, int bars)
    {
        var (down, up) = (Instruments.Noise(4200, 3600, 0.07f).Fade(0.015f, 0.05f), Instruments.Noise(4400, 5200, 0.1f).Fade(0.02f, 0.08f));
        for (var step = bar * StepsPerBar; step < (bar + bars) * StepsPerBar; step += 2)
        {
            Play(step, down, 0.04f, pan: 0.5f);
            Play(step + 1, up, 0.07f, pan: 0.5f);
        }
    }

    /// <summary>A soft drum on the first beat and wood blocks on the back beats, with a turn at the end of every fourth bar.</summary>
    public void Drums(int bar, int bars)
    {
        var (drum, low, high) = (Instruments.Glide(120, 50, 0.3f).Decay(), Instruments.Knock(590, 0.09f), Instruments.Knock(785, 0.08f));
        for (var i = 0; i < bars; i++)
        {
            var first = (bar + i) * StepsPerBar;
            Play(first, drum, 0.2f, pan: 0);
            Play(first + 2, low, 0.14f, pan: -0.3f);
            Play(first + 6, low, 0.14f, pan: -0.3f);
            if (i % 4 == 3)
            {
                Play(first + 5, high, 0.09f, pan: 0.3f);
                Play(first + 7, high, 0.12f, pan: 0.3f);
            }
        }
    }

    /// <summary>Sounds each different note once and mixes it in wherever it is played, so that only one is in memory at a time.</summary>
    public short[] Finish()
    {
        foreach (var plays in score.GroupBy(play => play.Note))
        {
            var wave = plays.Key.Instrument(Notes.Hertz(plays.Key.Name), plays.Key.Seconds);
            foreach (var (_, step, gain, pan) in plays)
            {
                Play(step, wave, gain, pan);
            }
        }

        return track.InRoom(0.16f, 1.5f).MasterLoud(MeanLevel);
    }

    private void Melody(int bar, string melody, Instrument instrument, float ringSeconds, float gain, float pan)
    {
        var steps = melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
            {
                var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                Play(bar * StepsPerBar + i, new Note(instrument, steps[i], length * StepSeconds + ringSeconds), gain, pan);
            }
        }
    }

    private void Play(int step, Note note, float gain, float pan) => score.Add((note, step, gain, pan));

    // No player is exact: off-beats are late and lighter, and every note is a little off in time and strength.
    private void Play(int step, float[] wave, float gain, float pan)
    {
        var offBeat = step % 2 == 1;
        var at = step * StepSeconds + (offBeat ? SwingSeconds : 0) + 0.012f * touch.NextSingle();
        track.Add(at, wave, gain * (offBeat ? 0.8f : 1) * (0.9f + 0.2f * touch.NextSingle()), pan);
    }

    private readonly record struct Note(Instrument Instrument, string Name, float Seconds);
}

/*
 * Holds the tune as text, one melody and one chord line to a section, and has Band play it. Render
 * places the sections by bar, counted from 0: verse at 0, answer at 8, bridge at 16, answer again
 * at 24 and rest at 32. Pitched parts are only noted down until Finish sounds them, so it must be
 * called last.
 */
namespace Fenlo.Game.Art.Sounds;

/// <summary>The background music: a strolling tune in C major. <see cref="Band"/> explains the notation.</summary>
internal static class VillageTune
{
    /// <summary>
    /// Four sections of eight bars and a rest of four. At Band's tempo a bar lasts about 2.67
    /// seconds, so the loop runs for 96.
    /// </summary>
    private const int Bars = 36;

    // The verse asks and ends on the dominant; its answer starts alike and comes home.
    private const string VerseChords = "C Em7 F C Dm7 Am7 F G";
    /// <summary>
    /// Band skips the "|" signs when it counts, so a bar with a step too few or too many shifts
    /// everything after it.
    /// </summary>
    private const string Verse =
        "E5 - G5 - A5 G5 E5 - | D5 - E5 - G4 - - . | A4 - C5 - F5 - E5 C5 | E5 - - - - - . G4 | " +
        "F5 - A5 - G5 F5 D5 - | C5 - E5 - A4 - - . | A4 - C5 D5 F5 - C5 - | D5 - - - - - . .";

    private const string AnswerChords = "C Em7 F C Dm7 C/G G7 C";
    private const string Answer =
        "E5 - G5 - A5 G5 E5 - | D5 - E5 - G4 - - . | A4 - C5 - F5 - E5 F5 | G5 - - - - - . E5 | " +
        "F5 - A5 - C6 - A5 F5 | G5 - E5 - C5 - - . | D5 - E5 F5 G5 - D5 - | C5 - - - - - . .";

    /// <summary>
    /// The chimes answer in the gaps: in the second bar they enter on the sixth step, while the
    /// tune holds its G4.
    /// </summary>
    private const string AnswerChimes =
        ". . . . . . . . | . . . . . G6 E6 D6 | . . . . . . . . | . . C6 D6 E6 - . . | " +
        ". . . . . . . . | . . . . . G6 E6 C6 | . . . . . . . . | . . G5 C6 E6 - G6 -";

    private const string AnswerHarmony =
        "G4 - - - - - - - | B4 - - - - - - . | F4 - - - A4 - - - | C5 - - - - - - . | " +
        "A4 - - - - - C5 - | E5 - - - G4 - - . | B4 - - - - - F4 - | E4 - - - - - - .";

    /// <summary>
    /// Each name must be a key in Band's voicings, with single spaces between, or the lookup
    /// throws.
    /// </summary>
    private const string BridgeChords = "F G Em7 Am7 Dm7 Em7 F G";
    private const string Bridge =
        "A5 - - - - G5 F5 A5 | G5 - - - D5 - - . | G5 - - - - E5 D5 G5 | E5 - - - C5 - - . | " +
        "D5 - - E5 F5 - A5 - | G5 - - E5 G5 - B5 - | C6 - - - A5 - F5 A5 | G5 - - - - - . .";

    private const string BridgeEchoes =
        ". . . . . . . . | . . . . . B4 D5 G4 | . . . . . . . . | . . . . . A4 C5 E4 | " +
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G4 A4 B4 D5";

    // Four bars of near rest, so that the ear is fresh when the verse comes round again.
    private const string RestChords = "Fmaj7 C/E Dm7 G";
    private const string RestChimes = "A5 - - C6 E6 - - - | G5 - - C6 E6 - - - | F5 - - A5 D6 - C6 - | B5 - - - D6 - - -";

    public static short[] Render()
    {
        var band = new Band(Bars);

        band.Accompany(0, VerseChords);
        band.Marimba(0, Verse);
        band.Shaker(4, bars: 28);

        band.Accompany(8, AnswerChords);
        band.Marimba(8, Answer);
        band.Chimes(8, AnswerChimes);
        // Like the shaker's 28 bars from 4, these 24 end with bar 31, which leaves the rest
        // without percussion.
        band.Drums(8, bars: 24);

        band.Accompany(16, BridgeChords);
        band.Flute(16, Bridge, gain: 0.3f);
        band.Marimba(16, BridgeEchoes, gain: 0.45f);

        band.Accompany(24, AnswerChords);
        band.Marimba(24, Answer);
        band.Flute(24, AnswerHarmony, gain: 0.14f);

        band.Accompany(32, RestChords);
        band.Chimes(32, RestChimes, gain: 0.3f);

        return band.Finish();
    }
}

/*
 * Checks the sound manager alone, without a running game: which of its three sources takes a clip,
 * at what pitch, and what the two switches silence. A test calls the play methods and then reads
 * Clip, IsPlaying and Pitch from the sources.
 */
namespace Fenlo.Game.Tests.Core;

public sealed class SoundManagerTests
{
    /// <summary>
    /// The fixed seed makes the pitches the same in each run. The test framework creates the class
    /// anew for each test, so no clip or switch carries over.
    /// </summary>
    private readonly SoundManager sound = new(new Random(1));

    [Fact]
    public void An_effect_cuts_off_the_one_before_but_not_a_reward_on_the_cash_source()
    {
        sound.CashSound(SoundManager._rewardget);
        sound.RandomizeSfx(SoundManager._click);
        sound.RandomizeSfx(SoundManager._close);

        Assert.Equal((SoundManager._close, true), (sound.efxSource.Clip, sound.efxSource.IsPlaying));
        Assert.Equal((SoundManager._rewardget, true), (sound.CashSource.Clip, sound.CashSource.IsPlaying));
    }

    [Fact]
    public void Effects_vary_in_pitch_by_up_to_a_twentieth_and_the_music_does_not()
    {
        var pitches = new List<float>();
        // With 200 draws the lowest and the highest pitch come within a hundredth of the limits of
        // 0.95 and 1.05, so a narrower spread would fail too.
        for (var i = 0; i < 200; i++)
        {
            sound.RandomizeSfx(SoundManager._click);
            pitches.Add(sound.efxSource.Pitch);
        }

        sound.BackgroundMusic(SoundManager._muzik);

        Assert.InRange(pitches.Min(), 0.95f, 0.96f);
        Assert.InRange(pitches.Max(), 1.04f, 1.05f);
        Assert.Equal(1, sound.musicSource.Pitch);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_switch_stops_only_its_own_sources_which_still_take_the_clip(bool effectsOff, bool musicOff)
    {
        // An effect is already playing when the switches are set, so the new clip has to replace
        // one in use.
        sound.RandomizeSfx(SoundManager._close);
        (sound.EfektOnOf, sound.MuzikOnOf) = (effectsOff, musicOff);

        sound.RandomizeSfx(SoundManager._click);
        sound.CashSound(SoundManager._get);
        sound.BackgroundMusic(SoundManager._muzik);

        // A switch set to true means silence: the source takes the new clip but does not play it.
        // The other group must go on as usual.
        Assert.Equal((SoundManager._click, !effectsOff), (sound.efxSource.Clip, sound.efxSource.IsPlaying));
        Assert.Equal((SoundManager._get, !effectsOff), (sound.CashSource.Clip, sound.CashSource.IsPlaying));
        Assert.Equal((SoundManager._muzik, !musicOff), (sound.musicSource.Clip, sound.musicSource.IsPlaying));
    }
}

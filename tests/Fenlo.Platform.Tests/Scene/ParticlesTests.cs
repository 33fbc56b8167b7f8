/*
 * Checks how many particles a Spray shows at a given time, by collecting a scene into a DrawList
 * and counting the copies in its seen batches.
 */
using Fenlo.Platform.Animation;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Tests.Scene;

public sealed class ParticlesTests
{
    private static readonly Spray Sparks = new(Kit.Box(1, 1, 1, Rgba.White), Count: 6, Life: 1) { Reach = 5, Rise = 10, Gravity = 60 };

    [Theory]
    [InlineData(false, false, 0.5, 0)]
    [InlineData(false, true, 0.5, 6)]
    [InlineData(false, true, 1.1, 0)]
    [InlineData(true, false, 100.5, 6)]
    public void A_burst_shows_for_one_life_after_it_is_played_and_a_stream_always(bool repeats, bool played, double later, int expected)
    {
        var scene = new GameScene();
        var particles = scene.World.Add(new Particles(Sparks with { Repeats = repeats }));
        scene.Step(30);
        if (played)
        {
            particles.Play();
        }

        // The time is counted from the moment of Play: 0.5 is within the Life of 1 and shows all
        // 6, while 1.1 is past it and shows none. With no copies the height check below passes by
        // itself.
        var list = new DrawList();
        list.Collect(scene.World, scene.Camera, aspect: 1, scene.Time + later);

        var shown = list.Seen.Batches.ToArray().SelectMany(batch => batch.Copies.ToArray()).ToList();
        Assert.Equal(expected, shown.Count);
        Assert.All(shown, place => Assert.InRange(place.Translation.Y, 0, 1));
    }
}

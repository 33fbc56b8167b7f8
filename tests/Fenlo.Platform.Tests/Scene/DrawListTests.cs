/*
 * Checks what a DrawList gathers from a tree of nodes: which copies it keeps as seen or shadow
 * casting, and which branches it animates. Both tests go through Count, which collects once with a
 * default camera and adds up the copies over the batches.
 */
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Tests.Scene;

public sealed class DrawListTests
{
    private static readonly Shape Post = Kit.Box(4, 20, 4, Rgba.White);

    [Fact]
    public void A_scatter_shows_the_same_copies_as_separate_nodes_would()
    {
        var random = new Random(1);
        var scatter = new Scatter(Post) { Position = new(100, 0, -70) };
        var nodes = new Node { Position = scatter.Position };
        for (var i = 0; i < 3000; i++)
        {
            var position = new Vector3(random.Next(-400, 400), 0, random.Next(-400, 400));
            var (scale, turn) = (random.Next(1, 4), random.Next(360));
            scatter.Place(position, scale, turn);
            nodes.Add(new Node(Post) { Position = position, Scale = new(scale), Turn = new(0, turn, 0) });
        }

        var expected = Count(nodes);

        // Equal counts would prove little if all or none of the 3000 copies were kept, so these
        // ranges make sure that culling left some and dropped most.
        Assert.InRange(expected.Seen, 100, expected.Casting);
        Assert.InRange(expected.Casting, 100, 500);
        Assert.Equal(expected, Count(scatter));
    }

    [Theory]
    [InlineData(110, true)]
    [InlineData(200, false)]
    public void A_branch_is_animated_only_while_it_may_reach_into_the_picture(float x, bool expected)
    {
        // The radius of 20 makes the branch span x from 90 to 130 in the first case and from 180
        // to 220 in the second.
        var branch = new Node { Position = new(x, 0, 0), CullRadius = 20 };
        var animated = false;
        branch.Add(new Node(Post)).Animator.Loop(_ => animated = true);

        Count(branch);

        Assert.Equal(expected, animated);
    }

    private static (int Seen, int Casting) Count(Node root)
    {
        var list = new DrawList();
        list.Collect(root, new Camera(), aspect: 16f / 9, time: 0);
        static int Copies(BatchSet set) => set.Batches.ToArray().Sum(batch => batch.Copies.Length);
        return (Copies(list.Seen), Copies(list.Casting));
    }
}

/*
 * Measures the geometry that the fenlo figures, the trees and the landscape hand over for drawing.
 * Seen collects a node into a draw list at a given time and turns each drawn copy into its
 * transformed bounding box, and the tests then reason about those boxes. The triangle budget is
 * the exception: it reads the meshes from the tree's nodes directly.
 */
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Tests.Art;

public sealed class ForestArtTests
{
    private const float TreeHeight = 10;

    private static readonly (Vector2 Screen, float Size)[] Pictures = [(new(21, 9), 120), (new(9, 16), 120 * 16f / 9)];

    [Fact]
    public void Every_motion_keeps_the_fenlo_whole_and_on_its_spot()
    {
        foreach (var motion in Enum.GetValues<FenloMotion>())
        {
            var fenlo = new FenloFigure(FenloRole.Apprentice) { animNum = motion };
            for (var time = 0.0; time < 5; time += 0.13)
            {
                var parts = Seen(fenlo, new(), time);
                Assert.True(parts.Count >= 10 && parts.All(part => part.Centre.Length() < 12), $"{motion} at {time} s");
            }
        }
    }

    [Fact]
    public void Every_tree_is_near_its_budget() => Assert.All(Enumerable.Range(1, 10), level =>
    {
        var tree = new TreeFigure(level);
        Assert.InRange(tree.Children.Append(tree).Sum(part => part.Shape?.Mesh.TriangleCount ?? 0), 50, 200);
    });

    [Fact]
    public void A_felled_tree_is_a_stump_until_it_grows_again()
    {
        var tree = new TreeFigure(level: 4) { Shaking = true };
        float Height() => Seen(tree, new(), time: 5).Max(part => part.Max.Y);

        tree.Fell();
        Assert.InRange(Height(), 1, 2);
        Assert.False(tree.Shaking);

        tree.Grow();
        Assert.InRange(Height(), 15, 18);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_forest_spares_the_clearing_and_reaches_past_the_widest_and_the_tallest_picture(int wave)
    {
        var landscape = new Landscape();
        landscape.Show(2);
        // Collecting once with wave 2 makes the next Show change a landscape that was drawn
        // already, not a fresh one.
        Seen(landscape, new(), time: 0);
        landscape.Show(wave);

        var trees = Seen(landscape, new() { Size = 2000 }, time: 0).Where(part => part.Max.Y > TreeHeight).ToList();

        var ring = Landscape.RingRadius(wave);
        // Y is dropped to measure along the ground: with a ring radius of 40 the nearest tree must
        // stand 88 to 100 from the centre.
        Assert.InRange(trees.Min(tree => (tree.Centre with { Y = 0 }).Length()), ring + 48, ring + 60);
        foreach (var (screen, size, side) in Pictures.SelectMany(picture => new[] { -1, 1 }, (it, side) => (it.Screen, it.Size, side)))
        {
            // At wave 5 the focus goes 70 + 150 = 220 along X and Z, once each way. Some tree must
            // lie beyond the picture's outer corner on both axes.
            var camera = new Camera { Size = size, Focus = new Vector3(1, 0, 1) * side * (70 + 30 * wave) };
            var corner = camera.ToGround(side > 0 ? screen : Vector2.Zero, screen);
            Assert.Contains(trees, tree => side * (tree.Centre.X - corner.X) > 0 && side * (tree.Centre.Z - corner.Z) > 0);
        }
    }

    private static List<Bounds> Seen(Node root, Camera camera, double time)
    {
        var list = new DrawList();
        list.Collect(root, camera, aspect: 1, time);
        var batches = list.Seen.Batches.ToArray();
        return [.. batches.SelectMany(batch => batch.Copies.ToArray().Select(copy => batch.Mesh.Bounds.Transformed(copy)))];
    }
}

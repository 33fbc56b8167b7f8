/*
 * Checks the building models of the art assembly: their size and triangle budget, when they move,
 * and whether the worker can be seen. The models are gathered once by reflection and shared by the
 * tests. Movement is judged by collecting a figure into a draw list at two moments and comparing
 * the matrices.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Tests.Art;

public sealed class BuildingModelTests
{
    /// <summary>
    /// A type counts if it is public and has a public static Model field of the right type, so a
    /// new building is checked without being listed here.
    /// </summary>
    private static readonly (string Name, BuildingModel Model)[] Buildings =
    [
        .. from type in typeof(BuildingModel).Assembly.GetExportedTypes()
           let model = type.GetField(nameof(Sander.Model))?.GetValue(null) as BuildingModel
           where model is not null
           select (type.Name, model),
    ];

    [Fact]
    public void Every_building_has_a_shape_of_its_own_within_its_plot_and_its_budget()
    {
        // The number has to change when a building is added, and two buildings with equal bounds
        // count as one.
        Assert.Equal(42, Buildings.DistinctBy(building => building.Model.Whole.Mesh.Bounds).Count());
        Assert.All(Buildings, building =>
        {
            var model = building.Model;
            Assert.InRange(model.Whole.Mesh.TriangleCount, 1, 2200);
            Assert.InRange(model.Height, 10, 20);
            // Setting Y to zero measures the distance from the vertical axis, so height does not
            // count towards the limit of 12.
            Assert.InRange(model.Whole.Mesh.Vertices.ToArray().Max(vertex => (vertex.Position with { Y = 0 }).Length()), 0, 12);
            Assert.InRange(model.Whole.Mesh.Bounds.Max.Z, 0, 10);
            Assert.InRange(model.Light.Mesh.TriangleCount, 1, 300);
        });
    }

    [Fact]
    public void A_workplace_moves_only_at_work_and_any_other_building_always() => Assert.All(Buildings, building =>
    {
        var figure = new BuildingFigure(building.Model);
        // The Idle motion marks a building where nobody works: it moves from the start, while a
        // workplace stays still until Working is set.
        Assert.Equal(building.Model.AnimNumOzel == FenloMotion.Idle, Moves(figure));
        figure.Working = true;
        Assert.True(Moves(figure));
    });

    [Fact]
    public void Nothing_stands_between_a_work_spot_and_the_front() => Assert.All(Buildings, building =>
    {
        const float HalfWidth = 1.3f;
        var spot = building.Model.WorkSpot;
        // Points are taken relative to the work spot. One is in the way if it is 0.7 to 7 above
        // the spot, less than 1.3 to either side, and no more than 1.3 behind it.
        var obstacles = building.Model.Whole.Mesh.Vertices.ToArray().Select(vertex => vertex.Position - spot)
            .Where(point => point.Y is > 0.7f and < 7 && point.Z > -HalfWidth && MathF.Abs(point.X) < HalfWidth);
        Assert.True(
            building.Model.AnimNumOzel == FenloMotion.Idle || !obstacles.Any(),
            $"{obstacles.FirstOrDefault() + spot} is in the way.");
    });

    private static bool Moves(Node figure) => !Drawn(figure, 0.3).SequenceEqual(Drawn(figure, 0.77));

    private static List<Matrix4x4> Drawn(Node figure, double time)
    {
        // A new list and camera on each call leave the figure and the time as the only causes of a
        // difference.
        var list = new DrawList();
        list.Collect(figure, new Camera(), aspect: 1, time);
        return [.. list.Seen.Batches.ToArray().SelectMany(batch => batch.Copies.ToArray())];
    }
}

/*
 * Builds sample solids with Kit and compares the volume enclosed by each mesh with one worked out
 * by hand.
 */
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Tests.Geometry;

public sealed class KitTests
{
    /// <summary>
    /// The square cone has a base with diagonal 2, so area 2, and 2 * 3 / 3 = 2. The rod is 5 long,
    /// from steps of 3 and 4, with the same section: 10.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Kit.Box(2, 3, 4, Rgba.White), 24),
        ["mirrored pair"] = (Kit.Box(1, 1, 1, Rgba.White).At(3, 0, 0).Turned(y: 20).Mirrored(), 2),
        ["concave outline given clockwise"] = (Kit.Extrusion(1, Rgba.White, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["square cone"] = (Kit.Cone(1, 3, Rgba.White, sides: 4), 2),
        ["rod"] = (Kit.Rod(new(1, 1, 1), new(1, -2, 5), 1, Rgba.White, sides: 4), 10),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A missing face or one turned inside out changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var mesh = Solids[name].Shape.At(5, 6, 7).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);

        // Each triangle spans a signed tetrahedron with the origin. Moving the solid away from the
        // origin keeps a missing face from adding zero by chance.
        Assert.Equal(Solids[name].Volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2]))) / 6, tolerance: 0.01f);
    }
}

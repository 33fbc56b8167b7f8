using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Desktop.Rendering;

/// <summary>
/// The triangles of a mesh, ordered by how far a copy must turn before they face an eye. Neither the camera nor the sun ever turns, so
/// copies that turn little need only the start of the list.
/// </summary>
internal sealed class FaceOrder
{
    /// <summary>Keeps the faces that are nearly edge-on, since a copy that counts as unturned may be turned very slightly.</summary>
    private const float Slack = 0.03f;

    private readonly int[] counts;

    /// <param name="eye">Points towards the camera or the sun.</param>
    public FaceOrder(Mesh mesh, Vector3 eye)
    {
        List<int>[] groups = [[], [], []];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            groups[(int)TurnNeeded(Vector3.Normalize(Vector3.Cross(b - a, c - a)), eye)].AddRange(corners);
        }

        Indices = [.. groups.SelectMany(group => group)];
        counts = [groups[0].Count, groups[0].Count + groups[1].Count, Indices.Length];
    }

    public int[] Indices { get; }

    public int IndicesNeeded(Turning turning) => counts[(int)turning];

    private static Turning TurnNeeded(Vector3 normal, Vector3 eye)
    {
        var atBestHeading = normal.Y * eye.Y + float.Hypot(normal.X, normal.Z) * float.Hypot(eye.X, eye.Z);
        return Vector3.Dot(normal, eye) > -Slack ? Turning.None : atBestHeading > -Slack ? Turning.AboutVertical : Turning.Free;
    }
}

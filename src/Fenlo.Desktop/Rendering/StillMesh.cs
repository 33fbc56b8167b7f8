using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>
/// A mesh kept on the graphics card for its upright copies. Neither the camera nor the sun ever turns, so it holds first the faces
/// that an unturned copy shows to the eye, then those that a turn about the vertical could show, and none of the others.
/// </summary>
internal sealed class StillMesh : IDisposable
{
    /// <summary>Keeps the faces that are nearly edge-on, since a copy that counts as unturned may be turned very slightly.</summary>
    private const float Slack = 0.03f;

    private readonly GpuMesh gpu;
    private readonly int unturnedTriangles;
    private readonly int allTriangles;

    /// <param name="eye">Points towards the camera or the sun.</param>
    public StillMesh(GL gl, Mesh mesh, Vector3 eye)
    {
        List<int> unturned = [], turned = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (normal.Y * eye.Y + float.Hypot(normal.X, normal.Z) * float.Hypot(eye.X, eye.Z) > -Slack)
            {
                (Vector3.Dot(normal, eye) > -Slack ? unturned : turned).AddRange(corners);
            }
        }

        (unturnedTriangles, allTriangles) = (unturned.Count / 3, (unturned.Count + turned.Count) / 3);
        gpu = new(gl);
        gpu.Upload(Array.ConvertAll(mesh.Vertices.ToArray(), GpuVertex.Of), [.. unturned, .. turned], BufferUsageARB.StaticDraw);
    }

    public Workload Draw(Batch batch, int firstTransform) =>
        gpu.Draw(batch.Turning == Turning.None ? unturnedTriangles : allTriangles, firstTransform, batch.Copies.Length);

    public void Dispose() => gpu.Dispose();
}

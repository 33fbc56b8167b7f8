using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>Meshes for upright copies. Neither the camera nor the sun ever turns, so about half of the faces can never show.</summary>
internal static class StillMesh
{
    /// <summary>Keeps the faces that are nearly edge-on, since a copy that counts as unturned may be turned very slightly.</summary>
    private const float Slack = 0.03f;

    /// <summary>Puts on the graphics card only what copies that are turned in some way could show to an eye.</summary>
    /// <param name="eye">Points towards the camera or the sun.</param>
    public static GpuMesh Upload(GL gl, Mesh mesh, Turning turning, Vector3 eye)
    {
        List<GpuVertex> vertices = new(mesh.Vertices.Length);
        List<int> indices = new(mesh.Indices.Length);
        var numbers = new int?[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            if (MayShow(Vector3.Normalize(Vector3.Cross(b - a, c - a)), turning, eye))
            {
                foreach (var corner in corners)
                {
                    indices.Add(numbers[corner] ??= Keep(mesh.Vertices[corner]));
                }
            }
        }

        var gpu = new GpuMesh(gl);
        gpu.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
        return gpu;

        int Keep(Vertex vertex)
        {
            vertices.Add(GpuVertex.Of(vertex));
            return vertices.Count - 1;
        }
    }

    private static bool MayShow(Vector3 normal, Turning turning, Vector3 eye) => turning == Turning.None
        ? Vector3.Dot(normal, eye) > -Slack
        : normal.Y * eye.Y + float.Hypot(normal.X, normal.Z) * float.Hypot(eye.X, eye.Z) > -Slack;
}

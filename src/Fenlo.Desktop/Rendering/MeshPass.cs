using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>Draws batches of meshes as one eye, the camera or the sun, sees them.</summary>
internal sealed class MeshPass(GL gl, Vector3 eye) : IDisposable
{
    private const int MeshIdleFrames = 3600;

    private readonly FrameCache<Mesh, GpuMesh> meshes = new(MeshIdleFrames, mesh => new(gl, mesh, eye));
    private readonly List<Matrix4x4> transforms = [];
    private readonly uint buffer = gl.GenBuffer();

    public Workload Draw(BatchSet set)
    {
        transforms.Clear();
        foreach (var batch in set.Batches)
        {
            transforms.AddRange(batch.Copies);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(transforms), BufferUsageARB.StreamDraw);
        var (first, triangles) = (0, 0);
        foreach (var batch in set.Batches)
        {
            triangles += meshes[batch.Mesh].Draw(batch, buffer, first);
            first += batch.Copies.Length;
        }

        return new(set.Batches.Length, triangles);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose() => meshes.Dispose();
}

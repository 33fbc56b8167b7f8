using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>Draws batches as one eye, the camera or the sun, sees them: large upright ones as instances, the rest all together.</summary>
internal sealed class MeshPass(GL gl, Vector3 eye) : IDisposable
{
    private const int MeshIdleFrames = 3600;
    private const int FewestInstancedTriangles = 500;

    /// <summary>A software renderer keeps every triangle until it is told to start, and its other cores wait until then.</summary>
    private const int MostQueuedTriangles = 15_000;

    private readonly FrameCache<Mesh, StillMesh> meshes = new(MeshIdleFrames, mesh => new(gl, mesh, eye));
    private readonly LooseParts looseParts = new(gl, eye);
    private readonly List<(StillMesh Mesh, Batch Batch, int FirstTransform)> instanced = [];
    private readonly List<Matrix4x4> transforms = [];
    private readonly uint transformBuffer = gl.GenBuffer();

    public Workload Draw(BatchSet set)
    {
        instanced.Clear();
        transforms.Clear();
        transforms.Add(Matrix4x4.Identity);
        foreach (var batch in set.Batches)
        {
            if (batch.Turning == Turning.Free || batch.Mesh.TriangleCount * batch.Copies.Length < FewestInstancedTriangles)
            {
                looseParts.Add(batch);
            }
            else
            {
                instanced.Add((meshes[batch.Mesh], batch, transforms.Count));
                transforms.AddRange(batch.Copies);
            }
        }

        var looseTriangles = looseParts.Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, transformBuffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(transforms), BufferUsageARB.StreamDraw);
        var work = looseParts.Draw(looseTriangles, identityTransform: 0);
        var flushed = 0;
        foreach (var (mesh, batch, firstTransform) in instanced)
        {
            if (work.Triangles - flushed > MostQueuedTriangles)
            {
                gl.Flush();
                flushed = work.Triangles;
            }

            work += mesh.Draw(batch, firstTransform);
        }

        return work;
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        looseParts.Dispose();
        gl.DeleteBuffer(transformBuffer);
    }
}

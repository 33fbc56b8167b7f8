/*
 * Draws a set of batches in one pass and returns the work it took. All transforms go to the card
 * first, in one buffer; then large batches are drawn as instances of cached meshes, while the
 * others are joined by LooseParts and drawn whenever enough has piled up, and once more at the
 * end. Both ways end in the private Draw, which splits the copies into instalments and adds to the
 * shared tally. EndFrame lets meshes that have long gone unused be dropped.
 */
using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>Draws batches as one eye, the camera or the sun, sees them: large upright ones as instances, the rest joined.</summary>
internal sealed class MeshPass(GL gl, Instalments instalments, Vector3 eye) : IDisposable
{
    private const int MeshIdleFrames = 3600;
    private const int FewestInstancedTriangles = 500;

    /// <summary>
    /// Turning is part of the key because it decides which faces are uploaded, so one mesh may be
    /// held more than once.
    /// </summary>
    private readonly FrameCache<(Mesh Mesh, Turning Turning), GpuMesh> meshes =
        new(MeshIdleFrames, key => StillMesh.Upload(gl, key.Mesh, key.Turning, eye));

    private readonly LooseParts looseParts = new(gl, eye);
    private readonly List<Matrix4x4> transforms = [];
    private readonly uint transformBuffer = gl.GenBuffer();
    private Workload work;

    public Workload Draw(BatchSet set)
    {
        work = default;
        UploadTransforms(set);
        // Transform 0 is the identity. From 1 on, the count must follow the order in which
        // UploadTransforms added the copies, or batches would be drawn in each other's places.
        var firstTransform = 1;
        foreach (var batch in set.Batches)
        {
            if (IsInstanced(batch))
            {
                Draw(meshes[(batch.Mesh, batch.Turning)], firstTransform, batch.Copies.Length);
                firstTransform += batch.Copies.Length;
            }
            else
            {
                AddLoose(batch);
            }
        }

        DrawLoose();
        return work;
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        looseParts.Dispose();
        gl.DeleteBuffer(transformBuffer);
    }

    /// <summary>
    /// A mesh of 100 triangles is instanced from 5 copies on, and joined when there are 4. Batches
    /// that turn freely are joined whatever their size.
    /// </summary>
    private static bool IsInstanced(Batch batch) =>
        batch.Turning != Turning.Free && batch.Mesh.TriangleCount * batch.Copies.Length >= FewestInstancedTriangles;

    /// <summary>The first transform is for the loose parts, which are in their places already.</summary>
    private void UploadTransforms(BatchSet set)
    {
        transforms.Clear();
        transforms.Add(Matrix4x4.Identity);
        foreach (var batch in set.Batches)
        {
            transforms.AddRange(IsInstanced(batch) ? batch.Copies : []);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, transformBuffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(transforms), BufferUsageARB.StreamDraw);
    }

    private void AddLoose(Batch batch)
    {
        foreach (ref readonly var world in batch.Copies)
        {
            looseParts.Add(batch.Mesh, world);
            // Checked after each copy, so one large batch can be drawn in several goes; Upload
            // empties the store each time.
            if (looseParts.Triangles > Instalments.Triangles)
            {
                DrawLoose();
            }
        }
    }

    private void DrawLoose() => Draw(looseParts.Upload(), firstTransform: 0, copies: 1);

    private void Draw(GpuMesh mesh, int firstTransform, int copies)
    {
        // Needed on each call, since uploading a mesh leaves its vertex buffer bound instead.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, transformBuffer);
        // For 3000 triangles this is 8000 / 3000 + 1 = 3, so 10 copies are drawn as 3, 3, 3 and 1.
        // Adding 1 keeps the step above zero for meshes of more than 8000, and Max avoids a
        // division by zero when no loose parts were added.
        var copiesPerInstalment = Instalments.Triangles / Math.Max(mesh.Triangles, 1) + 1;
        for (var drawn = 0; drawn < copies; drawn += copiesPerInstalment)
        {
            var part = mesh.Draw(firstTransform + drawn, Math.Min(copiesPerInstalment, copies - drawn));
            instalments.Add(part.Triangles);
            work += part;
        }
    }
}

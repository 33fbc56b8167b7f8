using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>A mesh on the graphics card, as one eye sees it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first of the four attributes that hold a copy's transform.</summary>
    private const uint TransformAttribute = 3;

    private readonly GL gl;
    private readonly FaceOrder faces;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh, Vector3 eye)
    {
        this.gl = gl;
        faces = new(mesh, eye);
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, faces.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Packed>(BufferTargetARB.ArrayBuffer, Array.ConvertAll(mesh.Vertices.ToArray(), Pack), BufferUsageARB.StaticDraw);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Packed), (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Packed), (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Packed), (void*)(2 * sizeof(Vector3)));
        for (var attribute = 0u; attribute < TransformAttribute + 4; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < TransformAttribute ? 0u : 1u);
        }
    }

    /// <summary>Draws a batch whose transforms lie in a buffer from a given one on, and returns how many triangles that was.</summary>
    public int Draw(Batch batch, uint transforms, int first)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, transforms);
        for (var row = 0u; row < 4; row++)
        {
            var offset = (void*)(first * sizeof(Matrix4x4) + row * sizeof(Vector4));
            gl.VertexAttribPointer(TransformAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), offset);
        }

        var count = faces.IndicesNeeded(batch.Turning);
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null, (uint)batch.Copies.Length);
        return count / 3 * batch.Copies.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }

    private static Packed Pack(Vertex vertex) => new(vertex.Position, vertex.Normal, vertex.Colour with { A = (byte)(vertex.Glow * 255) });

    private readonly record struct Packed(Vector3 Position, Vector3 Normal, Rgba ColourAndGlow);
}

/*
 * Holds one indexed mesh in OpenGL buffers and draws any number of copies of it in one call. The
 * constructor records the vertex layout, Upload fills or replaces the triangles, and Draw points
 * four more attributes at transforms that the caller keeps in a buffer of its own. Upload must
 * come before Draw, and the caller must bind its transform buffer between the two.
 */
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first of the four attributes that hold a copy's transform.</summary>
    private const uint TransformAttribute = 3;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        // The vertex array remembers this binding, so it must be bound first; Upload and Draw then
        // reach the indices through the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var stride = (uint)sizeof(GpuVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        // Four bytes, scaled to the range 0 to 1, that start 24 bytes in, after two vectors of 12.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector3)));
        for (var attribute = 0u; attribute < TransformAttribute + 4; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // Attributes 0 to 2 advance with each vertex, and 3 to 6, the rows of the transform,
            // once for each copy.
            gl.VertexAttribDivisor(attribute, attribute < TransformAttribute ? 0u : 1u);
        }
    }

    public int Triangles { get; private set; }

    public void Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        // The array does not remember this binding, unlike that of the indices, so it is made
        // again here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        Triangles = indices.Length / 3;
    }

    /// <summary>Draws it once for each of a run of transforms in the bound array buffer.</summary>
    public Workload Draw(int firstTransform, int copies)
    {
        gl.BindVertexArray(array);
        for (var row = 0u; row < 4; row++)
        {
            // A matrix takes 64 bytes and a row 16, so row 2 of transform 5 starts at 5 * 64 + 2 *
            // 16 = 352. The pointer also captures whichever array buffer is bound at this moment.
            var offset = (void*)(firstTransform * sizeof(Matrix4x4) + row * sizeof(Vector4));
            gl.VertexAttribPointer(TransformAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null, (uint)copies);
        return new(DrawCalls: 1, Triangles * copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}

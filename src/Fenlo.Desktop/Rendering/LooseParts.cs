using Fenlo.Platform.Geometry;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>
/// Limbs, wheels, particles and the like, put in their places on the processor and joined into one mesh of the faces that an eye
/// sees. There are hundreds of kinds, each too small to be worth a draw call.
/// </summary>
internal sealed class LooseParts(GL gl, Vector3 eye) : IDisposable
{
    private readonly GpuMesh gpu = new(gl);
    private GpuVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <summary>For each vertex of the copy in hand, its number in the joined mesh, or -1.</summary>
    private int[] numbers = [];

    /// <summary>What has been added since the last drawing.</summary>
    public int Triangles => indexCount / 3;

    public void Add(Mesh mesh, in Matrix4x4 world)
    {
        Reserve(ref numbers, mesh.Vertices.Length);
        Reserve(ref vertices, vertexCount + mesh.Vertices.Length);
        Reserve(ref indices, indexCount + mesh.Indices.Length);
        Join(mesh, world);
    }

    /// <summary>Sends what was added to the graphics card and starts afresh. The mesh is good until the next time.</summary>
    public GpuMesh Upload()
    {
        gpu.Upload(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount), BufferUsageARB.StreamDraw);
        (vertexCount, indexCount) = (0, 0);
        return gpu;
    }

    public void Dispose() => gpu.Dispose();

    private static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, length * 3 / 2);
        }
    }

    private void Join(Mesh mesh, in Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            return;
        }

        var toNormal = Matrix4x4.Transpose(inverse);
        var localEye = Vector3.TransformNormal(eye, inverse);
        var mirrored = world.GetDeterminant() < 0;
        var source = mesh.Vertices;
        numbers.AsSpan(0, source.Length).Fill(-1);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var first = source[corners[0]].Position;
            if (Vector3.Dot(Vector3.Cross(source[corners[1]].Position - first, source[corners[2]].Position - first), localEye) <= 0)
            {
                continue;
            }

            for (var j = 0; j < 3; j++)
            {
                // A mirror turns faces inside out.
                var corner = corners[mirrored ? 2 - j : j];
                if (numbers[corner] < 0)
                {
                    var (position, normal, colour) = GpuVertex.Of(source[corner]);
                    vertices[vertexCount] = new(Vector3.Transform(position, world), Vector3.TransformNormal(normal, toNormal), colour);
                    numbers[corner] = vertexCount++;
                }

                indices[indexCount++] = numbers[corner];
            }
        }
    }
}

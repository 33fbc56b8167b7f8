/*
 * Turns convex faces, given in a primitive's own space, into indexed triangles in the space of the
 * finished mesh. A Shape hands one builder down to its primitives, which call Face, and Build
 * copies out the result at the end, so equal vertices are shared across primitives too.
 */
namespace Fenlo.Platform.Geometry;

/// <summary>What the shapes above a primitive have asked of it.</summary>
internal readonly record struct Finish(
    Matrix4x4 Transform, Rgba? Paint = null, bool Glowing = false, bool Smooth = false, Rgba? Coated = null);

/// <summary>Gathers the faces of primitives into one mesh, sharing equal vertices.</summary>
internal sealed class MeshBuilder
{
    private const float CoatThickness = 0.05f;

    private readonly Dictionary<Vertex, int> known = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a convex face, given anticlockwise. Its normals count only for a smooth finish.</summary>
    public void Face(in Finish finish, Rgba colour, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals = default)
    {
        if (finish.Coated is { } coated && coated != colour)
        {
            return;
        }

        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(corners[i], finish.Transform);
        }

        // The cross products of the fan add up to the normal, with twice the face's area as its
        // length. A face squashed to nothing has no direction to normalise and is dropped below.
        var area = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
        {
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        if (area.LengthSquared() < 1e-14f || !Matrix4x4.Invert(finish.Transform, out var inverse))
        {
            return;
        }

        // A mirror turns faces inside out.
        var mirrored = finish.Transform.GetDeterminant() < 0;
        var lift = finish.Coated is null ? Vector3.Zero : Vector3.Normalize(mirrored ? -area : area) * CoatThickness;
        Span<int> numbers = stackalloc int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            // The inverse transpose keeps given normals square to the surface under uneven scaling
            // and already allows for a mirror; only the computed area needs flipping.
            var normal = finish.Smooth && !normals.IsEmpty
                ? Vector3.TransformNormal(normals[i], Matrix4x4.Transpose(inverse))
                : mirrored ? -area : area;
            numbers[i] = Number(new(points[i] + lift, Vector3.Normalize(normal), finish.Paint ?? colour, finish.Glowing ? 1 : 0));
        }

        for (var i = 2; i < points.Length; i++)
        {
            // At a cone's tip corners 2 and 3 coincide, so i = 2 yields a triangle and i = 3
            // yields none.
            if (points[i] != points[i - 1] && points[i] != points[0] && points[i - 1] != points[0])
            {
                indices.AddRange(numbers[0], numbers[mirrored ? i : i - 1], numbers[mirrored ? i - 1 : i]);
            }
        }
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private int Number(Vertex vertex)
    {
        // The count before adding is the new vertex's index; an equal vertex keeps the index it
        // first got.
        if (known.TryAdd(vertex, vertices.Count))
        {
            vertices.Add(vertex);
        }

        return known[vertex];
    }
}

namespace Fenlo.Platform.Geometry;

/// <param name="Glow">1 for a surface that shines by itself, untouched by shade and night; otherwise 0.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Colour, float Glow);

/// <summary>The triangles of a <see cref="Shape"/>, anticlockwise seen from outside.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length > 0)
        {
            var points = vertices.Select(vertex => vertex.Position);
            Bounds = new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }
}

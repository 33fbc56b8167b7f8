using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>
/// Very many still copies of one shape, such as the trees of a forest. They are kept in square chunks, so that those far from the
/// picture cost nothing. A scatter none of whose copies is turned takes half as long to draw, as their backs can be left out.
/// </summary>
public sealed class Scatter(Shape shape) : Node
{
    private const float ChunkWidth = 64;

    private readonly Dictionary<(int X, int Z), Chunk> chunks = [];

    /// <param name="turn">Degrees about the vertical.</param>
    public void Place(Vector3 position, float scale = 1, float turn = 0)
    {
        var key = ((int)MathF.Floor(position.X / ChunkWidth), (int)MathF.Floor(position.Z / ChunkWidth));
        var chunk = CollectionsMarshal.GetValueRefOrAddDefault(chunks, key, out _) ??= new();
        chunk.Copies.Add(new(position, scale, float.DegreesToRadians(turn)));
        chunk.Box = null;
    }

    public void Clear() => chunks.Clear();

    protected override void Draw(DrawList list, in Matrix4x4 world)
    {
        foreach (var chunk in chunks.Values)
        {
            chunk.Box ??= BoxRound(chunk.Copies);
            if (list.MayShow(chunk.Box.Value.Transformed(world)))
            {
                foreach (var copy in chunk.Copies)
                {
                    list.Add(shape, copy.Transform * world, CastsShadow);
                }
            }
        }
    }

    private Bounds BoxRound(List<Copy> copies) =>
        copies.Select(copy => shape.Mesh.Bounds.Transformed(copy.Transform)).Aggregate((all, box) => all.Including(box));

    private readonly record struct Copy(Vector3 Position, float Scale, float Radians)
    {
        public Matrix4x4 Transform => (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Radians)) with { Translation = Position };
    }

    private sealed class Chunk
    {
        public List<Copy> Copies { get; } = [];

        /// <summary>Found when it is first drawn, so that a game without a window never makes the mesh.</summary>
        public Bounds? Box { get; set; }
    }
}

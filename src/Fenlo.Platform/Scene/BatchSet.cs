using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>Sorts copies into batches by their mesh, using the same batches again from one drawing to the next.</summary>
public sealed class BatchSet
{
    /// <summary>Beyond so many, the batches are forgotten, so that meshes which are no longer shown can be collected.</summary>
    private const int MostKnown = 2000;

    private readonly Dictionary<(Mesh Mesh, bool Mirrored), Batch> known = [];
    private readonly List<Batch> filled = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(filled);

    internal void Add(Mesh mesh, in Matrix4x4 world)
    {
        var mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, mirrored), out _) ??= new(mesh, mirrored);
        if (batch.Copies.IsEmpty)
        {
            filled.Add(batch);
        }

        batch.Add(world);
    }

    internal void Clear()
    {
        filled.ForEach(batch => batch.Clear());
        filled.Clear();
        if (known.Count > MostKnown)
        {
            known.Clear();
        }
    }
}

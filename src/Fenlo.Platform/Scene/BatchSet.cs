using System.Runtime.InteropServices;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>Sorts copies into batches by their mesh, using the same batches again from one drawing to the next.</summary>
public sealed class BatchSet
{
    /// <summary>Beyond so many, the batches are forgotten, so that meshes which are no longer shown can be collected.</summary>
    private const int MostKnown = 2000;

    private readonly Dictionary<(Mesh Mesh, Turning Turning), Batch> known = [];
    private readonly List<Batch> filled = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(filled);

    internal void Add(Mesh mesh, in Matrix4x4 world)
    {
        var turning = Batch.TurningOf(world);
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, turning), out _) ??= new(mesh, turning);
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

/*
 * Reduces the models and sounds to hashes, then requires that none is missing and that no two
 * names share one. Shape prints take the vertex positions in order, clip prints the raw samples.
 * Distinct first merges products that agree in both name and print.
 */
using System.Runtime.InteropServices;
using Fenlo.Game.Accessories;

namespace Fenlo.Game.Tests.Art;

public sealed class OwnArtTests
{
    [Fact]
    public void Every_building_product_accessory_and_clip_has_a_model_or_a_sound_of_its_own()
    {
        (string Name, int? Print)[] all =
        [
            .. BuildingTypes.All.Select(type => (type.Name, Print(type.Model.Whole))),
            .. Products.All.Select(product => (product.UrunName, Print(Shape.Join(product.Model.Parts)))).Distinct(),
            .. AccessoryKind.All.SelectMany(kind => kind.Types).Select(type => (type.Name, Print(type.Model))),
            .. SoundManager.Clips.Select(clip => (clip.Name, Print(clip.Samples))),
        ];

        Assert.Empty(all.Where(item => item.Print is null).Select(item => item.Name));
        Assert.Empty(all.GroupBy(item => item.Print, item => item.Name).Where(alike => alike.Count() > 1).SelectMany(names => names));
    }

    /// <summary>Colours are left out: one shape in two colours is not two models.</summary>
    private static int? Print(Shape shape) => Print<Vector3>([.. shape.Mesh.Vertices.ToArray().Select(vertex => vertex.Position)]);

    /// <summary>
    /// Null for no values lets the first assertion name an empty model. Hashes are seeded per
    /// process, so they compare only within one run.
    /// </summary>
    private static int? Print<T>(ReadOnlySpan<T> values)
        where T : struct
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(values));
        return values.IsEmpty ? null : hash.ToHashCode();
    }
}

/*
 * Joins each product's parts and checks their bounds, where a carved product's first three parts
 * are the block and the part at index 3 is the figure inside it.
 */
namespace Fenlo.Game.Tests.Art;

public sealed class ProductModelTests
{
    private static readonly (string Name, ProductModel Model)[] Products =
        [.. typeof(ProductModels).GetFields().Select(field => (field.Name, (ProductModel)field.GetValue(null)!))];

    [Fact]
    public void Every_product_stands_on_the_bench_and_fits_on_it() => Assert.All(Products, product =>
    {
        var bounds = Shape.Join(product.Model.Parts.Skip(product.Model.Carved ? 3 : 0)).Mesh.Bounds;
        Assert.InRange(bounds.Min.Y, -0.2f, 0.2f);
        Assert.InRange(Math.Max(bounds.Size.X, bounds.Size.Y), 4, 7);
    });

    [Fact]
    public void A_carving_is_hidden_in_its_block_at_first() => Assert.All(Products.Where(product => product.Model.Carved), product =>
    {
        var block = Shape.Join(product.Model.Parts.Take(3)).Mesh.Bounds;
        var figure = product.Model.Parts[3].Mesh.Bounds;
        // The larger of both corners equals the block's only if the figure passes it on no axis.
        Assert.Equal(block.Max, Vector3.Max(block.Max, figure.Max));
        Assert.True(figure.Min.X > block.Min.X && figure.Min.Z > block.Min.Z);
    });
}

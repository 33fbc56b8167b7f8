/*
 * Gathers icons and products by reflection over public fields, so a new field of the right type
 * joins the sheets by itself, and also shows each product in four stages of making.
 */
namespace Fenlo.Playtest.Gallery;

/// <summary>The flat icons, and the products as icons and on the bench.</summary>
internal static class IconSheets
{
    public static void Write(Sheets sheets)
    {
        // Feed is a collection rather than a single Picture field, so its icons are added by hand.
        var icons = Fields<Picture>(typeof(Icons)).Concat(Icons.Feed.Select((feed, i) => ($"Feed {i}", (Picture)feed)));
        sheets.Pictures("flat-icons", icons, columns: 12);

        var products = Fields<ProductModel>(typeof(ProductModels));
        sheets.Pictures("product-icons", products.Select(product => (product.Name, (Picture)product.Value.Icon)), columns: 9);
        // A carved product loses parts from the front, while another gains them: at stage 3 the
        // first has dropped two parts and the second shows its first three.
        sheets.Models("product-stages",
            from product in products
            from stage in Enumerable.Range(0, 4)
            let parts = product.Value.Carved ? product.Value.Parts.Skip(stage) : product.Value.Parts.Take(stage + 1)
            select new Exhibit($"{product.Name} {stage + 1}", new(Shape.Join(parts))), columns: 16);
    }

    private static IEnumerable<(string Name, T Value)> Fields<T>(Type owner) =>
        from field in owner.GetFields()
        where field.FieldType.IsAssignableTo(typeof(T))
        select (field.Name, (T)field.GetValue(null)!);
}

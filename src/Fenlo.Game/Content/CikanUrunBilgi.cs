namespace Fenlo.Game.Content;

/// <summary>A product: what one kind of carpenter makes of the piece that one kind of apprentice brings.</summary>
/// <param name="MarangozName">The internal name of the carpenter's building.</param>
/// <param name="CirakName">The internal name of the apprentice's building.</param>
/// <param name="UrunName">The product key, which names its text.</param>
public sealed record CikanUrunBilgi(string MarangozName, string CirakName, string UrunName, ProductModel Model)
{
    /// <summary>The product's display name.</summary>
    public string UrunNameLanger(Lang lang) => lang.GetText("Urun_" + UrunName);
}

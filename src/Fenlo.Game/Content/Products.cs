/*
 * Holds the fixed table of which product each pair of buildings makes. A line of the table gives
 * one apprentice and four models, and Row turns it into four entries, one per carpenter. The
 * finished list is then indexed by both building names, which is how Of finds a product.
 */
using System.Runtime.CompilerServices;
using static Fenlo.Game.Art.ProductModels;

namespace Fenlo.Game.Content;

/// <summary>The product of every pair of a carpenter and an apprentice.</summary>
public static class Products
{
    public static IReadOnlyList<CikanUrunBilgi> All { get; } =
    [
        .. Row("Zimparaci", new(Masa), new(Boga), new(Piramit), new(Bicak)),
        .. Row("Boyaci", new(Sandalye), new(Zurafa), new(Biblo), new(Kalkan)),
        .. Row("Bukucu", new(Raket), new(Kanguru), new(Sepet), new(Yay)),
        .. Row("Dilimleyici", new(Stand), new(Kopek), new(Tabak), new(Orak)),
        .. Row("inceltici", new(Kafes), new(DeveKusu), new(Bardak), new(Kilic)),
        .. Row("Kagitci", new(Akordiyon), new(Lama), new(Mumluk), new(Arbalet)),
        .. Row("Kesici", new(Tabure), new(Keci), new(Piramit), new(Balta)),
        .. Row("Oymaci", new(Zurna), new(Aslan), new(Kase), new(Kalkan)),
        .. Row("Recineci", new(Sandik), new(Sincap), new(Testi), new(Yay)),
        .. Row("Sivriltici", new(Samdan), new(Geyik), new(Biblo), new(Mizrak)),
        .. Row("Vernikci", new(Dolap), new(At), new(Kupa), new(Arbalet)),
        .. Row("Yakici", new(Sehpa), new(Kurt), new(Mumluk), new(Kilic)),
        .. Row("Yuvarlayici", new(Kova), new(Esek), new(Can), new(Gurbuz)),
    ];

    /// <summary>
    /// Has to stay below All, because static initialisers run from top to bottom and this one reads
    /// that list. A pair listed twice makes ToDictionary throw, and an unknown pair makes Of throw.
    /// </summary>
    private static readonly Dictionary<(string, string), CikanUrunBilgi> ByPair =
        All.ToDictionary(product => (product.MarangozName, product.CirakName));

    /// <summary>The product for the internal names of two buildings.</summary>
    public static CikanUrunBilgi Of(string carpenter, string apprentice) => ByPair[(carpenter, apprentice)];

    /// <summary>
    /// Position decides the carpenter: in the first line Masa goes to Marangoz and Boga to
    /// Heykeltras. Keys may recur, as Piramit does, so only the pair identifies an entry.
    /// </summary>
    private static CikanUrunBilgi[] Row(string apprentice, Thing furniture, Thing statue, Thing gift, Thing weapon) =>
    [
        new("Marangoz", apprentice, furniture.Key, furniture.Model),
        new("Heykeltras", apprentice, statue.Key, statue.Model),
        new("Hediyelikci", apprentice, gift.Key, gift.Model),
        new("Silahci", apprentice, weapon.Key, weapon.Model),
    ];

    /// <summary>A model is named after its product key.</summary>
    private sealed record Thing(ProductModel Model, [CallerArgumentExpression(nameof(Model))] string Key = "");
}

namespace Fenlo.Game.Content;

/// <summary>The product of every pair of a carpenter and an apprentice.</summary>
public static class Products
{
    public static IReadOnlyList<CikanUrunBilgi> All { get; } =
    [
        .. Row("Zimparaci", "Masa", "Boga", "Piramit", "Bicak"),
        .. Row("Boyaci", "Sandalye", "Zurafa", "Biblo", "Kalkan"),
        .. Row("Bukucu", "Raket", "Kanguru", "Sepet", "Yay"),
        .. Row("Dilimleyici", "Stand", "Kopek", "Tabak", "Orak"),
        .. Row("inceltici", "Kafes", "DeveKusu", "Bardak", "Kilic"),
        .. Row("Kagitci", "Akordiyon", "Lama", "Mumluk", "Arbalet"),
        .. Row("Kesici", "Tabure", "Keci", "Piramit", "Balta"),
        .. Row("Oymaci", "Zurna", "Aslan", "Kase", "Kalkan"),
        .. Row("Recineci", "Sandik", "Sincap", "Testi", "Yay"),
        .. Row("Sivriltici", "Samdan", "Geyik", "Biblo", "Mizrak"),
        .. Row("Vernikci", "Dolap", "At", "Kupa", "Arbalet"),
        .. Row("Yakici", "Sehpa", "Kurt", "Mumluk", "Kilic"),
        .. Row("Yuvarlayici", "Kova", "Esek", "Can", "Gurbuz"),
    ];

    private static readonly Dictionary<(string, string), CikanUrunBilgi> ByPair =
        All.ToDictionary(product => (product.MarangozName, product.CirakName));

    /// <summary>The product for the internal names of two buildings.</summary>
    public static CikanUrunBilgi Of(string carpenter, string apprentice) => ByPair[(carpenter, apprentice)];

    private static CikanUrunBilgi[] Row(string apprentice, string furniture, string statue, string gift, string weapon) =>
    [
        new("Marangoz", apprentice, furniture),
        new("Heykeltras", apprentice, statue),
        new("Hediyelikci", apprentice, gift),
        new("Silahci", apprentice, weapon),
    ];
}

namespace Fenlo.Game.Localisation;

// The names of the products, and the bonus buildings.
public abstract partial class Lang
{
    /// <summary>"Pyramid"</summary>
    public abstract string Urun_Piramit { get; }

    /// <summary>"Pitcher"</summary>
    public abstract string Urun_Testi { get; }

    /// <summary>"Glass"</summary>
    public abstract string Urun_Bardak { get; }

    /// <summary>"Figurine"</summary>
    public abstract string Urun_Biblo { get; }

    /// <summary>"Basket"</summary>
    public abstract string Urun_Sepet { get; }

    /// <summary>"Cup"</summary>
    public abstract string Urun_Kupa { get; }

    /// <summary>"Bowl"</summary>
    public abstract string Urun_Kase { get; }

    /// <summary>"Candlestick"</summary>
    public abstract string Urun_Mumluk { get; }

    /// <summary>"Plate"</summary>
    public abstract string Urun_Tabak { get; }

    /// <summary>"Bell"</summary>
    public abstract string Urun_Can { get; }

    /// <summary>"Ox"</summary>
    public abstract string Urun_Boga { get; }

    /// <summary>"Llama"</summary>
    public abstract string Urun_Lama { get; }

    /// <summary>"Dog"</summary>
    public abstract string Urun_Kopek { get; }

    /// <summary>"Giraffe"</summary>
    public abstract string Urun_Zurafa { get; }

    /// <summary>"Goat"</summary>
    public abstract string Urun_Keci { get; }

    /// <summary>"Horse"</summary>
    public abstract string Urun_At { get; }

    /// <summary>"Deer"</summary>
    public abstract string Urun_Geyik { get; }

    /// <summary>"Kangaroo"</summary>
    public abstract string Urun_Kanguru { get; }

    /// <summary>"Ostrich"</summary>
    public abstract string Urun_DeveKusu { get; }

    /// <summary>"Lion"</summary>
    public abstract string Urun_Aslan { get; }

    /// <summary>"Donkey"</summary>
    public abstract string Urun_Esek { get; }

    /// <summary>"Squirrel"</summary>
    public abstract string Urun_Sincap { get; }

    /// <summary>"Wolf"</summary>
    public abstract string Urun_Kurt { get; }

    /// <summary>"Table"</summary>
    public abstract string Urun_Masa { get; }

    /// <summary>"Chair"</summary>
    public abstract string Urun_Sandalye { get; }

    /// <summary>"Racket"</summary>
    public abstract string Urun_Raket { get; }

    /// <summary>"Stand"</summary>
    public abstract string Urun_Stand { get; }

    /// <summary>"Accordion"</summary>
    public abstract string Urun_Akordiyon { get; }

    /// <summary>"Cage"</summary>
    public abstract string Urun_Kafes { get; }

    /// <summary>"Zurna"</summary>
    public abstract string Urun_Zurna { get; }

    /// <summary>"Candelabrum"</summary>
    public abstract string Urun_Samdan { get; }

    /// <summary>"Stool"</summary>
    public abstract string Urun_Tabure { get; }

    /// <summary>"Cabinet"</summary>
    public abstract string Urun_Dolap { get; }

    /// <summary>"Trunk"</summary>
    public abstract string Urun_Sandik { get; }

    /// <summary>"Bucket"</summary>
    public abstract string Urun_Kova { get; }

    /// <summary>"Table"</summary>
    public abstract string Urun_Sehpa { get; }

    /// <summary>"Knife"</summary>
    public abstract string Urun_Bicak { get; }

    /// <summary>"Crossbow"</summary>
    public abstract string Urun_Arbalet { get; }

    /// <summary>"Sword"</summary>
    public abstract string Urun_Kilic { get; }

    /// <summary>"Axe"</summary>
    public abstract string Urun_Balta { get; }

    /// <summary>"Bow"</summary>
    public abstract string Urun_Yay { get; }

    /// <summary>"Spear"</summary>
    public abstract string Urun_Mizrak { get; }

    /// <summary>"Brawny"</summary>
    public abstract string Urun_Gurbuz { get; }

    /// <summary>"Scythe"</summary>
    public abstract string Urun_Orak { get; }

    /// <summary>"Shield"</summary>
    public abstract string Urun_Kalkan { get; }

    /// <summary>"Special Building"</summary>
    public abstract string BundleTitleOzelYapi { get; }

    /// <summary>"Statue of Lumberjack"</summary>
    public abstract string OduncuHeykeli { get; }

    /// <summary>"Mill"</summary>
    public abstract string Degirmen { get; }

    /// <summary>"Magnificent Building"</summary>
    public abstract string MuhtesemYapi { get; }

    /// <summary>"Lighthouse"</summary>
    public abstract string Fener { get; }

    /// <summary>"Master's Guild"</summary>
    public abstract string EnderEsya { get; }

    /// <summary>"Ad Tub"</summary>
    public abstract string Kuvet { get; }

    /// <summary>"Balloon Tour"</summary>
    public abstract string Balon { get; }

    /// <summary>"Water well"</summary>
    public abstract string Kuyu { get; }

    /// <summary>"Increases lumberjack's cutting speed by 30%."</summary>
    public abstract string OduncuHeykeliNeyapar { get; }

    /// <summary>"Provides a 25% discount on all upgrades."</summary>
    public abstract string DegirmenNeyapar { get; }

    /// <summary>"Sells products at full price all the time."</summary>
    public abstract string MuhtesemYapiNeyapar { get; }

    /// <summary>"Provides 2x energy gain at night."</summary>
    public abstract string FenerNeyapar { get; }

    /// <summary>"Increases the chance of crafting rare items by 10%."</summary>
    public abstract string EnderEsyaNeyapar { get; }

    /// <summary>"Provides 7 ad coupons every 24 hours."</summary>
    public abstract string KuvetNeyapar { get; }

    /// <summary>"1 ad coupon and 10 crystals every 24 hours."</summary>
    public abstract string BalonNeyapar { get; }

    /// <summary>"Provides 4 mini game tokens every 24 hours."</summary>
    public abstract string KuyuNeyapar { get; }
}

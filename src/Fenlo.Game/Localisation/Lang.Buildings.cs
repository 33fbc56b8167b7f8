namespace Fenlo.Game.Localisation;

// The upgrade page, the build menu and the names of the buildings.
public abstract partial class Lang
{
    /// <summary>"Upgrade"</summary>
    public abstract string upgradePageSubtitle { get; }

    /// <summary>"BUILDINGS"</summary>
    public abstract string yapilartitle { get; }

    /// <summary>"UPGRADE"</summary>
    public abstract string gelistir { get; }

    /// <summary>"FEED"</summary>
    public abstract string besle { get; }

    /// <summary>"DRESS UP"</summary>
    public abstract string giydir { get; }

    /// <summary>"Upgrade, Feed and Dress Up the Worker"</summary>
    public abstract string upgsubtitle { get; }

    /// <summary>"Level"</summary>
    public abstract string leveluzun { get; }

    /// <summary>"Lv"</summary>
    public abstract string levelkisa { get; }

    /// <summary>"Unit that it will gain after the upgrade"</summary>
    public abstract string gelistirmeSonrasi { get; }

    /// <summary>"Increase its speed"</summary>
    public abstract string hiziniArttir { get; }

    /// <summary>"Increase its earnings"</summary>
    public abstract string kazancArttir { get; }

    /// <summary>"EQUIP"</summary>
    public abstract string Giy { get; }

    /// <summary>"UNEQUIP"</summary>
    public abstract string Cikar { get; }

    /// <summary>"Must be built"</summary>
    public abstract string Kurulmali { get; }

    /// <summary>"Apprentice"</summary>
    public abstract string Cirak { get; }

    /// <summary>"Carpenter"</summary>
    public abstract string MarangozT { get; }

    /// <summary>"Power Plant"</summary>
    public abstract string Santral { get; }

    /// <summary>"Special Building"</summary>
    public abstract string OzelYapi { get; }

    /// <summary>"Painter"</summary>
    public abstract string Boyaci { get; }

    /// <summary>"Bender"</summary>
    public abstract string Bukucu { get; }

    /// <summary>"Garden"</summary>
    public abstract string Cicek { get; }

    /// <summary>"Disco"</summary>
    public abstract string DansPisti { get; }

    /// <summary>"Drums"</summary>
    public abstract string Davul { get; }

    /// <summary>"Slicer"</summary>
    public abstract string Dilimleyici { get; }

    /// <summary>"Golden Tree"</summary>
    public abstract string GoldenTree { get; }

    /// <summary>"Gramophone"</summary>
    public abstract string Gramafon { get; }

    /// <summary>"Souvenir Shop"</summary>
    public abstract string Hediyelikci { get; }

    /// <summary>"Sculptor"</summary>
    public abstract string Heykeltras { get; }

    /// <summary>"Thinner"</summary>
    public abstract string inceltici { get; }

    /// <summary>"Papermaker"</summary>
    public abstract string Kagitci { get; }

    /// <summary>"Cutter"</summary>
    public abstract string Kesici { get; }

    /// <summary>"Coal House"</summary>
    public abstract string Komurluk { get; }

    /// <summary>"Treadmill"</summary>
    public abstract string KosuBandi { get; }

    /// <summary>"Clothing Box"</summary>
    public abstract string KutuAcilim { get; }

    /// <summary>"Furniture Maker"</summary>
    public abstract string Marangoz { get; }

    /// <summary>"Letter"</summary>
    public abstract string Mektup { get; }

    /// <summary>"Quest Board"</summary>
    public abstract string MiniGorev { get; }

    /// <summary>"Carver"</summary>
    public abstract string Oymaci { get; }

    /// <summary>"Arcade Machines"</summary>
    public abstract string OyunMakinesi { get; }

    /// <summary>"Piano"</summary>
    public abstract string Piyano { get; }

    /// <summary>"Popcorn"</summary>
    public abstract string Popcorn { get; }

    /// <summary>"Resin Maker"</summary>
    public abstract string Recineci { get; }

    /// <summary>"Weaponsmith"</summary>
    public abstract string Silahci { get; }

    /// <summary>"Sharpener"</summary>
    public abstract string Sivriltici { get; }

    /// <summary>"Telescope"</summary>
    public abstract string Teleskop { get; }

    /// <summary>"Varnisher"</summary>
    public abstract string Vernikci { get; }

    /// <summary>"Burner"</summary>
    public abstract string Yakici { get; }

    /// <summary>"Bed"</summary>
    public abstract string Yatak { get; }

    /// <summary>"Sand Dune"</summary>
    public abstract string YemTutma { get; }

    /// <summary>"Roller"</summary>
    public abstract string Yuvarlayici { get; }

    /// <summary>"Sander"</summary>
    public abstract string Zimparaci { get; }
}

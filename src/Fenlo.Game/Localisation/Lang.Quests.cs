namespace Fenlo.Game.Localisation;

// Building and digging, quests, energy spending and hat collections.
public abstract partial class Lang
{
    /// <summary>"Build"</summary>
    public abstract string Kur { get; }

    /// <summary>"Buy"</summary>
    public abstract string SatinAl { get; }

    /// <summary>"Watch Ad"</summary>
    public abstract string Reklamizle { get; }

    /// <summary>"Buildings"</summary>
    public abstract string Yapilar { get; }

    /// <summary>"Workers"</summary>
    public abstract string isciler { get; }

    /// <summary>"Power Plants"</summary>
    public abstract string Santraller { get; }

    /// <summary>"Specials"</summary>
    public abstract string Ozeller { get; }

    /// <summary>"DIG"</summary>
    public abstract string YemTitle { get; }

    /// <summary>"No more attempts left"</summary>
    public abstract string HakKalmadi { get; }

    /// <summary>"Spend an ad coupon and earn a digging chance."</summary>
    public abstract string BirKuponHarcaYem { get; }

    /// <summary>"Watch a short video and earn a digging chance."</summary>
    public abstract string BirReklamizleHarcaYem { get; }

    /// <summary>"Earn a new digging chance every 30 minutes."</summary>
    public abstract string Her30DakikadaBirYem { get; }

    /// <summary>"UPGRADE QUEST"</summary>
    public abstract string UpgQuestTitle { get; }

    /// <summary>"Improve employees and progress tasks"</summary>
    public abstract string UpgQuestSubtitle { get; }

    /// <summary>"Task"</summary>
    public abstract string Gorevi { get; }

    /// <summary>"OPEN BOX"</summary>
    public abstract string KutuAcTitle { get; }

    /// <summary>"NEW"</summary>
    public abstract string YENi { get; }

    /// <summary>"LEVEL"</summary>
    public abstract string LEVEL { get; }

    /// <summary>"Increase Production Speed"</summary>
    public abstract string YapimHiziniArttir { get; }

    /// <summary>"SERIES TASK"</summary>
    public abstract string miniGoreTitle { get; }

    /// <summary>"Make 5 sales of the product."</summary>
    public abstract string satisYap5adet { get; }

    /// <summary>"Reward"</summary>
    public abstract string Odul { get; }

    /// <summary>"ENERGY SPENDING"</summary>
    public abstract string EnerjiTitle { get; }

    /// <summary>"Spend energy earned from power plants"</summary>
    public abstract string EnerjiSubtitle { get; }

    /// <summary>"Product selling price"</summary>
    public abstract string EnerjiGenelKazanc { get; }

    /// <summary>"Lumberjack cutting speed"</summary>
    public abstract string EnerjiOduncuSuresi { get; }

    /// <summary>"Energy gain"</summary>
    public abstract string EnerjiEnerjiKazanc { get; }

    /// <summary>"Offline earnings"</summary>
    public abstract string EnerjiOfflineKazanc { get; }

    /// <summary>"Golden tree earnings"</summary>
    public abstract string EnerjiGoldenTreeKazanc { get; }

    /// <summary>"Rare item crafting chance"</summary>
    public abstract string EnerjiEnderEsya { get; }

    /// <summary>"Lucky chest gain"</summary>
    public abstract string EnerjiMiniChest { get; }

    /// <summary>"Earnings from mini games"</summary>
    public abstract string EnerjiMiniGame { get; }

    /// <summary>"DAILY TASK"</summary>
    public abstract string Gunlukgorevtitle { get; }

    /// <summary>"Daily tasks refresh every 24 hours"</summary>
    public abstract string Gunlukgorevsubtitle { get; }

    /// <summary>"Complete all daily tasks to win the grand prize"</summary>
    public abstract string TumGunlukGorevleriTamamla { get; }

    /// <summary>"To be reset"</summary>
    public abstract string Resetlenecek { get; }

    /// <summary>"Sell products"</summary>
    public abstract string GunlukUrunSat { get; }

    /// <summary>"Log in"</summary>
    public abstract string GunlukGirisYap { get; }

    /// <summary>"Feed the fenlo"</summary>
    public abstract string GunlukBaykusBesle { get; }

    /// <summary>"Do some digging"</summary>
    public abstract string GunlukKaziYap { get; }

    /// <summary>"Shake the golden tree"</summary>
    public abstract string GunlukAgacSalla { get; }

    /// <summary>"Open the hat box"</summary>
    public abstract string GunlukKutuAc { get; }

    /// <summary>"Sell rare items"</summary>
    public abstract string GunlukEnderEsya { get; }

    /// <summary>"Collect"</summary>
    public abstract string Topla { get; }

    /// <summary>"LUCKY CHEST"</summary>
    public abstract string MiniChestTitle { get; }

    /// <summary>"COLLECTIONS"</summary>
    public abstract string KoleksyonTitle { get; }

    /// <summary>"Collect hats to unlock collection groups"</summary>
    public abstract string KoleksyonSubtitle { get; }

    /// <summary>"Fedoras"</summary>
    public abstract string Koleksiyon1 { get; }

    /// <summary>"Warrior Hats"</summary>
    public abstract string Koleksiyon2 { get; }

    /// <summary>"Fun Hats"</summary>
    public abstract string Koleksiyon3 { get; }

    /// <summary>"Graduation Caps"</summary>
    public abstract string Koleksiyon4 { get; }

    /// <summary>"Crazy Hats"</summary>
    public abstract string Koleksiyon5 { get; }

    /// <summary>"Headphones"</summary>
    public abstract string Koleksiyon6 { get; }

    /// <summary>"Holiday Hats"</summary>
    public abstract string Koleksiyon7 { get; }

    /// <summary>"Cultural Hats"</summary>
    public abstract string Koleksiyon8 { get; }

    /// <summary>"Western Hats"</summary>
    public abstract string Koleksiyon9 { get; }

    /// <summary>"Sports Hats"</summary>
    public abstract string Koleksiyon10 { get; }

    /// <summary>"Party Hats"</summary>
    public abstract string Koleksiyon11 { get; }

    /// <summary>"Pirate Hats"</summary>
    public abstract string Koleksiyon12 { get; }

    /// <summary>"Chef Hats"</summary>
    public abstract string Koleksiyon13 { get; }

    /// <summary>"Formal Hats"</summary>
    public abstract string Koleksiyon14 { get; }

    /// <summary>"Decorative Hats"</summary>
    public abstract string Koleksiyon15 { get; }

    /// <summary>"Colorful Hats"</summary>
    public abstract string Koleksiyon16 { get; }

    /// <summary>"Lucky Hats"</summary>
    public abstract string Koleksiyon17 { get; }

    /// <summary>"Fastfood Hats"</summary>
    public abstract string Koleksiyon18 { get; }

    /// <summary>"Pastoral Hats"</summary>
    public abstract string Koleksiyon19 { get; }

    /// <summary>"Party Hats"</summary>
    public abstract string Koleksiyon20 { get; }
}

/*
 * Gathers the Turkish desktop texts into one DesktopTexts, which can stand in wherever another
 * language's object is used because the type is the same. All of it is constant text, so it reads
 * no settings and looks up no culture. Choosing the language is left to the code that reads the
 * property, and a new required text has to be added here before the project builds.
 */
namespace Fenlo.Game.Localisation;

/// <summary>The desktop's own texts in Turkish.</summary>
internal static class DesktopTR
{
    /// <summary>
    /// One instance serves the whole run, and its texts are fixed once it is built. Turkish has a
    /// dotted and a dotless i, so changing the case of these texts needs Turkish rules: "i" becomes
    /// "İ", not "I". The percent sign goes before the number, hence "%5". ConsentBody and
    /// PrivacyBody tell the player what adverts and saving do, so they must change along with that
    /// behaviour.
    /// </summary>
    public static DesktopTexts Texts { get; } = new()
    {
        SaveRestored = "Kaydın bozulmuştu, bu yüzden yedeği yüklendi.",
        SaveLost = "Kaydın bozulmuş ve yedeği yok. Yeni bir oyun başlıyor.",
        SaveFailed = "Oyun kaydedilemedi. Disk dolu veya salt okunur olabilir.",
        OdunMerkezi = "Odun Merkezi",
        Loading = "Yükleniyor",
        Done = "Bitti",
        Cancel = "İptal",
        Close = "Kapat",
        Ok = "Tamam",
        MoveHint = "Yerlerini değiştirmek için iki arsaya dokun",
        PlaceHint = "Kurmak için boş bir arsaya dokun",
        NoFreePlot = "Boş arsa yok",
        FeedInfo = "Her besleme seviyesi işçiyi %5 hızlandırır.",
        NoFeed = "Yem kalmadı. Kum Tepesi'nde kazı yap.",
        NothingOwned = "Henüz giyecek bir şey yok",
        NoMoreHats = "Bulunacak şapka kalmadı",
        Play = "Oyna",
        Drop = "Bırak",
        Dig = "Kaz",
        TapToCollect = "Toplamak için dokun",
        Rare = "Ender",
        Unavailable = "Kullanılamıyor",
        UploadNow = "Şimdi yükle",
        CloudFailed = "Bulut isteği başarısız oldu. Lütfen tekrar dene.",
        InterludeTitle = "Fenlolar iş başında",
        RewardIn = "Ödüle kalan",
        ConsentTitle = "Reklamlar hakkında",
        ConsentBody =
            "Fenlo'daki reklamlar kendi kısa sahnelerimizdir. Hiçbir şey indirmez ve göndermezler. Kişiselleştirilmiş reklamlara izin "
            + "veriyor musun?",
        Allow = "İzin ver",
        Decline = "Reddet",
        PrivacyTitle = "Gizliliğin",
        PrivacyBody = "Köyün bu bilgisayara, yalnızca sen açarsan da buluta kaydedilir. Reklamlar veri toplamaz.",
        PersonalisedAdverts = "Kişiselleştirilmiş reklamlar",
        ConsentOptions = "İzin seçenekleri",
        AdvertiserPrivacy = "Reklamveren gizliliği",
        MediationPrivacy = "Reklam aracısı gizliliği",
        AdNetworkPrivacy = "Reklam ağı gizliliği",
        PrivacyPolicy = "Gizlilik Politikası",
        Terms = "Kullanım Koşulları",
        Agree = "Onayla",
        Accept = "Kabul et",
        Credit = "Fenlo yapımcılarından bir oyun",
    };
}

namespace Fenlo.Game.Localisation;

// The season, the menu, rewards, the market and data recovery.
public abstract partial class Lang
{
    /// <summary>"SEASON PROGRESS"</summary>
    public abstract string SezonTitle { get; }

    /// <summary>"Complete daily missions every day and win rewards"</summary>
    public abstract string SezonSubtitle { get; }

    /// <summary>"Day"</summary>
    public abstract string Gun { get; }

    /// <summary>"Season"</summary>
    public abstract string Sezon { get; }

    /// <summary>"Mustache"</summary>
    public abstract string Biyik { get; }

    /// <summary>"Tie"</summary>
    public abstract string Kravat { get; }

    /// <summary>"Glasses"</summary>
    public abstract string Gozluk { get; }

    /// <summary>"Crystal"</summary>
    public abstract string Kristal { get; }

    /// <summary>"Earned"</summary>
    public abstract string Kazanildi { get; }

    /// <summary>"No Internet"</summary>
    public abstract string internetYok { get; }

    /// <summary>"Please connect to the internet to collect seasonal rewards"</summary>
    public abstract string sezonlukinterenetebaglan { get; }

    /// <summary>"Skip a day"</summary>
    public abstract string birgunileriatla { get; }

    /// <summary>"Skip this daily task, rewards will be unlocked."</summary>
    public abstract string birsonrakiodullerotomatik { get; }

    /// <summary>"You must complete the daily task"</summary>
    public abstract string gunlukGorevtamamlamalisin { get; }

    /// <summary>"Season is ending soon"</summary>
    public abstract string gunlukSezonYakindabitiyor { get; }

    /// <summary>"Season ends in"</summary>
    public abstract string sezonunbitmesine { get; }

    /// <summary>"MENU"</summary>
    public abstract string Menutitle { get; }

    /// <summary>"Language options and all settings"</summary>
    public abstract string Menusubtitle { get; }

    /// <summary>"Settings &amp; Cloud"</summary>
    public abstract string ayarlarbulut { get; }

    /// <summary>"Music"</summary>
    public abstract string muzik { get; }

    /// <summary>"Sounds"</summary>
    public abstract string sesler { get; }

    /// <summary>"Notification"</summary>
    public abstract string bildirim { get; }

    /// <summary>"Save to Cloud"</summary>
    public abstract string bulutakaydet { get; }

    /// <summary>"Languages"</summary>
    public abstract string diller { get; }

    /// <summary>"Help &amp; Contact"</summary>
    public abstract string yardimiletisim { get; }

    /// <summary>"Support"</summary>
    public abstract string destek { get; }

    /// <summary>"Privacy"</summary>
    public abstract string privacy { get; }

    /// <summary>"Rate us"</summary>
    public abstract string rateus { get; }

    /// <summary>"Website"</summary>
    public abstract string website { get; }

    /// <summary>"Instagram"</summary>
    public abstract string instagram { get; }

    /// <summary>"Youtube"</summary>
    public abstract string youtube { get; }

    /// <summary>"Watch a short ad and double the working speed of workers for 5 minutes"</summary>
    public abstract string ReklamSpeed { get; }

    /// <summary>"Watch a short ad and get your accumulated money instantly"</summary>
    public abstract string ReklamPara { get; }

    /// <summary>"WELCOME"</summary>
    public abstract string offlineTitle { get; }

    /// <summary>"The fenlos continue to work in the forest while you're offline"</summary>
    public abstract string offlinesubTitle { get; }

    /// <summary>"minute"</summary>
    public abstract string dakika { get; }

    /// <summary>"hour"</summary>
    public abstract string saat { get; }

    /// <summary>"second"</summary>
    public abstract string saniye { get; }

    /// <summary>"s"</summary>
    public abstract string saniyekisa { get; }

    /// <summary>"CLAIM"</summary>
    public abstract string Al { get; }

    /// <summary>"DAILY REWARD"</summary>
    public abstract string Gunluktitle { get; }

    /// <summary>"Log in every day and collect rewards"</summary>
    public abstract string GunlukSubtitle { get; }

    /// <summary>"WELCOME"</summary>
    public abstract string Hosgeldin { get; }

    /// <summary>"CLAW"</summary>
    public abstract string Clawgametitle { get; }

    /// <summary>"COIN DROP"</summary>
    public abstract string Coindropgametitle { get; }

    /// <summary>"Congratulations"</summary>
    public abstract string tebrikler { get; }

    /// <summary>"Earn x2"</summary>
    public abstract string ikikatikazan { get; }

    /// <summary>"Not Enough Source"</summary>
    public abstract string kaynakyok { get; }

    /// <summary>"Limited"</summary>
    public abstract string inapp_limitedtitle { get; }

    /// <summary>"Specials"</summary>
    public abstract string inapp_specialstitle { get; }

    /// <summary>"Unit"</summary>
    public abstract string inapp_birimtitle { get; }

    /// <summary>"Hourly Cash Trade"</summary>
    public abstract string inapp_paratitle { get; }

    /// <summary>"Hourly Energy Trade"</summary>
    public abstract string inapp_enerjititle { get; }

    /// <summary>"MARKET"</summary>
    public abstract string inapp_geneltitle { get; }

    /// <summary>"Purchased"</summary>
    public abstract string inapp_satinalindi { get; }

    /// <summary>"Open all chests"</summary>
    public abstract string hepsinial { get; }

    /// <summary>"Collected"</summary>
    public abstract string toplandi { get; }

    /// <summary>"Claw Token"</summary>
    public abstract string oyunhakkiclaw { get; }

    /// <summary>"Coin Token"</summary>
    public abstract string oyunhakkicoin { get; }

    /// <summary>"Golden Ticket"</summary>
    public abstract string goldenticket { get; }

    /// <summary>"Key"</summary>
    public abstract string key { get; }

    /// <summary>"Crystal"</summary>
    public abstract string crystal { get; }

    /// <summary>"Earning Increases"</summary>
    public abstract string kazancartisi { get; }

    /// <summary>"Data Recovery"</summary>
    public abstract string verititle { get; }

    /// <summary>"If there is a problem with your game data or it has been deleted, you can download the last saved data."</summary>
    public abstract string verisubtitle { get; }

    /// <summary>
    /// "If there is recoverable data, it will be downloaded. The downloaded data may be different from the current game data
    /// and may not be as you desire."
    /// </summary>
    public abstract string verisubtitle2 { get; }

    /// <summary>"Recovery Data"</summary>
    public abstract string veriyiindir { get; }

    /// <summary>"Data is Already Up to Date"</summary>
    public abstract string verigunceltitle { get; }

    /// <summary>
    /// "The game data you are currently playing is already up to date and ahead of the cloud game data. No data will be
    /// downloaded."
    /// </summary>
    public abstract string veriguncelsubtitle { get; }

    /// <summary>"Watch a short video ad and get all the other chest rewards."</summary>
    public abstract string watchashortvideoGetAll { get; }

    /// <summary>"Watch a short video and get the reward."</summary>
    public abstract string watchashortvideo { get; }

    /// <summary>
    /// "You've made great progress. We congratulate you. Can you share your thoughts with us? We are waiting for you to rate
    /// us."
    /// </summary>
    public abstract string rateustitle { get; }

    /// <summary>"Rate Us"</summary>
    public abstract string rateusbtntext { get; }
}

namespace Fenlo.Game.Core;

// The part of the state that is in the save file. All but money and the play counter is saved the moment that it changes.
public sealed partial class GameManager
{
    /// <summary>Far more than can be earned, and far enough below the largest int that a reward cannot overflow it.</summary>
    private const int MostOfAnything = 1_000_000_000;

    /// <summary>Likewise for an income per second, which rewards multiply by hours and by boosts.</summary>
    private const double MostIncome = 1e200;

    public static readonly SaveKey<double> MoneyKey = SaveKey.Amount("Para", 120);
    public static readonly SaveKey<double> EnergyKey = SaveKey.Amount("Enerji", 20);
    public static readonly SaveKey<int> CrystalKey = SaveKey.Int("Crystal", 0, max: MostOfAnything);
    public static readonly SaveKey<int> ChestKeysKey = SaveKey.Int("KutuAnahar", 1, max: MostOfAnything);
    public static readonly SaveKey<int> GoldenTicketKey = SaveKey.Int("GoldenTicket", 0, max: MostOfAnything);
    public static readonly SaveKey<int> CouponsKey = SaveKey.Int("ReklamKuponu", 0, max: MostOfAnything);
    public static readonly SaveKey<int> CoinDropPlaysKey = SaveKey.Int("CoinDropHakki", 2, max: MostOfAnything);
    public static readonly SaveKey<int> ClawPlaysKey = SaveKey.Int("ClawGameHakki", 2, max: MostOfAnything);
    public static readonly SaveKey<int> LanguageKey = SaveKey.Int("Language", max: Lang.Languages.Length - 1);
    public static readonly SaveKey<double> MoneyIncomeKey = SaveKey.Amount("SaniyelikToplamKazancPara", max: MostIncome);
    public static readonly SaveKey<double> EnergyIncomeKey = SaveKey.Amount("SaniyelikToplamKazancEnerji", max: MostIncome);
    public static readonly SaveKey<long> PlayCounterKey = SaveKey.Counter("OynadigiTumZamanSaniyesi", 1);
    public static readonly SaveKey<DateTime> LastSeenKey = SaveKey.Instant("timesavedOffline");
    public static readonly SaveKey<bool> FirstRunKey = SaveKey.Bool("ilkgiris");

    /// <summary>Followed by a boost's name: its percentage.</summary>
    public static readonly SaveKey<float> BoostKey = SaveKey.Float("EnerjiYuzdesi", max: 1_000_000);

    private readonly float[] boosts = new float[Enum.GetValues<Boost>().Length];

    /// <summary>
    /// Money. It changes too often to save every time: it goes along with whatever else is saved, or by <see cref="SavePara"/>.
    /// </summary>
    public double Para { get; set; }

    /// <summary>The play counter: one more for every 30 seconds played. It is the version of the cloud copy.</summary>
    public long OynadigiTumZamanSaniyesi { get; set; }

    /// <summary>Energy.</summary>
    public double Enerji { get; set => saves.Save(EnergyKey, field = value); }

    public int Crystal { get; set => saves.Save(CrystalKey, field = value); }

    /// <summary>Keys for the hat chest.</summary>
    public int KutuAnahar { get; set => saves.Save(ChestKeysKey, field = value); }

    public int GoldenTicket { get; set => saves.Save(GoldenTicketKey, field = value); }

    /// <summary>Advert coupons: each stands in for one advert.</summary>
    public int ReklamKuponu { get; set => saves.Save(CouponsKey, field = value); }

    /// <summary>Coin-drop plays left.</summary>
    public int CoinDropHakki { get; set => saves.Save(CoinDropPlaysKey, field = value); }

    /// <summary>Claw plays left.</summary>
    public int ClawGameHakki { get; set => saves.Save(ClawPlaysKey, field = value); }

    /// <summary>The index of the language of the texts.</summary>
    public int Language { get; set => saves.Save(LanguageKey, field = value); }

    /// <summary>The money income per second, which rewards are measured in.</summary>
    public double SaniyelikToplamKazancPara { get; private set => saves.Save(MoneyIncomeKey, field = value); }

    /// <summary>The energy income per second.</summary>
    public double SaniyelikToplamKazancEnerji { get; private set => saves.Save(EnergyIncomeKey, field = value); }

    /// <summary>Percent added to the money income.</summary>
    public float Enerji_GenelKazancArtisi => this[Boost.GenelKazancArtisi];

    /// <summary>Percent added to the energy income.</summary>
    public float Enerji_EnerjiKazancArtisi => this[Boost.EnerjiKazancArtisi];

    /// <summary>Percent added to a golden leaf.</summary>
    public float Enerji_GoldenTreeKazancArtisi => this[Boost.GoldenTreeKazancArtisi];

    /// <summary>Percent added to the earnings of time away.</summary>
    public float Enerji_OfflineKazancArtisi => this[Boost.OfflineKazancArtisi];

    /// <summary>Percentage points added to the chance of a rare product.</summary>
    public float Enerji_EnderEsyaYapimSansi => this[Boost.EnderEsyaYapimSansi];

    /// <summary>Percent added to the lucky chest's prizes.</summary>
    public float Enerji_MiniChestArtis => this[Boost.MiniChestArtis];

    /// <summary>Percent added to the claw's money and energy.</summary>
    public float Enerji_MiniGameArtis => this[Boost.MiniGameArtis];

    /// <summary>Percent taken off the time of a chop.</summary>
    public float Enerji_OduncuSuresi => this[Boost.OduncuSuresi];

    /// <summary>The percentage of a boost.</summary>
    public float this[Boost boost]
    {
        get => boosts[(int)boost];
        set => saves.Save(BoostKey.For(boost.ToString()), boosts[(int)boost] = value);
    }

    /// <summary>Saves the money.</summary>
    public void SavePara() => saves.Save(MoneyKey, Para);

    /// <summary>Saves what is only kept in memory, and the time at which that was true.</summary>
    public void SavePending()
    {
        SavePara();
        saves.Save(PlayCounterKey, OynadigiTumZamanSaniyesi);
        saves.Save(LastSeenKey, SuankiZamanSaatUTC);
    }

    /// <summary>Takes everything from the save.</summary>
    public void Load()
    {
        Para = saves.Load(MoneyKey);
        Enerji = saves.Load(EnergyKey);
        Crystal = saves.Load(CrystalKey);
        KutuAnahar = saves.Load(ChestKeysKey);
        GoldenTicket = saves.Load(GoldenTicketKey);
        ReklamKuponu = saves.Load(CouponsKey);
        CoinDropHakki = saves.Load(CoinDropPlaysKey);
        ClawGameHakki = saves.Load(ClawPlaysKey);
        Language = saves.Load(LanguageKey);
        SaniyelikToplamKazancPara = saves.Load(MoneyIncomeKey);
        SaniyelikToplamKazancEnerji = saves.Load(EnergyIncomeKey);
        OynadigiTumZamanSaniyesi = saves.Load(PlayCounterKey);
        foreach (var boost in Enum.GetValues<Boost>())
        {
            boosts[(int)boost] = saves.Load(BoostKey.For(boost.ToString()));
        }
    }
}

namespace Fenlo.Game.Core;

/// <summary>The state that the whole game shares: the currencies, the incomes, the clock and the factors of boosts and bonuses.</summary>
public sealed partial class GameManager(SaveStore saves, TimeProvider clock)
{
    /// <summary>The seconds over which one cycle's income is spread for the income per second.</summary>
    public const double MoneyCycle = 10, EnergyCycle = 40;

    /// <summary>A modal page is open.</summary>
    public bool PageAcildi { get; set; }

    /// <summary>The first run: true from the very first start until the guide ends or the loading scene runs again.</summary>
    public bool ilkgiris { get; set; }

    /// <summary>The current wave of trees, 1 to 5; 0 until the plots have opened.</summary>
    public int AgacDalgaNumarasi { get; set; }

    /// <summary>The player's id at the game service, empty while not signed in. It is a secret.</summary>
    public string UserUniqueid { get; set; } = "";

    /// <summary>The time in UTC, refreshed once a second.</summary>
    public DateTime SuankiZamanSaatUTC { get; private set; }

    /// <summary>The clock has been refreshed since the scene started or the game was paused.</summary>
    public bool zamandogrulandi { get; set; }

    /// <summary>It is night.</summary>
    public bool Gece { get; set; }

    /// <summary>Seconds since the three-gift pickup was last due.</summary>
    public float hediyetimer { get; set; }

    /// <summary>Multiplies every work cycle: 0.5 while the speed offer runs.</summary>
    public float SpeedReklamEtkisi { get; set; } = 1;

    /// <summary>The night's energy factor: 1 by day, 2 at night.</summary>
    public float Bundle_GeceleriEnerjiKazan2x { get; set; } = 1;

    /// <summary>The share of the price added to the half that an overflowing shelf item fetches.</summary>
    public float Bundle_OtomatikOlarakTamFiyattanSat { get; set; }

    /// <summary>The discount on upgrades, in percent.</summary>
    public float Bundle_UpgradeFiyatindirimiYap { get; set; }

    /// <summary>Percentage points added to the chance of a rare product.</summary>
    public float Bundle_EnderEsyaYapimiArttir { get; set; }

    /// <summary>The lumberjacks' speed-up, in percent.</summary>
    public float Bundle_OdunculariHizlandir { get; set; }

    /// <summary>The buildings that earn. Null until the last of them is back on its plot, so that no partial sum is ever saved.</summary>
    public IEnumerable<IEarner>? Earners { get; set; }

    /// <summary>Forgets what the last scene's buildings, pages and offers did.</summary>
    public void ResetData()
    {
        (Earners, AgacDalgaNumarasi, PageAcildi, SpeedReklamEtkisi) = (null, 0, false, 1);
        Bundle_OtomatikOlarakTamFiyattanSat = Bundle_UpgradeFiyatindirimiYap = 0;
        Bundle_EnderEsyaYapimiArttir = Bundle_OdunculariHizlandir = 0;
    }

    public void RefreshClock()
    {
        SuankiZamanSaatUTC = clock.GetUtcNow().UtcDateTime;
        zamandogrulandi = true;
    }

    /// <summary>Forgets what a reload of the same village would carry over, since another village takes its place.</summary>
    public void StartAfresh() => (Gece, Bundle_GeceleriEnerjiKazan2x, hediyetimer) = (false, 1, 0);

    /// <summary>The chance of a rare product, in percent.</summary>
    public float EnderUrunYuzdesi() => Enerji_EnderEsyaYapimSansi + 1 + Bundle_EnderEsyaYapimiArttir;

    /// <summary>Sums the incomes per second anew and saves them.</summary>
    public void CalculateEarningsAll()
    {
        if (Earners is not null)
        {
            SaniyelikToplamKazancPara = PerSecond(Earners.Where(earner => !earner.Enerji), MoneyCycle);
            SaniyelikToplamKazancEnerji = PerSecond(Earners.Where(earner => earner.Enerji), EnergyCycle);
        }

        static double PerSecond(IEnumerable<IEarner> earners, double cycle) =>
            earners.Sum(earner => earner.GuncelKazandirdigiPara(0) / cycle);
    }
}

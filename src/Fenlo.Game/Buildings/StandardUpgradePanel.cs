using Fenlo.Game.Accessories;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Buildings;

/// <summary>The economy of one building: its level, and the income, the price and the cycle that follow from it.</summary>
public sealed class StandardUpgradePanel : Behaviour, IEarner
{
    public const int TopFeedLevel = 10;

    /// <summary>The next three are followed by the plot's number.</summary>
    public static readonly SaveKey<int> LevelKey = SaveKey.Int("BolgeLevel", 1, min: 1, max: HighestSoundLevel);
    public static readonly SaveKey<int> FeedLevelKey = SaveKey.Int("BolgeYemLevel", max: TopFeedLevel);
    public static readonly SaveKey<int> FeedExperienceKey = SaveKey.Int("BolgeYemExp", max: 1_000_000);

    /// <summary>Far beyond what anyone can pay for; a little higher, prices no longer fit a double.</summary>
    private const int HighestSoundLevel = 20_000;

    private const float IncomeGrowth = 1.01f, PriceGrowth = 1.02f, EnergyPriceGrowth = 1.033f;
    private const float SharePerLevel = 0.1f;
    private const int PercentPerFeedLevel = 5;

    /// <summary>Seconds from the last upgrade of a burst to the saving of the level.</summary>
    private const float SaveDelay = 1;

    private readonly Shell shell;
    private readonly GameManager game;
    private readonly StandardUpgradePanelView view;
    private float timeforSaveLevel;

    public StandardUpgradePanel(Shell shell, Lokasyon plot, BuildingType type, StandardUpgradePanelView view)
    {
        (this.shell, game, _mylokasyon, Type, this.view) = (shell, shell.Game, plot, type, view);
        Outfit = new(shell.Saves, BolgeNum, type.Name);
        GetSaveData();
        GetMiddleData();
        view._lvl.Bind(() => UpgradeSayisi, level => $"{level}");
        _slidercd.MaxValue = Cooldown();

        // It runs only while a level waits to be saved.
        Enabled = false;
    }

    public BuildingType Type { get; }

    /// <summary>The plot that holds the building.</summary>
    public Lokasyon _mylokasyon { get; }

    /// <summary>The number of its plot.</summary>
    public int BolgeNum => _mylokasyon.LokasyonNum;

    /// <summary>It is an energy building.</summary>
    public bool Enerji => Type.Kind == BuildingKind.Energy;

    /// <summary>It is the wood centre.</summary>
    public bool Oduncu => Type.Kind == BuildingKind.WoodCentre;

    /// <summary>The level, from 1.</summary>
    public int UpgradeSayisi { get; private set; }

    /// <summary>The highest level.</summary>
    public int MaksimumUpgradeSayisi => Type.MaksimumUpgradeSayisi;

    /// <summary>The feed level.</summary>
    public int YemLevel { get; set; }

    /// <summary>Feed experience towards the next feed level.</summary>
    public int YemExp { get; set; }

    /// <summary>The percentage that completed hat collections add to the income of this type of building.</summary>
    public int KoleksiyonvsKazancArtisOrani { get; private set; }

    public Outfit Outfit { get; }

    /// <summary>The fenlo who works here, and wears the outfit.</summary>
    public FenloFigure? Worker
    {
        get => Outfit.Worker;
        set => Outfit.Worker = value;
    }

    /// <summary>The bar of the work cycle over the building, which whoever works here fills.</summary>
    public Slider _slidercd => view._slidercd;

    public static SaveKey<int> CollectionBonusKey(string building) => SaveKey.Int(building + "BireyselKazancArtisi");

    /// <inheritdoc/>
    public double GuncelKazandirdigiPara(int upg)
    {
        var income = Grown(Type.BaslangicKazandirdigiPara, IncomeGrowth, UpgradeSayisi + upg);
        return Enerji
            ? (income + income / 100 * game.Enerji_EnerjiKazancArtisi) * (game.Bundle_GeceleriEnerjiKazan2x + 1)
            : income + income / 100 * (game.Enerji_GenelKazancArtisi + KoleksiyonvsKazancArtisOrani + Outfit.IncomePercent);
    }

    /// <summary>The price of the next upgrade.</summary>
    public double GuncelUpgradeUcreti()
    {
        var price = Grown(Type.BaslangicUpgradeUcreti, Enerji ? EnergyPriceGrowth : PriceGrowth, UpgradeSayisi);
        return price - price / 100 * game.Bundle_UpgradeFiyatindirimiYap;
    }

    /// <summary>The length of one work cycle, in seconds.</summary>
    public float Cooldown()
    {
        var seconds = (Type.BaslangicCooldown - Type.BaslangicCooldown * (PercentPerFeedLevel * YemLevel) / 100) * game.SpeedReklamEtkisi;
        return seconds - seconds * Outfit.SpeedPercent / 100;
    }

    /// <summary>The feed experience that the next feed level takes.</summary>
    public int YemMaxExp() => 5 * YemLevel + 5;

    /// <summary>Pays for the next level, or says that the money is short. The caller minds the level cap.</summary>
    public void UpgradeMe()
    {
        var price = GuncelUpgradeUcreti();
        if (game.Para >= price)
        {
            game.Para -= price;
            UpgradeSayisi++;
            (timeforSaveLevel, Enabled) = (0, true);
            shell.Sound.RandomizeSfx(SoundManager._harca);
            view.PlayUpgrade();
        }
        else
        {
            shell.Top.KaynakYok(Sprites.Money);
        }
    }

    /// <summary>Loads the collection bonus anew.</summary>
    public void GetMiddleData() => KoleksiyonvsKazancArtisOrani = shell.Saves.Load(CollectionBonusKey(Type.Name));

    /// <summary>Saves a level that is still waiting, so that no file holds its price without it.</summary>
    public void SavePending()
    {
        if (Enabled)
        {
            Enabled = false;
            shell.Saves.Save(LevelKey.For(BolgeNum), UpgradeSayisi);
        }
    }

    protected override void Update(float dt)
    {
        if ((timeforSaveLevel += dt) > SaveDelay)
        {
            SavePending();
        }
    }

    private static double Grown(double start, float growth, int level) =>
        ZarvoPow.Pow(growth, level) * (start + start * (level * SharePerLevel));

    private void GetSaveData()
    {
        UpgradeSayisi = Math.Min(shell.Saves.Load(LevelKey.For(BolgeNum)), MaksimumUpgradeSayisi);
        YemLevel = shell.Saves.Load(FeedLevelKey.For(BolgeNum));
        YemExp = shell.Saves.Load(FeedExperienceKey.For(BolgeNum));
    }
}

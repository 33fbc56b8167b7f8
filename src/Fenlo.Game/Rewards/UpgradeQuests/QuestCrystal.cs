using Fenlo.Game.Buildings;

namespace Fenlo.Game.Rewards.UpgradeQuests;

/// <summary>The upgrade quest of one type of building: crystals each time its level reaches 10, 20, 40, 70, 110 and so on.</summary>
public sealed class QuestCrystal : Behaviour
{
    private const int CrystalsPerTarget = 2, TargetStep = 10, MostCounted = 10_000_000;
    private const float RefreshPeriod = 0.1f;

    private readonly Shell shell;
    private readonly StandardUpgradePanel mypanel;
    private readonly UpgradeQuestRow row;
    private readonly SaveKey<int> owedKey, targetKey, reachedKey;

    /// <summary>Targets reached since the last claim.</summary>
    private int kacx;
    private float timer;

    public QuestCrystal(Shell shell, StandardUpgradePanel panel, UpgradeQuestRow row)
    {
        (this.shell, mypanel, this.row) = (shell, panel, row);

        // The order in which buildings come back differs from that in which they were built, so the keys go by the table.
        var place = BuildingTypes.All.TakeWhile(type => type != panel.Type).Count();
        owedKey = SaveKey.Int("GorevAlacak", max: MostCounted).For(place);
        targetKey = SaveKey.Int("GorevKac", TargetStep, min: TargetStep).For(place);
        reachedKey = SaveKey.Int("GorevKacUpgrade", max: MostCounted).For(place);

        row._crystalgetbutton.Clicked += GorevTamamla;
        row._crystalgetbutton.Caption.Bind(() => Math.Max(alacakCrystal, CrystalsPerTarget), owed => Sprites.Count(Sprites.Crystal, owed));
        row._upgradekac.Bind(() => (Level: CekilenStat, Target: Gorevlerkac), now => $"{now.Level}/{now.Target}");
        row.kacxtext.Bind(() => kacx, count => $"x{count}");
    }

    /// <summary>The building's level.</summary>
    private int CekilenStat => mypanel.UpgradeSayisi;

    /// <summary>The crystals owed.</summary>
    private int alacakCrystal { get => shell.Saves.Load(owedKey); set => shell.Saves.Save(owedKey, value); }

    /// <summary>The level to reach.</summary>
    private int Gorevlerkac { get => shell.Saves.Load(targetKey); set => shell.Saves.Save(targetKey, value); }

    /// <summary>How many targets have been reached.</summary>
    private int upgradekac { get => shell.Saves.Load(reachedKey); set => shell.Saves.Save(reachedKey, value); }

    /// <summary>Completes at most one target, and brings the row up to date.</summary>
    public void GetData()
    {
        Check();
        (row._sliderquest.Value, row._sliderquest.MaxValue) = (CekilenStat, Gorevlerkac);
        (row._crystalgetbutton.Enabled, row.Streak.Active) = (alacakCrystal > 0, kacx >= 2);
        row.Skin = row._crystalgetbutton.Enabled ? Theme.GoldTile : Theme.Tile;
    }

    protected override void OnEnable() => GetData();

    protected override void Update(float dt)
    {
        if ((timer += dt) > RefreshPeriod)
        {
            timer = 0;
            GetData();
        }
    }

    private void Check()
    {
        if (CekilenStat >= Gorevlerkac)
        {
            alacakCrystal += CrystalsPerTarget;
            Gorevlerkac += ++upgradekac * TargetStep;
            kacx++;
            if (!IsRunning)
            {
                shell.Dots.OpenNokta(Dot.UpgradeQuests);
            }
        }
    }

    /// <summary>Completes the quest: claims what is owed.</summary>
    private void GorevTamamla()
    {
        new Reward(Currency.Crystal, alacakCrystal).Pay(shell, from: row._crystalgetbutton);
        alacakCrystal = kacx = 0;
        GetData();
        shell.Sound.RandomizeSfx(SoundManager._rewardget);
    }
}

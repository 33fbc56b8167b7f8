namespace Fenlo.Game.Rewards.Quests;

/// <summary>The daily quests: what has been counted and collected in the present period, which lasts a day from its reset.</summary>
public sealed class GunlukGorev : Behaviour
{
    /// <summary>When the period ends.</summary>
    public static readonly SaveKey<DateTime> PeriodEndKey = SaveKey.Instant("GunlukGorevSaat");

    private const float CheckPeriod = 30, FirstCheck = 5;
    private const int MostCounted = 1_000_000_000;

    private static readonly DailyQuest[] Quests = Enum.GetValues<DailyQuest>();
    private static readonly SaveKey<int>[] CountKeys = [.. Quests.Select(CountKey)];
    private static readonly SaveKey<bool>[] CollectedKeys = [.. Quests.Select(quest => SaveKey.Bool($"{quest}_toplandi"))];
    private static readonly SaveKey<bool> BigPrizeKey = SaveKey.Bool("Gorev_BuyukOdulToplandi");

    /// <summary>Part of the file's form, though nothing reads them.</summary>
    private static readonly SaveKey<int>[] PassKeys = [SaveKey.Int("DailyPassAtlandi"), SaveKey.Int("DailyPassDone")];

    private readonly GameManager game;
    private readonly SaveStore saves;
    private readonly int[] counts;
    private float timer = CheckPeriod - FirstCheck;

    /// <summary>When the period ends.</summary>
    private DateTime startTime;

    public GunlukGorev(GameManager game, SaveStore saves)
    {
        (this.game, this.saves) = (game, saves);
        counts = [.. CountKeys.Select(key => saves.Load(key))];
        startTime = saves.Load(PeriodEndKey);
        currentTime = startTime - game.SuankiZamanSaatUTC;
    }

    /// <summary>What was left of the period at the last check.</summary>
    public TimeSpan currentTime { get; private set; }

    /// <summary>The big prize has been collected.</summary>
    public bool Gorev_BuyukOdulToplandi
    {
        get => saves.Load(BigPrizeKey);
        set => saves.Save(BigPrizeKey, value);
    }

    /// <summary>A quest's count in this period. Whoever is playing has logged in.</summary>
    public int this[DailyQuest quest] => quest == DailyQuest.Gorev_GirisYap ? 1 : counts[(int)quest];

    public static SaveKey<int> CountKey(DailyQuest quest) => SaveKey.Int($"{quest}", max: MostCounted);

    /// <summary>Counts one more of a quest's events.</summary>
    public void Raise(DailyQuest quest) => counts[(int)quest]++;

    public bool IsCollected(DailyQuest quest) => saves.Load(CollectedKeys[(int)quest]);

    public void MarkCollected(DailyQuest quest) => saves.Save(CollectedKeys[(int)quest], true);

    /// <summary>Saves the counts, which change too often to be saved one by one.</summary>
    public void SavePending()
    {
        foreach (var quest in Quests)
        {
            if (quest != DailyQuest.Gorev_GirisYap)
            {
                saves.Save(CountKeys[(int)quest], counts[(int)quest]);
            }
        }
    }

    protected override void Update(float dt)
    {
        if ((timer += dt) > CheckPeriod && game.zamandogrulandi)
        {
            timer = 0;
            TimeCalculate();
            SavePending();
        }
    }

    private void TimeCalculate()
    {
        if (startTime <= game.SuankiZamanSaatUTC)
        {
            ResetGorevs();
        }

        currentTime = startTime - game.SuankiZamanSaatUTC;
    }

    /// <summary>Resets the quests: a new period begins now.</summary>
    private void ResetGorevs()
    {
        Array.Clear(counts);
        Array.ForEach(CollectedKeys, key => saves.Save(key, false));
        Gorev_BuyukOdulToplandi = false;
        Array.ForEach(PassKeys, key => saves.Save(key, 0));
        saves.Save(PeriodEndKey, startTime = game.SuankiZamanSaatUTC.AddDays(1));
    }
}

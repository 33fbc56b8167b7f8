using Fenlo.Game.Buildings;

namespace Fenlo.Game.Rewards.SmallQuest;

/// <summary>The small quest: sell five of one product. It is not saved, and runs while its widget is on the bar.</summary>
public sealed class miniGorev(Shell shell, LokasyonManager plots) : Behaviour
{
    public const int Target = 5;

    private const double SecondsOfIncome = 320;
    private const float SecondsBeforeFirstDraw = 2;

    /// <summary>The product, the count or both have changed.</summary>
    public event Action? Changed;

    /// <summary>A quest has been paid.</summary>
    public event Action? Completed;

    /// <summary>Null until there is a carpenter and an apprentice.</summary>
    public CikanUrunBilgi? Product { get; private set; }

    /// <summary>How many have been sold.</summary>
    public int AdetSatildi { get; private set; }

    /// <summary>The reward, in money.</summary>
    public double odul { get; private set; }

    public void CountSale(CikanUrunBilgi sold)
    {
        if (sold != Product)
        {
            return;
        }

        if (++AdetSatildi >= Target)
        {
            shell.Game.Para += odul;
            FindMeaOdul();
            Completed?.Invoke();
        }

        Changed?.Invoke();
    }

    protected override void Start() => Run(LateStart());

    private IEnumerable<Wait> LateStart()
    {
        yield return Wait.Seconds(SecondsBeforeFirstDraw);
        yield return Wait.Until(() => shell.Game.Earners is not null && plots is { Marangozlar.Count: > 0, Ciraklar.Count: > 0 });
        FindMeaOdul();
        Changed?.Invoke();
    }

    /// <summary>Draws the next quest and fixes its reward.</summary>
    private void FindMeaOdul()
    {
        string Any(IReadOnlyList<Lokasyon> buildings) => buildings[shell.Random.Next(buildings.Count)].building!.Name;

        Product = Products.Of(Any(plots.Marangozlar), Any(plots.Ciraklar));
        (AdetSatildi, odul) = (0, shell.Game.SaniyelikToplamKazancPara * SecondsOfIncome);
    }
}

using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Buildings;
using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Production;

/// <summary>The wood yard: the stock that the lumberjacks fill and the apprentices draw on. It takes on the lumberjacks.</summary>
public sealed class ToplamaAlani : Behaviour
{
    public const int WoodLevels = 10;

    public static readonly SaveKey<int[]> StockKey = SaveKey.Ints("AktifToplananMal", new int[WoodLevels]);

    /// <summary>Part of the file's form. The total is always summed from the stock, so that a damaged file cannot set them apart.</summary>
    public static readonly SaveKey<int> TotalKey = SaveKey.Int("ToplananMalSayisiForGetTotal");

    /// <summary>Far more than can be felled, and little enough that the total cannot overflow.</summary>
    private const int MostOfALevel = 100_000_000;

    private const int MostLumberjacks = 30;
    private const float SecondsBeforeLumberjacks = 2;

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly PathfindingService paths;
    private readonly int[] stock;
    private readonly List<Oduncu> lumberjacks = [];

    public ToplamaAlani(Shell shell, LokasyonManager plots, PathfindingService paths)
    {
        (this.shell, this.plots, this.paths) = (shell, plots, paths);
        stock = Array.ConvertAll(shell.Saves.Load(StockKey), count => Math.Min(count, MostOfALevel));
        ToplananMalSayisiForGetTotal = stock.Sum();
        Plot = plots[Rings.WoodCentrePlot];
        Arrival = Plot.Add(new Node { Position = new(0, 0, 5) });
    }

    public event Action? Delivered;

    public Lokasyon Plot { get; }

    /// <summary>Where apprentices head for wood.</summary>
    public Node Arrival { get; }

    /// <summary>The drop point, where lumberjacks bring it.</summary>
    public Vector3 _atilacaknokta => Plot.Position + WoodCentre.DropPoint;

    /// <summary>The stock of each wood level, from level 1.</summary>
    public IReadOnlyList<int> AktifToplananMal => stock;

    /// <summary>The whole stock.</summary>
    public int ToplananMalSayisiForGetTotal { get; private set; }

    /// <summary>The lumberjacks who have been taken on.</summary>
    public IReadOnlyList<Oduncu> oduncular => lumberjacks;

    public void Deliver(int level)
    {
        stock[level - 1]++;
        ToplananMalSayisiForGetTotal++;
        Delivered?.Invoke();
    }

    /// <summary>Takes a unit of the best wood in stock and gives its level; null if there is none.</summary>
    public int? HangiOdunAlindi()
    {
        var best = stock.AsSpan().LastIndexOfAnyExcept(0);
        if (best < 0)
        {
            return null;
        }

        stock[best]--;
        ToplananMalSayisiForGetTotal--;
        return best + 1;
    }

    /// <summary>Takes on lumberjacks until there is one more than there are apprentices.</summary>
    public void OpenFarmers()
    {
        while (lumberjacks.Count < Math.Min(plots.Ciraklar.Count + 1, MostLumberjacks))
        {
            var lumberjack = new Oduncu(paths, this, Forecourt.Spots[lumberjacks.Count]);
            lumberjacks.Add(Scene.World.Add(lumberjack.Figure).Attach(lumberjack));
        }
    }

    /// <summary>Tells the lumberjacks that the yard has moved.</summary>
    public void FarmerlariEveCagir() => lumberjacks.ForEach(lumberjack => lumberjack.YerimDegisti());

    /// <summary>Saves the wood.</summary>
    public void SaveOdunlar()
    {
        shell.Saves.Save(StockKey, stock);
        shell.Saves.Save(TotalKey, ToplananMalSayisiForGetTotal);
    }

    protected override void Start() => Run(TakeOnLumberjacks());

    private IEnumerable<Wait> TakeOnLumberjacks()
    {
        yield return Wait.Seconds(SecondsBeforeLumberjacks);

        // The outer ring's apprentices come back later than that, and count too.
        yield return Wait.Until(() => shell.Game.Earners is not null);
        OpenFarmers();
    }
}

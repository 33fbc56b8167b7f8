namespace Fenlo.Game.Buildings;

/// <summary>The plots: it brings their buildings back, keeps the lists by which the game finds them, and opens ring after ring.</summary>
public sealed class LokasyonManager : Behaviour
{
    public static readonly SaveKey<int> PlacedKey = SaveKey.Int("KurulmusToplamBolge", max: 1_000_000);

    /// <summary>Followed by a building's name: one of them has been placed.</summary>
    public static readonly SaveKey<bool> NamePlacedKey = SaveKey.Bool("UniqueNameSave");

    /// <summary>Seconds from one plot's coming back to the next one's, so that no step has to make them all.</summary>
    private const double RestoreInterval = 0.03;

    private const float SecondsBeforeTrees = 1.3f, SecondsAfterTrees = 1.2f;

    /// <summary>Seconds added to the tap rule's wait by a new building.</summary>
    private const float BuildTapGuard = 0.5f;

    private readonly Shell shell;
    private readonly LokasyonManagerView view;
    private readonly List<Lokasyon> built = [], earning = [], firsts = [], carpenters = [], apprentices = [], plants = [];

    /// <summary>The plots up to this number have been looked up in the save.</summary>
    private int restored;

    public LokasyonManager(Shell shell, Node world, LokasyonManagerView view)
    {
        (this.shell, this.view) = (shell, view);
        Plots = [.. Enumerable.Range(1, Rings.Plots).Select(number => world.Add(new Lokasyon(shell, number)))];
        KurulmusToplamBolge = shell.Saves.Load(PlacedKey);
        if (!shell.Saves.Has(Lokasyon.PositionKey.For(2)))
        {
            LokasyonMapMaker();
        }

        view.Clear(Rings.Wave(KurulmusToplamBolge), Plots);
    }

    /// <summary>A building stands on a plot and is in the lists, whether it came back from the save or was just placed.</summary>
    public event Action<Lokasyon>? Built;

    /// <summary>The placing of a new building on this plot is over.</summary>
    public event Action<Lokasyon>? PlacementEnded;

    /// <summary>Two plots have changed places.</summary>
    public event Action<Lokasyon, Lokasyon>? Swapped;

    /// <summary>It is time to show the trees of the game's current wave: once in every scene, and with every new ring.</summary>
    public event Action? WaveOpens;

    public IReadOnlyList<Lokasyon> Plots { get; }

    /// <summary>Every built plot. Like the lists below, it is in the order in which they were built in this scene.</summary>
    public IReadOnlyList<Lokasyon> KurulumYapilmisLokasyonlar => built;

    /// <summary>The plots whose building earns and can be upgraded.</summary>
    public IReadOnlyList<Lokasyon> KurulumYapilmisUpgradeMusaitBinalar => earning;

    /// <summary>The plots of the first money building of each name.</summary>
    public IReadOnlyList<Lokasyon> KurulumYapilmisUpgradeMusaitBinalarUnique => firsts;

    /// <summary>The carpenters' plots.</summary>
    public IReadOnlyList<Lokasyon> Marangozlar => carpenters;

    /// <summary>The apprentices' plots.</summary>
    public IReadOnlyList<Lokasyon> Ciraklar => apprentices;

    /// <summary>The energy buildings' plots.</summary>
    public IReadOnlyList<Lokasyon> Enerjiler => plants;

    /// <summary>The number of buildings that the player has placed.</summary>
    public int KurulmusToplamBolge { get; private set; }

    /// <summary>A plot is being chosen for a new building.</summary>
    public bool forbuild { get; internal set; }

    /// <summary>Move mode is on.</summary>
    public bool ChangeLocation { get; internal set; }

    /// <summary>The guide's intro is running, and will show the bar itself when it ends.</summary>
    public bool lokasyonmanagericin { get; set; }

    public bool WaveIsOpening { get; private set; }

    private int LastOpenPlot => Rings.LastPlot(shell.Game.AgacDalgaNumarasi);

    /// <summary>A plot by its number, from 1.</summary>
    public Lokasyon this[int number] => Plots[number - 1];

    public void Swap(Lokasyon first, Lokasyon second)
    {
        var position = first.Position;
        first.MoveTo(second.Position);
        second.MoveTo(position);
        Swapped?.Invoke(first, second);
    }

    /// <summary>Shows or hides the base markers: of all plots, or with <paramref name="hepsi"/> false of the empty ones.</summary>
    public void AlttabanAc(bool shown, bool hepsi)
    {
        foreach (var plot in Plots.Where(plot => hepsi || !plot.kurulmus))
        {
            plot.Base.Active = shown;
        }
    }

    public void SavePending() => earning.ForEach(plot => plot._bagliPanel!.SavePending());

    /// <summary>Puts a newly bought building on an empty plot, and counts it.</summary>
    internal void Place(Lokasyon plot, BuildingType type)
    {
        var saves = shell.Saves;
        if (!saves.Has(NamePlacedKey.For(type.Name)))
        {
            saves.Save(NamePlacedKey.For(type.Name), true);
            saves.Save(Lokasyon.UniqueKey.For(plot.LokasyonNum), true);
        }

        saves.Save(PlacedKey, ++KurulmusToplamBolge);
        Build(plot, type);
    }

    internal void EndPlacement(Lokasyon plot)
    {
        LokasyonlariAc();
        PlacementEnded?.Invoke(plot);
    }

    protected override void Start()
    {
        LokasyonlariAc();
        Run(BringBack());
    }

    /// <summary>Lays the plots out in their rings.</summary>
    private void LokasyonMapMaker()
    {
        foreach (var plot in Plots)
        {
            plot.SaveMyPoseFirstTime();
        }

        shell.Session.Log.Info("SAVED");
    }

    /// <summary>The last plot that should be open now. If it is of a new wave, that wave begins to open.</summary>
    private int SuanAcilmasiGerekenLokasyonlar()
    {
        var wave = Rings.Wave(KurulmusToplamBolge);
        if (wave != shell.Game.AgacDalgaNumarasi)
        {
            shell.Game.AgacDalgaNumarasi = wave;
            Run(OpenWave(wave));
        }

        return LastOpenPlot;
    }

    /// <summary>Opens the rings that the number of placed buildings has earned.</summary>
    private void LokasyonlariAc()
    {
        var lokasyonlar = SuanAcilmasiGerekenLokasyonlar();
        foreach (var plot in Plots)
        {
            plot.Active = plot.LokasyonNum <= lokasyonlar;
        }
    }

    private IEnumerable<Wait> BringBack()
    {
        var start = Scene.Time;
        while (restored < LastOpenPlot)
        {
            yield return Wait.Frame;
            RestoreUpTo(Math.Min(LastOpenPlot, (int)((Scene.Time - start) / RestoreInterval)));
        }

        shell.Game.Earners = earning.Select(plot => plot._bagliPanel!);
        shell.Game.CalculateEarningsAll();
    }

    private IEnumerable<Wait> OpenWave(int wave)
    {
        // The bar goes at once, so that no page can be opened and then be hidden with it.
        shell.Pages.ShowLayer(false);
        WaveIsOpening = shell.Game.PageAcildi = true;
        view._loadingicon.Active = !shell.Game.ilkgiris;
        yield return Wait.Seconds(SecondsBeforeTrees);

        view.Clear(wave, Plots);
        WaveOpens?.Invoke();
        yield return Wait.Seconds(SecondsAfterTrees);

        // Nobody may choose a plot that only seems to be empty, so the last ones of a large village come back together.
        RestoreUpTo(LastOpenPlot);
        WaveIsOpening = shell.Game.PageAcildi = view._loadingicon.Active = false;
        shell.Pages.ShowLayer(!lokasyonmanagericin);
    }

    private void RestoreUpTo(int last)
    {
        while (restored < last)
        {
            restored++;
            if ((Rings.FirstBuilding(restored) ?? Lokasyon.SavedBuilding(shell.Saves, restored)) is { } type)
            {
                Build(this[restored], type);
            }
        }
    }

    private void Build(Lokasyon plot, BuildingType type)
    {
        plot.BuildHere(type, view.Tags);
        plot.Figure!.PopUp();
        shell.Camera.lokasyonclicktimer = -BuildTapGuard;
        AddToList(plot, type);
        Built?.Invoke(plot);
    }

    private void AddToList(Lokasyon plot, BuildingType type)
    {
        void AddIf(bool belongs, List<Lokasyon> list) => (belongs ? list : null)?.Add(plot);

        built.Add(plot);
        AddIf(type.Earns, earning);
        AddIf(type.Earns && plot.Unique && type.Kind != BuildingKind.Energy, firsts);
        AddIf(type.Kind == BuildingKind.Carpenter, carpenters);
        AddIf(type.Kind == BuildingKind.Apprentice, apprentices);
        AddIf(type.Kind == BuildingKind.Energy, plants);
    }
}

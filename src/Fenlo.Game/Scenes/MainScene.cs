using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Scenes;

/// <summary>The scene "SahneOyunMain": the village. Each area of the game is wired in by a class of its own beside this one.</summary>
public sealed class MainScene : GameScene
{
    private const float SaveWarningSeconds = 8;

    public MainScene(FenloGame run)
    {
        var session = run.Session;
        Backdrop = Palette.ForestFloor;
        Landscape = World.Add(new Landscape());
        Housekeeping = Add(new Housekeeping(session.Game));
        Shell = WireShell(session);
        SaveAlong(session.Game.SavePending);
        Village = new(this);
        Ledger = new(this);
        Production = new(this);
        Accessories = new(this);
        Arcade = new(this);
        Economy = new(this);
        Quests = new(this);
        Offers = new(this);
        Services = new(this, run);
        Guide = new(this);
    }

    public Shell Shell { get; }

    public Landscape Landscape { get; }

    public Housekeeping Housekeeping { get; }

    public VillageWiring Village { get; }

    public LedgerWiring Ledger { get; }

    public ProductionWiring Production { get; }

    public AccessoryWiring Accessories { get; }

    public ArcadeWiring Arcade { get; }

    public EconomyWiring Economy { get; }

    public ServicesWiring Services { get; }

    public QuestsWiring Quests { get; }

    public OffersWiring Offers { get; }

    public GuideWiring Guide { get; }

    /// <summary>
    /// Has an action save what its owner keeps in memory, for as long as this scene lasts. It runs whenever anything else is saved, on
    /// pause, before a reload and at the end.
    /// </summary>
    public void SaveAlong(Action savePending) => Own(Shell.Saves.Join(savePending));

    protected override void OnUnloading() => Shell.Saves.Flush();

    private Shell WireShell(Session session)
    {
        var game = session.Game;
        var layers = new Layers(Ui);
        var camera = Add(new CameraHandler(game, Camera));
        var top = new TopCanvas(session, camera, new TopCanvasView(layers));
        var pages = new PageReference(game, session.Sound, camera, top, layers);
        Add(new SaveWarning(session.Saves, session.Text, layers.Notices.Add(new Toast(SaveWarningSeconds))));
        layers.Notices.Add(new Curtain());
        return new(session, layers, camera, top, Add(new UiNoktaci(game, top)), pages, Add(new DayCycle(game)));
    }
}

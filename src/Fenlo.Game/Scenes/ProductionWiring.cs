/*
 * Builds the yard, forest, shelf and pathfinding, then staffs buildings as the village reports
 * them. Staff gives a new plot its obstacle and the behaviour for its kind, and sets the panel's
 * worker where there is one. Places is the meeting point: carpenters are added to it, and
 * apprentices and energy buildings receive it. Sales on the shelf feed the daily quests, and
 * swapped plots have their obstacles refreshed.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Buildings;
using Fenlo.Game.Production;
using Fenlo.Game.Rewards.Quests;
using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Scenes;

/// <summary>The way from tree to money: the forest, the yard, the workers of every building, and the shelf.</summary>
public sealed class ProductionWiring
{
    /// <summary>How far from the middle anybody walks: just beyond the last wave's trees.</summary>
    private const float GroundHalfWidth = 290;

    private readonly MainScene scene;
    private readonly LokasyonManager plots;
    private readonly PathfindingService paths;
    /// <summary>
    /// One obstacle for each plot staffed, kept so that Moved can find it after a swap.
    /// </summary>
    private readonly Dictionary<Lokasyon, PathObstacle> obstacles = [];
    private readonly List<Cirak> apprentices = [];

    public ProductionWiring(MainScene scene)
    {
        var shell = scene.Shell;
        (this.scene, plots) = (scene, scene.Village.Plots);
        paths = scene.Add(new PathfindingService(GroundHalfWidth));
        Yard = scene.Add(new ToplamaAlani(shell, plots, paths));
        // The field takes the yard's woodcutters, so the yard has to be built before it.
        Field = scene.Add(new TarlaYoneticisi(shell.Game, paths, Yard.oduncular));
        Shelf = scene.Add(new SatisCanvas(shell, plots, shell.Layers.AddBehindPages(new SatisCanvasView())));
        Places = new(Yard);
        scene.SaveAlong(Yard.SaveOdunlar);

        Shelf.Sold += (_, rare) => CountSale(rare);
        plots.Built += Staff;
        plots.PlacementEnded += _ => Yard.OpenFarmers();
        plots.WaveOpens += Field.AgacDalgaOpener;
        // A swap changes the position of both plots, so both obstacles need refreshing.
        plots.Swapped += (first, second) =>
        {
            Moved(first);
            Moved(second);
        };
    }

    public ToplamaAlani Yard { get; }

    public TarlaYoneticisi Field { get; }

    public SatisCanvas Shelf { get; }

    public Workplaces Places { get; }

    public IReadOnlyList<Cirak> Apprentices => apprentices;

    /// <summary>
    /// A rare sale counts towards two daily quests, an ordinary sale towards one.
    /// </summary>
    private void CountSale(bool rare)
    {
        scene.Ledger.DailyQuests.Raise(DailyQuest.Gorev_UrunSat);
        if (rare)
        {
            scene.Ledger.DailyQuests.Raise(DailyQuest.Gorev_EnderEsyaSat);
        }
    }

    /// <summary>
    /// Runs on the village's Built event. The obstacle comes before the choice of kind, so a plot
    /// with no panel, or of a kind not listed, still blocks the way.
    /// </summary>
    private void Staff(Lokasyon plot)
    {
        var shell = scene.Shell;
        obstacles[plot] = plot.Attach(new PathObstacle(paths, plot, PathObstacle.BuildingRadius));
        var panel = plot._bagliPanel;
        // Without a panel the value is null, which matches no case.
        switch (panel?.Type.Kind)
        {
            case BuildingKind.WoodCentre:
                panel.Worker = new ToplamaAlaniView(Yard, (WoodCentreFigure)plot.Figure!, shell.Layers.WorldLabels).Foreman;
                break;
            case BuildingKind.Carpenter:
                var carpenter = plot.Attach(new Marangoz(new(panel), Shelf));
                // Apprentices hold this same Places object, so a carpenter built after them is
                // still within their reach.
                Places.Marangozlar.Add(carpenter);
                panel.Worker = carpenter.Figure;
                break;
            case BuildingKind.Apprentice:
                // The apprentice is told it is the first when the built total stands at exactly 1
                // as this event arrives; at 2 or more it is not.
                var apprentice = plot.Attach(new Cirak(new(panel), Places, paths, shell.Random, first: plots.KurulmusToplamBolge == 1));
                apprentices.Add(apprentice);
                panel.Worker = apprentice.Karakter;
                break;
            case BuildingKind.Energy:
                // The only kind here that sets no worker on its panel.
                plot.Attach(new Enerji(shell.Game, Places, new(panel)));
                break;
        }
    }

    /// <summary>Apprentices notice by themselves that their target has moved.</summary>
    private void Moved(Lokasyon plot)
    {
        // A plot that was never staffed has no obstacle, and is skipped.
        obstacles.GetValueOrDefault(plot)?.Degistir();
        // The yard's own people are called home only when the plot moved is the yard's.
        if (plot == Yard.Plot)
        {
            Yard.FarmerlariEveCagir();
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Buildings;

/// <summary>A plot, active once its ring is open. A building never leaves its plot: a swap moves the plots themselves.</summary>
public sealed class Lokasyon : Node
{
    /// <summary>The next three are followed by the plot's number.</summary>
    public static readonly SaveKey<string> BuildingKey = SaveKey.Text("Lokasyon");
    public static readonly SaveKey<Vector3> PositionKey = SaveKey.Vector("LocationPosition", maxLength: Rings.Extent);
    public static readonly SaveKey<bool> UniqueKey = SaveKey.Bool("UniqueLokasyon");

    /// <summary>A taller box would take the taps meant for the plot behind.</summary>
    private const float TallestBox = 15;

    /// <summary>Nothing of a building, its shadow and its effects reaches further.</summary>
    private const float Reach = 45;

    private readonly Shell shell;

    public Lokasyon(Shell shell, int number)
    {
        (this.shell, LokasyonNum, Active, CullRadius) = (shell, number, false, Reach);
        Position = SavedPosition(shell.Saves, number);
        Ground = Add(new PlotGround { Active = false });
        Base = Add(PlotMarkers.Base());
        Base.Active = false;
        Collider = Attach(new Collider(new(new(-14, 0, -14), new(14, 0.5f, 14))));
    }

    /// <summary>The plot's number, from 1.</summary>
    public int LokasyonNum { get; }

    public Node Ground { get; }

    /// <summary>The ring that invites a tap while a plot is chosen or moved.</summary>
    public Node Base { get; }

    public Collider Collider { get; }

    /// <summary>It holds a building.</summary>
    [MemberNotNullWhen(true, nameof(building), nameof(Figure))]
    public bool kurulmus => building is not null && Figure is not null;

    public BuildingType? building { get; private set; }

    public BuildingFigure? Figure { get; private set; }

    /// <summary>The building's economy, if it earns.</summary>
    public StandardUpgradePanel? _bagliPanel { get; private set; }

    /// <summary>The building's display name.</summary>
    public string buildnameFor => building?.DisplayName(shell.Text) ?? "";

    /// <summary>It holds the first building that was ever placed under its name.</summary>
    public bool Unique => LokasyonNum == Rings.CarpenterPlot || shell.Saves.Load(UniqueKey.For(LokasyonNum));

    /// <summary>The building that a save has on a plot, apart from the two that stand from the start.</summary>
    public static BuildingType? SavedBuilding(SaveStore saves, int number) =>
        Rings.FirstBuilding(number) is null ? BuildingTypes.Find(saves.Load(BuildingKey.For(number))) : null;

    public static Vector3 SavedPosition(SaveStore saves, int number) =>
        saves.Load(PositionKey.For(number), Rings.Home(number)) with { Y = 0 };

    /// <summary>The numbers of the plots on which a save has a building that the player placed, in order.</summary>
    public static List<int> Taken(SaveStore saves) =>
        [.. Enumerable.Range(1, Rings.Plots).Where(number => SavedBuilding(saves, number) is not null)];

    internal void MoveTo(Vector3 position) => shell.Saves.Save(PositionKey.For(LokasyonNum), Position = position);

    internal void SaveMyPoseFirstTime() => MoveTo(Rings.Home(LokasyonNum));

    internal void BuildHere(BuildingType type, Control tags)
    {
        building = type;
        Figure = Add(type.NewFigure());
        Collider.Box = new(new(-11, 0, -11), new(11, MathF.Min(type.Model.Height, TallestBox), 11));
        shell.Saves.Save(BuildingKey.For(LokasyonNum), type.Name);
        shell.Day.AddLight(Figure.Light);
        foreach (var icon in type.Reveals)
        {
            shell.Top.BunuAc(icon);
        }

        if (type.Earns)
        {
            _bagliPanel = Attach(new StandardUpgradePanel(shell, this, type, new(this, type, Figure, tags)));
        }
        else if (type.Kind == BuildingKind.Bonus)
        {
            BundlesOzellikli.DatayiVer(type, shell.Game, shell.Saves);
        }
    }
}

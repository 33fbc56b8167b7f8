using Fenlo.Game.Art.Buildings;

namespace Fenlo.Game.Content;

/// <param name="Name">The internal name, under which it is saved.</param>
public sealed record BuildingType(string Name, BuildingKind Kind, BuildingModel Model)
{
    /// <summary>The base income of one work cycle.</summary>
    public double BaslangicKazandirdigiPara { get; init; }

    /// <summary>The base price of an upgrade.</summary>
    public double BaslangicUpgradeUcreti { get; init; }

    /// <summary>The base length of a work cycle, in seconds.</summary>
    public float BaslangicCooldown { get; init; }

    /// <summary>The highest level.</summary>
    public int MaksimumUpgradeSayisi { get; init; } = 1_000_000;

    /// <summary>The parts of the bar that appear once it stands.</summary>
    public IReadOnlyList<BarIcon> Reveals { get; init; } = [];

    /// <summary>For a building that is more than its model.</summary>
    public Func<BuildingFigure>? OwnFigure { get; init; }

    /// <summary>It has a level and an income.</summary>
    public bool Earns => Kind is not (BuildingKind.Special or BuildingKind.Bonus);

    public BuildingFigure NewFigure() => OwnFigure?.Invoke() ?? new(Model);

    public string DisplayName(Lang text) => Kind == BuildingKind.WoodCentre ? text.Desktop.OdunMerkezi : text.GetText(Name);
}

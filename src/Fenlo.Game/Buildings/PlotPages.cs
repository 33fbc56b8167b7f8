using Fenlo.Game.Buildings.Upgrading;

namespace Fenlo.Game.Buildings;

/// <summary>Opens the page that belongs to the building on a plot.</summary>
public sealed class PlotPages(Shell shell, UpgradeBolgeUi upgradePage, ShowinfoBina bonusPage)
{
    private readonly Dictionary<string, Page> specialPages = [];

    /// <summary>Says which page a tap on a special building opens.</summary>
    public void Add(BuildingType special, Page page) => specialPages.Add(special.Name, page);

    /// <summary>Opens the upgrade page, if the plot's building has one.</summary>
    public void UpgradePageOpener(Lokasyon plot)
    {
        if (plot._bagliPanel is { } building)
        {
            upgradePage.UpgradePageOpener(building);
        }
    }

    /// <summary>Opens the page of a building that earns nothing, if it has one.</summary>
    public void ExtraPageOpener(BuildingType type)
    {
        if (type.Kind == BuildingKind.Bonus)
        {
            bonusPage.Datayiver(type);
            Open(bonusPage);
        }
        else if (specialPages.TryGetValue(type.Name, out var page))
        {
            Open(page);
        }
    }

    private void Open(Page page) => shell.Camera.BolgeTiklandi = shell.Pages.Open(page);
}

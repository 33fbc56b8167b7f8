using Fenlo.Game.Art.Rewards;
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Rewards.LuckyChest;

/// <summary>The three-gift pickup: it appears over a building, and a touch on it opens the lucky chest.</summary>
public sealed class Ucluboxclick : Behaviour
{
    /// <summary>Long enough to tell a touch from the start of a drag.</summary>
    private const float TouchSeconds = 0.1f;

    private readonly Shell shell;
    private readonly LokasyonManager plots;

    /// <summary>The page of the three boxes.</summary>
    private readonly Page _3luboxpage;

    public Ucluboxclick(Shell shell, LokasyonManager plots, Page page)
    {
        (this.shell, this.plots, _3luboxpage) = (shell, plots, page);
        Figure.Attach(new Collider(GiftPickupFigure.Extent) { Priority = 2 }).Pressed += Touch;
    }

    public GiftPickupFigure Figure { get; } = new() { Active = false };

    /// <summary>Puts the three gifts out over any building that earns, unless they are out already.</summary>
    public void Hediye3Luac()
    {
        var buildings = plots.KurulumYapilmisUpgradeMusaitBinalar;
        if (!Figure.Active && buildings.Count > 0)
        {
            buildings[shell.Random.Next(buildings.Count)].Add(Figure).Active = true;
        }
    }

    private void Touch()
    {
        shell.Camera.lokasyonclicktimer = 0;
        After(TouchSeconds, () =>
        {
            if (!shell.Game.PageAcildi && !shell.Camera.flag && !plots.ChangeLocation && shell.Pages.Open(_3luboxpage))
            {
                Figure.Active = false;
            }
        });
    }
}

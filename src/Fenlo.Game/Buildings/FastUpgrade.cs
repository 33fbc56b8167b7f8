using Fenlo.Game.Core;
using Fenlo.Game.Core.Pages;
using Fenlo.Platform.Scene;

namespace Fenlo.Game.Buildings;

/// <summary>The quick upgrade: a button that offers the cheapest upgrade in the village whenever the money covers it.</summary>
public sealed class FastUpgrade : Behaviour
{
    private const float ScanPeriod = 10;
    private const float RepeatDelay = 0.2f, RepeatInterval = 0.04f;

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly FastUpgradeView view;
    private StandardUpgradePanel? chosen;
    private float timer;

    public FastUpgrade(Shell shell, LokasyonManager plots, FastUpgradeView view)
    {
        (this.shell, this.plots, this.view) = (shell, plots, view);
        view.Clicked += UpgradeFast;
        view.Attach(new HoldToRepeat(view, UpgradeFast, RepeatDelay, RepeatInterval));

        // The button may vanish under a hand that is still tapping, which must not fall on the plot behind it.
        view.Down += () => shell.Camera.lokasyonclicktimer = 0;
        view.Up += () => shell.Camera.flag = true;
    }

    protected override void Update(float dt)
    {
        if ((timer += dt) > ScanPeriod && !shell.Game.ilkgiris)
        {
            timer = 0;
            chosen = GetLowPriceUpgrade();
            view.Offer(chosen?.GuncelUpgradeUcreti() <= shell.Game.Para ? chosen : null);
        }
    }

    private void UpgradeFast()
    {
        shell.Camera.lokasyonclicktimer = 0;
        chosen?.UpgradeMe();
        timer = ScanPeriod;
    }

    /// <summary>Of equal prices the earlier building wins. The wood centre is never offered.</summary>
    private StandardUpgradePanel? GetLowPriceUpgrade() => plots.KurulumYapilmisUpgradeMusaitBinalar
        .Select(plot => plot._bagliPanel!)
        .Where(building => !building.Oduncu)
        .MinBy(building => building.GuncelUpgradeUcreti());
}

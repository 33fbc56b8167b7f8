namespace Fenlo.Game.Buildings;

/// <summary>The quick upgrade: a button that offers the cheapest upgrade in the village whenever the money covers it.</summary>
public sealed class FastUpgrade : Behaviour
{
    private const float ScanPeriod = 10;
    private const float RepeatDelay = 0.2f, RepeatInterval = 0.04f;

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly FastUpgradeView view;

    /// <summary>The plot that the last scan chose.</summary>
    private Lokasyon? _savedLok;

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
            _savedLok = GetLowPriceUpgrade();
            var building = _savedLok?._bagliPanel;
            view.Offer(building?.GuncelUpgradeUcreti() <= shell.Game.Para ? building : null);
        }
    }

    private void UpgradeFast()
    {
        shell.Camera.lokasyonclicktimer = 0;
        _savedLok?._bagliPanel!.UpgradeMe();
        timer = ScanPeriod;
    }

    /// <summary>Of equal prices the earlier building wins. The wood centre is never offered.</summary>
    private Lokasyon? GetLowPriceUpgrade() => plots.KurulumYapilmisUpgradeMusaitBinalar
        .Where(plot => !plot._bagliPanel!.Oduncu)
        .MinBy(plot => plot._bagliPanel!.GuncelUpgradeUcreti());
}

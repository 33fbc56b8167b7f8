namespace Fenlo.Game.Buildings.Upgrading;

/// <summary>The upgrade page of one building. Its arrows step to the others.</summary>
public sealed class UpgradeBolgeUi : Page
{
    /// <summary>Seconds after a step for which the arrows are deaf.</summary>
    private const double StepGuard = 0.2;

    private const string Max = "MAX";

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private StandardUpgradePanel? bound;
    private double steppedAt;

    public UpgradeBolgeUi(Shell shell, LokasyonManager plots, UpgradeBolgeUiView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.plots, View) = (shell, plots, view);
        view.Upgrade.Clicked += UpgradeBtn;
        view.Upgrade.Up += shell.Game.SavePara;
        view.Upgrade.Attach(new HoldToRepeat(view.Upgrade, UpgradeBtn));
        view.Left.Clicked += () => LeftRight(left: true);
        view.Right.Clicked += () => LeftRight(left: false);
        view.FeedInfo.Clicked += OpenYeminfo;
        view.Tabs.Selected += tab => view._UstBilgiBolumu.Active = tab != UpgradeBolgeUiView.DressTab;
        BindLabels(shell.Text);
    }

    /// <summary>The page was bound to a building: just before each showing, and at each step of an arrow.</summary>
    public event Action? Rebound;

    public UpgradeBolgeUiView View { get; }

    /// <summary>The building that the page is about, or was last.</summary>
    public StandardUpgradePanel _kimdeyiz => bound ?? throw new InvalidOperationException("The upgrade page has not been opened yet.");

    /// <summary>Seconds since the last step of an arrow.</summary>
    private double leftrightimer => Scene.Time - steppedAt;

    private bool IsAtCap => _kimdeyiz.UpgradeSayisi >= _kimdeyiz.MaksimumUpgradeSayisi;

    private string IncomeSprite => _kimdeyiz.Oduncu ? Sprites.Axe : _kimdeyiz.Enerji ? Sprites.Energy : Sprites.Money;

    /// <summary>Opens the page for a building, in place of any other page.</summary>
    public void UpgradePageOpener(StandardUpgradePanel building)
    {
        if (!shell.Pages.LayerIsShown)
        {
            return;
        }

        bound = building;
        if (building.Enerji)
        {
            View.Tabs.Select(0);
        }

        TextGet();
        View.LookAt(building._mylokasyon.Position);
        Rebound?.Invoke();
        shell.Camera.BolgeTiklandi = shell.Pages.Open(this);
    }

    protected override void OnShown()
    {
        View._infoyem.Active = false;
        shell.Sound.CashSound(SoundManager._ambiyans);
    }

    // However the page goes, this cuts off its woodland sounds.
    protected override void OnHidden() => shell.Sound.CashSound(SoundManager._close);

    protected override void LateUpdate(float dt)
    {
        View.Glide(_kimdeyiz._mylokasyon.Position, _kimdeyiz.Worker, dt);
        View.Upgrade.Affordable = !IsAtCap && shell.Game.Para >= _kimdeyiz.GuncelUpgradeUcreti();
        (View._yemSlider.Value, View._yemSlider.MaxValue) = (_kimdeyiz.YemExp, _kimdeyiz.YemMaxExp());
    }

    /// <summary>Shows the title, the tabs and the arrows that suit the building.</summary>
    private void TextGet()
    {
        var plot = _kimdeyiz._mylokasyon;
        View.Title.Text = plot.buildnameFor;
        View._tab2.Active = View._tab3.Active = View._yemAlani.Active = !_kimdeyiz.Enerji;
        View.Left.Active = plot.LokasyonNum != Rings.CarpenterPlot;
        View.Right.Active = plot != plots.KurulumYapilmisUpgradeMusaitBinalar[^1];
    }

    private void BindLabels(Lang text)
    {
        View.simdikiLvl.Bind(() => _kimdeyiz.UpgradeSayisi, level => $"{text.levelkisa} {level}");
        View.sonrakiLvl.Bind(() => _kimdeyiz.UpgradeSayisi + 1, level => $"{text.levelkisa} {level}");
        View._simdikazandirdigi.Bind(() => (IncomeSprite, Amount: Income(0)), now => Sprites.Amount(now.IncomeSprite, now.Amount));
        View._sonrakazandirdigi.Bind(
            () => (IsAtCap, IncomeSprite, Amount: Income(1)),
            next => next.IsAtCap ? Max : $"{next.IncomeSprite} <color=#FFF75D>{ShortScaleString.parseDouble(next.Amount)}</color>");
        View._upgradeUcreti.Bind(
            () => (IsAtCap, Price: _kimdeyiz.GuncelUpgradeUcreti()),
            next => next.IsAtCap ? Max : Sprites.Amount(Sprites.Money, next.Price));
        View._yemSvy.Bind(() => _kimdeyiz.YemLevel, level => $"{text.levelkisa} {level}");
        View._yemExp.Bind(() => (_kimdeyiz.YemExp, Needed: _kimdeyiz.YemMaxExp()), feed => $"{feed.YemExp}/{feed.Needed}");
        View.timerkac.Bind(() => _kimdeyiz.Cooldown(), TimeTexter);
    }

    private string TimeTexter(float seconds) => $"{seconds:F2}{shell.Text.saniyekisa}";

    /// <summary>The wood centre shows its level, as a count of axes, in place of an income.</summary>
    private double Income(int upg) => _kimdeyiz.Oduncu ? _kimdeyiz.UpgradeSayisi + upg : _kimdeyiz.GuncelKazandirdigiPara(upg);

    private void UpgradeBtn()
    {
        if (!IsAtCap)
        {
            _kimdeyiz.UpgradeMe();
        }
    }

    /// <summary>Shows or hides what feeding does.</summary>
    private void OpenYeminfo() => View._infoyem.Active = !View._infoyem.Active;

    private void LeftRight(bool left)
    {
        var beyond = left ? plots.Plots.Take(_kimdeyiz.BolgeNum - 1).Reverse() : plots.Plots.Skip(_kimdeyiz.BolgeNum);
        var next = beyond.Select(plot => plot._bagliPanel).FirstOrDefault(building => building is not null);
        if (next is null || Math.Min(closetimer, leftrightimer) <= StepGuard)
        {
            View._infoyem.Active = false;
            return;
        }

        steppedAt = Scene.Time;
        UpgradePageOpener(next);
    }
}

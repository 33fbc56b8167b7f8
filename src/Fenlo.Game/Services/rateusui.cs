using Fenlo.Game.Buildings;

namespace Fenlo.Game.Services;

/// <summary>Asks for a rating in the store, once: rated or closed, it is never offered again.</summary>
public sealed class rateusui : Page
{
    /// <summary>Its presence says that the player has been asked.</summary>
    public static readonly SaveKey<int> DoneKey = SaveKey.Int("rateusdone");

    private const float CloseGuardSeconds = 0.3f;
    private const int FewestApprentices = 3;

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly RateUsView view;

    /// <summary>Seconds for which the page has been shown, over all its showings.</summary>
    private float timer;

    public rateusui(Shell shell, LokasyonManager plots, RateUsView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.plots, this.view) = (shell, plots, view);
        view._rateusbtn.Clicked += Openthispage;
        view.Rate.Clicked += Rateus;
    }

    protected override bool MayClose => timer > CloseGuardSeconds;

    /// <summary>Shows the page's button in the bar once the village has grown, unless the player has already been asked.</summary>
    public void ShowRateUs() => view._rateusbtn.Active = !shell.Saves.Has(DoneKey) && plots.Ciraklar.Count >= FewestApprentices;

    protected override void Update(float dt) => timer += dt;

    protected override void Close()
    {
        base.Close();
        view._rateusbtn.Active = false;
        shell.Saves.Save(DoneKey, 1);
    }

    private void Openthispage()
    {
        if (!shell.Game.PageAcildi && shell.Pages.Open(this))
        {
            view._rateusbtn.Active = false;
        }
    }

    private void Rateus()
    {
        var devices = shell.Session.Devices;
        devices.Links.Open(devices.Settings.StoreUrl);
        Close();
    }
}

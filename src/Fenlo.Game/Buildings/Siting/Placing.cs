using Fenlo.Game.Buildings.Menu;

namespace Fenlo.Game.Buildings.Siting;

/// <summary>From a card bought to a building standing: the choice of a plot, then the placing, at which the price is paid.</summary>
public sealed class Placing : Behaviour
{
    private const float StepSeconds = 0.05f;

    private readonly Shell shell;
    private readonly LokasyonManager plots;

    public Placing(Shell shell, LokasyonManager plots, PlacingView view)
    {
        (this.shell, this.plots, View) = (shell, plots, view);
        view.Confirm.Clicked += Buildit;
        view.Cancel.Clicked += Cancelit;
    }

    /// <summary>The choice of a plot has begun for a card.</summary>
    public event Action<BuildingUiTekli>? Began;

    /// <summary>The player has confirmed. The building does not stand yet, and is not counted.</summary>
    public event Action? Confirmed;

    public event Action? Cancelled;

    public PlacingView View { get; }

    /// <summary>The card that is being placed, while a plot is chosen for it.</summary>
    public BuildingUiTekli? _kimdengeldi { get; private set; }

    /// <summary>The plot on which the preview stands.</summary>
    public Lokasyon? _lokasyonchoosen { get; private set; }

    /// <summary>Begins the choice of a plot for a card's next copy; false if no open plot is free.</summary>
    public bool MusaitLokasyon(BuildingUiTekli card)
    {
        if (plots.Plots.FirstOrDefault(plot => plot is { Active: true, kurulmus: false }) is not { } free)
        {
            return false;
        }

        (_kimdengeldi, plots.forbuild) = (card, true);
        shell.Pages.PageKapandi();
        shell.Pages.ShowLayer(false);
        shell.Camera.LookAt(free.Position);
        plots.AlttabanAc(true, hepsi: false);
        View.PreviewHere(card.Card.Building);
        Choose(free);
        Began?.Invoke(card);
        return true;
    }

    public void Choose(Lokasyon plot)
    {
        if (!plot.kurulmus)
        {
            _lokasyonchoosen = plot;
            View.MoveTo(plot.Position);
        }
    }

    private void Buildit()
    {
        if (_kimdengeldi is { } card && _lokasyonchoosen is { } plot && shell.Game.Para >= card.GuncelFiyat())
        {
            EndChoice();
            shell.Sound.RandomizeSfx(SoundManager._build);
            Confirmed?.Invoke();
            Run(Place(card, plot));
        }
    }

    private void Cancelit()
    {
        if (plots.forbuild)
        {
            EndChoice();
            shell.Sound.RandomizeSfx(SoundManager._close);
            shell.Pages.ShowLayer(true);
            Cancelled?.Invoke();
        }
    }

    private void EndChoice()
    {
        (_kimdengeldi, _lokasyonchoosen, plots.forbuild) = (null, null, false);
        plots.AlttabanAc(false, hepsi: true);
        View.Hide();
    }

    private IEnumerable<Wait> Place(BuildingUiTekli card, Lokasyon plot)
    {
        yield return Wait.Seconds(StepSeconds);

        // In one step, so that the building, its price and its card reach the disk together.
        shell.Game.Para -= card.GuncelFiyat();
        shell.Game.SavePara();
        card.CountCopy();
        plots.Place(plot, card.Card.Building);
        View.Dust.Play();
        yield return Wait.Seconds(3 * StepSeconds);

        plots.EndPlacement(plot);
        shell.Pages.ShowLayer(!plots.WaveIsOpening);
    }
}

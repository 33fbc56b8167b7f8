namespace Fenlo.Game.Buildings.Siting;

/// <summary>Move mode, in which two taps swap two plots together with their buildings.</summary>
public sealed class Moving
{
    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly MovingView view;

    /// <summary>The first plot of a swap.</summary>
    private Lokasyon? _LokasyonuDegisitirelecekOlan;

    public Moving(Shell shell, LokasyonManager plots, MovingView view)
    {
        (this.shell, this.plots, this.view) = (shell, plots, view);
        shell.Top.View.Move.Clicked += () => MoveNapiyor(true);
        view._MoveDoneButton.Clicked += () => MoveNapiyor(false);
    }

    public Button DoneButton => view._MoveDoneButton;

    public void Pick(Lokasyon plot)
    {
        if (_LokasyonuDegisitirelecekOlan is { } first)
        {
            plots.Swap(first, plot);
            view.PlaySwap(first, plot);
            Hold(null);
            shell.Sound.RandomizeSfx(SoundManager._get);
        }
        else
        {
            Hold(plot);
            shell.Sound.RandomizeSfx(SoundManager._miniclick);
        }
    }

    /// <summary>Switches move mode on or off.</summary>
    private void MoveNapiyor(bool durum)
    {
        // A second finger can release the button after the first has opened a page.
        if (durum && (shell.Game.PageAcildi || !shell.Pages.LayerIsShown))
        {
            return;
        }

        plots.ChangeLocation = view.Controls.Active = durum;
        shell.Camera.lokasyonclicktimer = 0;
        shell.Pages.ShowLayer(!durum);
        plots.AlttabanAc(durum, hepsi: true);
        Hold(null);
        shell.Sound.RandomizeSfx(SoundManager._miniclick);
    }

    private void Hold(Lokasyon? plot) => view.Mark(_LokasyonuDegisitirelecekOlan = plot);
}

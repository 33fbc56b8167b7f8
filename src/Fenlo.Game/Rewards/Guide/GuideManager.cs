using Fenlo.Game.Production.Feed;

namespace Fenlo.Game.Rewards.Guide;

/// <summary>The first run's introduction: the credits, then pointers that lead from the first building to the first hat.</summary>
public sealed partial class GuideManager(GuideSites sites, GuideRoute route, GuideView view) : Behaviour
{
    public const float IntroSeconds = 4;

    /// <summary>As far out as the camera can start and still arrive by the end of the intro.</summary>
    private const float OpeningSize = 59.7f, ZoomPerStep = 0.02f;

    private const float CheckPeriod = 3;

    /// <summary>The money at which the build button is pointed at, for each building.</summary>
    private const double SavedForPlant = 102, SavedForDune = 64, SavedForBox = 120;

    /// <summary>The same when they are built out of turn: this much over the price.</summary>
    private const double SavedOverPrice = 3;

    private readonly Shell shell = sites.Shell;

    /// <summary>Seconds since the intro began.</summary>
    private float timerilkgiris;

    /// <summary>The intro is over.</summary>
    private bool girisyapildi;

    private float timerforcheck;

    /// <summary>The hat was put on before all four buildings stood.</summary>
    private bool dressedEarly;

    /// <summary>The first run is over, whether the guide was followed to its end or left behind.</summary>
    public event Action? Ended;

    private int Apprentices => sites.Plots.Ciraklar.Count;

    private int Plants => sites.Plots.Enerjiler.Count;

    private int Placed => sites.Plots.KurulmusToplamBolge;

    private double Money => shell.Game.Para;

    private int DigRights => sites.Feed.YemKaziHakki;

    private int DugFeed => sites.Feed.Yemler[YemManager.FirstCatch];

    private bool AllAreBuilt => Apprentices >= 1 && Plants >= 1 && Placed >= 4;

    protected override void OnEnable()
    {
        shell.Camera.Size = OpeningSize;
        shell.Pages.ShowLayer(false);
        view._creditLogos.Active = sites.Plots.lokasyonmanagericin = true;
    }

    protected override void Update(float dt)
    {
        if (!girisyapildi)
        {
            PlayIntro(dt);
        }

        if ((timerforcheck += dt) > CheckPeriod && !shell.Game.PageAcildi)
        {
            timerforcheck = 0;
            CheckSavings();
        }

        // Only the intro's end brings the bar, so the guide must last until then even on a damaged save that has outgrown it.
        if (girisyapildi && (route.IsOutgrown || (dressedEarly && AllAreBuilt)))
        {
            End();
        }
    }

    private void PlayIntro(float dt)
    {
        if (shell.Camera.Size >= CameraHandler.UsualSize)
        {
            shell.Camera.Size -= ZoomPerStep;
        }

        if ((timerilkgiris += dt) > IntroSeconds)
        {
            view._creditLogos.Active = sites.Plots.lokasyonmanagericin = false;
            shell.Pages.ShowLayer(true);
            girisyapildi = view[Cue.BuildButton].Active = true;
            shell.Session.Log.Info("resetted");
        }
    }

    private void CheckSavings() =>
        view[Cue.BuildButton].Active |=
            (Money >= SavedForPlant && Plants == 0)
            || (Money >= SavedForDune && Placed == 2 && Plants == 1)
            || (Stand(3) && Money >= SavedForBox && DigRights <= 4 && DugFeed == 0)
            || (route.Purchase is { } card && (Apprentices == 0 || Money >= card.GuncelFiyat() + SavedOverPrice));

    private void End()
    {
        TumradialKapat();
        shell.Game.ilkgiris = false;
        shell.Saves.Save(GameManager.FirstRunKey, false);
        Ended?.Invoke();
        view.Destroy();
    }

    /// <summary>Hides all pointers.</summary>
    private void TumradialKapat() => Array.ForEach(Enum.GetValues<Cue>(), cue => view[cue].Active = false);
}

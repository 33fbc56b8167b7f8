namespace Fenlo.Game.Core.Pages;

/// <summary>
/// The rules of a modal page. They run while its frame is shown: <see cref="OnShown"/> at every showing, and the other callbacks as for
/// any behaviour. <see cref="PageReference"/> puts a page into the scene.
/// </summary>
public abstract class Page : Behaviour
{
    /// <summary>Seconds for which the close button is deaf, so that the tap that opened the page cannot close it.</summary>
    private const double CloseGuard = 0.2;

    private readonly PageReference pages;
    private double shownAt;

    protected Page(PageReference pages, PageFrame frame)
    {
        (this.pages, Frame) = (pages, frame);
        frame.CloseButton.Clicked += Closeit;
    }

    /// <summary>The page has been shown, after its own set-up.</summary>
    public event Action? Shown;

    public event Action? Hidden;

    public PageFrame Frame { get; }

    /// <summary>The close button would work now.</summary>
    public bool CanBeClosed => MayClose;

    /// <summary>Seconds since the page was shown.</summary>
    protected double closetimer => Scene.Time - shownAt;

    protected virtual bool MayClose => closetimer > CloseGuard;

    /// <summary>The close button.</summary>
    public void Closeit()
    {
        if (MayClose)
        {
            Close();
        }
    }

    protected virtual void Close() => pages.PageKapandi();

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected sealed override void OnEnable()
    {
        shownAt = Scene.Time;
        OnShown();
        Shown?.Invoke();
    }

    protected sealed override void OnDisable()
    {
        OnHidden();
        Hidden?.Invoke();
    }
}

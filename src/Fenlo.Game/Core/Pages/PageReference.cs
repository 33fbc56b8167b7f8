namespace Fenlo.Game.Core.Pages;

/// <summary>The modal pages, with the one rule by which they open and the one by which they close.</summary>
public sealed class PageReference(GameManager game, SoundManager sound, CameraHandler camera, TopCanvas top, Layers layers)
{
    private const float MusicUnderPage = 0.038f;

    private readonly List<Page> pages = [];

    /// <summary>The layer of the bar and the pages is fully shown; no page opens otherwise.</summary>
    public bool LayerIsShown => layers._CanvasParent.Alpha == 1;

    /// <summary>The page that is open, if any is.</summary>
    public Page? Current => pages.Find(page => page.IsRunning);

    public T Add<T>(T page)
        where T : Page
    {
        pages.Add(page);
        return layers.pagecanvas.Add(page.Frame).Attach(page);
    }

    /// <summary>Adds a page together with the button that opens it.</summary>
    public T Add<T>(T page, Button opener)
        where T : Page
    {
        opener.Clicked += () => Open(page);
        return Add(page);
    }

    /// <summary>Shows a page in place of any other. False, and nothing happens, while the layer is hidden.</summary>
    public bool Open(Page page)
    {
        if (!LayerIsShown)
        {
            return false;
        }

        HideAllBut(page);
        PageAcildi();
        page.Frame.Active = true;
        return true;
    }

    /// <summary>The close rule: closes whatever page is open and frees the world.</summary>
    public void PageKapandi()
    {
        sound.RandomizeSfx(SoundManager._close);
        sound.musicSource.Volume = SoundManager.MusicVolume;
        game.PageAcildi = false;
        camera.BolgeTiklandi = false;
        HideAllBut(null);
    }

    /// <summary>Shows or hides the bar and the pages as a whole. Hidden, they let the pointer through.</summary>
    public void ShowLayer(bool shown) => layers._CanvasParent.Alpha = shown ? 1 : 0;

    /// <summary>The open rule.</summary>
    private void PageAcildi()
    {
        sound.musicSource.Volume = MusicUnderPage;
        sound.RandomizeSfx(SoundManager._click);
        camera.lokasyonclicktimer = 0;
        game.PageAcildi = true;
        top.CloseMiniMenus();
    }

    private void HideAllBut(Page? kept)
    {
        foreach (var page in pages)
        {
            page.Frame.Active &= page == kept;
        }
    }
}

/*
 * Shows the hat collections two to a row and has each one check itself, both on opening and
 * whenever CheckAll is called, so a bonus can be paid while the page is closed.
 */
namespace Fenlo.Game.Accessories.Collections;

/// <summary>The page that lists the hat collections.</summary>
public sealed class CollectionsPage : Page
{
    private const int PerRow = 2;

    private readonly UiNoktaci dots;
    private readonly IReadOnlyList<KoleksiyonTekli> collections;

    public CollectionsPage(Shell shell, IReadOnlyList<KoleksiyonTekli> collections)
        : base(shell.Pages, new PageFrame(shell.Text.KoleksyonTitle, shell.Text.KoleksyonSubtitle))
    {
        (dots, this.collections) = (shell.Dots, collections);
        Frame.Body.Add(new ScrollList(new Grid(PerRow, collections.Select(collection => collection.View))));
    }

    /// <summary>Checks every collection, whether or not the page is shown.</summary>
    public void CheckAll()
    {
        foreach (var collection in collections)
        {
            collection.KontrolEt();
        }
    }

    protected override void OnShown()
    {
        // Closed before the check, because a collection that this check completes opens the dot
        // again.
        dots.CloseNokta(Dot.Collections);
        CheckAll();
    }
}

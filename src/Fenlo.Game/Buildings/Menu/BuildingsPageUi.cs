using Fenlo.Game.Buildings.Siting;

namespace Fenlo.Game.Buildings.Menu;

/// <summary>The build menu: three lists of cards, each on a tab.</summary>
public sealed class BuildingsPageUi : Page
{
    private readonly Shell shell;
    private readonly Placing placing;

    public BuildingsPageUi(Shell shell, LokasyonManager plots, Placing placing, BuildingsPageUiView view)
        : base(shell.Pages, view)
    {
        (this.shell, this.placing, View) = (shell, placing, view);
        Lists = [.. Cards.Lists.Zip(view.Lists, (list, rows) => new BuildingUiContent(shell, plots, list, rows))];
        AllCards = [.. Lists.SelectMany(list => list.Cards)];
        foreach (var card in AllCards)
        {
            card.View.buybutton.Clicked += () => BuildSender(card);
        }

        placing.Cancelled += () => shell.Pages.Open(this);
    }

    public BuildingsPageUiView View { get; }

    /// <summary>The workers, the power plants and the specials.</summary>
    public IReadOnlyList<BuildingUiContent> Lists { get; }

    public IReadOnlyList<BuildingUiTekli> AllCards { get; }

    public BuildingUiTekli CardOf(BuildingType type) => AllCards.First(card => card.Card.Building == type);

    protected override void OnShown()
    {
        foreach (var list in Lists)
        {
            list.OpenBuilds();
        }

        // The first run has no gifts or offers, so money that was spent before the first apprentice could never be earned back.
        if (shell.Game.ilkgiris && Lists[0].Cards[0] is { Copies: 0 } first)
        {
            shell.Game.Para = Math.Max(shell.Game.Para, first.GuncelFiyat());
        }
    }

    protected override void LateUpdate(float dt)
    {
        for (var i = 0; i < AllCards.Count; i++)
        {
            AllCards[i].View.buybutton.Affordable = shell.Game.Para >= AllCards[i].GuncelFiyat();
        }
    }

    /// <summary>Orders a card's next copy. Nothing is paid until it is placed.</summary>
    private void BuildSender(BuildingUiTekli card)
    {
        if (shell.Game.Para < card.GuncelFiyat())
        {
            shell.Top.KaynakYok(Sprites.Money);
        }
        else if (placing.MusaitLokasyon(card))
        {
            shell.Sound.RandomizeSfx(SoundManager._buy);
        }
        else
        {
            shell.Top.Refuse(shell.Text.Desktop.NoFreePlot);
        }
    }
}

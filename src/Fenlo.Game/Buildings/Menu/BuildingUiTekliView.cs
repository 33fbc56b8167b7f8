using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings.Menu;

/// <summary>A card: the building's picture and name, and beside them its price, its lock, or a tick once all copies stand.</summary>
public sealed class BuildingUiTekliView : Control
{
    private const float ActionWidth = 172;

    private static readonly Slab Back = Theme.Tile with { Face = 0xE8D3AC };
    private static readonly Slab EmptyPip = new(0xF0DFBF, 0xCDB083, 9) { EdgeWidth = 2 };
    private static readonly Slab FullPip = EmptyPip with { Face = Theme.Green.Face, Edge = Theme.Green.Edge };

    /// <summary>The count of copies built.</summary>
    private readonly Label _kacaKac = Heading(size: 17);

    /// <summary>The lock, with its text and the picture of what it waits for.</summary>
    private readonly Control _buildGerekliKilit;

    /// <summary>The text of the lock: what must be built first.</summary>
    private readonly Label _buildGerekliName = Sentence(size: 16, lines: 3);

    private readonly Image awaited = new(null, 44);

    private readonly Control face, back, complete;
    private readonly Control[] pips;

    public BuildingUiTekliView(Card card, Lang text)
    {
        pips = [.. card.Prices.Select(_ => new Control { Width = 18, Height = 18 })];
        var about = new Column(
            Heading(card.Building.DisplayName(text), 22, Align.Start),
            Sentence(Subtitle(card.Building.Kind, text), 15, Align.Start, lines: 1),
            new Row([.. pips, _kacaKac]) { Gap = 5, Pack = Align.Start })
        { Gap = 2 };

        _buildGerekliKilit = new Row(new Image(Icons.Lock, 30), awaited, _buildGerekliName) { Skin = Theme.Hollow, Padding = new(8, 2) };
        complete = new Image(Icons.Tick, 48);
        var action = new Control(buybutton, _buildGerekliKilit, complete) { Width = ActionWidth, Height = 72 };
        face = Add(ListRow(new(card.Building.Model.Icon, 86), about, action));
        face.Skin = card.BundleBinasi ? Theme.GoldTile : Theme.Tile;
        back = Add(new Row(new Image(card.Building.Model.Silhouette, 86), new Image(Icons.Lock, 34)) { Skin = Back, Height = 106 });
    }

    /// <summary>Buys the next copy.</summary>
    public TextButton buybutton { get; } = new("BuildSender", width: ActionWidth);

    /// <summary>A card that is not uncovered shows only the outline of its building.</summary>
    public void Turn(bool uncovered) => (face.Active, back.Active) = (uncovered, !uncovered);

    public void ShowCopies(int built)
    {
        _kacaKac.Text = $"{built}/{pips.Length}";
        for (var i = 0; i < pips.Length; i++)
        {
            pips[i].Skin = i < built ? FullPip : EmptyPip;
        }
    }

    public void ShowOffer(string caption)
    {
        buybutton.Caption.Text = caption;
        ShowOnly(buybutton);
    }

    public void ShowLock(string reason, Picture? picture = null)
    {
        (_buildGerekliName.Text, awaited.Picture, awaited.Active) = (reason, picture, picture is not null);
        ShowOnly(_buildGerekliKilit);
    }

    public void ShowComplete() => ShowOnly(complete);

    private static string Subtitle(BuildingKind kind, Lang text) => kind switch
    {
        BuildingKind.Apprentice => text.Cirak,
        BuildingKind.Carpenter => text.MarangozT,
        BuildingKind.Energy => text.Santral,
        _ => text.OzelYapi,
    };

    private void ShowOnly(Control shown)
    {
        buybutton.Active = _buildGerekliKilit.Active = complete.Active = false;
        shown.Active = true;
    }
}

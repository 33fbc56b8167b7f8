/*
 * Draws one collection of hats as a card with a title, a row of icons and a plate for the reward.
 * The constructor keeps each hat beside its icon and tick, and Show reads from the hats afresh
 * which are owned. KoleksiyonTekli calls Show before it pays a bonus, so the gold look means that
 * all hats are owned, not that the bonus was paid.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Accessories.Collections;

public sealed class KoleksiyonTekliView : Column
{
    private static readonly Slab Earned = new(0x4DA83A, 0x2B6A20, 12);
    private static readonly Slab Promised = Theme.Hollow with { Radius = 12 };

    private readonly List<(Sapka Hat, Image Icon, Control Mark)> places = [];

    /// <summary>The line that names the reward.</summary>
    private readonly Label _verilenOdul;
    private readonly Control rewardPlate;
    private readonly Control _done;

    public KoleksiyonTekliView(string title, IEnumerable<Sapka> hats, string rewardLine)
    {
        (Padding, Gap) = (8, 5);
        Add(Heading(title, 19));
        var row = Add(new Row { Gap = 4 });
        foreach (var hat in hats)
        {
            // Has no picture until the first Show, which the constructor does not call.
            var icon = new Image(null, 64);
            places.Add((hat, icon, row.Add(Framed(icon)).Badge(new Image(Icons.Tick, 22), Anchor.BottomRight, overhang: 1)));
        }

        _verilenOdul = Sentence(rewardLine, 15);
        rewardPlate = Add(new Control(_verilenOdul) { Height = 46, Padding = new(8, 2) });
        _done = this.Badge(new Image(Icons.Star, 34), Anchor.TopRight, overhang: -3);
    }

    public void Show(bool complete)
    {
        foreach (var (hat, icon, mark) in places)
        {
            (icon.Picture, mark.Active) = (hat.Owned ? hat.Type.Icon : hat.Type.Silhouette, hat.Owned);
        }

        _done.Active = complete;
        (Skin, rewardPlate.Skin, _verilenOdul.Colour) =
            complete ? (Theme.GoldTile, Earned, Rgba.White) : (Theme.Tile, Promised, Theme.SoftInk);
    }
}

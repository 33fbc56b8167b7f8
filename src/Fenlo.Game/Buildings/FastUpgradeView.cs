/*
 * Draws the quick upgrade button: a building's icon, its level and the price of its next upgrade.
 * It starts hidden, and FastUpgrade calls Offer after each scan with an affordable building or
 * null. The figures are copied at that moment, so they stay as they are until the next Offer.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings;

public sealed class FastUpgradeView : Button
{
    private readonly Image _icon = new(null, 70);

    /// <summary>The level.</summary>
    private readonly Label UpgradeKac = Heading(size: 16);
    private readonly Label _cash = Outlined(size: 17);

    public FastUpgradeView()
        : base("UpgradeFast")
    {
        (Skin, Width, Height, Padding, Anchor, Active) = (Theme.Cream, 112, 132, new(6, 4, 6, 10), Anchor.TopLeft, false);
        var price = new Control(_cash) { Skin = Theme.Green with { Radius = 10, Lip = 0 }, Height = 30, Padding = new(4, 0) };
        Add(new Column(_icon, UpgradeKac, price) { Gap = -2 });
        this.Badge(new Image(Icons.ArrowUp, 34), Anchor.TopRight, overhang: 8).Always(t => Pose.Moved(y: 3 * Ease.Wave(t, 1.2f)));
        this.PopsIn(from: 0.3f);
    }

    /// <summary>Shows a building's next upgrade, or with null hides the button.</summary>
    public void Offer(StandardUpgradePanel? building)
    {
        // Null only hides the button; the old picture and texts remain, and the next building
        // overwrites all three.
        Active = building is not null;
        if (building is not null)
        {
            _icon.Picture = building.Type.Model.Icon;
            UpgradeKac.Text = $"Lv. {building.UpgradeSayisi}";
            _cash.Text = Sprites.Amount(Sprites.Money, building.GuncelUpgradeUcreti());
        }
    }
}

using Fenlo.Game.Art;
using Fenlo.Game.Art.Controls;
using Fenlo.Platform.Animation;
using Fenlo.Platform.Ui;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings;

public sealed class FastUpgradeView : Button
{
    private readonly Image _icon = new(null, 66);

    /// <summary>The level.</summary>
    private readonly Label UpgradeKac = Outlined(size: 16);
    private readonly Label _cash = Outlined(size: 17);

    public FastUpgradeView()
        : base("UpgradeFast")
    {
        (Skin, Width, Height, Padding, Anchor, Active) = (Theme.Green, 112, 116, new(6, 6, 6, 9), Anchor.TopLeft, false);
        (UpgradeKac.Anchor, _cash.Grow) = (Anchor.BottomLeft, 1);
        Add(new Column(new Control(_icon, UpgradeKac) { Skin = Theme.Hollow with { Radius = 11 }, Height = 74, Padding = new(4, 0) }, _cash)
        {
            Gap = 0,
        });
        this.Badge(new Image(Icons.ArrowUp, 34), Anchor.TopRight, overhang: 8).Always(t => Pose.Moved(y: 3 * Ease.Wave(t, 1.2f)));
        this.PopsIn(from: 0.3f);
    }

    /// <summary>Shows a building's next upgrade, or with null hides the button.</summary>
    public void Offer(StandardUpgradePanel? building)
    {
        Active = building is not null;
        if (building is not null)
        {
            _icon.Picture = building.Type.Model.Icon;
            UpgradeKac.Text = $"Lv. {building.UpgradeSayisi}";
            _cash.Text = Sprites.Amount(Sprites.Money, building.GuncelUpgradeUcreti());
        }
    }
}

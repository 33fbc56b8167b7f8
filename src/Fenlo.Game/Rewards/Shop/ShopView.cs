/*
 * Builds the shop's three tabs: the free well, and one grid of trade cards each for money and
 * energy. It also puts two guide pointers on the overlay. inPurchaseUi gives the buttons their
 * actions, sets prices and amounts, and turns the pointers on until the well is claimed.
 */
using Fenlo.Game.Art.Buildings;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Shop;

/// <summary>The shop: the well on the first tab, money on the second and energy on the third.</summary>
public sealed class ShopView : PageFrame
{
    /// <summary>
    /// These follow the order of the AddTab calls, because inPurchaseUi passes them to Tabs.Select;
    /// reorder both together.
    /// </summary>
    public const int WellTab = 0, MoneyTab = 1, EnergyTab = 2;

    public ShopView(Shell shell)
        : base(shell.Text.inapp_geneltitle)
    {
        var text = shell.Text;
        // Must come before the calls to Exchange, which pick their cards out of Trades.
        Trades = [.. HourlyTrade.All.Select(trade => new TradeCard(trade, text))];
        var picture = new Showcase(WaterWell.Model.Icon, 212, share: 0.94f);
        var well = new Column(picture, Heading(text.Kuyu, 26), Sentence(text.KuyuNeyapar, 17), Well)
        {
            Skin = Theme.Tile,
            Padding = new(14, 0, 14, 8),
            Gap = 4,
        };
        var (money, energy) = (Exchange(text.inapp_paratitle, Currency.Money), Exchange(text.inapp_enerjititle, Currency.Energy));

        Tabs = Body.Add(new Tabs(shell.Sound));
        Tabs.AddTab("Tab1Clicked", text.inapp_limitedtitle, well);
        Tabs.AddTab("Tab2Clicked", $"{Sprites.Money} {text.inapp_specialstitle}", money);
        Tabs.AddTab("Tab3Clicked", $"{Sprites.Energy} {text.inapp_birimtitle}", energy);
        Body.Add(new Control(well, money, energy) { Height = 372 });

        _kuyuguide = shell.Layers.Overlay.Add(new GuidePointer(Well));
        // This one points outside the shop, at a button of the top bar, so shell.Top must exist
        // before the shop is built.
        _inappguidebutton = shell.Layers.Overlay.Add(new GuidePointer(shell.Top.View.Shop));
    }

    public Tabs Tabs { get; }

    public TextButton Well { get; } = new("Kuyu") { Margin = new(0, 12, 0, 0) };

    public IReadOnlyList<TradeCard> Trades { get; }

    /// <summary>The pointer at the well.</summary>
    public GuidePointer _kuyuguide { get; }

    /// <summary>The pointer at the bar's shop button.</summary>
    public GuidePointer _inappguidebutton { get; }

    /// <summary>
    /// A trade that gives neither money nor energy would get a card but appear on no tab.
    /// </summary>
    private Column Exchange(string title, Currency currency) =>
        new(Heading(title, 23), new Grid(3, Trades.Where(card => card.Trade.Gives == currency))) { Gap = 12 };
}

/*
 * Builds the bar's controls and places them on the screen's layers, leaving the response to
 * presses to others. Property initialisers make the buttons and counters first; the constructor
 * then groups them into the top strip, two side columns and two fly-out menus. TopCanvas takes the
 * finished view, binds the amounts, toggles the menus and reveals the parts named by BarIcon,
 * which start hidden. UiNoktaci hangs its dots on the same buttons.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Core.Bar;

/// <summary>The bar: the counters at the top and the page buttons down the sides.</summary>
public sealed class TopCanvasView
{
    private const float SideMargin = 14;

    public TopCanvasView(Layers layers)
    {
        // The labels exist already, since property initialisers run before this body. TopCanvas
        // writes to them by index, so their number and order must match its OpenCurrencys.
        _currencylist = new Column(_currencys) { Skin = Theme.Well, Width = 128, Padding = new(14, 10), Gap = 4, Active = false }.PopsIn();
        (_currencylist.Floats, _currencylist.Anchor, _currencylist.Offset) = (true, Anchor.TopRight, new(-76, 56));
        Strip = new Row(_cash, _enerji, _crystal, Wallet, _currencylist) { Anchor = Anchor.Top, Margin = 10, Solid = true };
        layers.Counters.Add(Strip);

        Left = layers.Hud.Add(Side(Anchor.TopLeft, Build, Boosts, Dig, HatChest, Move));
        Right = layers.Hud.Add(Side(Anchor.TopRight, Menu, Shop, Quests, Games));
        layers.AddBehindPages(SmallQuest);
        _OpenQuests = FlyOut(layers.Hud, Quests, DailyQuests, UpgradeQuests, Collections, Season);
        _OpenGames = FlyOut(layers.Hud, Games, Claw, CoinDrop);
        layers.Counters.Add(Effects);
        layers.Notices.Add(_kaynakyok);

        // Hides each part that BunuAc can reveal later. While Quests and Games are hidden, the
        // menus that they open stay out of reach too.
        foreach (var icon in Enum.GetValues<BarIcon>())
        {
            this[icon].PopsIn(from: 0.3f).Active = false;
        }
    }

    public Counter _cash { get; } = new("OpenilkSayfa", Icons.Money);

    /// <summary>The energy counter.</summary>
    public Counter _enerji { get; } = new("OpenEnergyExchange", Icons.Energy);

    public Counter _crystal { get; } = new("OpenSonSayfa", Icons.Crystal);

    public Button Wallet { get; } = IconButton("OpenCurrencys", Icons.Wallet, 46);

    public Control Strip { get; }

    /// <summary>The list of the minor currencies.</summary>
    public Control _currencylist { get; }

    /// <summary>Its entries.</summary>
    public IReadOnlyList<Label> _currencys { get; } = [.. Enumerable.Range(0, 5).Select(_ => Outlined(size: 22, align: Align.Start))];

    /// <summary>The left column of buttons; the quick upgrade joins it at the bottom.</summary>
    public Column Left { get; }

    /// <summary>The right column of buttons; the timed offers join it at the bottom.</summary>
    public Column Right { get; }

    /// <summary>The place of the small quest's widget, under the counters.</summary>
    public Control SmallQuest { get; } = new() { Anchor = Anchor.Top, Margin = new(0, 68, 0, 0) };

    public Button Build { get; } = IconButton("OpenBuildPage", Icons.Build);

    public Button Boosts { get; } = IconButton("OpenEnerjiUpgPage", Icons.Boosts);

    public Button Dig { get; } = IconButton("OpenYem", Icons.Dig);

    public Button HatChest { get; } = IconButton("OpenKutuPage", Icons.HatChest);

    public Button Move { get; } = IconButton("MoveNapiyor", Icons.Move);

    public Button Menu { get; } = IconButton("OpenMenu", Icons.Menu);

    public Button Shop { get; } = IconButton("OpeninApp", Icons.Shop);

    public Button Quests { get; } = IconButton("ShowQuests", Icons.Quests);

    public Button Games { get; } = IconButton("ShowGames", Icons.Games);

    /// <summary>The quests' menu.</summary>
    public Control _OpenQuests { get; }

    public Button DailyQuests { get; } = IconButton("OpenGunlukGorev", Icons.DailyQuests);

    public Button UpgradeQuests { get; } = IconButton("OpenUpgQuest", Icons.UpgradeQuests);

    public Button Collections { get; } = IconButton("OpenCollections", Icons.Collections);

    public Button Season { get; } = IconButton("OpenDailyPass", Icons.Season);

    /// <summary>The games' menu.</summary>
    public Control _OpenGames { get; }

    public Button Claw { get; } = IconButton("OpenClawGame", Icons.Claw);

    public Button CoinDrop { get; } = IconButton("OpenCoinDrop", Icons.CoinDrop);

    /// <summary>
    /// TopCanvas adds its pooled effects here and uses this control's Scene to turn a point of the
    /// world into a screen position, so it has to be on a layer before such a reward flies.
    /// </summary>
    public Control Effects { get; } = new() { Interactive = false };

    /// <summary>The not-enough pop-up.</summary>
    public Toast _kaynakyok { get; } = new(seconds: 1.5f);

    /// <summary>
    /// The last arm serves Quests and any value without an arm of its own, so a new member of
    /// BarIcon needs one here, or revealing it would show the Quests button.
    /// </summary>
    public Control this[BarIcon icon] => icon switch
    {
        BarIcon.SmallQuest => SmallQuest,
        BarIcon.Boosts => Boosts,
        BarIcon.Dig => Dig,
        BarIcon.HatChest => HatChest,
        BarIcon.Games => Games,
        _ => Quests,
    };

    private static Column Side(Anchor anchor, params Control[] buttons)
    {
        Array.ForEach(buttons, button => button.Anchor = anchor);
        // The top margin of 76 clears the strip, whose counters start at 10 and are 42 high.
        return new(buttons) { Anchor = anchor, Margin = new(SideMargin, 76, SideMargin, 0) };
    }

    /// <summary>A row of buttons that slides out to the left of the one that opens it.</summary>
    private static Row FlyOut(Control layer, Button opener, params Control[] buttons)
    {
        var menu = new Row(buttons) { Skin = Theme.Plank, Padding = new(10, 9, 10, 12), Active = false };
        // The place is given as a function because the opener is not laid out yet while the bar is
        // being built. An opener with its left edge at 300 puts the marker at 292, level with the
        // opener's middle.
        layer.Add(new Marker(() => new(opener.Rect.Left - 8, opener.Rect.MidY), menu) { Anchor = Anchor.Right });
        // Returns the menu rather than its marker, because TopCanvas opens and closes it through
        // the menu's own Active.
        return menu.WhenShown(0.15f, progress => Pose.Moved(x: 24 * (1 - Ease.Out(progress))) + Pose.Faded(progress));
    }
}

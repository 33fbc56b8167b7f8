/*
 * Builds the menu's contents: a section of tiles for settings and cloud, one button per language,
 * and a section of links and help. The view attaches no behaviour; MenuGeneralSettings and
 * CloudControls subscribe to its buttons and set its switches. The recovery page and the privacy
 * panel are created here too, and others open them by setting their Active.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>The menu's three sections, and the two pop-ups that open over it.</summary>
public sealed class MenuView : PageFrame
{
    /// <summary>
    /// Shared by the lines on both sides of each section title; the edge width of 0 leaves a plain
    /// bar.
    /// </summary>
    private static readonly Slab Rule = new(Theme.Tile.Edge, default, 2) { EdgeWidth = 0 };

    /// <summary>
    /// The language is an index into Lang.Languages and decides which language button is marked as
    /// chosen.
    /// </summary>
    public MenuView(Lang text, int language)
        : base(text.Menutitle, text.Menusubtitle)
    {
        // Its pop-ups are nearly as large as itself.
        Card.HidesFromFramesIn(this);
        var desktop = text.Desktop;
        // The switches come from property initialisers, which run before this constructor's body,
        // so they exist when the tiles take them in.
        Music = MenuButton.Tile("MuzikAc", Icons.Music, text.muzik, desktop, _muzikObj);
        Effects = MenuButton.Tile("EfektAc", Icons.Sound, text.sesler, desktop, _seslerObj);
        Notifications = MenuButton.Tile("BildirimAc", Icons.Bell, text.bildirim, desktop, _bildirimlerObj);
        Cloud = MenuButton.Tile("Cloudacilsin", Icons.Cloud, text.bulutakaydet, desktop, CloudSwitch);
        // The spinner takes the place that a switch has on the other tiles. CloudControls shows it
        // while the cloud is busy.
        Upload = MenuButton.Tile("UploaddMyData", Icons.CloudUp, desktop.UploadNow, desktop, _dataloadingicon);
        Recover = MenuButton.Tile("OpenCloudPage", Icons.CloudDown, text.verititle, desktop);

        // Keeps the order of Lang.Languages, since the position of a button is what a click on it
        // selects. With language 1, the second button is the marked one.
        Languages = [.. Lang.Languages.Select((each, index) => LanguageButton(each.Name, chosen: index == language))];

        Support = MenuButton.Line("SupportOpen", Icons.Support, text.destek, desktop);
        Privacy = MenuButton.Line("OpenGdpr", Icons.Shield, text.privacy, desktop);
        Rate = MenuButton.Line("Rateus", Icons.Star, text.rateus, desktop);
        Website = MenuButton.Line("WebsiteOpen", Icons.Globe, text.website, desktop);
        Instagram = MenuButton.Line("instagramOpen", Icons.Camera, text.instagram, desktop);
        Youtube = MenuButton.Line("youtubeOpen", Icons.Film, text.youtube, desktop);

        Body.Gap = 6;
        AddSection(text.ayarlarbulut, new Grid(3, Music, Effects, Notifications, Cloud, Upload, Recover));
        AddSection(text.diller, new Grid(5, Languages));
        AddSection(text.yardimiletisim, new Grid(3, Rate, Privacy, Support, Website, Instagram, Youtube));
        // Added to the frame and not to Body, so that the pop-ups lie outside the flow of the
        // sections.
        _veriKurtarmaPage = Add(new CloudRecoveryView(text));
        _gdpr = Add(new GdprView(desktop));
    }

    public MenuButton Music { get; }

    /// <summary>The music's switch.</summary>
    public OnOffSwitch _muzikObj { get; } = new();

    public MenuButton Effects { get; }

    /// <summary>The sound effects' switch.</summary>
    public OnOffSwitch _seslerObj { get; } = new();

    public MenuButton Notifications { get; }

    /// <summary>The notifications' switch.</summary>
    public OnOffSwitch _bildirimlerObj { get; } = new();

    public MenuButton Cloud { get; }

    /// <summary>
    /// Shows whether the cloud copy is on. A click on the tile does not flip it; CloudControls
    /// copies the state from ZarvoCloud.
    /// </summary>
    public OnOffSwitch CloudSwitch { get; } = new();

    public MenuButton Upload { get; }

    public Image _dataloadingicon { get; } = new Image(Icons.Spinner, 34) { Name = "Uploading" }.Spins();

    public MenuButton Recover { get; }

    /// <summary>
    /// In the order of Lang.Languages; MenuGeneralSettings turns the position into the language
    /// number.
    /// </summary>
    public IReadOnlyList<Button> Languages { get; }

    public MenuButton Support { get; }

    public MenuButton Privacy { get; }

    public MenuButton Rate { get; }

    public MenuButton Website { get; }

    public MenuButton Instagram { get; }

    public MenuButton Youtube { get; }

    /// <summary>The data-recovery page.</summary>
    public CloudRecoveryView _veriKurtarmaPage { get; }

    public GdprView _gdpr { get; }

    /// <summary>
    /// All of these buttons share one name, so they can be told apart by position and caption but
    /// not by name.
    /// </summary>
    private static Button LanguageButton(string name, bool chosen) => new("DilDegistir", chosen ? Outlined(name, 17) : Heading(name, 17))
    {
        Skin = (chosen ? Theme.Green : Theme.Cream) with { Radius = 13, Lip = 4 },
        Height = 42,
        Padding = new(6, 2, 6, 5),
    };

    /// <summary>
    /// Returns a new control on each call, because a title needs two of them, one on either side.
    /// </summary>
    private static Control Line() => new() { Skin = Rule, Height = 3, Grow = 1, Anchor = Anchor.AlongMiddle };

    /// <summary>
    /// Appends to the body, so the order of the calls is the order of the sections on the page.
    /// </summary>
    private void AddSection(string title, Grid buttons)
    {
        buttons.Gap = 6;
        Body.Add(new Row(Line(), new Label(title) { FontSize = 19, Colour = Theme.Rust }, Line()) { Gap = 12 });
        Body.Add(buttons);
    }
}

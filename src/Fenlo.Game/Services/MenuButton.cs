using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>A button with a picture and a caption. One that would do nothing lies flat and says that it is unavailable.</summary>
public sealed class MenuButton : Button
{
    private readonly Image icon;
    private readonly Label caption;
    private readonly Label unavailable;
    private Control? extra;

    private MenuButton(string name, Picture picture, string text, DesktopTexts texts)
        : base(name)
    {
        (Skin, Padding) = (Theme.Cream with { Lip = 4 }, new(9, 3, 9, 7));
        icon = new(picture, 36);
        caption = Heading(text, 17);
        unavailable = Sentence(texts.Unavailable, 13, lines: 1);
        unavailable.Active = false;
    }

    /// <summary>The picture above the caption.</summary>
    /// <param name="extra">A switch or a sign beside the picture.</param>
    public static MenuButton Tile(string name, Picture picture, string text, DesktopTexts texts, Control? extra = null)
    {
        var button = new MenuButton(name, picture, text, texts) { Height = 78, extra = extra };
        var top = new Row(button.icon, button.unavailable);
        if (extra is not null)
        {
            top.Add(extra);
        }

        button.Add(new Column(top, button.caption) { Gap = 1 });
        return button;
    }

    /// <summary>The picture before the caption.</summary>
    public static MenuButton Line(string name, Picture picture, string text, DesktopTexts texts)
    {
        var button = new MenuButton(name, picture, text, texts) { Height = 54 };
        button.Add(new Row(button.icon, new Column(button.caption, button.unavailable) { Gap = -3, Grow = 1 }) { Gap = 4 });
        return button;
    }

    /// <summary>Gives it its operation, or else shows it as unavailable.</summary>
    public void Offer(Action operation, bool available)
    {
        Clicked += operation;
        if (!available)
        {
            (Enabled, Skin, icon.Alpha, caption.Colour, unavailable.Active) = (false, Theme.Hollow, 0.45f, Theme.SoftInk, true);
            extra?.Active = false;
        }
    }

    /// <summary>Has it open an address, if one was set.</summary>
    public MenuButton LinkTo(Uri? address, ILinkOpener links)
    {
        Offer(() => links.Open(address!), available: address is not null);
        return this;
    }
}

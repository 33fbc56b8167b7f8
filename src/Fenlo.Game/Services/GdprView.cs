/*
 * Builds the consent panel from top to bottom: a statement, the row for personalised adverts, four
 * links, and the buttons for the options and the agreement. It holds no logic: GDPR subscribes to
 * the buttons, gives the links their addresses and sets the switch. The constructor first makes
 * the controls and then adds them to the body, in the order in which they appear.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>The consent and privacy panel.</summary>
public sealed class GdprView : PageFrame
{
    public GdprView(DesktopTexts text)
        : base(text.PrivacyTitle, width: 530, close: "CloseGdpr")
    {
        var choice = ListRow(new Image(Icons.Video, 40), Heading(text.PersonalisedAdverts, 19, Align.Start), _adsperson);
        // The switch is part of this button's content, and the click is taken from the button.
        // GDPR then sets the switch from the save, so the two must stay separate properties.
        Personalised = new("ToggleConsent", choice);
        Advertiser = MenuButton.Line("advertiserlink", Icons.Globe, text.AdvertiserPrivacy, text);
        Mediation = MenuButton.Line("mediationlink", Icons.Globe, text.MediationPrivacy, text);
        AdNetwork = MenuButton.Line("adnetworklink", Icons.Globe, text.AdNetworkPrivacy, text);
        OurPrivacy = MenuButton.Line("ourprivacy", Icons.FenloFace, text.PrivacyPolicy, text);
        Options = new("Personilizedata", text.ConsentOptions, Theme.Blue, width: 290, height: 54);
        Agree = new("Agree", text.Agree, width: 184, height: 54);

        var statement = Sentence(text.PrivacyBody, 17, Align.Start, lines: 4);
        // Lets the statement take the width that the shield leaves free in the row.
        statement.Grow = 1;
        Body.Add(new Row(new Image(Icons.Shield, 76), statement) { Gap = 12, Margin = new(0, 4, 0, 0) });
        Body.Add(Personalised);
        Body.Add(new Column(OurPrivacy, Advertiser, Mediation, AdNetwork) { Gap = 6 });
        Body.Add(new Row(Options, Agree) { Gap = 12, Margin = new(0, 4, 0, 0) });
    }

    public Button Personalised { get; }

    /// <summary>The switch for personalised adverts.</summary>
    public OnOffSwitch _adsperson { get; } = new();

    public MenuButton Advertiser { get; }

    public MenuButton Mediation { get; }

    public MenuButton AdNetwork { get; }

    public MenuButton OurPrivacy { get; }

    public TextButton Options { get; }

    public TextButton Agree { get; }
}

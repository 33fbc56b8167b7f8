/*
 * Lays out the offer page and adds three items to the bar's column, which is handed in and belongs
 * to the bar. The page shows a prize, a text and an advert button; the bar gets the speed offer's
 * button, its running timer and the money offer's button. Nothing here reacts to a click or
 * switches an offer on: the controls are exposed for that, and the bar's items start inactive.
 */
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Offers;

/// <summary>The page of a timed offer, and what the offers put at the bottom of the bar's right column.</summary>
public sealed class OffersView : PageFrame
{
    public OffersView(Session session, Column bar)
        : base(session.Text.Odul, width: 460, close: "SpeedReklamKapandi")
    {
        Body.Add(Prize);
        // A child of the prize, so it moves and hides with it.
        Prize.Add(Doubled);
        Body.Add(new Control(_subtitle) { Skin = Theme.Well, Padding = new(16, 12) });
        Watch = Body.Add(new AdvertButton("ReklamicinTikla", session, width: 250, height: 62) { Margin = new(0, 6, 0, 0) }).Pulses(0.025f);

        // The order of adding sets the order in the column: the timer comes right after the button
        // it replaces, and the money offer stays below both.
        _speedReklamizleBtn = bar.Add(OfferButton(Icons.Speed, Tag(Outlined("x2", 15))));
        _speedReklamtmr = bar.Add(new Control(new Image(Icons.Speed, 50).Pulses(0.08f)) { Skin = Theme.Well, Width = 68, Height = 70 });
        (_speedReklamtmr.Anchor, _speedReklamtmr.Margin, _speedReklamtmr.Active) = (Anchor.TopRight, new(0, 0, 0, 6), false);
        // The label can be used here because property initialisers run before the constructor's
        // body.
        _speedReklamtmr.PopsIn(0.3f).Badge(Tag(_speedTimer), Anchor.Bottom, overhang: 9);
        _paraReklamizleBtn = bar.Add(OfferButton(Icons.MoneyBag, Tag(_parashow)));
    }

    public Showcase Prize { get; } = new(null, 200);

    public Label Doubled { get; } = new("x2") { FontSize = 46, Colour = Palette.Gold, Outline = Theme.Ink, Offset = new(62, 50) };

    public Label _subtitle { get; } = Outlined(size: 20, lines: 4);

    public AdvertButton Watch { get; }

    /// <summary>The speed offer's button.</summary>
    public Button _speedReklamizleBtn { get; }

    /// <summary>Takes the place of the speed offer's button while the boost runs.</summary>
    public Control _speedReklamtmr { get; }

    public Label _speedTimer { get; } = Outlined(size: 15);

    /// <summary>The money offer's button.</summary>
    public Button _paraReklamizleBtn { get; }

    /// <summary>The amount on the money offer's button.</summary>
    public Label _parashow { get; } = Outlined(size: 13);

    private static Button OfferButton(Picture icon, Control tag)
    {
        // Anchor and margin match those of the timer, so both line up in the column.
        var button = IconButton("OpenReklamPage", icon, skin: Theme.Blue).PopsIn(0.3f);
        (button.Anchor, button.Margin, button.Active) = (Anchor.TopRight, new(0, 0, 0, 6), false);
        button.Badge(new Image(Icons.Video, 28), Anchor.TopLeft);
        button.Badge(tag, Anchor.Bottom, overhang: 9);
        return button.Always(t => Pose.Turned(z: 6 * Ease.Wobble(5 * Ease.Cycle(t, 0.3f), 3)));
    }

    /// <summary>
    /// `with` makes a copy, so the thinner edge does not reach other users of `Theme.Well`.
    /// </summary>
    private static Control Tag(Label label) => new(label) { Skin = Theme.Well with { EdgeWidth = 1.5f }, Padding = new(6, 1) };
}

/*
 * Lays out the question about personalised adverts with its two answer buttons, whose clicks
 * AdsService handles by saving the answer and hiding the page.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Adverts;

/// <summary>The advert service's own question about personalised adverts.</summary>
public sealed class ConsentView : PageFrame
{
    /// <summary>
    /// Names no close button: the callback that waits on this page runs only from an answer.
    /// </summary>
    public ConsentView(DesktopTexts text)
        : base(text.ConsentTitle, width: 480, close: null)
    {
        Decline = new("DeclineAdverts", text.Decline, Theme.Red, width: 190);
        Allow = new("AllowAdverts", text.Allow, width: 190);
        Body.Add(new Image(Icons.Shield, 84));
        Body.Add(Sentence(text.ConsentBody, size: 19, lines: 5));
        Body.Add(new Row(Decline, Allow) { Gap = 14, Margin = new(0, 6, 0, 0) });
    }

    public TextButton Decline { get; }

    public TextButton Allow { get; }
}

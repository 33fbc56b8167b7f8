/*
 * Stacks a shield, the policy text, two link rows and an accept button, and exposes the three
 * buttons as properties. It attaches no click handlers, so whoever holds the view has to subscribe
 * to them.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>Asks the player to accept the privacy policy and the terms.</summary>
public sealed class PrivacyPromptView : PageFrame
{
    public PrivacyPromptView(DesktopTexts text)
        : base(text.PrivacyTitle, width: 460, close: null)
    {
        Body.Add(new Image(Icons.Shield, 84));
        Body.Add(Sentence(text.PrivacyBody, 18, lines: 5));
        Privacy = Body.Add(MenuButton.Line("Privacy", Icons.FenloFace, text.PrivacyPolicy, text));
        Terms = Body.Add(MenuButton.Line("Terms", Icons.Info, text.Terms, text));
        Accept = Body.Add(new TextButton("Accept", text.Accept));
    }

    public MenuButton Privacy { get; }

    public MenuButton Terms { get; }

    public TextButton Accept { get; }
}

/*
 * Lays out the stars, the cheering figure, the text and the rate button, and keeps a separate bar
 * button outside the body. That button starts inactive; rateusui handles the clicks of both and
 * switches the bar button on and off.
 */
using Fenlo.Game.Art.Fenlos;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>The rate-us page, with a fenlo cheering under five stars, and the bar's button that opens it.</summary>
public sealed class RateUsView : PageFrame
{
    private const int Stars = 5;

    public RateUsView(Lang text)
        : base(text.rateus, width: 460, close: "Close")
    {
        var stars = Body.Add(new Row { Gap = 4, Margin = new(0, 8, 0, 0) });
        for (var i = 0; i < Stars; i++)
        {
            // Counts from the middle star, -2 to 2, so the row forms an arc: sizes 52, 59, 66, 59,
            // 52, offsets 24, 6, 0, 6, 24 and tilts from -20 to 20 degrees. Each star pulses a
            // tenth of a cycle behind the one before.
            var (fromMiddle, phase) = (i - Stars / 2, -0.1f * i);
            stars.Add(new Image(Icons.Star, 66 - 7 * Math.Abs(fromMiddle)) { Offset = new(0, 6 * fromMiddle * fromMiddle) })
                .Always(t => Pose.Scaled(1 + 0.08f * Ease.Wave(t, 0.8f, phase)) + Pose.Turned(z: 10 * fromMiddle));
        }

        var fenlo = new FenloFigure(FenloRole.Apprentice) { animNum = FenloMotion.Cheering };
        Body.Add(new SceneView(fenlo) { Width = 220, Height = 170, Camera = { Size = 5.4f, Focus = new(0, 5, 0) } });
        Body.Add(new Label(text.rateustitle) { FontSize = 19, Colour = Theme.Ink, Lines = 5 });
        Rate = Body.Add(new TextButton("Rateus", text.rateusbtntext, width: 260) { Margin = new(0, 6, 0, 0) });
        (_rateusbtn.Active, _rateusbtn.Anchor) = (false, Anchor.TopRight);
    }

    public Button _rateusbtn { get; } = IconButton("Openthispage", Icons.Star).PopsIn(from: 0.3f);

    public TextButton Rate { get; }
}

/*
 * Lays out a spinning burst behind a pulsing icon, with a title and a starred sentence below,
 * which ShowinfoBina.Datayiver fills for the tapped bonus building before the page opens.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings;

public sealed class ShowinfoBinaView : PageFrame
{
    public ShowinfoBinaView(Lang text)
        : base(text.BundleTitleOzelYapi, width: 460)
    {
        Body.Add(new Control(new Image(Icons.Burst, 270).Spins(12), _icon.Pulses(0.015f)));
        Body.Add(_title);
        _subtitle.Grow = 1;
        Body.Add(new Row(new Image(Icons.Star, 40), _subtitle) { Skin = Theme.GoldTile, Padding = new(16, 12), Gap = 12 });
    }

    /// <summary>
    /// Has no picture until Datayiver sets the building's icon.
    /// </summary>
    public Image _icon { get; } = new(null, 220);

    public Label _title { get; } = Heading(size: 28);

    public Label _subtitle { get; } = Sentence(size: 19, align: Align.Start, lines: 3);
}

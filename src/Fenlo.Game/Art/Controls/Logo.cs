namespace Fenlo.Game.Art.Controls;

/// <summary>The game's name beside a fenlo's face, with the letters bobbing one after another.</summary>
public sealed class Logo : Row
{
    public Logo(float size)
    {
        Gap = 0;
        Add(new Image(Icons.FenloFace, size * 1.3f) { Margin = new(0, 0, size * 0.1f, 0) })
            .Always(t => Pose.Turned(z: 5 * Ease.Wave(t, 0.5f)));
        foreach (var (index, letter) in "Fenlo".Index())
        {
            Add(new Label($"{letter}") { FontSize = size, Colour = 0xFFC933, Outline = Theme.Ink })
                .Always(t => Pose.Moved(y: size * 0.04f * Ease.Wave(t, 0.7f, -0.12f * index)));
        }
    }
}

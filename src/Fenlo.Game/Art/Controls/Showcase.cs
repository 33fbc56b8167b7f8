namespace Fenlo.Game.Art.Controls;

/// <summary>A prize on show: it sways before slowly turning rays.</summary>
public sealed class Showcase : Control
{
    /// <param name="share">How much of the rays the picture covers.</param>
    public Showcase(Picture? picture, float size, float share = 0.62f)
    {
        Add(new Image(Icons.Burst, size).Spins(20));
        Icon = Add(new Image(picture, size * share).Always(t => Pose.Turned(z: 4 * Ease.Wave(t, 0.5f))));
    }

    public Image Icon { get; }
}

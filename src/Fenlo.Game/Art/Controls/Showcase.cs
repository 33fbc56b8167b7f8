using Fenlo.Platform.Animation;
using Fenlo.Platform.Ui;

namespace Fenlo.Game.Art.Controls;

/// <summary>A prize on show: it sways before slowly turning rays.</summary>
public sealed class Showcase : Control
{
    public Showcase(Picture? picture, float size)
    {
        Add(new Image(Icons.Burst, size).Spins(20));
        Icon = Add(new Image(picture, size * 0.62f).Always(t => Pose.Turned(z: 4 * Ease.Wave(t, 0.5f))));
    }

    public Image Icon { get; }
}

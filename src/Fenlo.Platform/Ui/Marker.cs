using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>
/// Controls pinned to a moving point of the screen, such as a label over a building. The anchor says which part of them lies on the
/// point; by default the middle.
/// </summary>
public sealed class Marker : Control
{
    private readonly Func<Vector2> point;

    /// <param name="point">Asked during layout, after all the controls that are drawn before this one have their places.</param>
    public Marker(Func<Vector2> point, params IEnumerable<Control> children)
        : base(children) => (this.point, Anchor, Floats) = (point, Anchor.Centre, true);

    /// <summary>Follows a node of the world, at an offset in world units.</summary>
    public Marker(Node node, Vector3 offset, params IEnumerable<Control> children)
        : this(() => node.Scene?.ToScreen(node.WorldPosition + offset) ?? default, children)
    {
    }

    private protected override SKRect Place(SKRect slot)
    {
        var at = point();
        return SKRect.Create(at.X, at.Y, 0, 0);
    }
}

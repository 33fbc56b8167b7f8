using Fenlo.Platform.Animation;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Game.Art.Controls;

/// <summary>
/// A hand that points at what to press next, hidden at first. It belongs in the overlay. While active it follows its target, and stays out
/// of sight whenever a press could not reach that: hidden, covered by a page or scrolled out of its list. It never stops a press itself.
/// </summary>
public sealed class GuidePointer : Control
{
    private const float HandSize = 66, RingSize = 72;

    /// <summary>The room that the hand needs to the right of and below the point. With less, it comes from the other side.</summary>
    private const float Reach = 96;

    private readonly Func<Vector2?> point;
    private readonly Func<Control?> receiver;

    public GuidePointer(Control target)
        : this(() => target)
    {
    }

    /// <param name="target">Null while there is nothing to point at.</param>
    public GuidePointer(Func<Control?> target)
        : this(() => target() is { IsShown: true } control ? control.Centre : null, target)
    {
    }

    /// <summary>Points at a thing in the world, at an offset in world units.</summary>
    public GuidePointer(Func<Node?> target, Vector3 offset)
        : this(() => target() is { ActiveInScene: true } node ? node.Scene!.ToScreen(node.WorldPosition + offset) : null, () => null)
    {
    }

    private GuidePointer(Func<Vector2?> point, Func<Control?> receiver)
    {
        (this.point, this.receiver, Active, Interactive) = (point, receiver, false, false);
        var ring = new Ring { Width = RingSize, Height = RingSize }
            .Always(t => Pose.Scaled(0.5f + 0.8f * Ease.Out(Ease.Cycle(t))) + Pose.Faded(1 - Ease.In(Ease.Cycle(t))));
        var hand = new Image(Icons.Pointer, HandSize)
            .Always(t => Pose.Moved(30 + 4 * Ease.Wave(t, 1, -0.25f), 42 + 7 * Ease.Wave(t, 1, -0.25f)) + Pose.Turned(z: -28));
        Add(new Marker(() => point() ?? default, ring, hand)).Always(_ => Spot is { } at ? Flipped(at) : Pose.Hidden);
    }

    /// <summary>Where it is seen to point, as last laid out; null while it is out of sight.</summary>
    public Vector2? Spot => IsShown && point() is { } at && Scene!.Ui.Rect.Contains(at.X, at.Y) && PressArrives(at) ? at : null;

    /// <summary>The control that it points at; null for a thing in the world.</summary>
    public Control? Target => receiver();

    private bool PressArrives(Vector2 at)
    {
        var (hit, target) = (Scene!.Ui.Hit(at), Target);
        while (target is not null && hit is not null && hit != target)
        {
            hit = hit.Parent;
        }

        return hit == target;
    }

    private Pose Flipped(Vector2 at) => Pose.Scaled(at.X + Reach > Scene!.Screen.X ? -1 : 1, at.Y + Reach > Scene.Screen.Y ? -1 : 1, 1);

    private sealed class Ring : Control
    {
        protected override void DrawContent(Painter painter)
        {
            painter.Canvas.DrawOval(Rect, painter.Stroke(Theme.Ink, 9));
            painter.Canvas.DrawOval(Rect, painter.Stroke(Palette.Lamplight, 5));
        }
    }
}

using SkiaSharp;

namespace Fenlo.Game.Art.Controls;

/// <summary>
/// A hand that points at what to press next, hidden at first. It belongs in the overlay. While active it follows its target, and stays out
/// of sight whenever a press could not reach that: hidden, covered by a page or scrolled out of its list. It never stops a press itself.
/// </summary>
public sealed class GuidePointer : Control
{
    private const float HandSize = 66, RingSize = 72;

    /// <summary>A control up to this high is framed and pointed at by a corner, so that its caption can be read.</summary>
    private const float TallestFramed = 120;

    /// <summary>The room that the hand needs to the right of and below the point. With less, it comes from the other side.</summary>
    private const float Reach = 52;

    private readonly Func<Vector2?> point;
    private readonly Func<Control?> receiver;

    public GuidePointer(Control target)
        : this(() => target)
    {
    }

    /// <param name="target">Null while there is nothing to point at.</param>
    public GuidePointer(Func<Control?> target)
        : this(() => target() is { IsShown: true } control ? PointOn(control) : null, target)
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
        var hand = new Image(Icons.Pointer, HandSize)
            .Always(t => Pose.Moved(30 + 4 * Ease.Wave(t, 1, -0.25f), 42 + 7 * Ease.Wave(t, 1, -0.25f)) + Pose.Turned(z: -28));
        Add(new Marker(() => point() ?? default, hand)).Always(_ => Spot is { } at ? Turned(at) : Pose.Hidden);
    }

    /// <summary>Where it is seen to point, as last laid out; null while it is out of sight.</summary>
    public Vector2? Spot => IsShown && point() is { } at && Scene!.Ui.Rect.Contains(at.X, at.Y) && PressArrives(at) ? at : null;

    /// <summary>The control that it points at; null for a thing in the world.</summary>
    public Control? Target => receiver();

    protected override void DrawContent(Painter painter)
    {
        if (Spot is { } at)
        {
            DrawRing(painter, at, Ease.Cycle((float)painter.Time));
        }

        base.DrawContent(painter);
    }

    private static bool IsFramed(Control control) => control.Rect.Height <= TallestFramed;

    private static Vector2 Corner(Control control) => new(control.Rect.Right, control.Rect.Bottom);

    private static Vector2 PointOn(Control control)
    {
        var (width, height) = (control.Rect.Width, control.Rect.Height);
        var inwards = new Vector2(width / 2 - 0.3f * MathF.Min(width, height), 0.16f * height);
        return control.Centre + (IsFramed(control) ? inwards * Side(Corner(control), control.Scene!.Screen) : default);
    }

    /// <summary>The way from a point to the hand, along each axis.</summary>
    private static Vector2 Side(Vector2 at, Vector2 screen) => new(at.X + Reach > screen.X ? -1 : 1, at.Y + Reach > screen.Y ? -1 : 1);

    private bool PressArrives(Vector2 at)
    {
        var (hit, target) = (Scene!.Ui.Hit(at), Target);
        while (target is not null && hit is not null && hit != target)
        {
            hit = hit.Parent;
        }

        return hit == target;
    }

    private Pose Turned(Vector2 at)
    {
        var side = Side(Target is { } control && IsFramed(control) ? Corner(control) : at, Scene!.Screen);
        return Pose.Scaled(side.X, side.Y, 1);
    }

    private void DrawRing(Painter painter, Vector2 at, float progress)
    {
        // A frame never fades, since the hand alone does not tell which of two neighbours is meant.
        var (box, radius, spread, fade) = Target is { } control && IsFramed(control)
            ? (control.Rect, (control.Skin as Slab)?.Radius ?? 16, 2 + 5 * Ease.Arch(progress), 0f)
            : (SKRect.Create(at.X, at.Y, 0, 0), 0, RingSize * (0.25f + 0.4f * Ease.Out(progress)), Ease.In(progress));
        var opacity = painter.Opacity;
        box.Inflate(spread, spread);
        painter.Opacity *= 1 - fade;
        painter.Canvas.DrawRoundRect(box, radius + spread, radius + spread, painter.Stroke(Theme.Ink, 8));
        painter.Canvas.DrawRoundRect(box, radius + spread, radius + spread, painter.Stroke(Palette.Gold, 5));
        painter.Opacity = opacity;
    }
}

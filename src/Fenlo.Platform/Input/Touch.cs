/*
 * Follows one finger from press to release, fixing at construction the control it belongs to, or
 * the world if there is none. Begin, MoveTo and End then send input to that target wherever the
 * finger goes. Once cancelled, a touch only keeps its Point current, which a pinch needs to
 * measure the distance between two fingers.
 */
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Platform.Input;

/// <summary>One press, from down to up. It belongs to whatever it began on: a control, or the world.</summary>
internal sealed class Touch(GameScene scene, long finger, Vector2 start)
{
    /// <summary>How far a hand may slip, in design units, and still tap.</summary>
    private const float Slip = 10;

    /// <summary>A list glides on only if it was still moving this many seconds before the release.</summary>
    private const double FlickTime = 0.08;

    private readonly Vector2 origin = start;
    private readonly Control? control = scene.ControlAt(start);
    private Button? button;
    private Collider? collider;
    private (double Time, float Y) lastScroll;
    private float scrollSpeed;
    private bool dragging;
    private bool cancelled;

    public long Finger => finger;

    public Vector2 Point { get; private set; } = start;

    public bool OnWorld => control is null;

    private ScrollList? List => control?.Enclosing<ScrollList>() is { CanScroll: true } list ? list : null;

    public void Begin()
    {
        if (control is null)
        {
            scene.Gestures?.Press();
            collider = scene.ColliderAt(Point);
            collider?.Press();
            return;
        }

        lastScroll = (scene.Time, Point.Y);
        List?.Speed = 0;
        control.NotifyTouched();
        button = control.Enclosing<Button>() is { Enabled: true } pressed ? pressed : null;
        button?.Press();
    }

    public void MoveTo(Vector2 point)
    {
        // The first drag step starts at the origin, so the slip is not lost: pressed at x 0, moves
        // to 6 and 14 report one drag, 0 to 14.
        var from = dragging ? Point : origin;
        Point = point;
        dragging |= Vector2.Distance(origin, point) > Slip;
        if (!dragging || cancelled)
        {
            return;
        }

        if (control is null)
        {
            scene.Gestures?.Drag(from, point);
        }
        else if (List is { } list)
        {
            LetGoOfButton(click: false);
            list.Scroll += from.Y - point.Y;
            // Moves at the same scene time would divide by zero; the next later one covers their
            // whole distance.
            if (scene.Time > lastScroll.Time)
            {
                scrollSpeed = (lastScroll.Y - point.Y) / (float)(scene.Time - lastScroll.Time);
                lastScroll = (scene.Time, point.Y);
            }
        }
    }

    public void End(Vector2 point)
    {
        // An unmoved release must not reach MoveTo, which could overwrite the flick's speed with
        // zero.
        if (point != Point)
        {
            MoveTo(point);
        }

        if (cancelled)
        {
            return;
        }

        if (control is null)
        {
            scene.Gestures?.Release();
            if (!dragging && collider is { IsRunning: true })
            {
                collider.Tap();
            }
        }
        else
        {
            List?.Speed = scene.Time - lastScroll.Time < FlickTime ? scrollSpeed : 0;
            // Scrolling has already cleared the button, so it cannot click. Without a drag, a
            // finger that slipped off the button's edge still clicks.
            LetGoOfButton(click: button is not null && (IsOnButton(point) || (!dragging && IsOnButton(origin))));
        }
    }

    public void Cancel()
    {
        cancelled = true;
        LetGoOfButton(click: false);
        if (control is null)
        {
            scene.Gestures?.Release();
        }
    }

    private bool IsOnButton(Vector2 point) => scene.ControlAt(point)?.Enclosing<Button>() == button;

    private void LetGoOfButton(bool click)
    {
        var held = button;
        // Cleared before the call, so a cancel from within Release cannot release the button
        // twice.
        button = null;
        held?.Release(click);
    }
}

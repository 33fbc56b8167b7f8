using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Platform.Input;

/// <summary>
/// The mouse and the fingers, in pixels. Events wait in order for the next step, so a click shorter than a step counts exactly once.
/// The mouse's left button is finger 0.
/// </summary>
public sealed class Pointer
{
    private const float ZoomPerWheelStep = 1.12f;
    private const float ScrollPerWheelStep = 520;

    private readonly Queue<(Kind Kind, long Finger, Vector2 Pixel, float Steps)> events = [];
    private readonly List<Touch> touches = [];
    private Vector2? mouse;
    private Button? hovered;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
    }

    /// <summary>The mouse is over a button that can be pressed, as of the last drawing.</summary>
    public bool IsOverButton => hovered is { Enabled: true };

    public void Down(Vector2 pixel, long finger = 0) => events.Enqueue((Kind.Down, finger, pixel, 0));

    public void Move(Vector2 pixel, long finger = 0) => events.Enqueue((Kind.Move, finger, pixel, 0));

    public void Up(Vector2 pixel, long finger = 0) => events.Enqueue((Kind.Up, finger, pixel, 0));

    /// <param name="steps">Positive away from the player: closer, or up the list.</param>
    public void Wheel(Vector2 pixel, float steps) => events.Enqueue((Kind.Wheel, 0, pixel, steps));

    /// <summary>Ends every press without a click.</summary>
    public void Cancel()
    {
        events.Clear();
        touches.ForEach(touch => touch.Cancel());
        touches.Clear();
    }

    internal void Dispatch(GameScene scene, float scale)
    {
        while (events.TryDequeue(out var next))
        {
            var point = next.Pixel / scale;
            var touch = TouchOf(next.Finger);
            mouse = next.Finger == 0 ? point : null;
            switch (next.Kind)
            {
                case Kind.Down when touch is null:
                    Begin(scene, next.Finger, point);
                    break;
                case Kind.Move when touch is not null:
                    Follow(scene, touch, point);
                    break;
                case Kind.Up when touch is not null:
                    touches.Remove(touch);
                    touch.End(point);
                    break;
                case Kind.Wheel:
                    Turn(scene, point, next.Steps);
                    break;
            }
        }
    }

    /// <summary>Lights the button under the mouse. The scene has just been laid out.</summary>
    internal void Hover(GameScene scene)
    {
        hovered?.IsHovered = false;
        hovered = mouse is { } point ? scene.Ui.Hit(point)?.Enclosing<Button>() : null;
        hovered?.IsHovered = true;
    }

    private static void Turn(GameScene scene, Vector2 point, float steps)
    {
        if (scene.ControlAt(point) is not { } control)
        {
            scene.Gestures?.Zoom(MathF.Pow(ZoomPerWheelStep, steps), point);
        }
        else if (control.Enclosing<ScrollList>() is { } list)
        {
            list.Speed -= steps * ScrollPerWheelStep;
        }
    }

    private Touch? TouchOf(long finger) => touches.Find(touch => touch.Finger == finger);

    private void Begin(GameScene scene, long finger, Vector2 point)
    {
        var touch = new Touch(scene, finger, point);
        if (touches is [])
        {
            touches.Add(touch);
            touch.Begin();
        }
        else if (touches is [{ OnWorld: true } first] && touch.OnWorld)
        {
            // A second finger on the world makes a pinch of both.
            touches.Add(touch);
            first.Cancel();
            touch.Cancel();
        }
    }

    private void Follow(GameScene scene, Touch touch, Vector2 point)
    {
        if (touches is [var a, var b])
        {
            var before = Vector2.Distance(a.Point, b.Point);
            touch.MoveTo(point);
            var after = Vector2.Distance(a.Point, b.Point);
            if (before > 1 && after > 1)
            {
                scene.Gestures?.Zoom(after / before, (a.Point + b.Point) / 2);
            }
        }
        else
        {
            touch.MoveTo(point);
        }
    }
}

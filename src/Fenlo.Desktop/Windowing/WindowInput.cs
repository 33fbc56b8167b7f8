/*
 * Translates SDL events into calls on the stage, one event at a time. Mouse positions are
 * multiplied by the pixel density and touches, which arrive as fractions, by the stage's size, so
 * the pointer gets pixels from both. The left button's state is kept between events, to pair a
 * release with its press and to recognise a press that is reported twice. Events that match no
 * case are ignored.
 */
using Fenlo.Platform.Input;
using Fenlo.Platform.Scene;
using SDL;

namespace Fenlo.Desktop.Windowing;

/// <summary>Hands the window's mouse, touch and key events to the stage.</summary>
/// <param name="mayEchoClicks">A very short click may be reported twice.</param>
internal sealed class WindowInput(Stage stage, bool mayEchoClicks)
{
    /// <summary>No hand presses again as soon as this.</summary>
    private const ulong EchoNanoseconds = 8_000_000;

    /// <summary>
    /// Positions in the window start at 0, so this point lies over nothing.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);

    /// <summary>
    /// Time of the last release that was passed on, in SDL's nanoseconds; null until there is one.
    /// </summary>
    private ulong? releasedAt;
    private bool held;

    /// <param name="density">Pixels to a unit of the mouse's position.</param>
    public void Handle(in SDL_Event next, float density)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(new Vector2(next.motion.x, next.motion.y) * density);
                break;
            // A dropped echo leaves held false, so the release that follows it is dropped as well
            // and the stage sees one click.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(next.button):
                held = true;
                stage.Pointer.Down(new Vector2(next.button.x, next.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT && held:
                (held, releasedAt) = (false, next.button.timestamp);
                stage.Pointer.Up(new Vector2(next.button.x, next.button.y) * density);
                break;
            // While the button is down the pointer stays where it was, so a drag over the edge
            // does not jump to the corner.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !held:
                stage.Pointer.Move(Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(new Vector2(next.wheel.mouse_x, next.wheel.mouse_y) * density, next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                stage.Pointer.Cancel();
                break;
            // A key that is held down counts once, and keys that KeyOf does not know are passed
            // over.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && KeyOf(next.key.key) is { } key:
                stage.Press(key);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        SDL_Keycode.SDLK_F3 => Key.F3,
        SDL_Keycode.SDLK_F4 => Key.F4,
        _ => null,
    };

    /// <summary>
    /// With a release at 100 ms, a press at 105 ms is an echo and one at 108 ms is not. Before the
    /// first release the sum is null and the comparison false, so the first press counts.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) => mayEchoClicks && press.timestamp < releasedAt + EchoNanoseconds;

    /// <summary>
    /// Scales the fractions to pixels: (0.5, 0.25) on a stage of 1920 by 1080 gives (960, 270).
    /// </summary>
    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports its fingers too, but they move the mouse.
        if (SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // SDL never numbers a finger 0, which is the mouse.
        var (pixel, finger) = (new Vector2(touch.x, touch.y) * stage.Pixels, (long)touch.fingerID);
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                stage.Pointer.Down(pixel, finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                stage.Pointer.Up(pixel, finger);
                break;
            default:
                // Handle sends only three kinds of event here, so this one is motion.
                stage.Pointer.Move(pixel, finger);
                break;
        }
    }
}

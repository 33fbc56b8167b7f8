using Fenlo.Platform.Input;
using Fenlo.Platform.Ui;
using Fenlo.Platform.Ui.Text;
using SkiaSharp;

namespace Fenlo.Platform.Scene;

/// <summary>Runs one scene after another at a fixed rate, on a screen of some size, with the pointer on it.</summary>
public sealed class Stage(Typography typography) : IDisposable
{
    public const int StepsPerSecond = 60;

    /// <summary>In design units, the screen is never smaller than this and is exactly this one way.</summary>
    private static readonly Vector2 SmallestScreen = new(600, 720);

    private Func<GameScene>? next;

    public event Action<Key>? KeyPressed;

    public GameScene Current { get; private set; } = new();

    /// <summary>Never shown and never unloaded: the home of the behaviours that last the whole run.</summary>
    public GameScene Lasting { get; } = new();

    public Pointer Pointer { get; } = new();

    /// <summary>Game seconds to a real one.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The size of the window's picture.</summary>
    public Vector2 Pixels { get; private set; } = new(1280, 720);

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => MathF.Min(Pixels.X / SmallestScreen.X, Pixels.Y / SmallestScreen.Y);

    public void Resize(Vector2 pixels)
    {
        Pixels = Vector2.Max(pixels, Vector2.One);
        Current.Screen = Pixels / Scale;
    }

    /// <summary>Replaces the scene at the start of the next step: the old one ends before the new one is made.</summary>
    public void Load(Func<GameScene> scene) => next = scene;

    public void Press(Key key) => KeyPressed?.Invoke(key);

    public void Step()
    {
        if (next is { } make)
        {
            next = null;
            Pointer.Cancel();
            Current.Unload();
            Current = make();
            Current.Typography = typography;
            Resize(Pixels);
        }

        Pointer.Dispatch(Current, Scale);
        Lasting.Step(TimeScale / StepsPerSecond);
        Current.Step(TimeScale / StepsPerSecond);
    }

    /// <summary>Tells every running behaviour that the game was paused (true) or has resumed (false).</summary>
    public void Pause(bool paused)
    {
        Pointer.Cancel();
        Lasting.Scheduler.Pause(paused);
        Current.Scheduler.Pause(paused);
    }

    /// <summary>Draws the controls on a canvas of <see cref="Pixels"/>, over the world that is already there.</summary>
    public void Draw(Painter painter, SKCanvas canvas)
    {
        Current.Layout();
        Pointer.Hover(Current);
        canvas.Save();
        canvas.Scale(Scale);
        painter.Begin(canvas, Scale, Current.Time);
        Current.Ui.Draw(painter);
        canvas.Restore();
    }

    public void Dispose() => typography.Dispose();
}

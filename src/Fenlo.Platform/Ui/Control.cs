using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>
/// A box on the screen, in design units. By itself it lays its children over one another, each at its anchor. The whole shown tree is
/// laid out afresh before it is drawn or touched, so nothing ever needs marking as changed.
/// </summary>
public partial class Control : SceneObject<Control>
{
    public Control(params IEnumerable<Control> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>The pointer went down on it or on anything in it.</summary>
    public event Action? Touched;

    /// <summary>What the playtest tool calls it: for a button, the operation that it runs. The game never looks it up.</summary>
    public string? Name { get; init; }

    public Skin? Skin { get; set; }

    /// <summary>The opacity of the control and all in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the pointer passes through the control and all in it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The pointer stops here. Buttons and whatever has a skin stop it anyway.</summary>
    public bool Solid { get; init; }

    /// <summary>Its children are neither drawn nor touched outside its box.</summary>
    public bool Clips { get; init; }

    /// <summary>It is active in a scene, and neither it nor anything above it is transparent.</summary>
    public bool IsShown => ActiveInScene && Alpha > 0 && Parent?.IsShown != false;

    protected virtual ControlState State => ControlState.Normal;

    /// <summary>This control and all that is shown in it, in the order of drawing.</summary>
    public IEnumerable<Control> ShownTree() => Active && Alpha > 0 ? Children.SelectMany(child => child.ShownTree()).Prepend(this) : [];

    /// <summary>The nearest control of a kind among this one and those that hold it.</summary>
    public T? Enclosing<T>()
        where T : Control => this as T ?? Parent?.Enclosing<T>();

    /// <summary>The topmost control that stops the pointer at a point, as last laid out.</summary>
    public Control? Hit(Vector2 point)
    {
        var inside = Rect.Contains(point.X, point.Y);
        if (!Active || !Interactive || Alpha <= 0 || (Clips && !inside))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].Hit(point) is { } hit)
            {
                return hit;
            }
        }

        return inside && (Solid || Skin is not null) ? this : null;
    }

    internal void NotifyTouched()
    {
        Touched?.Invoke();
        Parent?.NotifyTouched();
    }

    internal void Draw(Painter painter)
    {
        var pose = TakePose(painter.Time);
        var opacity = painter.Opacity;
        if (pose.Fade >= 1 || Alpha <= 0)
        {
            return;
        }

        var canvas = painter.Canvas;
        canvas.Save();
        if (pose != default)
        {
            canvas.Translate(pose.Offset.X + Centre.X, pose.Offset.Y + Centre.Y);
            canvas.RotateDegrees(pose.Turn.Z);
            canvas.Scale(pose.Scale.X, pose.Scale.Y);
            canvas.Translate(-Centre.X, -Centre.Y);
        }

        // Badges and ribbons stick out of their control a little.
        if (!canvas.QuickReject(SKRect.Inflate(Rect, 48, 48)))
        {
            painter.Opacity *= Alpha * (1 - pose.Fade);
            Skin?.Draw(painter, Rect, State);
            canvas.Translate(0, Skin?.Sink(State) ?? 0);
            if (Clips)
            {
                canvas.ClipRect(Rect);
            }

            DrawContent(painter);
            painter.Opacity = opacity;
        }

        canvas.Restore();
    }

    protected virtual void DrawContent(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Draw(painter);
        }
    }
}

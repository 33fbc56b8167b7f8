using SkiaSharp;

namespace Fenlo.Platform.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The background of a control. Skins are immutable and shared.</summary>
public abstract record Skin
{
    public abstract void Draw(Painter painter, SKRect box, ControlState state);

    /// <summary>How far the control's content moves down in this state, as on a button that sinks.</summary>
    public virtual float Sink(ControlState state) => 0;
}

namespace Fenlo.Platform.Ui;

public class Button : Control
{
    /// <param name="name">The operation that it runs.</param>
    public Button(string name, params IEnumerable<Control> content)
        : base(content) => (Name, Solid) = (name, true);

    public event Action? Down;

    /// <summary>The press ended, on the button or off it.</summary>
    public event Action? Up;

    /// <summary>The press ended on the button; raised after <see cref="Up"/>.</summary>
    public event Action? Clicked;

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHeld { get; private set; }

    public bool IsHovered { get; internal set; }

    protected override ControlState State =>
        !Enabled ? ControlState.Disabled : IsHeld ? ControlState.Pressed : IsHovered ? ControlState.Hovered : ControlState.Normal;

    internal void Press()
    {
        IsHeld = true;
        Down?.Invoke();
    }

    internal void Release(bool click)
    {
        IsHeld = false;
        Up?.Invoke();
        if (click && Enabled)
        {
            Clicked?.Invoke();
        }
    }
}

namespace Fenlo.Platform.Ui;

/// <summary>A bar that shows a value from 0 to a maximum. Its skin is the track, and the padding is the track's rim.</summary>
public sealed class Slider(Skin fill) : Control
{
    public float Value { get; set; }

    public float MaxValue { get; set; } = 1;

    protected override void DrawContent(Painter painter)
    {
        if (Value > 0 && MaxValue > 0)
        {
            var box = Padding.Inside(Rect);
            box.Right = box.Left + MathF.Max(box.Height, box.Width * MathF.Min(1, Value / MaxValue));
            fill.Draw(painter, box, ControlState.Normal);
        }

        base.DrawContent(painter);
    }
}

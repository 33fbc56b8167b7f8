using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>Controls side by side. Where they are too wide, those with no width of their own share the loss.</summary>
public class Row(params IEnumerable<Control> children) : Strip(0, children);

/// <summary>Controls one under another.</summary>
public class Column(params IEnumerable<Control> children) : Strip(1, children);

/// <summary>Lays its children out along one axis: 0 is x and 1 is y.</summary>
public abstract class Strip(int axis, IEnumerable<Control> children) : Control(children)
{
    private float fixedLength;
    private float shares;

    public float Gap { get; set; } = 8;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Pack { get; set; } = Align.Centre;

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        (fixedLength, shares) = (-Gap, 0);
        var flexible = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                var length = child.Grow > 0 ? 0 : child.Measure(room)[axis];
                fixedLength += length + Gap;
                flexible += child.Width is null ? length : 0;
                shares += child.Grow;
            }
        }

        var spare = room[axis] - fixedLength;
        var size = Vector2.Zero;
        size[axis] = -Gap;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                Refit(child, room, spare, flexible);
                size[axis] += child.Wanted[axis] + Gap;
                size[1 - axis] = MathF.Max(size[1 - axis], child.Wanted[1 - axis]);
            }
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void ArrangeContent(SKRect box)
    {
        var spare = MathF.Max(0, (axis == 0 ? box.Width : box.Height) - fixedLength);
        var at = shares > 0 ? 0 : spare * Anchor.Lead(Pack);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                var length = child.Grow > 0 ? spare * child.Grow / shares : child.Wanted[axis];
                child.Arrange(axis == 0
                    ? SKRect.Create(box.Left + at, box.Top, length, box.Height)
                    : SKRect.Create(box.Left, box.Top + at, box.Width, length));
                at += length + Gap;
            }
        }
    }

    /// <summary>Measures a child whose room depends on what the others have taken.</summary>
    private void Refit(Control child, Vector2 room, float spare, float flexible)
    {
        if (child.Grow > 0)
        {
            room[axis] = MathF.Max(0, spare) * child.Grow / shares;
            child.Measure(room);
        }
        else if (axis == 0 && spare < 0 && flexible > 0 && child.Width is null)
        {
            var before = child.Wanted.X;
            fixedLength += child.Measure(room with { X = before * (1 + spare / flexible) }).X - before;
        }
    }
}

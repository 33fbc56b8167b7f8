/*
 * Lays out equal cells in two passes: measuring stores the tallest child's height, and arranging
 * reads it to place the rows, so measuring must come first.
 */
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>Equal cells in rows, filled from the top left. Every cell is as high as the highest needs.</summary>
public sealed class Grid(int columns, params IEnumerable<Control> children) : Control(children)
{
    private float cellHeight;

    public float Gap { get; set; } = 8;

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        var count = 0;
        cellHeight = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                cellHeight = MathF.Max(cellHeight, Children[i].Measure(room with { X = CellWidth(room.X) }).Y);
                count++;
            }
        }

        // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        // Takes off the gap after the last row; with no rows that would leave -Gap, hence the
        // floor of 0.
        return room with { Y = MathF.Max(0, rows * (cellHeight + Gap) - Gap) };
    }

    private protected override void ArrangeContent(SKRect box)
    {
        var width = CellWidth(box.Width);
        var cell = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].TakesRoom)
            {
                var (row, column) = Math.DivRem(cell++, columns);
                var (left, top) = (box.Left + column * (width + Gap), box.Top + row * (cellHeight + Gap));
                Children[i].Arrange(SKRect.Create(left, top, width, cellHeight));
            }
        }
    }

    /// <summary>
    /// With 3 columns, a gap of 8 and a width of 316, it is (316 - 16) / 3 = 100.
    /// </summary>
    private float CellWidth(float width) => (width - Gap * (columns - 1)) / columns;
}

/*
 * Fits a marked-up text into a box by trying sizes from the wanted one downwards, then draws it
 * from the layout found. Fit runs Wrap once for each size, and Wrap leaves its result in lines and
 * extent, which Within judges and DrawPass later reads. Fit must come before Draw and Cramped, as
 * size is 0 and there are no lines until then.
 */
using Fenlo.Platform.Geometry;
using SkiaSharp;

namespace Fenlo.Platform.Ui.Text;

/// <summary>One text, broken into lines at the largest size at which it fits.</summary>
internal sealed class Paragraph(string source, float fontSize, int preferredLines, Typography typography)
{
    private const float LineHeight = 1.22f;
    private const float SmallestReadable = 12;
    private const float Smallest = 4;

    /// <summary>The share of its size down to which a text would rather shrink than take another line.</summary>
    private const float ShrinkBeforeWrapping = 0.72f;

    /// <summary>
    /// Widths are held at size 1, so the text is split once and its widths are only multiplied at
    /// each size.
    /// </summary>
    private readonly List<Piece> pieces = Piece.Split(source, typography);
    private readonly List<(int Start, int End, Vector2 Size)> lines = [];
    private Vector2 fittedRoom = new(-1);
    private Vector2 extent;
    private float size;

    public string Source => source;

    public bool Cramped => pieces.Count > 0 && size < MathF.Min(SmallestReadable, fontSize);

    public Vector2 Fit(Vector2 room)
    {
        // One line at full size stays the same in another room that still holds it, so nothing
        // needs wrapping again.
        var hasItsWay = size == fontSize && lines.Count == 1 && Within(room);
        if (room == fittedRoom || hasItsWay)
        {
            return extent;
        }

        fittedRoom = room;
        for (size = fontSize; ; size--)
        {
            Wrap(room.X);
            // At font size 40 the limit is 28.8: sizes 40 to 29 must keep to the preferred lines,
            // and from 28 down more are allowed. At size 4 the result stands even if it overflows.
            var mayWrap = size <= MathF.Max(SmallestReadable + 1, fontSize * ShrinkBeforeWrapping);
            if ((Within(room) && (lines.Count <= preferredLines || mayWrap)) || size <= Smallest)
            {
                return extent;
            }
        }
    }

    public void Draw(Painter painter, SKRect box, float lead, Rgba colour, Rgba? outline)
    {
        // All outlines go under all letters.
        if (outline is not null)
        {
            DrawPass(painter, box, lead, colour, outline);
        }

        DrawPass(painter, box, lead, colour, null);
    }

    private void DrawPass(Painter painter, SKRect box, float lead, Rgba colour, Rgba? outline)
    {
        var top = box.MidY - extent.Y / 2;
        foreach (var line in lines)
        {
            // The lead is the share of the unused width that goes to the left of the line, so 0.5
            // centres it.
            var pen = new Vector2(box.Left + (box.Width - line.Size.X) * lead, top + line.Size.Y * 0.79f);
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = pieces[i];
                if (!piece.IsSpace && (outline is null || piece.Run.Sprite is null))
                {
                    piece.Draw(painter, typography, pen, SizeOf(piece), colour, outline);
                }

                pen.X += piece.Width * SizeOf(piece);
            }

            top += line.Size.Y;
        }
    }

    private bool Within(Vector2 room) => extent.X <= room.X + 0.01f && extent.Y <= room.Y + 0.01f;

    /// <summary>
    /// A run's own size shrinks with the rest: 25 in a label of 40 that is fitted at 30 gives
    /// 18.75, so 19.
    /// </summary>
    private float SizeOf(Piece piece) => piece.Run.Size is { } own ? MathF.Round(own * size / fontSize) : size;

    private void Wrap(float width)
    {
        lines.Clear();
        extent = Vector2.Zero;
        for (var start = 0; start < pieces.Count;)
        {
            // The line takes word after word while they fit, and its first word whatever its length.
            (int End, Vector2 Size) line = (start, default);
            var (x, height, inked) = (0f, 0f, 0f);
            for (var i = start; i < pieces.Count; i++)
            {
                x += pieces[i].Width * SizeOf(pieces[i]);
                height = MathF.Max(height, SizeOf(pieces[i]) * LineHeight);
                inked = pieces[i].IsSpace ? inked : x;
                // An overflow falls back to the last point where a break was allowed. Without such
                // a point the word runs on past the width, so a line takes at least one piece and
                // the outer loop ends.
                if (inked > width + 0.01f && line.End > start)
                {
                    break;
                }

                if (i + 1 == pieces.Count || pieces[i + 1].MayStartLine)
                {
                    line = (i + 1, new(inked, height));
                }
            }

            lines.Add((start, line.End, line.Size));
            extent = new(MathF.Max(extent.X, line.Size.X), extent.Y + line.Size.Y);
            start = line.End;
        }
    }
}

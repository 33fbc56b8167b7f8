using Fenlo.Platform.Geometry;
using SkiaSharp;

namespace Fenlo.Platform.Ui.Text;

/// <summary>The smallest thing that a line is made of: letters of one style and typeface with no break between them, or a sprite.</summary>
internal sealed class Piece(TextRun run, int face, float width, bool mayStartLine)
{
    private const float SpriteWidth = 1.25f;

    /// <summary>Marks that Japanese typesetting keeps off the start of a line.</summary>
    private const string Trailing = "、。，．・：；？！ー」』）ぁぃぅぇぉっゃゅょァィゥェォッャュョ々%％.,!?)";

    private (float Size, SKTextBlob? Blob) drawn;

    public TextRun Run => run;

    /// <summary>At size 1.</summary>
    public float Width => width;

    public bool MayStartLine => mayStartLine;

    public bool IsSpace => run.Text == " ";

    public static List<Piece> Split(string text, Typography typography)
    {
        List<Piece> pieces = [];
        var previous = '\0';

        // Some cultures group digits with a narrow space that the fonts lack.
        foreach (var run in Markup.Parse(text.Replace('\u202F', '\u00A0')))
        {
            if (run.Sprite is not null)
            {
                pieces.Add(new(run, 0, SpriteWidth, previous == ' '));
                previous = '\0';
            }

            for (int start = 0, end; start < run.Text.Length; start = end)
            {
                var letters = run.Text;
                var (face, width) = typography.Glyph(letters[start]);
                for (end = start + 1; end < letters.Length && Joins(letters[end - 1], letters[end]); end++)
                {
                    var next = typography.Glyph(letters[end]);
                    if (next.Face != face)
                    {
                        break;
                    }

                    width += next.Width;
                }

                // An amount stays on the line of its sprite.
                var afterSprite = pieces is [.., { Run.Sprite: not null }, { IsSpace: true }];
                pieces.Add(new(run with { Text = letters[start..end] }, face, width, Breaks(previous, letters[start]) && !afterSprite));
                previous = letters[end - 1];
            }
        }

        return pieces;
    }

    public void Draw(Painter painter, Typography typography, Vector2 baseline, float size, Rgba colour, Rgba? outline)
    {
        if (run.Sprite is not null)
        {
            var side = size * SpriteWidth;
            typography.Sprite(run.Sprite)?.Draw(painter, SKRect.Create(baseline.X, baseline.Y - size * 0.36f - side / 2, side, side));
            return;
        }

        if (drawn.Size != size)
        {
            drawn = (size, SKTextBlob.Create(run.Text, typography.Font(face, size)));
        }

        if (drawn.Blob is { } blob)
        {
            var paint = outline is { } edge ? painter.Stroke(edge, 1.5f + size * 0.15f) : painter.Fill(run.Colour ?? colour);
            painter.Canvas.DrawText(blob, baseline.X, baseline.Y, paint);
            if (run.Bold && outline is null)
            {
                painter.Canvas.DrawText(blob, baseline.X, baseline.Y, painter.Stroke(run.Colour ?? colour, size * 0.03f));
            }
        }
    }

    private static bool Joins(char before, char after) => after != ' ' && !Breaks(before, after);

    /// <summary>Lines break after spaces and hyphens, and between Japanese characters. Korean breaks at its spaces.</summary>
    private static bool Breaks(char before, char after) =>
        before is ' ' or '-' || ((IsJapanese(before) || IsJapanese(after)) && before is not ('「' or '（') && !Trailing.Contains(after));

    private static bool IsJapanese(char character) => character is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF');
}

using Fenlo.Platform.Geometry;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>
/// Draws an icon, back to front, in a square of 100 units with y downwards. Figures are SVG path strings, written out or made
/// by <see cref="Figures"/>.
/// </summary>
public sealed class Pen
{
    /// <summary>The colour of outlines.</summary>
    public static readonly Rgba Ink = 0x57341E;

    internal const float Size = 100;

    private const float Middle = Size / 2;
    private const float OutlineWidth = 5;
    private static readonly Rgba Shade = 0x6B2A3A;

    private readonly SKCanvas canvas;
    private readonly float outline;

    internal Pen(SKCanvas canvas, float outline = OutlineWidth) => (this.canvas, this.outline) = (canvas, outline);

    /// <summary>Figures merged into one body, outlined and shaded on its lower right, with any markings kept inside it.</summary>
    public Pen Solid(Rgba colour, string figure, Action<Pen>? markings = null)
    {
        using var path = Merge(figure);
        Draw(path, colour);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        markings?.Invoke(this);
        var depth = MathF.Min(path.TightBounds.Width, path.TightBounds.Height) * 0.07f + outline / 2;
        canvas.Translate(-depth * 0.6f, -depth);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Shade.Faded(0.2f), SKBlendMode.SrcOver);
        canvas.Restore();
        Draw(path, Ink, outline);
        return this;
    }

    /// <summary>A figure with a thin outline and no shade, for what lies on a body.</summary>
    public Pen Patch(Rgba colour, string figure)
    {
        using var path = Merge(figure);
        Draw(path, colour);
        Draw(path, Ink, outline * 0.65f);
        return this;
    }

    /// <summary>A figure with no outline.</summary>
    public Pen Flat(Rgba colour, string figure)
    {
        using var path = Merge(figure);
        Draw(path, colour);
        return this;
    }

    /// <summary>A stroke with round ends, in ink unless it is given a colour.</summary>
    public Pen Line(float width, string figure, Rgba? colour = null)
    {
        using var path = Parse(figure.Replace(Figures.Separator, ' '));
        Draw(path, colour ?? Ink, width);
        return this;
    }

    /// <summary>A stroke with an outline.</summary>
    public Pen Tube(Rgba colour, float width, string figure) => Line(width + outline * 2, figure).Line(width, figure, colour);

    public Pen Shine(string figure, float width = 4.5f) => Line(width, figure, Rgba.White.Faded(0.7f));

    /// <summary>Another icon, centred on a point. Its outlines shrink less than it does, to stay of a piece with the rest.</summary>
    public Pen Inset(VectorPicture icon, float x, float y, float size, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / Size);
        canvas.Translate(-Middle, -Middle);
        icon.Recipe(new Pen(canvas, outline * MathF.Sqrt(Size / size)));
        canvas.Restore();
        return this;
    }

    /// <summary>A drawing turned clockwise about the middle of the square.</summary>
    public Pen Turned(float degrees, Action<Pen> drawing) => Under(SKMatrix.CreateRotationDegrees(degrees, Middle, Middle), drawing);

    /// <summary>A drawing and its mirror image, left and right.</summary>
    public Pen Mirrored(Action<Pen> drawing)
    {
        drawing(this);
        return Under(SKMatrix.CreateScale(-1, 1, Middle, Middle), drawing);
    }

    /// <summary>Copies spread evenly round the middle of the square; each is told its index.</summary>
    public Pen Around(int count, Action<Pen, int> drawing)
    {
        for (var i = 0; i < count; i++)
        {
            Turned(360f * i / count, pen => drawing(pen, i));
        }

        return this;
    }

    private static SKPath Parse(string figure) =>
        SKPath.ParseSvgPathData(figure) ?? throw new ArgumentException($"Not an SVG path: {figure}", nameof(figure));

    private static SKPath Merge(string figure) => figure.Split(Figures.Separator, StringSplitOptions.RemoveEmptyEntries).Select(Parse)
        .Aggregate((first, second) =>
        {
            using (first)
            using (second)
            {
                return first.Op(second, SKPathOp.Union);
            }
        });

    private Pen Under(SKMatrix transform, Action<Pen> drawing)
    {
        canvas.Save();
        canvas.Concat(transform);
        drawing(this);
        canvas.Restore();
        return this;
    }

    private void Draw(SKPath path, Rgba colour, float? strokeWidth = null)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (colour, strokeWidth is not null, strokeWidth ?? 0);
        canvas.DrawPath(path, paint);
    }
}

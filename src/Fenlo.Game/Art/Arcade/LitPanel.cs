using SkiaSharp;

namespace Fenlo.Game.Art.Arcade;

/// <summary>A slab with a chain of bulbs round it, along which the light runs.</summary>
/// <param name="Inset">How far inside the slab's sides the bulbs are.</param>
/// <param name="Spacing">About how far apart they are.</param>
public sealed record LitPanel(Slab Slab, float Inset, float Spacing, float BulbRadius) : Skin
{
    private const int BulbsPerWave = 4;
    private const float WavesPerSecond = 1.5f;

    private static readonly Rgba Unlit = 0xD98A2B;
    private static readonly Rgba Lit = 0xFFFBD6;

    /// <summary>Only the left and the right side have bulbs, and their chains end this far from the top and the bottom.</summary>
    public (float Top, float Bottom)? SidesOnly { get; init; }

    public override void Draw(Painter painter, SKRect box, ControlState state)
    {
        Slab.Draw(painter, box, state);
        var (top, bottom) = SidesOnly ?? (Inset, Inset + Slab.Lip);
        var (left, right) = (box.Left + Inset, box.Right - Inset);
        (top, bottom) = (box.Top + top, box.Bottom - bottom);
        if (SidesOnly is not null)
        {
            Chain(painter, new(left, bottom), new(left, top), 0);
            Chain(painter, new(right, bottom), new(right, top), 0);
            return;
        }

        var count = Chain(painter, new(left, top), new(right, top), 0);
        count = Chain(painter, new(right, top), new(right, bottom), count);
        count = Chain(painter, new(right, bottom), new(left, bottom), count);
        Chain(painter, new(left, bottom), new(left, top), count);
    }

    /// <summary>Draws bulbs up to, but not at, the end of a line. Gives the number of the bulb that comes next.</summary>
    private int Chain(Painter painter, Vector2 from, Vector2 to, int first)
    {
        var count = (int)MathF.Round(Vector2.Distance(from, to) / Spacing);
        var beat = (float)(painter.Time * WavesPerSecond % 1);
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / count);
            var glow = 1 - Ease.In(Ease.Cycle(beat, 1, 1 - (float)((first + i) % BulbsPerWave) / BulbsPerWave) * 1.5f);
            painter.Canvas.DrawCircle(at.X, at.Y, BulbRadius + 1.5f, painter.Fill(Slab.Edge));
            painter.Canvas.DrawCircle(at.X, at.Y, BulbRadius * 1.9f, painter.Fill(Lit.Faded(0.35f * glow)));
            painter.Canvas.DrawCircle(at.X, at.Y, BulbRadius, painter.Fill(Unlit.Mix(Lit, glow)));
        }

        return first + count;
    }
}

using SkiaSharp;

namespace Fenlo.Game.Art.Controls;

/// <summary>The one shape that every card, well and button is made of: a rounded box with an edge and, below it, a lip.</summary>
public sealed record Slab(Rgba Face, Rgba Edge, float Radius = 14) : Skin
{
    private static readonly Rgba GreyFace = 0xC4BDB2;
    private static readonly Rgba GreyEdge = 0x7D756B;

    public float EdgeWidth { get; init; } = 2.5f;

    /// <summary>The thickness that shows under the face. A slab with a lip sinks when it is pressed.</summary>
    public float Lip { get; init; }

    /// <summary>How much lighter the upper half is.</summary>
    public float Gloss { get; init; }

    public Slab Grey() => this with { Face = GreyFace, Edge = GreyEdge };

    public override float Sink(ControlState state) => state == ControlState.Pressed ? Lip * 0.7f : 0;

    public override void Draw(Painter painter, SKRect box, ControlState state)
    {
        var (face, edge) = state switch
        {
            ControlState.Disabled when Lip > 0 => (GreyFace, GreyEdge),
            ControlState.Hovered => (Face.Lighter(0.18f), Edge),
            ControlState.Pressed => (Face.Darker(0.06f), Edge),
            _ => (Face, Edge),
        };

        box.Top += Sink(state);
        if (EdgeWidth > 0)
        {
            painter.RoundBox(box, Radius, edge);
            box.Inflate(-EdgeWidth, -EdgeWidth);
        }

        var radius = Radius - EdgeWidth;
        if (Lip > 0)
        {
            painter.RoundBox(box, radius, face.Mix(edge, 0.55f));
            box.Bottom -= Lip - Sink(state);
        }

        painter.RoundBox(box, radius, face);
        if (Gloss > 0)
        {
            painter.RoundBox(new(box.Left + 2, box.Top + 2, box.Right - 2, box.MidY), radius - 2, face.Lighter(Gloss));
        }
    }
}

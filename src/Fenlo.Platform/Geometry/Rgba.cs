using SkiaSharp;

namespace Fenlo.Platform.Geometry;

/// <summary>A colour of eight bits a channel. A literal such as <c>0xC98D52</c> converts to an opaque one.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = 0xFFFFFF;
    public static readonly Rgba Black = 0x000000;

    public static implicit operator Rgba(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator SKColor(Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);

    public Rgba Mix(Rgba other, float share) =>
        new(Blend(R, other.R, share), Blend(G, other.G, share), Blend(B, other.B, share), Blend(A, other.A, share));

    public Rgba Lighter(float share = 0.2f) => Mix(White with { A = A }, share);

    public Rgba Darker(float share = 0.2f) => Mix(Black with { A = A }, share);

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Rgba Faded(float opacity) => this with { A = Blend(0, A, opacity) };

    private static byte Blend(byte from, byte to, float share) => (byte)(from + (to - from) * Math.Clamp(share, 0, 1) + 0.5f);
}

using Fenlo.Platform.Geometry;

namespace Fenlo.Desktop.Rendering;

/// <summary>A vertex as the shaders read it: the colour's alpha says whether it glows.</summary>
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Rgba ColourAndGlow)
{
    public static GpuVertex Of(Vertex vertex) => new(vertex.Position, vertex.Normal, vertex.Colour with { A = (byte)(vertex.Glow * 255) });
}

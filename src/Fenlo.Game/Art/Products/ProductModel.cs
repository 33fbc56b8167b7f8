using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art;

/// <summary>How a product looks on the carpenter's bench, about 5 units across and standing on the origin, and on sale.</summary>
/// <param name="Parts">Always four.</param>
/// <param name="Carved">
/// If true, the first three parts are the waste of a block, taken away in turn, and the last is the figure inside it.
/// Otherwise the four are put together in turn.
/// </param>
/// <param name="Icon">The finished thing from its best side.</param>
public sealed record ProductModel(IReadOnlyList<Shape> Parts, bool Carved, ModelPicture Icon)
{
    private const float FigureTurnDegrees = -25;
    private const float BlockHalfLength = 3.1f;
    private const float BlockDepth = 3;

    /// <summary>Four parts, turned by degrees. For the icon they are also leant to the right and tipped towards the camera.</summary>
    internal static ProductModel Assembled(
        Shape first, Shape second, Shape third, Shape fourth, float turn = -30, float tip = -12, float lean = 0)
    {
        Shape[] parts = [first, second, third, fourth];
        var icon = new ModelPicture(Shape.Join(parts).Turned(z: -lean).Turned(y: turn).Turned(x: tip));
        return new([.. parts.Select(part => part.Turned(y: turn))], Carved: false, icon);
    }

    /// <summary>A figure that is modelled in profile, looking along +x, and freed from its block from the head down.</summary>
    internal static ProductModel Carving(float height, Shape figure)
    {
        // The cuts slant, and each layer is a little smaller than the one below, so that the block looks hewn.
        Shape Layer(float inset, Rgba colour, float lowLeft, float lowRight, float highLeft, float highRight)
        {
            var side = BlockHalfLength - inset;
            return Extrusion(BlockDepth - inset, colour, (-side, lowLeft), (side, lowRight), (side, highRight), (-side, highLeft));
        }

        Shape[] parts =
        [
            Layer(0.2f, PaleWood, height * 0.75f, height * 0.55f, height, height),
            Layer(0.1f, PaleWood.Mix(Wood, 0.4f), height * 0.25f, height * 0.4f, height * 0.75f, height * 0.55f),
            Layer(0, PaleWood.Mix(Wood, 0.8f), 0, 0, height * 0.25f, height * 0.4f),
            figure,
        ];
        var icon = new ModelPicture(figure.Turned(y: FigureTurnDegrees).Turned(x: -24));
        return new([.. parts.Select(part => part.Turned(y: FigureTurnDegrees))], Carved: true, icon);
    }
}

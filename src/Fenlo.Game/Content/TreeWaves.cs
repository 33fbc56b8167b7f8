using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Content;

/// <summary>The trees that can be felled: two rows round the rings of plots that are open in each wave.</summary>
public static class TreeWaves
{
    /// <summary>Between neighbours in a row. It gives every lumberjack more trees than he fells while one regrows.</summary>
    private const float Spacing = 15;

    /// <summary>How far a tree may stand from its place in the row, along x and along z.</summary>
    private const float Scatter = 2.5f;

    /// <summary>How far beyond the outermost ring the rows stand.</summary>
    private static readonly float[] Rows = [31, 44];

    /// <summary>The wood levels of each wave, one of which is drawn for each tree.</summary>
    private static readonly int[][] Levels = [[1, 1, 1, 2], [2, 2, 3, 3, 4], [4, 4, 5, 5, 6], [6, 6, 7, 7, 8], [8, 8, 9, 9, 10]];

    /// <summary>The trees of a wave from 1 to 5, in the order in which they come up: the inner row first, each row shuffled.</summary>
    public static IEnumerable<(Vector3 Position, int Level)> Of(int wave) =>
        Rows.SelectMany(row => Row(Landscape.RingRadius(wave) + row, Levels[wave - 1]).OrderBy(tree => Dice.At(tree.Position).Next()));

    private static IEnumerable<(Vector3 Position, int Level)> Row(float radius, int[] levels)
    {
        var count = (int)(MathF.Tau * radius / Spacing);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count + radius);
            var place = new Vector3(cos, 0, sin) * radius;
            var dice = Dice.At(place);
            yield return (place + new Vector3(dice.Next(-Scatter, Scatter), 0, dice.Next(-Scatter, Scatter)), dice.Pick(levels));
        }
    }
}

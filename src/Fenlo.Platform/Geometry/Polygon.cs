/*
 * Prepares flat outlines for meshing: Anticlockwise settles the winding that Triangulate relies
 * on, and both judge it by Side, which is positive when a point lies to the left of a line.
 */
namespace Fenlo.Platform.Geometry;

internal static class Polygon
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area: the unit square (0,0), (1,0), (1,1), (0,1) gives 0 + 1
        // + 1 + 0 = 2 and is kept, while its reverse gives -2 and is turned round.
        if (points.Select((point, i) => Side(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // A straight or inward corner is no ear, nor is one with another point inside or on
            // its edge; points equal to its own corners don't count.
            return Side(a, b, c) > 0 && !left.Select(other => points[other])
                .Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then keeps the loop finite.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            // Each pass drops one corner, so n points give n - 2 triangles.
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}

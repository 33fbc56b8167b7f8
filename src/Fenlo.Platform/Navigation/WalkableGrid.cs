using System.Runtime.InteropServices;

namespace Fenlo.Platform.Navigation;

/// <summary>The ground as square cells round the origin, with the obstacles that cover them. Points are (x, z).</summary>
internal sealed class WalkableGrid
{
    private const float CellSize = 4;

    /// <summary>Cells are closed this far beyond a disc, so that a step between two open ones never clips it.</summary>
    private const float Margin = 1;

    private readonly List<Obstacle> obstacles = [];
    private readonly byte[] covers;
    private readonly float corner;

    public WalkableGrid(float halfWidth)
    {
        // A closed rim spares the search every test of the bounds.
        Width = (int)MathF.Ceiling(2 * halfWidth / CellSize) + 2;
        corner = -Width * CellSize / 2;
        covers = new byte[Width * Width];
        for (var i = 0; i < Width; i++)
        {
            covers[i] = covers[^(i + 1)] = covers[i * Width] = covers[i * Width + Width - 1] = 1;
        }
    }

    public int Width { get; }

    public bool IsOpen(int cell) => covers[cell] == 0;

    public int CellAt(Vector2 point) => Line(point.Y) * Width + Line(point.X);

    public Vector2 CentreOf(int cell) => new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize + new Vector2(corner);

    public void Add(Obstacle obstacle)
    {
        obstacles.Add(obstacle);
        Cover(obstacle, 1);
    }

    public void Remove(Obstacle obstacle)
    {
        if (obstacles.Remove(obstacle))
        {
            Cover(obstacle, -1);
        }
    }

    public Obstacle? ObstacleAt(Vector2 point)
    {
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            if (obstacle.Contains(point))
            {
                return obstacle;
            }
        }

        return null;
    }

    /// <summary>Whether the straight line between two points touches no disc.</summary>
    public bool InSight(Vector2 from, Vector2 to)
    {
        var (alongX, alongY) = (to.X - from.X, to.Y - from.Y);
        var perLengthSquared = 1 / (alongX * alongX + alongY * alongY + 1e-6f);
        foreach (var (centre, radius) in CollectionsMarshal.AsSpan(obstacles))
        {
            var (x, y) = (centre.X - from.X, centre.Y - from.Y);
            var aside = x * alongY - y * alongX;
            if (aside * aside * perLengthSquared < radius * radius)
            {
                var share = Math.Clamp((x * alongX + y * alongY) * perLengthSquared, 0, 1);
                if (new Vector2(x - share * alongX, y - share * alongY).LengthSquared() < radius * radius)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The nearest open cell that can be seen from a point, among its own and those round it.</summary>
    public int? OpenCellNear(Vector2 point)
    {
        var (nearest, best) = ((int?)null, float.MaxValue);
        var own = CellAt(point);
        for (var i = 0; i < 9; i++)
        {
            var cell = own + (i / 3 - 1) * Width + i % 3 - 1;
            var distance = Vector2.DistanceSquared(point, CentreOf(cell));
            if (distance < best && IsOpen(cell) && InSight(point, CentreOf(cell)))
            {
                (nearest, best) = (cell, distance);
            }
        }

        return nearest;
    }

    private int Line(float coordinate) => Math.Clamp((int)((coordinate - corner) / CellSize), 1, Width - 2);

    private void Cover(Obstacle obstacle, int change)
    {
        var closed = obstacle with { Radius = obstacle.Radius + Margin };
        for (var row = Line(closed.Centre.Y - closed.Radius); row <= Line(closed.Centre.Y + closed.Radius); row++)
        {
            for (var column = Line(closed.Centre.X - closed.Radius); column <= Line(closed.Centre.X + closed.Radius); column++)
            {
                var cell = row * Width + column;
                if (closed.Contains(CentreOf(cell)))
                {
                    covers[cell] = (byte)(covers[cell] + change);
                }
            }
        }
    }
}

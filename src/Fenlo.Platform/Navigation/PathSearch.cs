namespace Fenlo.Platform.Navigation;

/// <summary>A* over the grid, pulled taut by line of sight. It keeps its arrays from one search to the next.</summary>
internal sealed class PathSearch(WalkableGrid grid)
{
    /// <summary>Overrating the rest of the way visits far fewer cells, and pulling taut wins back what the path loses.</summary>
    private const float Eagerness = 1.3f;

    /// <summary>Many times what a way across the whole ground takes; it bounds the search for a place that is walled in.</summary>
    private const int MaxVisits = 3000;

    private const float Diagonal = 1.4142135f;

    private static readonly (int X, int Y)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Mark[] marks = new Mark[grid.Width * grid.Width];
    private readonly PriorityQueue<int, float> frontier = new(1024);
    private int search;

    /// <summary>Writes the corners of a way after its start, ending with its goal. With no way round, it leads straight.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        var from = grid.ObstacleAt(start)?.DoorOf(start) ?? start;
        var to = grid.ObstacleAt(goal)?.DoorOf(goal) ?? goal;

        // The same door on both ends means a step forwards or back within the doorway.
        if (Vector2.DistanceSquared(from, to) > 0.01f)
        {
            if (from != start)
            {
                corners.Add(from);
            }

            if (!grid.InSight(from, to) && grid.OpenCellNear(from) is { } first && grid.OpenCellNear(to) is { } last && Link(first, last))
            {
                PullTaut(from, first, last, to, corners);
            }

            if (to != goal)
            {
                corners.Add(to);
            }
        }

        corners.Add(goal);
    }

    /// <summary>Searches backwards, so that the marks lead from the first cell to the last.</summary>
    private bool Link(int first, int last)
    {
        var width = grid.Width;
        var (firstX, firstY) = (first % width, first / width);
        search++;
        frontier.Clear();
        marks[last] = new(search, 0, last);
        frontier.Enqueue(last, 0);
        for (var visits = 0; visits < MaxVisits && frontier.TryDequeue(out var cell, out _); visits++)
        {
            if (cell == first)
            {
                return true;
            }

            var (leftX, leftY) = (cell % width - firstX, cell / width - firstY);
            foreach (var (x, y) in Moves)
            {
                var neighbour = cell + y * width + x;
                if (marks[neighbour].Search != search && grid.IsOpen(neighbour) && grid.IsOpen(cell + x) && grid.IsOpen(cell + y * width))
                {
                    var cost = marks[cell].Cost + (x * y == 0 ? 1 : Diagonal);
                    marks[neighbour] = new(search, cost, cell);
                    frontier.Enqueue(neighbour, cost + Eagerness * new Vector2(leftX + x, leftY + y).Length());
                }
            }
        }

        return false;
    }

    private void PullTaut(Vector2 from, int first, int last, Vector2 to, List<Vector2> corners)
    {
        var seen = grid.CentreOf(first);
        for (var cell = first; ; cell = marks[cell].Next)
        {
            var ahead = cell == last ? to : grid.CentreOf(marks[cell].Next);
            if (!grid.InSight(from, ahead))
            {
                corners.Add(seen);
                from = seen;
                if (grid.InSight(from, to))
                {
                    return;
                }
            }

            if (cell == last)
            {
                return;
            }

            seen = ahead;
        }
    }

    /// <summary>What the search of that number knows of a cell.</summary>
    private readonly record struct Mark(int Search, float Cost, int Next);
}

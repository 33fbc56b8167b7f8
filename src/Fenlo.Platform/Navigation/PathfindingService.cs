using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Navigation;

/// <summary>Finds ways round obstacles on flat ground, and moves the agents along them.</summary>
public sealed class PathfindingService : Behaviour
{
    /// <summary>Further requests wait for the next step, so that a crowd that plans anew causes no hitch.</summary>
    private const int SearchesPerStep = 4;

    private readonly WalkableGrid grid;
    private readonly PathSearch search;
    private readonly List<PathAgent> agents = [];
    private readonly Queue<PathAgent> requests = [];
    private bool groundChanged;

    /// <param name="halfWidth">How far the ground reaches from the origin along x and z.</param>
    public PathfindingService(float halfWidth)
    {
        grid = new(halfWidth);
        search = new(grid);
    }

    /// <summary>Gives a node an agent. The node's parent must lie unturned at the origin while the agent is enabled.</summary>
    public PathAgent AddAgent(Node node, float speed)
    {
        var agent = new PathAgent(this, node, speed);
        agents.Add(agent);
        return agent;
    }

    /// <summary>Closes a disc of ground. Everyone who is on the way plans anew.</summary>
    public void Add(Obstacle obstacle)
    {
        grid.Add(obstacle);
        groundChanged = true;
    }

    public void Remove(Obstacle obstacle) => grid.Remove(obstacle);

    internal void Request(PathAgent agent) => requests.Enqueue(agent);

    protected override void Update(float dt)
    {
        if (groundChanged)
        {
            groundChanged = false;
            agents.ForEach(agent => agent.PlanAnew());
        }

        for (var i = 0; i < SearchesPerStep && requests.TryDequeue(out var agent); i++)
        {
            agent.Plan(search);
        }

        foreach (var agent in agents)
        {
            agent.Walk(dt);
        }
    }
}

using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Navigation;

/// <summary>Walks a node along a path at an even speed, turning it as it goes, and stops exactly on the destination.</summary>
public sealed class PathAgent
{
    private const float TurnDegreesPerSecond = 540;

    private readonly PathfindingService service;
    private readonly Node node;
    private readonly float speed;
    private readonly List<Vector2> corners = new(32);
    private Vector2 destination;
    private int nextCorner;
    private float secondsToCorner;
    private float heading;
    private bool turning;
    private bool wantsPath;
    private bool requested;

    internal PathAgent(PathfindingService service, Node node, float speed) =>
        (this.service, this.node, this.speed) = (service, node, speed);

    /// <summary>A disabled agent drops its path, takes no new one and leaves its node alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Stop();
            }
        }
    } = true;

    public Vector3 Velocity { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>It is on its way, or is about to be given one.</summary>
    public bool HasPath => IsMoving || wantsPath;

    /// <summary>Asks for a path. Until that is found, within a few steps, the agent keeps to the one it has.</summary>
    public void GoTo(Vector3 point)
    {
        destination = new(point.X, point.Z);
        wantsPath = Enabled;
        PlanAnew();
    }

    public void Stop()
    {
        IsMoving = turning = wantsPath = false;
        Velocity = default;
    }

    /// <summary>Turns smoothly towards a point, for an agent that stands.</summary>
    public void Face(Vector3 point)
    {
        heading = Angles.Heading(point - node.Position);
        turning = Enabled;
    }

    internal void PlanAnew()
    {
        wantsPath = HasPath;
        if (wantsPath && !requested)
        {
            requested = true;
            service.Request(this);
        }
    }

    internal void Plan(PathSearch search)
    {
        requested = false;
        if (wantsPath)
        {
            wantsPath = false;
            search.Find(new(node.Position.X, node.Position.Z), destination, corners);
            nextCorner = 0;
            SetOff();
        }
    }

    internal void Walk(float dt)
    {
        if (turning)
        {
            Turn(dt);
        }

        while (IsMoving && dt >= secondsToCorner)
        {
            dt -= secondsToCorner;
            node.Position = new(corners[nextCorner].X, 0, corners[nextCorner].Y);
            nextCorner++;
            SetOff();
        }

        if (IsMoving)
        {
            secondsToCorner -= dt;
            node.Position += Velocity * dt;
        }
    }

    private void SetOff()
    {
        IsMoving = nextCorner < corners.Count;
        var leg = IsMoving ? new Vector3(corners[nextCorner].X, 0, corners[nextCorner].Y) - node.Position : default;
        secondsToCorner = leg.Length() / speed;
        Velocity = secondsToCorner > 0 ? leg / secondsToCorner : default;
        if (leg.LengthSquared() > 0.01f)
        {
            (heading, turning) = (Angles.Heading(leg), true);
        }
    }

    private void Turn(float dt)
    {
        var left = MathF.IEEERemainder(heading - node.Turn.Y, 360);
        var most = TurnDegreesPerSecond * dt;
        turning = MathF.Abs(left) > most;
        node.Turn = new(0, turning ? node.Turn.Y + MathF.CopySign(most, left) : heading, 0);
    }
}

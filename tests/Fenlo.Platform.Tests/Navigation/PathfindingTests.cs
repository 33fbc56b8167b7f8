/*
 * Checks the pathfinding service by walking an agent through an otherwise empty scene. A test
 * places obstacles, calls GoTo and then Walk, which steps the scene until the agent has no path
 * left and returns the position after each step. Routes are judged by that trail: its length is
 * taken as the number of steps times Step times Speed, so it is really the walking time at full
 * speed.
 */
using Fenlo.Platform.Navigation;
using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Tests.Navigation;

public sealed class PathfindingTests
{
    private const float Step = 1f / 60;
    private const float Speed = 14;
    private const float Radius = 12;

    private readonly GameScene scene = new();
    private readonly PathfindingService paths;
    private readonly Node walker = new();
    private readonly PathAgent agent;

    public PathfindingTests()
    {
        paths = scene.Add(new PathfindingService(290));
        agent = paths.AddAgent(walker, Speed);
    }

    /// <summary>
    /// Start and goal both lie within the radius of their houses, so the walker must get out of one
    /// obstacle and into another. The fixed seed keeps the trips the same from run to run, and a
    /// trip may end at the house it began in.
    /// </summary>
    [Fact]
    public void Between_any_two_houses_of_a_town_the_way_is_short_and_uses_only_their_front_doors()
    {
        var houses = Town();
        var random = new Random(1);
        for (var trip = 0; trip < 150; trip++)
        {
            var (home, visited) = (houses[random.Next(houses.Length)], houses[random.Next(houses.Length)]);
            var (start, goal) = (walker.Position = home + new Vector3(3, 0, 2), visited + new Vector3(-4, 0, 5));
            agent.GoTo(goal);

            var trail = Walk();

            Assert.Equal(goal, walker.Position);
            // Allows 15 per cent over the straight line plus 50 for the doors: for houses 200
            // apart, 280.
            Assert.InRange(trail.Count * Step * Speed, 0, 1.15f * Vector3.Distance(start, goal) + 50);
            Assert.DoesNotContain(trail, at => !InDoorway(at, start) && !InDoorway(at, goal) && houses.Any(house => Inside(at, house)));
        }

        // A doorway is the narrow strip from the spot towards positive Z, one radius long, so
        // leaving by the side or the back counts as walking through the house.
        static bool InDoorway(Vector3 at, Vector3 spot) =>
            MathF.Abs(at.X - spot.X) < 0.01f && at.Z > spot.Z - 0.01f && at.Z < spot.Z + Radius;
    }

    [Fact]
    public void A_walker_goes_round_what_is_built_in_its_way_and_straight_where_it_is_taken_away()
    {
        var house = new Obstacle(new(50, 0), Radius);
        agent.GoTo(new(100, 0, 0));
        // Sixty steps cover about 14 units, well short of the house's near edge at 38, so the
        // house appears while the walker is already on its way.
        Walk(steps: 60);
        paths.Add(house);
        Assert.DoesNotContain(Walk(), at => Inside(at, new(50, 0, 0)));

        paths.Remove(house);
        agent.GoTo(default);
        // Z stays exactly 0 only if the way back is one straight line, with no trace of the
        // removed house.
        Assert.All(Walk(), at => Assert.Equal(0, at.Z));
    }

    [Fact]
    public void A_gap_in_a_wall_opens_again_when_what_filled_it_is_taken_away()
    {
        // The centres run from 30 to 150 in steps of 24, twice the radius, so neighbours touch.
        // Between the two halves a gap of 36 is left, from -18 to 18.
        for (var z = 30; z <= 150; z += 24)
        {
            paths.Add(new(new(50, z), Radius));
            paths.Add(new(new(50, -z), Radius));
        }

        // A post on the straight line sends the walker to the grid, which must find the gap.
        paths.Add(new(new(25, 0), 4));
        var plug = new Obstacle(new(50, 0), 20);
        paths.Add(plug);
        agent.GoTo(new(100, 0, 0));
        // With the plug in, the way leads round an end of the wall, near Z 162: about 170 out and
        // 170 back, so at least 300.
        Assert.InRange(Walk().Count * Step * Speed, 300, 600);

        paths.Remove(plug);
        walker.Position = default;
        agent.GoTo(new(100, 0, 0));
        Assert.InRange(Walk().Count * Step * Speed, 100, 130);
    }

    [Fact]
    public void A_walker_that_is_built_over_or_walled_out_still_arrives()
    {
        agent.GoTo(new(0, 0, -150));
        Walk(steps: 60);
        // After 60 steps the walker stands near Z -14, so this house is put right on top of it.
        paths.Add(new(new(0, -14), Radius));
        for (var i = 0; i < 12; i++)
        {
            // Twelve houses on a circle of 30 have centres about 15.5 apart, less than the 24 they
            // would need to stand clear, so the ring round the goal has no gap.
            paths.Add(new(new Vector2(0, -150) + 30 * new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12)), Radius));
        }

        Walk();

        Assert.Equal(new(0, 0, -150), walker.Position);
    }

    [Fact]
    public void A_walker_turns_by_degrees_and_a_disabled_one_forgets_its_way()
    {
        agent.GoTo(new(-100, 0, 0));
        Walk(steps: 2);
        // The goal is at -90 degrees; after two steps the walker has begun to turn but is far from
        // there.
        Assert.InRange(walker.Turn.Y, -30, -1);
        Walk(steps: 30);
        Assert.Equal((-90, new Vector3(-Speed, 0, 0)), (MathF.Round(walker.Turn.Y), Vector3.Round(agent.Velocity)));

        var stoppedAt = walker.Position;
        // Enabling again straight away does not bring the path back; a new GoTo is needed.
        agent.Enabled = false;
        agent.Enabled = true;
        scene.Step(Step);

        Assert.Equal((stoppedAt, Vector3.Zero, false), (walker.Position, agent.Velocity, agent.HasPath));
    }

    [Fact]
    public void A_crowd_is_served_over_several_steps_without_allocating()
    {
        var houses = Town();
        var crowd = houses[..70].Select(house => paths.AddAgent(new() { Position = house }, Speed)).ToList();
        crowd.ForEach(member => member.GoTo(houses[^1]));
        scene.Step(Step);
        // With 70 requests made at once, only a few are answered in the first step, so the work is
        // spread and no step has to bear it all.
        Assert.InRange(crowd.Count(member => member.Velocity != default), 1, 10);

        // The count is for this thread and is taken after the first step, so setting up the crowd
        // is left out and the loop holds nothing but steps.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            scene.Step(Step);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // After 31 steps a walker has gone about 7 units, so none has arrived, and a member
        // standing still was never given its path.
        Assert.All(crowd, member => Assert.NotEqual(default, member.Velocity));
    }

    /// <summary>
    /// The small margin lets a walker brush along the edge without counting as inside.
    /// </summary>
    private static bool Inside(Vector3 at, Vector3 house) => Vector3.Distance(at, house) < Radius - 0.01f;

    /// <summary>
    /// Also adds the houses to the service as obstacles. The rings hold 102 houses, the first in
    /// the centre, and even on the outermost ring neighbours leave about 11 free between them.
    /// </summary>
    private Vector3[] Town()
    {
        (int Houses, int Radius)[] rings = [(1, 0), (6, 40), (11, 80), (17, 120), (28, 170), (39, 220)];
        var houses = rings.SelectMany(ring => Enumerable.Range(0, ring.Houses).Select(i => i * MathF.Tau / ring.Houses)
            .Select(angle => ring.Radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)))).ToArray();
        Array.ForEach(houses, house => paths.Add(new(new(house.X, house.Z), Radius)));
        return houses;
    }

    /// <summary>
    /// Stops on arrival or after the given steps, so a second call carries on with the same walk.
    /// The default limit ends the loop for a walker that never arrives; without a path the trail is
    /// empty.
    /// </summary>
    private List<Vector3> Walk(int steps = 10_000)
    {
        List<Vector3> trail = [];
        while (agent.HasPath && trail.Count < steps)
        {
            scene.Step(Step);
            trail.Add(walker.Position);
        }

        return trail;
    }
}

using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fenlo.Platform.Physics;

/// <summary>
/// Rigid bodies on a plane, in design units with y upwards and angles in degrees anticlockwise. Worlds share nothing, so many can run
/// side by side, and the same calls give the same motion. To keep it so, leave the library's static settings alone and use none of its
/// chain shapes, which share a scratch edge.
/// </summary>
/// <param name="gravity">Units a second squared, downwards.</param>
public sealed class PhysicsWorld(float gravity)
{
    private readonly World world = new(Metres.From(new Vector2(0, -gravity)));
    private readonly List<RigidBody> bodies = [];

    private SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    /// <summary>A body that never moves.</summary>
    public RigidBody AddFixed(Vector2 position = default) => Add(BodyType.Static, position);

    /// <summary>A body that moves at the velocity that it is given, whatever is in its way.</summary>
    public RigidBody AddDriven(Vector2 position) => Add(BodyType.Kinematic, position);

    /// <summary>A body that falls and is pushed about.</summary>
    public RigidBody AddLoose(Vector2 position = default) => Add(BodyType.Dynamic, position);

    /// <summary>Hangs an arm on a mount by the arm's own origin. It can turn between two angles.</summary>
    public Hinge AddHinge(RigidBody mount, RigidBody arm, float least, float most)
    {
        var joint = new RevoluteJoint(mount.Body, arm.Body, arm.Body.Position, useWorldCoordinates: true)
        {
            LimitEnabled = true,
            MotorEnabled = true,
        };
        joint.SetLimits(float.DegreesToRadians(least), float.DegreesToRadians(most));
        world.Add(joint);
        return new(joint);
    }

    public void Step(float dt)
    {
        foreach (var body in bodies)
        {
            body.RememberPlace();
        }

        world.Step(dt, ref iterations);
    }

    private RigidBody Add(BodyType type, Vector2 position)
    {
        var body = new RigidBody(world.CreateBody(Metres.From(position), 0, type));
        bodies.Add(body);
        return body;
    }
}

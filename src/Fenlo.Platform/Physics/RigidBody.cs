using nkast.Aether.Physics2D.Dynamics;

namespace Fenlo.Platform.Physics;

/// <summary>A body of a <see cref="PhysicsWorld"/>. Its shapes are given about its own origin.</summary>
public sealed class RigidBody
{
    private Vector2 lastPosition;
    private float lastAngle;

    internal RigidBody(Body body)
    {
        (Body, body.Tag) = (body, this);
        RememberPlace();
    }

    public Vector2 Position => Metres.InUnits(Body.Position);

    /// <summary>Units a second.</summary>
    public Vector2 Velocity
    {
        get => Metres.InUnits(Body.LinearVelocity);
        set => Body.LinearVelocity = Metres.From(value);
    }

    internal Body Body { get; }

    private float Angle => float.RadiansToDegrees(Body.Rotation);

    public RigidBody WithCircle(float radius, Material material, Vector2 centre = default) =>
        Finish(Body.CreateCircle(Metres.From(radius), material.Density, Metres.From(centre)), material);

    /// <summary>Adds a straight bar with square ends.</summary>
    public RigidBody WithBar(Vector2 from, Vector2 to, float thickness, Material material)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * thickness / 2;
        Vector2[] corners = [from - side, to - side, to + side, from + side];
        return Finish(Body.CreatePolygon([.. corners.Select(Metres.From)], material.Density), material);
    }

    /// <summary>Makes it lose its speed and its spin, at these rates a second.</summary>
    public RigidBody WithDrag(float linear, float angular)
    {
        (Body.LinearDamping, Body.AngularDamping) = (linear, angular);
        return this;
    }

    /// <summary>Tells a listener of each body that this one begins to touch. It is called in mid-step, so it must move nothing.</summary>
    public void OnCollision(Action<RigidBody> listener) => Body.OnCollision += (_, other, _) =>
    {
        listener((RigidBody)other.Body.Tag);
        return true;
    };

    /// <summary>Puts it somewhere, upright and at rest.</summary>
    public void Place(Vector2 position)
    {
        Body.SetTransform(Metres.From(position), 0);
        Body.ResetDynamics();
        Body.Awake = true;
        RememberPlace();
    }

    /// <summary>Where to draw it, a share of the way from the step before to the last one.</summary>
    public (Vector2 Position, float Angle) Between(float share) =>
        (Vector2.Lerp(lastPosition, Position, share), float.Lerp(lastAngle, Angle, share));

    internal void RememberPlace() => (lastPosition, lastAngle) = (Position, Angle);

    private RigidBody Finish(Fixture fixture, Material material)
    {
        (fixture.Friction, fixture.Restitution) = (material.Friction, material.Bounce);
        return this;
    }
}

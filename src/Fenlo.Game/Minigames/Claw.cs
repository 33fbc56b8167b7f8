using Fenlo.Platform.Physics;

namespace Fenlo.Game.Minigames;

/// <summary>
/// The carriage on its rail, and the head with two prongs that hangs from it. The head follows a fixed course; the prongs have only
/// their motors, so the heap can force them and a loose load slips out.
/// </summary>
public sealed class Claw
{
    /// <summary>The height in the cabinet at which <see cref="LocalY"/> is 0.</summary>
    public const float Level = 213;

    public const float HeadRadius = 21;
    public const float ProngThickness = 9;

    private const float RestY = 2, BottomY = -287;

    /// <summary>The seconds after the drop at which each part of the course begins.</summary>
    private const float Sinks = 0.3f, Closes = 2, Lifts = 2.7f, Rests = 4.7f;

    private const float OpenDegrees = 42, TurningSpeed = 90, Torque = 160;

    /// <summary>As in any arcade, the grip goes slack for a moment on the way up: when, for how many seconds and by how much.</summary>
    private const float Slackens = 3.45f, SlackSeconds = 0.8f, SlackDegrees = 17;

    /// <summary>How the head swings after the carriage: a spring's stiffness and damping.</summary>
    private const float SwayStiffness = 70, SwayDamping = 7;

    private static readonly Vector2 Pivot = new(15, -8);
    private static readonly Material Steel = new(Friction: 0.15f, Density: 3);

    private readonly (Hinge Hinge, int Side)[] motors;

    /// <summary>Seconds since the drop.</summary>
    private float clock = Rests;

    public Claw(PhysicsWorld world)
    {
        Head = world.AddDriven(new(0, Level + RestY)).WithCircle(HeadRadius, Steel);
        Prongs = [NewProng(world, -1), NewProng(world, 1)];
        motors = [(world.AddHinge(Head, Prongs[0].Body, -OpenDegrees, 0), -1), (world.AddHinge(Head, Prongs[1].Body, 0, OpenDegrees), 1)];
    }

    /// <summary>The bends of the right prong when it is closed, from its pivot to its tip.</summary>
    public static IReadOnlyList<Vector2> ProngBends { get; } = [new(0, 0), new(42, -26), new(54, -68), new(32, -102), new(-4, -115)];

    public RigidBody Head { get; }

    /// <summary>The left prong, whose side is -1, and the right.</summary>
    public IReadOnlyList<(RigidBody Body, int Side)> Prongs { get; }

    /// <summary>Where the carriage is on the rail, from its middle.</summary>
    public float CarriageX { get; set; }

    /// <summary>The head's height: just above 0 at rest.</summary>
    public float LocalY => Head.Position.Y - Level;

    /// <summary>Begins the course: open, down, close, up.</summary>
    public void Drop() => clock = 0;

    /// <summary>Sets the head and the motors going for the coming physics step.</summary>
    public void Steer(float dt)
    {
        clock = MathF.Min(clock + dt, Rests);
        var depth = Ease.InOut((clock - Sinks) / (Closes - Sinks)) - Ease.InOut((clock - Lifts) / (Rests - Lifts));
        var pull = SwayStiffness * (CarriageX - Head.Position.X) - SwayDamping * Head.Velocity.X;
        Head.Velocity = new(Head.Velocity.X + pull * dt, (float.Lerp(RestY, BottomY, depth) - LocalY) / dt);

        var spread = clock < Closes ? OpenDegrees : SlackDegrees * Ease.Arch((clock - Slackens) / SlackSeconds);
        foreach (var (hinge, side) in motors)
        {
            hinge.TurnTowards(spread * side, TurningSpeed, Torque);
        }
    }

    private (RigidBody Body, int Side) NewProng(PhysicsWorld world, int side)
    {
        var mirror = new Vector2(side, 1);
        var prong = world.AddLoose(Head.Position + Pivot * mirror);
        for (var i = 1; i < ProngBends.Count; i++)
        {
            prong.WithBar(ProngBends[i - 1] * mirror, ProngBends[i] * mirror, ProngThickness, Steel)
                .WithCircle(ProngThickness / 2, Steel, ProngBends[i] * mirror);
        }

        return (prong, side);
    }
}

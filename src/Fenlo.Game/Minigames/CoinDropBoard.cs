using Fenlo.Platform.Animation;
using Fenlo.Platform.Physics;

namespace Fenlo.Game.Minigames;

/// <summary>What is behind the coin drop's glass: the swinging holder, the ball, the pegs and the slots. Its y points upwards.</summary>
public sealed class CoinDropBoard
{
    public const int Slots = 5;
    public const float SlotWidth = 100, HalfWidth = Slots * SlotWidth / 2, Height = 450;
    public const float BallRadius = 15, DividerHeight = 74, DividerThickness = 8;

    /// <summary>Where the holder's arm hangs from, far above the glass, and its length.</summary>
    public const float PivotY = 1100, ArmLength = 712;

    public const float SwingSeconds = 2.9f;

    private const float SwingDegrees = 16.5f;
    private const float Gravity = 620;
    private const float Wall = 100;

    /// <summary>A ball below this height is in a slot.</summary>
    private const float SlotLine = 48;

    private const int PegRows = 5;
    private const float TopRowY = 335, RowSpacing = 52, PegSpacing = 2 * HalfWidth / 7;
    private const float PegRadius = 7, BumperRadius = 22;

    /// <summary>A ball that stays slower than this, in units a second, for this long is at rest and gets a push.</summary>
    private const float RestSpeed = 14, RestSeconds = 0.3f, NudgeSpeed = 90;

    private static readonly Material Wood = new(Friction: 0.1f, Bounce: 0.3f);
    private static readonly Material Rubber = new(Friction: 0.1f, Bounce: 0.52f);

    private readonly PhysicsWorld world = new(Gravity);
    private readonly Random random;
    private float restingFor;

    public CoinDropBoard(Random random)
    {
        this.random = random;
        const float Side = HalfWidth + Wall / 2;
        var frame = world.AddFixed()
            .WithBar(new(-Side, 0), new(-Side, PivotY), Wall, Wood)
            .WithBar(new(Side, 0), new(Side, PivotY), Wall, Wood);
        for (var i = 1; i < Slots; i++)
        {
            var top = new Vector2(i * SlotWidth - HalfWidth, DividerHeight);
            frame.WithBar(top with { Y = 0 }, top, DividerThickness, Wood).WithCircle(PegRadius, Wood, top);
        }

        Pegs = [.. Enumerable.Range(0, PegRows).SelectMany(PegsOfRow)];
        Ball = world.AddLoose().WithCircle(BallRadius, Wood).WithDrag(0.15f, 0.5f);
    }

    public IReadOnlyList<(RigidBody Body, float Radius)> Pegs { get; }

    public RigidBody Ball { get; }

    /// <summary>The seconds for which the holder has swung.</summary>
    public float Swung { get; set; }

    /// <summary>The holder's angle from straight down, to the right.</summary>
    public float HolderDegrees => SwingDegrees * Ease.Wave(Swung, 1 / SwingSeconds);

    /// <summary>Where a ball in the holder is.</summary>
    public Vector2 Holder
    {
        get
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(HolderDegrees));
            return new(ArmLength * sin, PivotY - ArmLength * cos);
        }
    }

    /// <summary>The index of the slot that the ball is in, if any.</summary>
    public int? SlotEntered => Ball.Position.Y < SlotLine ? (int)((Ball.Position.X + HalfWidth) / SlotWidth) : null;

    /// <summary>Lets the ball fall from where the holder is.</summary>
    public void Release()
    {
        Ball.Place(Holder);
        restingFor = 0;
    }

    public void Step(float dt)
    {
        world.Step(dt);
        restingFor = Ball.Velocity.Length() < RestSpeed ? restingFor + dt : 0;
        if (restingFor > RestSeconds)
        {
            Ball.Velocity = new Vector2(random.Next(2) * 2 - 1, 0.5f) * NudgeSpeed;
        }
    }

    /// <summary>The rows are staggered. Every other one ends in bumpers on the walls, so that no ball drops straight down a side.</summary>
    private IEnumerable<(RigidBody Body, float Radius)> PegsOfRow(int row)
    {
        for (var x = -HalfWidth + (row % 2 == 0 ? PegSpacing * 1.5f : 0); x < HalfWidth + 1; x += PegSpacing)
        {
            var fromWall = HalfWidth - MathF.Abs(x);
            if (fromWall is < 1 or > PegSpacing * 0.75f)
            {
                var radius = fromWall < 1 ? BumperRadius : PegRadius;
                yield return (world.AddFixed(new(x, TopRowY - row * RowSpacing)).WithCircle(radius, Rubber), radius);
            }
        }
    }
}

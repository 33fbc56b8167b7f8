using Fenlo.Platform.Physics;

namespace Fenlo.Game.Minigames;

/// <summary>What is behind the coin drop's glass: the swinging holder, the ball, the pegs and the slots. Its y points upwards.</summary>
public sealed class CoinDropBoard
{
    public const int SlotCount = 5;
    public const float SlotWidth = 100, HalfWidth = SlotCount * SlotWidth / 2, Top = 438;
    public const float BallRadius = 15, PegRadius = 7, DividerHeight = 74, DividerThickness = 8;

    /// <summary>Where the holder's arm hangs from, far above the glass.</summary>
    public const float PivotY = 1100;

    public const float SwingSeconds = 2.9f;

    private const float ArmLength = 735, SwingDegrees = 14;
    private const float Gravity = 620;
    private const float Wall = 100;

    /// <summary>A ball below this height is in a slot.</summary>
    private const float SlotLine = 48;

    private const int PegRows = 6;
    private const float TopRowY = 318, RowSpacing = 40, PegSpacing = 2 * HalfWidth / 8;
    private const float BumperRadius = 18;

    /// <summary>A ball that stays slower than this, in units a second, for this long is at rest and gets a push.</summary>
    private const float RestSpeed = 14, RestSeconds = 0.3f, NudgeSpeed = 90;

    private static readonly Material Wood = new(Friction: 0.1f, Bounce: 0.3f);
    private static readonly Material Rubber = new(Friction: 0.1f, Bounce: 0.52f);

    private readonly PhysicsWorld world = new(Gravity);
    private readonly Random random;
    private float swung;
    private float restingFor;

    public CoinDropBoard(Random random)
    {
        this.random = random;
        const float Side = HalfWidth + Wall / 2;
        var frame = world.AddFixed()
            .WithBar(new(-Side, 0), new(-Side, PivotY), Wall, Wood)
            .WithBar(new(Side, 0), new(Side, PivotY), Wall, Wood);
        for (var i = 1; i < SlotCount; i++)
        {
            var top = new Vector2(i * SlotWidth - HalfWidth, DividerHeight);
            frame.WithBar(top with { Y = 0 }, top, DividerThickness, Wood).WithCircle(PegRadius, Wood, top);
        }

        Pegs = [.. Enumerable.Range(0, PegRows).SelectMany(PegsOfRow)];
        Ball = world.AddLoose().WithCircle(BallRadius, Wood).WithDrag(0.15f, 0.5f);
    }

    /// <summary>The ball has entered the slot of this index, and is gone until the next <see cref="Reload"/>.</summary>
    public event Action<int>? Landed;

    public IReadOnlyList<(RigidBody Body, float Radius)> Pegs { get; }

    public RigidBody Ball { get; }

    /// <summary>The ball is in the holder.</summary>
    public bool IsLoaded { get; private set; } = true;

    public bool IsFalling { get; private set; }

    /// <summary>The holder's angle from straight down, to the right.</summary>
    public float HolderDegrees => SwingDegrees * Ease.Wave(swung, 1 / SwingSeconds);

    /// <summary>Where a ball in the holder is.</summary>
    public Vector2 Holder
    {
        get
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(HolderDegrees));
            return new(ArmLength * sin, PivotY - ArmLength * cos);
        }
    }

    public void Swing(float dt) => swung = (swung + dt) % SwingSeconds;

    /// <summary>Lets the ball fall from where the holder is.</summary>
    public void Release()
    {
        Ball.Place(Holder);
        (IsLoaded, IsFalling, restingFor) = (false, true, 0);
    }

    public void Reload() => IsLoaded = true;

    /// <summary>Moves the ball on, if it is falling.</summary>
    public void Step(float dt)
    {
        if (!IsFalling)
        {
            return;
        }

        world.Step(dt);
        restingFor = Ball.Velocity.Length() < RestSpeed ? restingFor + dt : 0;
        if (Ball.Position.Y < SlotLine)
        {
            IsFalling = false;
            Landed?.Invoke((int)((Ball.Position.X + HalfWidth) / SlotWidth));
        }
        else if (restingFor > RestSeconds)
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

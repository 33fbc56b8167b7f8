using Fenlo.Platform.Physics;

namespace Fenlo.Game.Minigames;

/// <summary>What is behind the claw game's glass: the walls, the heap of prizes and the claw. Its y points upwards.</summary>
public sealed class ClawMachine
{
    public const float HalfWidth = 296, Floor = -236, Ceiling = 284;

    /// <summary>The lower edge of the win zone, which only what the claw has lifted is above.</summary>
    public const float WinLine = 78;

    private const float Gravity = 750;

    /// <summary>So thick that nothing can be squeezed through.</summary>
    private const float Wall = 200;

    /// <summary>Ribs in the floor keep the lowest capsules from rolling away, so that the heap stays a heap.</summary>
    private const float RibSpacing = 44, RibRadius = 5;

    private static readonly Material Glass = new(Friction: 0.1f);
    private static readonly Material Felt = new(Friction: 0.9f);

    private readonly PhysicsWorld world = new(Gravity);

    public ClawMachine()
    {
        const float Side = HalfWidth + Wall / 2, Under = Floor - Wall / 2, Over = Ceiling + Wall / 2;
        var cabinet = world.AddFixed()
            .WithBar(new(-Side, Under), new(Side, Under), Wall, Felt)
            .WithBar(new(-Side, Over), new(Side, Over), Wall, Glass)
            .WithBar(new(-Side, Under), new(-Side, Over), Wall, Glass)
            .WithBar(new(Side, Under), new(Side, Over), Wall, Glass);
        for (var x = RibSpacing / 2; x < HalfWidth; x += RibSpacing)
        {
            cabinet.WithCircle(RibRadius, Felt, new(x, Floor)).WithCircle(RibRadius, Felt, new(-x, Floor));
        }

        Claw = new(world);
        Items = [.. ClawPrize.Filling.Select(prize => new MiniGameClawitem(world, prize))];
    }

    public Claw Claw { get; }

    public IReadOnlyList<MiniGameClawitem> Items { get; }

    /// <summary>Scatters all the items in the air, none of them counted.</summary>
    public void SpawnObjects(Random random)
    {
        foreach (var item in Items)
        {
            item.Deal(new(random.Next(-140, 140), random.Next(-170, 80)));
        }
    }

    public void Step(float dt)
    {
        Claw.Steer(dt);
        world.Step(dt);
    }

    /// <summary>Counts every item that is in the win zone.</summary>
    public void CountWinners()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Body.Position.Y > WinLine)
            {
                Items[i].VerilecekPara();
            }
        }
    }

    /// <summary>The items of a kind that have been counted in this play.</summary>
    public int Biriken(MiniGameClawitem.Type kind) => Items.Count(item => item.odulsayildi && item.itemType == kind);
}

using Fenlo.Platform.Physics;

namespace Fenlo.Game.Minigames;

/// <summary>One prize in the claw machine: a round capsule.</summary>
public sealed class MiniGameClawitem
{
    private const float PlainRadius = 22;
    private static readonly Material Plastic = new(Friction: 0.25f, Bounce: 0.15f);

    public MiniGameClawitem(PhysicsWorld world, ClawPrize prize)
    {
        Prize = prize;
        Body = world.AddLoose().WithCircle(Radius, Plastic).WithDrag(0.3f, 5);
    }

    public enum Type
    {
        /// <summary>Money.</summary>
        Para,

        /// <summary>Energy.</summary>
        Enerji,
        Crystal,

        /// <summary>A play of the coin drop.</summary>
        CoinDrop,

        /// <summary>A golden ticket.</summary>
        Ticket,

        /// <summary>A worm.</summary>
        Solucan,
    }

    public ClawPrize Prize { get; }

    public Type itemType => Prize.Kind;

    public RigidBody Body { get; }

    public float Radius => PlainRadius * Prize.Scale;

    /// <summary>It has been counted in this play.</summary>
    public bool odulsayildi { get; private set; }

    /// <summary>Counts the item as won. Being a mark on the item, it cannot count twice.</summary>
    public void VerilecekPara() => odulsayildi = true;

    public void Deal(Vector2 position)
    {
        Body.Place(position);
        odulsayildi = false;
    }
}

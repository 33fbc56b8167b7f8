using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Art.Forest;

/// <summary>A tree that can be felled. It starts standing.</summary>
public sealed class TreeFigure : Node
{
    private const string Falling = "fall";
    private const string Growing = "grow";

    private static readonly Spray Chips = Sprays.Chips with { Life = Stances.ChopSeconds, Repeats = true };

    private readonly Node top;
    private readonly Particles chips;
    private readonly Particles leaves;
    private bool felled;

    /// <param name="level">The wood level, 1 to 10.</param>
    public TreeFigure(int level)
    {
        var kind = TreeKind.Of(level);
        Shape = kind.Stump;
        CullRadius = 20;
        top = Add(new Node(kind.Top) { Position = new(0, TreeKind.StumpHeight, 0) });
        chips = Add(new Particles(Chips) { Active = false });
        leaves = Add(new Particles(kind.Leaves));
        Animator.Loop(Stand)
            .Once(Falling, 1.3f, progress => top.Pose = Topple(progress))
            .Once(Growing, 0.7f, progress => top.Pose = Pose.Scaled(Ease.Out(progress), Ease.Pop(progress), Ease.Out(progress)));
    }

    /// <summary>It shudders and chips fly, in time with a fenlo that starts chopping at the same moment.</summary>
    public bool Shaking
    {
        get => chips.Active;
        set
        {
            if (value != chips.Active)
            {
                chips.Active = value;
                chips.Play();
                Animator.Parameter = value ? 1 : 0;
            }
        }
    }

    /// <summary>Topples it, leaving the stump.</summary>
    public void Fell()
    {
        (felled, Shaking) = (true, false);
        Animator.Play(Falling);
        leaves.Play();
    }

    /// <summary>Makes it spring up from the stump.</summary>
    public void Grow()
    {
        felled = false;
        Animator.Play(Growing);
    }

    /// <summary>Falls ever faster, bounces once and shrinks away.</summary>
    private static Pose Topple(float progress) =>
        Pose.Turned(z: 78 * Ease.In(progress / 0.55f) - 9 * Ease.Arch((progress - 0.55f) / 0.2f))
        + Pose.Scaled(1 - Ease.In((progress - 0.75f) / 0.25f));

    private void Stand(float seconds)
    {
        var lean = Shaking
            ? 4.5f * Ease.Wobble(Ease.Cycle(seconds, 1 / Stances.ChopSeconds) * 1.4f, 3)
            : 1.2f * Ease.Wave(seconds, 0.25f, WorldPosition.X / 40);
        top.Pose = felled ? Pose.Hidden : Pose.Turned(lean / 2, 0, lean);
    }
}
